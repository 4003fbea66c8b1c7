using System.Globalization;
using System.Text;
using HarfBuzzSharp;

namespace Kerbside.Engine;

/// <summary>Turns characters into glyphs, a run of one face at a time.</summary>
internal static class Shaper
{
    /// <summary>Digits of one width keep clocks and counters from trembling.</summary>
    private static readonly Feature[] EvenDigits = [new Feature(new Tag('t', 'n', 'u', 'm'), 1)];

    [ThreadStatic]
    private static HarfBuzzSharp.Buffer? _run;

    public static void Shape(Markup text, string language, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        var plain = text.Plain;
        var features = IsNumber(plain) ? EvenDigits : [];
        FontFace? runFace = null;
        int runStart = 0;
        for (int i = 0, length; i < plain.Length; i += length)
        {
            Rune.DecodeFromUtf16(plain[i..], out var character, out length);
            var face = runFace != null && ClingsToPrevious(character)
                ? runFace
                : FontStack.For(language, text.IsBoldAt(i)).FaceFor(character.Value == '\n' ? ' ' : character.Value);
            if (face != runFace)
            {
                ShapeRun(text, runStart, i, runFace, features, glyphs);
                (runFace, runStart) = (face, i);
            }
        }

        ShapeRun(text, runStart, plain.Length, runFace, features, glyphs);
    }

    private static bool IsNumber(ReadOnlySpan<char> text)
    {
        foreach (char character in text)
        {
            if (char.IsLetter(character))
            {
                return false;
            }
        }

        return true;
    }

    private static bool ClingsToPrevious(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    private static void ShapeRun(Markup text, int start, int end, FontFace? face, Feature[] features, List<ShapedGlyph> glyphs)
    {
        if (face == null)
        {
            return;
        }

        var run = _run ??= new HarfBuzzSharp.Buffer();
        run.ClearContents();
        run.AddUtf16(text.Plain, start, end - start);
        run.GuessSegmentProperties();
        run.Direction = Direction.LeftToRight;
        face.Shape(run, features);
        var infos = run.GetGlyphInfoSpan();
        var positions = run.GetGlyphPositionSpan();
        float unit = 1f / face.UnitsPerEm;
        for (int i = 0; i < infos.Length; i++)
        {
            int character = (int)infos[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) * unit;
            float advance = positions[i].XAdvance * unit;
            glyphs.Add(new ShapedGlyph(face, (ushort)infos[i].Codepoint, character, advance, offset, text.ColorAt(character)));
        }
    }
}
