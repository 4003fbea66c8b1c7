/*
 * A sphere whose radius grows with the largest absolute scale: radius 0.5 under scales 1, -3 and 2
 * reaches 1.5.
 */
namespace Kerbside.Engine;

/// <summary>Stays round: the node's largest scale applies.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Vector3 Support(Vector3 direction)
    {
        var scale = Vector3.Abs(Scale);
        return ConvexShape.Unit(direction) * Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }
}
