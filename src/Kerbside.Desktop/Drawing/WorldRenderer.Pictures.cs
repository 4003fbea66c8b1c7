namespace Kerbside.Desktop;

public sealed unsafe partial class WorldRenderer
{
    // The share of a picture's width or height that its model fills; the rest leaves room for the shadow.
    private const float PictureFill = 0.88f;

    private static Lighting StudioLight(ModelPicture picture) => new()
    {
        SunDirection = Rotations.Euler(66, picture.Yaw - 30, 0).Rotate(Vector3.UnitZ),
        SunColor = Color.Hex(0xFFF6E8),
        SunStrength = 0.8f,
        SkyLight = Color.Hex(0xB4BDCE),
        GroundLight = Color.Hex(0xA09C98),
        Zenith = Color.Hex(0x7FA4D6),
        Horizon = Color.Hex(0xEAF1F8),
        HazeStart = 1000,
        HazeEnd = 2000,
    };

    /// <summary>A view from the picture's angle, with the lens shifted and zoomed until the parts just fit.</summary>
    private static View Frame(ModelPicture picture, List<(Mesh, Material, Matrix4x4)> parts, Bounds bounds, PixelBox pixels)
    {
        var rotation = Rotations.Euler(picture.Pitch, picture.Yaw, 0);
        float distance = bounds.Size.Length() / 2 / MathF.Sin(picture.FieldOfView / 2 * Maths.DegToRad);
        var eye = bounds.Center - rotation.Rotate(Vector3.UnitZ) * distance;
        var view = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var lens = Projections.Perspective(picture.FieldOfView, (float)pixels.Width / pixels.Height, distance / 8, distance * 3);
        var seen = BoundsOf(parts, view * lens);
        float zoom = 2 * PictureFill / MathF.Max(seen.Size.X, seen.Size.Y);
        lens *= Matrix4x4.CreateTranslation(-seen.Center with { Z = 0 }) * Matrix4x4.CreateScale(zoom, zoom, 1);
        return new View(view, lens, new Vector2(1, -1), pixels, StudioLight(picture));
    }

    /// <param name="space">From the model's space to that of the bounds, which may be a perspective one.</param>
    private static Bounds BoundsOf(List<(Mesh, Material, Matrix4x4)> parts, Matrix4x4 space)
    {
        Bounds? bounds = null;
        foreach (var (mesh, _, pose) in parts)
        {
            var toSpace = pose * space;
            foreach (ref readonly var vertex in mesh.Vertices)
            {
                var projected = Vector4.Transform(vertex.Position, toSpace);
                var point = projected.AsVector3() / projected.W;
                bounds = bounds?.Including(point) ?? new Bounds(point, point);
            }
        }

        return bounds ?? default;
    }

    /// <summary>Drawn at twice the size and then halved, which smooths its edges on any machine.</summary>
    private GpuTexture Photograph(ModelPicture picture, float scale)
    {
        var parts = picture.Parts();
        var bounds = BoundsOf(parts, Matrix4x4.Identity);

        var (width, height) = (Maths.RoundToInt(picture.Width * scale), Maths.RoundToInt(picture.Height * scale));
        using var large = new Surface(width * 2, height * 2, withDepth: true, samples: _device.Quality.Samples);
        var view = Frame(picture, parts, bounds, large.Area);
        Begin(view, large, Color.Clear);
        if (picture.Grounded)
        {
            _shadows.Draw(view, bounds with { Max = bounds.Max with { Y = bounds.Min.Y + 0.1f } }, Matrix4x4.Identity, 1, 1);
        }

        foreach (var (mesh, material, pose) in parts.OrderBy(part => part.Material.Blend))
        {
            _surfaces.Draw(view, mesh, Look.Of(material), pose);
        }

        large.Resolve();
        var result = new Surface(width, height);
        large.CopyTo(result);
        result.MakeMipmaps(_device.Quality);
        return result;
    }
}
