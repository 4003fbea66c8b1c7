/*
 * Looks up rows of the content tables, splits packed text into lists, and converts enum values and
 * speeds. Each Find method hands an id and the matching dictionary to ContentManager.FindContent,
 * so the handling of an unknown id lies there. The level queries filter the level table through
 * LevelsOfType on each call and keep no result.
 */
using System.Globalization;
using static Kerbside.Game.LevelContent;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

public static partial class UtilsTools
{
    /// <summary>
    /// 3600 seconds an hour over 1000 metres a kilometre, so 10 m/s reads as 36 km/h.
    /// </summary>
    private const float MetresPerSecondToKmh = 3.6f;

    public static SoundContent FindSoundContent(int soundId) =>
        ContentManager.Instance.FindContent(soundId, ContentManager.Instance.DicSoundContents);

    public static VehicleContent FindVehicleContent(int vehicleId) =>
        ContentManager.Instance.FindContent(vehicleId, ContentManager.Instance.DicVehicleContents);

    /// <summary>
    /// The enum's numeric value serves as the row id, so the members of Vehicles must keep in step
    /// with the vehicle table.
    /// </summary>
    public static VehicleContent FindVehicleContent(Vehicles vehicle) => FindVehicleContent((int)vehicle);

    public static LevelContent FindLevelContent(int levelId) =>
        ContentManager.Instance.FindContent(levelId, ContentManager.Instance.DicLevelContents);

    public static InteriorContent FindInteriorContent(int interiorId) =>
        ContentManager.Instance.FindContent(interiorId, ContentManager.Instance.DicInteriorContents);

    public static RankingRewardContent FindRankingRewardContent(int id) =>
        ContentManager.Instance.FindContent(id, ContentManager.Instance.DicRankingRewardContents);

    public static RechargeContent FindRechargeContent(int id) =>
        ContentManager.Instance.FindContent(id, ContentManager.Instance.DicRechargeContents);

    /// <summary>Empty parts are kept, so n separators always give n + 1 parts.</summary>
    public static List<string> GetDatasFromSign(string data, string sign) => [.. data.Split(sign)];

    /// <summary>
    /// Empty parts are passed to the parser as well, so the list has one entry per part and
    /// positions match the text.
    /// </summary>
    public static List<int> GetIntDatasFromSign(string data, string sign) =>
        GetDatasFromSign(data, sign).ConvertAll(ContentTools.ParseInt);

    public static List<float> GetFloatDatasFromSign(string data, string sign) =>
        GetDatasFromSign(data, sign).ConvertAll(ContentTools.ParseFloat);

    /// <summary>
    /// Null when the value has no named member, such as a number cast to the enum.
    /// </summary>
    public static string? GetEnumString<T>(T t) where T : struct, Enum => Enum.GetName(t);

    /// <summary>Takes an exact name or a number, and throws for anything else.</summary>
    public static T ReturnEnumType<T>(string value) where T : struct, Enum => TryReturnEnumType(value, out T result)
        ? result
        : throw new ArgumentException($"\"{value}\" is not a {typeof(T).Name}.", nameof(value));

    /// <summary>
    /// Enum.TryParse alone also takes padded text, signed numbers and comma-separated names. The
    /// second test narrows this to the exact name or plain digits: " S" and "-1" fail, while "99"
    /// passes even if no member has that value. On false, result may still hold a parsed value, so
    /// callers should use it only on true.
    /// </summary>
    public static bool TryReturnEnumType<T>(string value, out T result) where T : struct, Enum =>
        Enum.TryParse(value, out result)
        && (Enum.GetName(result) == value || int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out _));

    /// <summary>
    /// Turns a position among the Normal levels into a level id. The first match in table order
    /// wins, and First throws if no level has that Sort.
    /// </summary>
    public static int GetLevelKeyThroughSort(int sort) => LevelsOfType(LevelTypes.Normal).First(level => level.Sort == sort).Id;

    /// <summary>
    /// The highest id of the type, not the number of its levels; Max throws if the type has none.
    /// </summary>
    public static int MaxLevel(LevelTypes levelTypes) => LevelsOfType(levelTypes).Max(level => level.Id);

    /// <summary>In table order.</summary>
    public static IEnumerable<LevelContent> LevelsOfType(LevelTypes type) =>
        ContentManager.Instance.DicLevelContents.Values.Where(level => level.LevelType == type);

    /// <summary>The next class from E up to S; there is none above S.</summary>
    public static VehicleLevels VehicleHigherLevel(VehicleLevels vehicleLevel) =>
        vehicleLevel < VehicleLevels.S ? vehicleLevel + 1 : VehicleLevels.None;

    /// <summary>The badge of a class from E to S; empty for the others.</summary>
    public static string SelectVehicleLevelImgPath(VehicleLevels vehicleLevel) =>
        vehicleLevel <= VehicleLevels.S ? "UISprites/Image_VehicleLevel_" + vehicleLevel : "";

    /// <summary>A signed speed in m/s as the speedometer's km/h.</summary>
    public static float FormatSpeed(float speed) => MathF.Abs(speed) * MetresPerSecondToKmh;
}
