namespace Kerbside.Desktop;

/// <summary>One picture to be drawn: from where, in what light, and onto which pixels.</summary>
internal readonly struct View
{
    // Level ground under the default sun and sky then shows about its own colour.
    private const float SunGain = 1.05f;

    // Lower than this, shadows would stretch beyond any map.
    private const float LowestSun = 0.25f;

    private readonly float _pixelsPerMetre;
    private readonly bool _orthographic;

    /// <param name="flip">
    /// -1 on an axis turns the picture over. Textures are drawn upside down, so that their top row comes first.
    /// </param>
    public View(Matrix4x4 view, Matrix4x4 projection, Vector2 flip, PixelBox pixels, Lighting lighting)
    {
        Matrix4x4.Invert(view, out var pose);
        Pose = pose;
        Projection = projection * Matrix4x4.CreateScale(flip.X, flip.Y, 1);
        ViewProjection = view * Projection;
        Frustum = new Frustum(ViewProjection);
        IsMirrored = view.GetDeterminant() * flip.X * flip.Y < 0;
        (Pixels, Lighting) = (pixels, lighting);
        _pixelsPerMetre = projection.M22 * pixels.Height / 2;
        _orthographic = projection.M34 == 0;
    }

    /// <summary>Camera to world.</summary>
    public Matrix4x4 Pose { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    public bool IsMirrored { get; }

    public PixelBox Pixels { get; }

    public Lighting Lighting { get; }

    public int Mask { get; init; } = Layers.All;

    /// <inheritdoc cref="Quality.SmallestDetail"/>
    public float SmallestDetail { get; init; }

    public Vector3 Eye => Pose.Translation;

    public Vector3 Right => Pose.X.AsVector3();

    public Vector3 Up => Pose.Y.AsVector3();

    public Vector3 Forward => Pose.Z.AsVector3();

    /// <summary>Where the shadow of a point one metre up falls, along X and Z.</summary>
    public static Vector2 ShadowReach(Lighting lighting)
    {
        var direction = lighting.SunDirection.Normalized();
        return new Vector2(direction.X, direction.Z) / MathF.Max(-direction.Y, LowestSun);
    }

    /// <param name="mapArea">The baked square, as Common.glsl describes it.</param>
    public static ViewUniforms UniformsOf(Lighting lighting, Vector4 mapArea)
    {
        float hazeRate = 1 / MathF.Max(lighting.HazeEnd - lighting.HazeStart, 1);
        var reach = ShadowReach(lighting);
        return new ViewUniforms
        {
            ToSun = new Vector4(-lighting.SunDirection.Normalized(), 0),
            Sun = Linear(lighting.SunColor) * lighting.SunStrength * SunGain,
            SkyLight = Linear(lighting.SkyLight),
            GroundLight = Linear(lighting.GroundLight),
            Zenith = lighting.Zenith.ToVector(),
            Horizon = lighting.Horizon.ToVector(),
            Haze = new Vector4(hazeRate, -lighting.HazeStart * hazeRate, reach.X, reach.Y),
            MapArea = mapArea,
        };
    }

    public static Vector4 Linear(Color color) => (color * color).ToVector();

    public ViewUniforms Uniforms(Vector4 mapArea) => UniformsOf(Lighting, mapArea) with
    {
        ViewProjection = ViewProjection,
        Eye = new Vector4(Eye, 1),
        Viewport = new Vector4(1, -1, -Pixels.X, Pixels.Y + Pixels.Height)
            / new Vector4(Pixels.Width, Pixels.Height, Pixels.Width, Pixels.Height),
    };

    /// <summary>
    /// Whether something in a box is in view, near enough, and at its <paramref name="size"/> large enough to draw.
    /// </summary>
    public bool Shows(in Bounds bounds, float size, float drawDistance, out float distance)
    {
        distance = Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));
        return distance <= drawDistance
            && (_orthographic || size * _pixelsPerMetre >= SmallestDetail * distance)
            && Frustum.Touches(bounds);
    }
}
