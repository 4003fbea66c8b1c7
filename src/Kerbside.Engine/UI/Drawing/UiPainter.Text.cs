/*
 * Draws a text as up to three layers of glyph quads, back to front: shadow, outline, then face,
 * with any caret on top. DrawText puts the mesh into raster pixels, and DrawGlyphs runs once a
 * layer, taking each raster from _glyphs or painting it into the atlas on a miss. The cached
 * patches lie in the atlas, so DropRasters has to empty both together.
 */
namespace Kerbside.Engine;

public sealed partial class UiPainter
{
    /// <summary>
    /// Below this size in pixels a glyph is also painted half a pixel on, which keeps small text evenly spaced.
    /// </summary>
    private const float MaxShiftedSize = 36;
    private const float ShadowBlur = 2.5f;

    /// <summary>
    /// Colour is no part of the key, so one raster serves a glyph in whatever ink.
    /// </summary>
    private readonly Dictionary<GlyphShape, (Patch Patch, Vector2 Corner)> _glyphs = [];

    private void DrawText(Text text, in Matrix3x2 toPixels, Color tint)
    {
        var layout = text.Layout;
        float density = text.Raster.Scale * _pixelScale;
        EnterRasterSpace(text.RectNode.Rect, toPixels, density, keepSize: true);
        tint = tint.WithAlpha(tint.A * text.Color.A);
        // The text's alpha sits in the tint rather than the ink, so shadow and outline fade along
        // with the face.
        var pass = new TextPass(layout, density, text.Color.WithAlpha(1), tint, text.OutlineWidth * density);
        if (text.ShadowColor.A > 0)
        {
            DrawGlyphs(pass with { Ink = text.ShadowColor, Blur = ShadowBlur * density, Offset = text.ShadowOffset });
        }

        if (text.OutlineWidth > 0)
        {
            DrawGlyphs(pass with { Ink = text.OutlineColor });
        }

        DrawGlyphs(pass with { Spread = 0, ObeysTags = true });
        if (text.Caret >= 0)
        {
            float size = layout.FontSize * density;
            var foot = Vector2.Round(layout.CaretAt(text.Caret) * density - new Vector2(0, 0.2f * size));
            AddPlain(new Rect(foot.X, foot.Y, MathF.Ceiling(size / 16), MathF.Round(1.12f * size)), Premultiply(pass.Ink * tint));
        }
    }

    private void DrawGlyphs(in TextPass pass)
    {
        // Rounding keeps tiny differences in scale from filling the cache with near-equal sizes.
        float size = MathF.Round(pass.Layout.FontSize * pass.Density, 2);
        float steps = size < MaxShiftedSize && pass.Blur == 0 ? 2 : 1;
        foreach (ref readonly var placed in pass.Layout.Placed)
        {
            var origin = (placed.Origin + pass.Offset) * pass.Density;
            // With two steps, 10.3 becomes 10.5: pixel 10 and a shift of 0.5 in the key. With one
            // step the shift is 0.
            float x = MathF.Round(origin.X * steps) / steps;
            var pixel = new Vector2(MathF.Floor(x), MathF.Round(origin.Y));
            var shape = new GlyphShape(placed.Glyph.Face, placed.Glyph.Id, size, x - pixel.X, pass.Spread, pass.Blur);
            if (!_glyphs.TryGetValue(shape, out var raster))
            {
                RasterCount++;
                _glyphs[shape] = raster = shape.Rasterise(_atlas);
            }

            var ink = pass.ObeysTags ? placed.Glyph.Color ?? pass.Ink : pass.Ink;
            var corner = pixel + raster.Corner;
            var quad = Rect.FromCorners(corner, corner + raster.Patch.Size);
            _mesh.AddQuad(quad, raster.Patch.Uv, raster.Patch.Texture, Premultiply(ink * pass.Tint));
        }
    }

    /// <summary>One layer of a text: its shadow, its outline or its face.</summary>
    /// <param name="Density">Raster pixels to a logical pixel.</param>
    private readonly record struct TextPass(
        TextLayout Layout, float Density, Color Ink, Color Tint, float Spread,
        float Blur = 0, Vector2 Offset = default, bool ObeysTags = false);
}
