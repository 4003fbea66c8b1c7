namespace Kerbside.Engine;

/// <summary>Chooses among the system's fonts.</summary>
public static class Fonts
{
    private static readonly PerGame<string> CurrentLanguage = new(() => "en");

    /// <summary>
    /// The game's language as a tag such as "ja" or "zh-Hant". Chinese, Japanese and Korean share characters but draw
    /// them differently, so the text alone cannot tell which face is right.
    /// </summary>
    public static ref string Language => ref CurrentLanguage.Value;
}
