/*
 * An upright cylinder whose farthest point combines a point on the rim with the top or bottom cap.
 */
namespace Kerbside.Engine;

/// <summary>Stands along its node's Y axis: posts, barrels, trunks.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    internal override Vector3 Support(Vector3 direction)
    {
        // Scaling both the direction and the result keeps this right for an elliptical rim.
        var rim = ConvexShape.Unit((direction * Scale) with { Y = 0 }) * Radius * Scale;
        return rim with { Y = MathF.CopySign(Height / 2 * Scale.Y, direction.Y) };
    }
}
