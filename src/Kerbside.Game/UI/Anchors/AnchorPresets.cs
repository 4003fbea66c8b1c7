/*
 * Names the anchor settings that RectTransformExtensions turns into corner pairs; the first nine
 * share their numbers with PivotPresets, so keep both orders alike.
 */
namespace Kerbside.Game;

public enum AnchorPresets
{
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,
    VertStretchLeft,
    VertStretchRight,
    VertStretchCenter,
    HorStretchTop,
    HorStretchMiddle,
    HorStretchBottom,
    StretchAll,
}
