namespace Kerbside.Engine;

/// <summary>Looks along its node's Z axis. Running cameras draw in the order of their <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public float Depth { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 400;

    /// <summary>The <see cref="Layers"/> that it draws.</summary>
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>The part of the screen or target that it covers, 0..1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Where it draws; the screen if none.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    private Rect PixelRect
    {
        get
        {
            var size = Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.FromCorners(Viewport.Min * size, Viewport.Max * size);
        }
    }

    /// <summary>X and Y in logical pixels; Z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var local = Node.InverseTransformDirection(world - Node.Position);
        return new Vector3(PixelRect.Center + new Vector2(local.X, local.Y) / UnitsPerPixel(local.Z), local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreenPoint"/>.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var across = (new Vector2(screen.X, screen.Y) - PixelRect.Center) * UnitsPerPixel(screen.Z);
        return Node.Position + Node.TransformDirection(new Vector3(across, screen.Z));
    }

    public Ray ScreenPointToRay(Vector2 screen)
    {
        var near = ScreenToWorldPoint(new Vector3(screen, NearClip));
        return new Ray(near, ScreenToWorldPoint(new Vector3(screen, FarClip)) - near);
    }

    private float UnitsPerPixel(float distance) =>
        2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad)) / PixelRect.Height;
}
