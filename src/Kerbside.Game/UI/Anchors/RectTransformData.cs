/*
 * Reads the placement of a rectangle once, in the property initialisers, so later moves of the
 * rectangle are not followed. RectTransformSetting keeps these snapshots and writes them back.
 */
namespace Kerbside.Game;

/// <summary>A snapshot of where a UI rectangle is.</summary>
public sealed class RectTransformData(RectNode rectTransform, string dataDes = "Default Setting")
{
    public string DataDes { get; set; } = dataDes;

    public Vector3 Pos { get; set; } = rectTransform.LocalPosition;

    public float Width { get; set; } = rectTransform.SizeDelta.X;

    public float Height { get; set; } = rectTransform.SizeDelta.Y;

    /// <summary>
    /// Stored as a name, not as numbers: anchors that match no preset are recorded as MiddleCenter.
    /// </summary>
    public AnchorPresets AnchorPresets { get; set; } = rectTransform.GetAnchorPresets();

    public Vector3 AnchoredPosition { get; set; } = new(rectTransform.AnchoredPosition, 0);

    public PivotPresets PivotPresets { get; set; } = rectTransform.GetPivotPresets();

    /// <summary>Local Euler angles in degrees.</summary>
    public Vector3 Rotation { get; set; } = rectTransform.LocalEulerAngles;

    public Vector3 Scale { get; set; } = rectTransform.LocalScale;
}
