/*
 * Translates between preset names and the vectors a rectangle holds. Both directions go through
 * the same two lookups, PointOf and AnchorsOf: the setters look a name up and assign the result,
 * the getters try each name until its result equals the current values exactly. A new preset
 * therefore needs its entry in a lookup only.
 */
namespace Kerbside.Game;

/// <summary>Sets and reads anchors and pivots by name.</summary>
public static class RectTransformExtensions
{
    /// <summary>
    /// Points are fractions of a rectangle: x runs from 0 at the left to 1 at the right, y from 0
    /// at the bottom to 1 at the top.
    /// </summary>
    private static readonly Vector2 vTopLeft = new(0, 1);
    private static readonly Vector2 vTopCenter = new(0.5f, 1);
    private static readonly Vector2 vTopRight = new(1, 1);
    private static readonly Vector2 vMidLeft = new(0, 0.5f);
    private static readonly Vector2 vMidCenter = new(0.5f, 0.5f);
    private static readonly Vector2 vMidRight = new(1, 0.5f);
    private static readonly Vector2 vBottomLeft = new(0, 0);
    private static readonly Vector2 vBottomCenter = new(0.5f, 0);
    private static readonly Vector2 vBottomRight = new(1, 0);

    /// <summary>
    /// The position is set even when the preset has no anchors: BottomStretch moves the rectangle
    /// to the offset and keeps its anchors.
    /// </summary>
    public static void SetAnchor(this RectNode source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        if (AnchorsOf(allign) is { } anchors)
        {
            (source.AnchorMin, source.AnchorMax) = anchors;
        }
    }

    /// <summary>
    /// A value outside the enum keeps the current pivot.
    /// </summary>
    public static void SetPivot(this RectNode source, PivotPresets preset) => source.Pivot = PointOf(preset) ?? source.Pivot;

    /// <summary>The middle for anchors that have no name.</summary>
    public static AnchorPresets GetAnchorPresets(this RectNode source) => Enum.GetValues<AnchorPresets>()
        .FirstOrDefault(preset => AnchorsOf(preset) == (source.AnchorMin, source.AnchorMax), AnchorPresets.MiddleCenter);

    /// <summary>The middle for a pivot that has no name.</summary>
    public static PivotPresets GetPivotPresets(this RectNode source) =>
        Enum.GetValues<PivotPresets>().FirstOrDefault(preset => PointOf(preset) == source.Pivot, PivotPresets.MiddleCenter);

    /// <summary>
    /// Null for a number outside 0 to 8, which AnchorsOf relies on for presets that are not points.
    /// </summary>
    private static Vector2? PointOf(PivotPresets preset) => preset switch
    {
        PivotPresets.TopLeft => vTopLeft,
        PivotPresets.TopCenter => vTopCenter,
        PivotPresets.TopRight => vTopRight,
        PivotPresets.MiddleLeft => vMidLeft,
        PivotPresets.MiddleCenter => vMidCenter,
        PivotPresets.MiddleRight => vMidRight,
        PivotPresets.BottomLeft => vBottomLeft,
        PivotPresets.BottomCenter => vBottomCenter,
        PivotPresets.BottomRight => vBottomRight,
        _ => null,
    };

    /// <summary>
    /// A point puts both corners in one place: MiddleRight is 5 in both enums and gives (1, 0.5)
    /// twice. BottomStretch is 9, which no pivot has, so it gives null and also never matches in
    /// GetAnchorPresets.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPresets preset) => preset switch
    {
        AnchorPresets.VertStretchLeft => (vBottomLeft, vTopLeft),
        AnchorPresets.VertStretchRight => (vBottomRight, vTopRight),
        AnchorPresets.VertStretchCenter => (vBottomCenter, vTopCenter),
        AnchorPresets.HorStretchTop => (vTopLeft, vTopRight),
        AnchorPresets.HorStretchMiddle => (vMidLeft, vMidRight),
        AnchorPresets.HorStretchBottom => (vBottomLeft, vBottomRight),
        AnchorPresets.StretchAll => (vBottomLeft, vTopRight),

        // The nine points have the same numbers in both enums.
        _ => PointOf((PivotPresets)preset) is { } point ? (point, point) : null,
    };
}
