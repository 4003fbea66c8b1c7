/*
 * Carries points and directions between a space and its parent: Apply goes outward, rotation first
 * and then position, while Unrotate and Inverse lead back.
 */
namespace Kerbside.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose operator *(in Pose parent, in Pose child) =>
        new(parent.Apply(child.Position), parent.Rotation * child.Rotation);

    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 Apply(Vector3 point) => Position + Rotation.Rotate(point);

    public Vector3 Unrotate(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>
    /// Solving world = Position + R · point for the point gives R⁻¹ · world − R⁻¹ · Position, hence
    /// the turned-back −Position. The conjugate is the inverse only while Rotation has unit length.
    /// </summary>
    public Pose Inverse() => new(Unrotate(-Position), Quaternion.Conjugate(Rotation));

    public Matrix4x4 ToMatrix()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = Position;
        return matrix;
    }
}
