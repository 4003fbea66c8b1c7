namespace Kerbside.Engine;

/// <summary>
/// A text with its tags taken out, and the look they give each character. A tag it does not know stays as text.
/// </summary>
internal sealed class Markup
{
    private const string ColorTag = "<color=";

    private readonly List<char> _characters = [];
    private readonly List<(Color? Color, bool Bold)> _looks = [];
    private readonly Stack<Color> _colors = new();
    private int _boldDepth;

    public ReadOnlySpan<char> Plain => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_characters);

    public Color? ColorAt(int index) => _looks[index].Color;

    public bool IsBoldAt(int index) => _looks[index].Bold;

    public void Parse(string text, bool bold, bool obeyTags)
    {
        _characters.Clear();
        _looks.Clear();
        _colors.Clear();
        _boldDepth = bold ? 1 : 0;
        for (int i = 0; i < text.Length; i++)
        {
            int tagEnd = obeyTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (tagEnd > 0 && Obey(text.AsSpan(i, tagEnd + 1 - i)))
            {
                i = tagEnd;
            }
            else if (text[i] != '\r')
            {
                _characters.Add(text[i] == '\t' ? ' ' : text[i]);
                _looks.Add((_colors.Count > 0 ? _colors.Peek() : null, _boldDepth > 0));
            }
        }
    }

    private bool Obey(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "<b>" or "</b>":
                _boldDepth = Math.Max(0, _boldDepth + (tag is "<b>" ? 1 : -1));
                return true;
            case "</color>":
                _colors.TryPop(out _);
                return true;
            case var _ when tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1].Trim('"'), out var color):
                _colors.Push(color);
                return true;
            default:
                return false;
        }
    }
}
