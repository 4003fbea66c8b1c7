/*
 * Gives named constants for layers in two forms: strings for names and ints for numbers, the form
 * that UtilsTools.SetLayer and the camera mask helpers take.
 */
namespace Kerbside.Game;

/// <summary>The names and numbers of the <see cref="Layers"/> that the game uses.</summary>
public static class LayersName
{
    public const string Default = "Default";
    public const string TransparentFx = "TransparentFx";
    public const string IngnoreRaycast = "IngnoreRaycast";
    public const string Water = "Water";
    public const string UI = "UI";
    /// <summary>
    /// The value is "Car", unlike the member's name; the driven vehicle's layer below is "Vehicle".
    /// Neither has a number in this class.
    /// </summary>
    public const string LayerExhibitionVehicle = "Car";
    public const string LayerDriveVehicle = "Vehicle";
    public const string LevelItem = "LevelItem";
    public const string LBLocked = "LBLocked";
    public const string LBRayCast = "LBRayCast";
    public const string LBEditorFloor = "LBEditorFloor";

    public const int LayerDefault = Layers.Default;
    public const int LayerTransparentFx = Layers.TransparentFx;
    public const int LayerIgnoreRaycast = Layers.IgnoreRaycast;
    public const int LayerWater = Layers.Water;
    public const int LayerUI = Layers.UI;
    public const int LayerLevelItem = Layers.LevelItem;
    /// <summary>
    /// This number and the next two are literals, so a renumbering in Layers does not carry over to
    /// them as it does to the constants above.
    /// </summary>
    public const int LayerLBLocked = 17;
    public const int LayerLBRayCast = 18;
    public const int LayerLBEditorFloor = 19;
}
