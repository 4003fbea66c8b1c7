/*
 * Holds convex outlines, made from a collider or as a rectangle, and measures them against points
 * and each other. Both tests walk the edges and take a negative cross product as outside, which
 * holds only while the corners run anticlockwise. Min and Max bound the corners, for cheap tests
 * before the exact ones.
 */
namespace Kerbside.Tools;

/// <summary>A convex shape on the ground.</summary>
public sealed class Footprint
{
    private const int Directions = 16;

    /// <param name="corners">Anticlockwise.</param>
    private Footprint(Vector2[] corners) =>
        (Corners, Min, Max) = (corners, corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    public Vector2[] Corners { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    /// <summary>A collider seen from above.</summary>
    public static Footprint Of(Collider collider)
    {
        // Askew to the collider's own axes, along which a whole face is equally far.
        float start = CarPose.Of(collider.Node).Heading + MathF.PI / Directions;
        // Turning the direction anticlockwise makes the farthest points come out in that order
        // too.
        var corners = Enumerable.Range(0, Directions)
            .Select(i => new CarPose(default, start + i * MathF.Tau / Directions).Forward)
            .Select(direction => CarPose.Flat(collider.FarthestPoint(new Vector3(direction.X, 0, direction.Y))));
        // Several directions can meet the same corner, as 16 do on a box with four, so repeats are
        // dropped; the order stays.
        return new Footprint([.. corners.Distinct()]);
    }

    /// <summary>A rectangle that reaches from one distance ahead of a pose to another.</summary>
    public static Footprint Strip(CarPose pose, float from, float to, float halfWidth) => new(
    [
        pose.Moved(from, -halfWidth).Point,
        pose.Moved(to, -halfWidth).Point,
        pose.Moved(to, halfWidth).Point,
        pose.Moved(from, halfWidth).Point,
    ]);

    /// <summary>0 inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        // Left at this value if the point is outside no edge, which is how the inside is
        // recognised at the end.
        float nearest = float.MaxValue;
        var previous = Corners[^1];
        foreach (var corner in Corners)
        {
            var (edge, offset) = (corner - previous, point - previous);
            if (Vector2.Cross(edge, offset) < 0)
            {
                // Clamping keeps the nearest spot on the edge. For an edge from (0,0) to (4,0) and
                // the point (5,-1), 20/16 becomes 1, the spot is (4,0) and the squared distance is
                // 2.
                float along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            }

            previous = corner;
        }

        return nearest == float.MaxValue ? 0 : MathF.Sqrt(nearest);
    }

    /// <summary>
    /// Convex shapes are apart exactly when an edge of one has the whole other shape outside it, so
    /// both must be asked. Shapes that only touch overlap, since their cross product is 0.
    /// </summary>
    public bool Overlaps(Footprint other) => !HasEdgeFacing(other) && !other.HasEdgeFacing(this);

    private bool HasEdgeFacing(Footprint other)
    {
        var previous = Corners[^1];
        foreach (var corner in Corners)
        {
            // The corner farthest to the inner side decides: if even that one is negative, this
            // edge separates the shapes.
            float deepest = float.MinValue;
            foreach (var point in other.Corners)
            {
                deepest = MathF.Max(deepest, Vector2.Cross(corner - previous, point - previous));
            }

            if (deepest < 0)
            {
                return true;
            }

            previous = corner;
        }

        return false;
    }
}
