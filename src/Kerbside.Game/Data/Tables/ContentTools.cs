using System.Globalization;

namespace Kerbside.Game;

/// <summary>The syntax inside table cells.</summary>
public static class ContentTools
{
    public const string ListSeparator = "|";
    public const string GroupItemSeparator = "~";

    public static int ParseInt(string content) => int.Parse(content, CultureInfo.InvariantCulture);

    /// <summary>Takes no thousands separator, so a decimal comma fails rather than giving ten times the number.</summary>
    public static float ParseFloat(string content) => float.Parse(content, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool FormatStringToBool(string content) => content == "1";

    public static List<int> FormatStringToIntList(string content) => UtilsTools.GetIntDatasFromSign(content, ListSeparator);

    public static List<float> FormatStringToFloatList(string content) => UtilsTools.GetFloatDatasFromSign(content, ListSeparator);

    public static string[] FormatStringToStringArray(string content) => content.Split(GroupItemSeparator);

    /// <summary>Reads "r|g|b|a", each 0..255.</summary>
    public static Color FormatStringToColor(string content) => FormatStringToFloatList(content) is [var r, var g, var b, var a]
        ? new Color(r / 255, g / 255, b / 255, a / 255)
        : throw new FormatException(content + "不满足颜色格式!,转化失败");

    public static Vector3 FormatStringToVector3(string content) => FormatStringToFloatList(content) is [var x, var y, var z]
        ? new Vector3(x, y, z)
        : throw new FormatException("不满足Vector3格式，格式化失败！");

    /// <summary>
    /// The enumerator of exactly this name, for the columns where anything else means <paramref name="fallback"/>.
    /// </summary>
    public static T NameOr<T>(string content, T fallback) where T : struct, Enum =>
        Enum.TryParse(content, out T value) && Enum.GetName(value) == content ? value : fallback;
}
