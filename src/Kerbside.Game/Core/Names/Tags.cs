/*
 * Gives the tag strings as constants, so that code which sets a tag, for instance through
 * UtilsTools.SetTag, and code which compares one share the same spelling.
 */
namespace Kerbside.Game;

/// <summary>The values of <see cref="Node.Tag"/>.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string Player = "Player";
    public const string MainCamera = "MainCamera";
    public const string GameController = "GameController";
    public const string VehicleWheel = "VehicleWheel";
    public const string TaskParkingSpace = "TaskParkingSpace";
    public const string TaskParkingSpaceGuide = "TaskParkingSpaceGuide";
    public const string PropsLife = "PropsLife";
    /// <summary>
    /// Same text as LayersName.LevelItem, but tag and layer are set separately: SetTag writes
    /// Node.Tag and leaves Node.Layer alone.
    /// </summary>
    public const string LevelItem = "LevelItem";
    public const string PickupRewards = "PickupRewards";
    public const string ChapterUnlockTips = "ChapterUnlockTips";

    /// <summary>Anything that a car may touch without losing a life.</summary>
    public const string Ground = "Ground";
}
