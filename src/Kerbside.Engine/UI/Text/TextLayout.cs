using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// A text shaped, broken into lines and placed in a box. It needs no game, so a texture's painter can use it too.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>The height of a single line in font sizes, and its baseline, which puts capitals in its middle.</summary>
    private const float LineHeight = 1.2f;
    private const float Baseline = 0.964f;

    /// <summary>In pixels: rounding must not make a text overflow a box that was fitted to it.</summary>
    private const float Tolerance = 0.25f;

    private readonly Markup _markup = new();
    private readonly List<ShapedGlyph> _glyphs = [];
    private readonly List<(ShapedGlyph Glyph, Vector2 Origin)> _placed = [];
    private (string Text, TextStyle Style) _shapedFrom;
    private Vector2 _box;

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Of the lines as they are set.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether it is wider or taller than its box, or had to split a word, even at its smallest size.</summary>
    public bool Overflows { get; private set; }

    public bool HasMissingGlyph => _placed.Exists(static placed => placed.Glyph.Id == 0);

    /// <summary>The visible glyphs, with their origins from the bottom left of the box.</summary>
    internal ReadOnlySpan<(ShapedGlyph Glyph, Vector2 Origin)> Placed => CollectionsMarshal.AsSpan(_placed);

    public static TextLayout Of(string text, TextStyle style, Vector2 box) => new TextLayout().Set(text, style, box);

    /// <summary>Paints the text with the top left of its box at a point of a canvas.</summary>
    public void Paint(SKCanvas canvas, SKPoint topLeft, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (glyph, origin) in _placed)
        {
            var ink = glyph.Color ?? color;
            paint.ColorF = new SKColorF(ink.R, ink.G, ink.B, color.A);
            using var outline = glyph.Face.Outline(glyph.Id, FontSize);
            canvas.Save();
            canvas.Translate(topLeft.X + origin.X, topLeft.Y + _box.Y - origin.Y);
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }

    /// <summary>Does only as much as has changed since the last call, and returns itself.</summary>
    internal TextLayout Set(string text, TextStyle style, Vector2 box)
    {
        if (_shapedFrom != (text, style))
        {
            _markup.Parse(text, style.Bold, style.RichText);
            Shaper.Shape(_markup, style.Language, _glyphs);
            _shapedFrom = (text, style);
        }
        else if (box == _box)
        {
            return this;
        }

        _box = box;
        float smallest = style.MinFontSize > 0 ? Math.Min(style.MinFontSize, style.FontSize) : style.FontSize;
        for (float size = style.FontSize; !TrySize(size, style) && size > smallest;)
        {
            size = Math.Max(smallest, size - 1);
        }

        Place();
        return this;
    }

    /// <summary>The point on the baseline before a character, from the bottom left of the box.</summary>
    internal Vector2 CaretAt(int character)
    {
        int line = _lines.Count - 1;
        while (line > 0 && FirstCharacterOf(_lines[line]) > character)
        {
            line--;
        }

        var pen = StartOf(line);
        for (int i = _lines[line].Start; i < _glyphs.Count && _glyphs[i].Character < character; i++)
        {
            pen.X += _glyphs[i].Advance * FontSize;
        }

        return pen;
    }

    private bool TrySize(float size, TextStyle style)
    {
        bool splitsWord = BreakLines(style.Wraps ? (_box.X + Tolerance) / size : float.PositiveInfinity);
        float widest = 0;
        foreach (var line in _lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        FontSize = size;
        Size = new Vector2(widest, LineHeight + (_lines.Count - 1) * style.LineSpacing) * size;
        Overflows = _glyphs.Count > 0 && (splitsWord || Size.X > _box.X + Tolerance || Size.Y > _box.Y + Tolerance);
        return !Overflows;
    }

    private void Place()
    {
        _placed.Clear();
        for (int line = 0; line < _lines.Count; line++)
        {
            var pen = StartOf(line);
            for (int i = _lines[line].Start; i < _lines[line].End; i++)
            {
                var glyph = _glyphs[i];
                if (!char.IsWhiteSpace(CharacterOf(i)))
                {
                    _placed.Add((glyph, pen + glyph.Offset * FontSize));
                }

                pen.X += glyph.Advance * FontSize;
            }
        }
    }

    private Vector2 StartOf(int line)
    {
        var point = _shapedFrom.Style.Alignment.ToPoint();
        float top = Size.Y + (_box.Y - Size.Y) * point.Y;
        return new Vector2(
            (_box.X - _lines[line].Width * FontSize) * point.X,
            top - (Baseline + line * _shapedFrom.Style.LineSpacing) * FontSize);
    }

    private int FirstCharacterOf(Line line) => line.Start < _glyphs.Count ? _glyphs[line.Start].Character : _markup.Plain.Length;

    private char CharacterOf(int glyph) => _markup.Plain[_glyphs[glyph].Character];
}
