using System.Globalization;

namespace Kerbside.Game;

/// <summary>Texts and figures as the player reads them. The project imports these into every file.</summary>
public static class Wording
{
    /// <summary>The text of an id in the player's language.</summary>
    public static string Localized(int textId) => LanguageManager.Instance.GetValue(textId);

    /// <summary>The same, with its placeholders filled in order.</summary>
    public static string Localized(int textId, params object[] values) =>
        LanguageManager.Instance.GetValueToFormat(textId, Array.ConvertAll(values, value => $"{value}"));

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A count, picked out in a colour, and the total that it is heading for.</summary>
    public static string OutOf(int count, int total, string color = "#FC6C07") => $"<color={color}>{count}</color>/{total}";
}
