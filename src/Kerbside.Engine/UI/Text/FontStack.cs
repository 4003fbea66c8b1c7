using System.Collections.Concurrent;
using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>The faces to try for a character, in order. Each is loaded when first needed and shared by all games.</summary>
internal sealed class FontStack
{
    private static readonly string[] Latin = ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans", "Arial"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    private static readonly ConcurrentDictionary<(string Language, bool Bold), FontStack> Stacks = new();
    private static readonly ConcurrentDictionary<(string Family, bool Bold), Lazy<FontFace?>> Faces = new();

    private readonly ConcurrentDictionary<int, FontFace> _byCharacter = new();
    private readonly string[] _eastAsian;
    private readonly bool _bold;

    private FontStack(string language, bool bold)
    {
        _bold = bold;
        _eastAsian = language.ToLowerInvariant().Split('-') switch
        {
            ["ja", ..] => Japanese,
            ["ko", ..] => Korean,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Traditional,
            _ => Simplified,
        };
    }

    private FontFace Main => FirstInstalled(Latin) ?? Load(SKTypeface.Default.FamilyName)
        ?? throw new InvalidOperationException("No font is installed.");

    public static FontStack For(string language, bool bold) =>
        Stacks.GetOrAdd((language, bold), static key => new(key.Language, key.Bold));

    /// <summary>The first face that has the character; the main face if none has.</summary>
    public FontFace FaceFor(int character) =>
        _byCharacter.GetOrAdd(character, static (wanted, stack) => stack.Search(wanted), this);

    private FontFace Search(int character)
    {
        // The main face has a few East Asian marks too, but not at the width of their neighbours.
        string[][] order = LineBreaks.IsEastAsian(character)
            ? [_eastAsian, Simplified, Korean, Latin] : [Latin, Thai, _eastAsian, Korean];
        foreach (string[] families in order)
        {
            if (FirstInstalled(families) is { } face && face.Has(character))
            {
                return face;
            }
        }

        return SKFontManager.Default.MatchCharacter(character) is { } fallback ? Load(fallback.FamilyName) ?? Main : Main;
    }

    private FontFace? FirstInstalled(string[] families) => families.Select(Load).FirstOrDefault(face => face != null);

    private FontFace? Load(string family) =>
        Faces.GetOrAdd((family, _bold), static key => new Lazy<FontFace?>(() => FontFace.Load(key.Family, key.Bold))).Value;
}
