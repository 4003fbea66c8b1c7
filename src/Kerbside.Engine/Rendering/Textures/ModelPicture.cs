namespace Kerbside.Engine;

/// <summary>
/// A studio photograph of a model on a transparent ground, taken when a window first shows it. The model is framed to
/// fill the picture. Immutable, so games may share it.
/// </summary>
/// <param name="build">Makes the model, which never wakes and is destroyed once its renderers have been read.</param>
public sealed class ModelPicture(int width, int height, Func<Node> build) : Texture(width, height)
{
    /// <summary>
    /// The way the camera looks, in degrees. By default it sees the front and the left side of a model that faces Z.
    /// </summary>
    public float Yaw { get; init; } = 128;

    /// <inheritdoc cref="Yaw"/>
    public float Pitch { get; init; } = 13;

    public float FieldOfView { get; init; } = 20;

    /// <summary>Whether a soft shadow lies under the model.</summary>
    public bool Grounded { get; init; } = true;

    public List<(Mesh Mesh, Material Material, Matrix4x4 Pose)> Parts()
    {
        List<(Mesh, Material, Matrix4x4)> parts = [];
        GameHost.Current.Scene.BuildDormant(() =>
        {
            var model = build();
            parts.AddRange(model.GetAllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Enabled)
                .Select(renderer => (renderer.Mesh, renderer.SharedMaterial, renderer.Node.WorldMatrix)));
            model.DestroyNow();
        });
        return parts;
    }
}
