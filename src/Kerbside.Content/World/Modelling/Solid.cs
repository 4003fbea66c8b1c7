namespace Kerbside.Content;

/// <summary>A collider of a model: a box, or an upright cylinder that fills the box.</summary>
/// <param name="IsGround">Cars may touch it without penalty.</param>
public readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Size, bool IsRound, bool IsGround)
{
    public Bounds Bounds => IsRound
        ? Bounds.FromCenter(Centre, Size)
        : Bounds.FromCenter(Vector3.Zero, Size).Transformed(
            Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre));
}
