namespace Kerbside.Engine;

/// <summary>Looks along its node's Z axis. Running cameras draw in the order of their <see cref="Depth"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>
    /// The topmost running camera that is tagged <see cref="MainTag"/>, or else the first that draws to the screen.
    /// </summary>
    public static Camera? Main =>
        RenderWorld.Current.Cameras.FindLast(static camera => camera.Node.Tag == MainTag)
        ?? RenderWorld.Current.Cameras.Find(static camera => camera.Target == null);

    public float Depth { get; set; }

    public CameraClear Clear { get; set; }

    /// <summary>Shown with <see cref="CameraClear.Color"/>.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The light that it sees the world in, if not the scene's.</summary>
    public Lighting? Lighting { get; set; }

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

    /// <summary>Replaces the view from the node's pose. It may mirror the world; faces are then turned to match.</summary>
    public Matrix4x4? ViewOverride { get; set; }

    /// <summary>World to camera, for row vectors.</summary>
    public Matrix4x4 ViewMatrix => ViewOverride
        ?? Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Camera to clip space, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Projections.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
        : Projections.Perspective(FieldOfView, Aspect, NearClip, FarClip);

    /// <summary>The viewport in logical pixels, or in those of the target.</summary>
    public Rect PixelRect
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

    /// <summary>Draws once in this frame, ahead of the running cameras, even though it is disabled.</summary>
    public void Render() => RenderWorld.Current.RequestedCameras.Add(this);

    /// <summary>Takes over every setting and the pose of another camera.</summary>
    public void CopyFrom(Camera other)
    {
        Node.SetPose(other.Node.Position, other.Node.Rotation);
        (Depth, Clear, Background, Lighting) = (other.Depth, other.Clear, other.Background, other.Lighting);
        (FieldOfView, Orthographic, OrthographicSize) = (other.FieldOfView, other.Orthographic, other.OrthographicSize);
        (NearClip, FarClip, CullingMask) = (other.NearClip, other.FarClip, other.CullingMask);
        (Viewport, Target, ViewOverride) = (other.Viewport, other.Target, other.ViewOverride);
    }

    protected internal override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);

    private float UnitsPerPixel(float distance) =>
        2 * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad)) / PixelRect.Height;
}
