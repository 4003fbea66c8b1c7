/*
 * Darkens ground that has already been drawn, in two ways. A blob shadow is worked out from a
 * body's box, its pose and the slant of the light; a projector lays a cached texture along its
 * beam. Both send the same shader source a centre, two axes and a quad to cover, and multiply the
 * result into the picture, so the ground must come first. DrawAll serves the world's own shadows
 * and projectors, while the public Draw takes a single body.
 */
namespace Kerbside.Desktop;

/// <summary>Lays the shadows of moving things over the finished ground.</summary>
internal sealed class ShadowPainter(Device device, TextureCache textures)
{
    // Metres by which the blur reaches beyond the box.
    private const float Fringe = 0.45f;

    private readonly ShaderProgram _blob = new("MovingShadow");
    private readonly Lazy<ShaderProgram> _projected = new(() => new ShaderProgram("MovingShadow", "PROJECTED"));

    public void DrawAll(in View view, RenderWorld world)
    {
        foreach (var shadow in world.BlobShadows)
        {
            if (Layers.Contains(view.Mask, shadow.Node.Layer))
            {
                Draw(view, shadow.Body, shadow.Node.WorldMatrix, shadow.RoofLength, shadow.Strength, shadow.Climb);
            }
        }

        foreach (var projector in world.Projectors)
        {
            if (Layers.Contains(view.Mask, projector.Node.Layer))
            {
                Draw(view, projector);
            }
        }
    }

    public void Draw(in View view, Bounds body, in Matrix4x4 pose, float roofLength, float strength, float climb = 0.02f)
    {
        var (right, up, forward) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var size = body.Size * new Vector3(right.Length(), up.Length(), forward.Length());
        var centre = Vector3.Transform(body.Center with { Y = body.Min.Y }, pose);
        if (!view.Shows(Bounds.FromCenter(centre, new Vector3(size.Length() * 2)), size.Length(), float.MaxValue, out _))
        {
            return;
        }

        // A box that has tipped over no longer tells how the ground lies.
        up = up.Normalized();
        // 0.7 is the cosine of about 45 degrees; past that the shadow lies level, at the height of
        // the body's lowest point.
        if (up.Y < 0.7f)
        {
            (centre, up) = (centre with { Y = body.Transformed(pose).Min.Y }, Vector3.UnitY);
        }

        var across = Vector3.Cross(up, forward).Normalized();
        var along = Vector3.Cross(across, up);
        var slant = View.ShadowReach(view.Lighting) * size.Y;
        var reach = new Vector2(across.X * slant.X + across.Z * slant.Y, along.X * slant.X + along.Z * slant.Y);
        var half = new Vector2(size.X, size.Z) / 2;
        // The shadow runs from the box to the box moved by reach, so the quad is centred on half
        // of reach: with half 1 and reach 0.8 it spans -1 to 1.8, which is 1.4 either side of 0.4,
        // plus the fringe.
        var quad = half + Vector2.Abs(reach) / 2 + new Vector2(Fringe);
        Device.SetState(Blending.Multiply, testDepth: true);
        _blob.Use(
            new Vector4(centre, strength),
            new Vector4(across, 0),
            new Vector4(along, 0),
            new Vector4(reach / 2, quad.X, quad.Y),
            new Vector4(half, reach.X, reach.Y),
            new Vector4(roofLength, climb, 0, 0));
        device.DrawQuad();
    }

    private void Draw(in View view, Projector projector)
    {
        var (origin, beam) = (projector.Node.Position, projector.Node.Forward);
        // The beam must point down, which also keeps 1 / -beam.Y at 20 or less. Only a texture
        // already in the cache will do, since Get could make one and change where drawing goes.
        if (beam.Y > -0.05f || projector.Material.GetTexture(Material.ShadowSlot) is not { } texture
            || textures.Entries.Find(texture) is not { } picture)
        {
            return;
        }

        float ground = view.Lighting.GroundHeight?.Invoke(origin.X, origin.Z) ?? 0;
        float height = projector.OrthographicSize * 2;
        float extent = height * MathF.Max(projector.AspectRatio, 1 / -beam.Y);
        // These turn a world point into a place in the picture, 0.5 being the projector's axis. V
        // runs against Up: for an orthographic size of 3, a point 3 along Up gives -3 / 6 + 0.5 =
        // 0, the top row.
        var toU = projector.Node.Right / (height * projector.AspectRatio);
        var toV = -projector.Node.Up / height;
        picture.Bind();
        Device.SetState(Blending.Multiply, testDepth: true);
        _projected.Value.Use(
            new Vector4(origin + beam * ((ground - origin.Y) / beam.Y), 1),
            Vector4.UnitX,
            Vector4.UnitZ,
            new Vector4(0, 0, extent, extent),
            projector.Material.Color.ToVector(),
            new Vector4(toU, 0.5f - Vector3.Dot(toU, origin)),
            new Vector4(toV, 0.5f - Vector3.Dot(toV, origin)));
        device.DrawQuad();
    }
}
