namespace Kerbside.Desktop;

/// <summary>
/// The sun map and the ground map of Common.glsl for a square around the camera. They are baked again only when the
/// scenery or the light changes or the camera nears the square's edge.
/// </summary>
internal sealed class BakedLight(Device device, TextureCache textures, Scenery scenery)
{
    private const int GroundMapSize = 1024;

    // The share of the square's side that the camera may stray from its centre.
    private const float Leeway = 0.27f;

    // Metres of ground below the camera's focus that the sun map can still tell apart.
    private const float DepthBelow = 24;

    // Lower scenery is only ground, and casts nothing.
    private const float LowestCaster = 0.25f;

    private readonly Surface _sharpSun = new(device.Quality.SunMapSize, device.Quality.SunMapSize, Gl.Rg16);
    private readonly Surface _sun = new(device.Quality.SunMapSize, device.Quality.SunMapSize, Gl.Rg16);
    private readonly Surface _halfBlurredGround = new(GroundMapSize, GroundMapSize);
    private readonly Surface _ground = new(GroundMapSize, GroundMapSize);
    private readonly Surface _noSunMap = new(1, 1, Gl.Rg16);
    private readonly Surface _noGroundMap = new(2, 2);
    private readonly ShaderProgram[] _sunCasters = [new("Caster"), new("Caster", "CUTOUT")];
    private readonly ShaderProgram[] _groundCasters = [new("Caster", "FROM_ABOVE"), new("Caster", "FROM_ABOVE", "CUTOUT")];
    private readonly ShaderProgram _blurSun = new("Blur", "SUN");
    private readonly ShaderProgram _blurGround = new("Blur");
    private readonly ShaderProgram _finishGround = new("Blur", "LAST");
    private readonly ShaderProgram _lamp = new("Lamp");
    private (Lighting? Lighting, Vector3 Sun, float Range, float Shade, int Mask, int Scenery, int Lamps) _bakedFor;
    private Vector3 _centre;
    private Vector4 _area;

    public int BakeCount { get; private set; }

    /// <summary>Brings the maps up to date for the camera that matters most.</summary>
    public void Update(Camera camera, Lighting lighting, List<Lamp> lamps)
    {
        int layers = 0;
        foreach (var group in scenery.Groups)
        {
            layers |= 1 << group.Shared.Layer;
        }

        float range = lighting.ShadowRange;
        var state = (lighting, lighting.SunDirection, range, lighting.ContactShade, camera.CullingMask & layers, scenery.Revision, HashOf(lamps));
        var focus = FocusOf(camera, lighting);
        var drift = Vector3.Abs(focus - _centre);
        if (layers == 0 && lamps.Count == 0)
        {
            _bakedFor = default;
        }
        else if (state != _bakedFor || MathF.Max(drift.X, drift.Z) > range * Leeway)
        {
            // Whole texels, so that shadows keep their shape from one bake to the next.
            float texel = range / GroundMapSize;
            _centre = Vector3.Round(focus / texel) * texel;
            _area = new Vector4(_centre.X - range / 2, _centre.Z - range / 2, 1 / range, _centre.Y - DepthBelow);
            _bakedFor = state;
            Bake(lighting, lamps);
        }
    }

    /// <summary>Binds the maps, or blank ones for another light than they were baked in, and returns the square they cover.</summary>
    public Vector4 Bind(Lighting lighting)
    {
        bool baked = lighting == _bakedFor.Lighting;
        (baked ? _sun : _noSunMap).Bind(TextureUnit.SunMap);
        (baked ? _ground : _noGroundMap).Bind(TextureUnit.GroundMap);
        return _area;
    }

    /// <summary>The point on the ground that the camera looks at, or one a little ahead if it looks at the horizon.</summary>
    private static Vector3 FocusOf(Camera camera, Lighting lighting)
    {
        var (eye, forward) = (camera.Node.Position, camera.Node.Forward);
        float ground = lighting.GroundHeight?.Invoke(eye.X, eye.Z) ?? 0;
        return (eye + forward * ((eye.Y - ground) / MathF.Max(-forward.Y, 0.25f))) with { Y = ground };
    }

    private static int HashOf(List<Lamp> lamps)
    {
        var hash = default(HashCode);
        foreach (var lamp in lamps)
        {
            hash.Add((lamp.Node.Position, lamp.Color, lamp.Strength, lamp.Radius));
        }

        return hash.ToHashCode();
    }

    private void Bake(Lighting lighting, List<Lamp> lamps)
    {
        BakeCount++;
        device.SetView(View.UniformsOf(lighting, _area));

        DrawCasters(_sharpSun, _sunCasters, View.ShadowReach(lighting));
        Blur(_sharpSun, _sun, _blurSun, new Vector2(1.2f, 0.5f) / _sun.Width);

        DrawCasters(_ground, _groundCasters, Vector2.Zero);
        Blur(_ground, _halfBlurredGround, _blurGround, Vector2.UnitX / GroundMapSize);
        Blur(_halfBlurredGround, _ground, _finishGround, Vector2.UnitY / GroundMapSize, lighting.ContactShade);

        Device.SetState(Blending.Over);
        foreach (var lamp in lamps)
        {
            _lamp.Use(new Vector4(lamp.Node.Position, lamp.Radius), View.Linear(lamp.Color) * lamp.Strength);
            device.DrawQuad();
        }
    }

    private void DrawCasters(Surface target, ShaderProgram[] programs, Vector2 slant)
    {
        float scale = 2 * _area.Z;
        var ontoGround = new Matrix4x4 { M11 = 1, M21 = slant.X, M22 = slant.Y, M32 = 1, M41 = -_centre.X, M42 = -_centre.Z, M44 = 1 };
        var space = new Frustum(ontoGround * Matrix4x4.CreateScale(scale));

        target.Begin();
        Surface.Clear(Color.Clear);
        Device.SetState(Blending.Greatest);
        foreach (var group in scenery.Groups)
        {
            var (look, layer, castsShadow, _, _) = group.Shared;
            if (castsShadow && group.Height > LowestCaster && Layers.Contains(_bakedFor.Mask, layer) && group.Pick(space))
            {
                var holes = look.Blend == BlendMode.Cutout ? look.Texture as PaintedTexture : null;
                if (holes != null)
                {
                    textures.Get(holes).Bind();
                }

                programs[holes == null ? 0 : 1].Use();
                group.DrawPicked(device);
            }
        }
    }

    private void Blur(Surface source, Surface target, ShaderProgram program, Vector2 step, float shade = 0)
    {
        target.Begin();
        source.Bind();
        Device.SetState(Blending.Replace);
        program.Use(new Vector4(step, shade, 0));
        device.DrawQuad();
    }
}
