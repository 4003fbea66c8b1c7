/*
 * Names nine pivot points, numbered like the first nine of AnchorPresets.
 */
namespace Kerbside.Game;

public enum PivotPresets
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
}
