/*
 * Draws pictures from SVG outlines and inks, in coordinates whose origin is the middle of the
 * sprite. Sprite shifts the canvas and hands a Sketch to the callback; Fill and Stroke then paint
 * single outlines, and Raise, Sink and Glow stack several of them for depth or light. Moved,
 * Turned, Scaled and Clipped go through Within, so a change lasts just as long as the callback
 * given to it, and nested changes add up.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>Paints a sprite about its middle, for pictures that come in several styles.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    public static Sprite Sprite(string name, Vector2 size, Action<Sketch> draw, float border = 0) => new(name, size, canvas =>
    {
        canvas.Translate(size.X / 2, size.Y / 2);
        draw(new Sketch(canvas));
    })
    { Border = new Insets(border) };

    public void Fill(Shape shape, Ink ink)
    {
        using var path = Parse(shape);
        using var paint = ink.PaintFor(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    /// <param name="dash">The length of a stitch and of the gap after it; 0 for a full line.</param>
    public void Stroke(Shape shape, Ink ink, float width, float dash = 0, bool roundEnds = true)
    {
        using var path = Parse(shape);
        // The ink's gradient has to span the stroke's full width, not just its middle line: a
        // level line has no height, so without the added margin a gradient from top to bottom
        // would have no length.
        using var paint = ink.PaintFor(SKRect.Inflate(path.TightBounds, width / 2, width / 2));
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, width, SKStrokeJoin.Round);
        // Round caps would lengthen each dash by half the width at both ends: at width 2.5, a gap
        // of 3.5 would shrink to 1.
        paint.StrokeCap = roundEnds && dash == 0 ? SKStrokeCap.Round : SKStrokeCap.Butt;
        paint.PathEffect = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A part that stands out of what is under it: a shadow, and a rim that catches the light from above.</summary>
    public void Raise(Shape shape, Ink ink, float height = 4)
    {
        Moved(0, height, () => Fill(shape, Ink.Black.Faint(0.55f).Soft(height)));
        Fill(shape, ink);
        Clipped(shape, () =>
        {
            // Inside the clip, a line shifted down shows along the upper edge and is cut away at
            // the lower one; the dark line, shifted up, does the opposite.
            Moved(0, 1.5f, () => Stroke(shape, Ink.White.Faint(0.22f).Soft(0.8f), 2.5f));
            Moved(0, -2, () => Stroke(shape, Ink.Black.Faint(0.25f).Soft(2), 4));
        });
    }

    /// <summary>A hollow, shaded by its upper edge.</summary>
    public void Sink(Shape shape, Ink ink, float depth = 4)
    {
        Moved(0, 1.5f, () => Fill(shape, Ink.White.Faint(0.16f)));
        Fill(shape, ink);
        // At depth 4 the line is 6 wide and lies 2 lower, so it darkens 5 inside the upper edge
        // but only 1 inside the lower.
        Clipped(shape, () => Moved(0, depth / 2, () => Stroke(shape, Ink.Black.Faint(0.55f).Soft(depth), depth * 1.5f)));
    }

    public void Glow(Shape line, Ink ink, float width)
    {
        Stroke(line, ink.Faint(0.8f).Soft(width * 1.3f), width * 2);
        Stroke(line, ink, width);
        Stroke(line, Ink.White.Faint(0.7f), width / 3);
    }

    public void Write(string text, Vector2 at, float size, uint rgb)
    {
        var box = new Vector2(size * (text.Length + 1), size * 2);
        TextLayout.Of(text, new TextStyle(size) { Bold = true, Wraps = false }, box)
            .Paint(canvas, new SKPoint(at.X - box.X / 2, at.Y - box.Y / 2), Color.Hex(rgb));
    }

    public void Moved(float x, float y, Action draw) => Within(() => canvas.Translate(x, y), draw);

    public void Turned(float degrees, Action draw) => Within(() => canvas.RotateDegrees(degrees), draw);

    public void Scaled(float x, float y, Action draw) => Within(() => canvas.Scale(x, y), draw);

    /// <summary>Draws a right half, and its mirror image on the left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        Scaled(-1, 1, draw);
    }

    public void Clipped(Shape shape, Action draw)
    {
        using var path = Parse(shape);
        Within(() => canvas.ClipPath(path, antialias: true), draw);
    }

    private static SKPath Parse(Shape shape)
    {
        var path = SKPath.ParseSvgPathData(shape.Data) ?? throw new FormatException($"\"{shape.Data}\" is not an outline.");
        // Lets outlines joined with + cut holes even when both run clockwise, as Box and Disc do;
        // counted by winding, the overlap would be filled.
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private void Within(Action change, Action draw)
    {
        canvas.Save();
        change();
        draw();
        canvas.Restore();
    }
}
