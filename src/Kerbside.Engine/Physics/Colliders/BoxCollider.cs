/*
 * A box centred on its pose, for which Support picks a corner and Raycast tests the faces turned
 * towards the ray's start. Changing Size marks a running collider stale through Reshape.
 */
namespace Kerbside.Engine;

public sealed class BoxCollider : Collider
{
    /// <summary>A ray this close beside a face still hits, so that none slips between two boxes that meet.</summary>
    private const float SeamWidth = 0.001f;

    /// <summary>The full edge lengths.</summary>
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// The absolute value keeps the extents positive under a mirroring scale.
    /// </summary>
    private Vector3 HalfSize => Vector3.Abs(Size * Scale) / 2;

    internal override Vector3 Support(Vector3 direction) => Vector3.CopySign(HalfSize, direction);

    internal override bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        var half = HalfSize;
        for (int axis = 0; axis < 3; axis++)
        {
            float gap = MathF.Abs(origin[axis]) - half[axis];
            // Skips an axis where the start lies between the two faces or the ray does not
            // approach them. A start inside skips all three and misses.
            if (gap < 0 || origin[axis] * direction[axis] >= 0)
            {
                continue;
            }

            // From -5 towards a face at -1, the gap is 4; a direction component of 0.5 makes the
            // distance 8.
            distance = gap / MathF.Abs(direction[axis]);
            if (distance <= reach
                && Vector3.LessThanOrEqualAll(Vector3.Abs(origin + direction * distance), half + new Vector3(SeamWidth)))
            {
                normal = Vector3.Zero.WithElement(axis, MathF.CopySign(1, origin[axis]));
                return true;
            }
        }

        (distance, normal) = (0, Vector3.Zero);
        return false;
    }
}
