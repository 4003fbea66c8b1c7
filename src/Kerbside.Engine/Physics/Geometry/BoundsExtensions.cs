/*
 * Box tests and enlargements for the collision searches.
 */
namespace Kerbside.Engine;

internal static class BoundsExtensions
{
    /// <summary>
    /// Shared faces count as touching, so boxes with no thickness, such as that of a level
    /// triangle, are still found.
    /// </summary>
    public static bool Touches(in this Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    public static Bounds Padded(in this Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));

    /// <summary>Everything that the box covers on its way.</summary>
    public static Bounds Swept(in this Bounds box, Vector3 travel) =>
        box.Including(new Bounds(box.Min + travel, box.Max + travel));
}
