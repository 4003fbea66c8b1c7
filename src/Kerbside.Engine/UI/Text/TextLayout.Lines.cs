namespace Kerbside.Engine;

public sealed partial class TextLayout
{
    /// <summary>A better kind of break wins over a later one only if it leaves the line at least this full.</summary>
    private const float MinFill = 0.6f;

    private readonly List<Line> _lines = [];

    /// <summary>Fills the lines for a width in font sizes, and tells whether a word had to be split.</summary>
    private bool BreakLines(float width)
    {
        _lines.Clear();
        bool splitsWord = false;
        for (int start = 0; start <= _glyphs.Count;)
        {
            var line = TakeLine(start, width, ref splitsWord);
            _lines.Add(line);
            start = line.End < _glyphs.Count && CharacterOf(line.End) != '\n' ? line.End : line.End + 1;
        }

        return splitsWord;
    }

    private Line TakeLine(int start, float width, ref bool splitsWord)
    {
        Span<Line> lastOfQuality = stackalloc Line[(int)LineBreaks.Quality.Word + 1];
        float pen = 0;
        float inked = 0;
        int i = start;
        for (; i < _glyphs.Count && CharacterOf(i) != '\n'; i++)
        {
            bool isSpace = LineBreaks.IsSpace(CharacterOf(i));
            int character = _glyphs[i].Character;
            if (!isSpace && inked > 0 && character != _glyphs[i - 1].Character)
            {
                lastOfQuality[(int)LineBreaks.Between(_markup.Plain[character - 1], CharacterOf(i))] = new Line(start, i, inked);
            }

            pen += _glyphs[i].Advance;
            inked = isSpace ? inked : pen;
            if (inked > width && ChooseBreak(lastOfQuality, width, ref splitsWord) is { End: > 0 } line)
            {
                return line;
            }
        }

        return new Line(start, i, inked);
    }

    private static Line ChooseBreak(ReadOnlySpan<Line> lastOfQuality, float width, ref bool splitsWord)
    {
        Line chosen = default;
        for (var quality = LineBreaks.Quality.Word; quality > LineBreaks.Quality.InsideWord
            && chosen.Width < width * MinFill; quality--)
        {
            chosen = lastOfQuality[(int)quality].End > chosen.End ? lastOfQuality[(int)quality] : chosen;
        }

        splitsWord |= chosen.End == 0;
        return chosen.End > 0 ? chosen : lastOfQuality[(int)LineBreaks.Quality.InsideWord];
    }

    /// <summary>A range of glyphs, and its width in font sizes without the spaces at its end.</summary>
    private readonly record struct Line(int Start, int End, float Width);
}
