/*
 * Bakes sun shadows, ground shade and lamp light as a sequence of small actions, which BakedLight
 * runs one a frame, or all at once when it cannot wait. Casters are drawn sharp into working space
 * and blurred into the sun map; then the ground map is drawn, blurred there and back, and lit by
 * the lamps. The actions must run in order, because each stage reads what the one before it left.
 */
namespace Kerbside.Desktop;

/// <summary>Draws scenery and lamps into a pair of <see cref="LightMaps"/>.</summary>
internal sealed unsafe class LightBaker(Device device, TextureCache textures)
{
    private const int SunBlurStrips = 6;
    private const int CasterShares = 5;

    /// <summary>
    /// Index 0 is for solid casters and index 1 for those with holes, as DrawCasters picks them.
    /// </summary>
    private readonly ShaderProgram[] _sunCasters = [new("Caster"), new("Caster", "CUTOUT")];
    private readonly ShaderProgram[] _groundCasters = [new("Caster", "FROM_ABOVE"), new("Caster", "FROM_ABOVE", "CUTOUT")];
    private readonly ShaderProgram _blurSun = new("Blur", "SUN");
    private readonly ShaderProgram _blurGround = new("Blur");
    private readonly ShaderProgram _finishGround = new("Blur", "LAST");
    private readonly ShaderProgram _lamp = new("Lamp");
    private Surface? _sharpSun;
    private Surface? _halfBlurredGround;

    /// <summary>Working space for a bake, made again after <see cref="Free"/>.</summary>
    private Surface SharpSun => _sharpSun ??= new(device.Quality.SunMapSize, device.Quality.SunMapSize, Gl.Rg16);

    private Surface HalfBlurredGround => _halfBlurredGround ??= new(LightMaps.GroundMapSize, LightMaps.GroundMapSize);

    /// <summary>The bake in steps that each fit into a frame beside its own drawing.</summary>
    public IEnumerable<Action> Steps(LightMaps maps, Lighting lighting, List<Lamp> lamps, List<SceneryGroup> casters)
    {
        const float texel = 1f / LightMaps.GroundMapSize;
        // Taken once for the whole bake, when the first step is asked for, so the maps must have
        // been placed by then.
        var uniforms = View.UniformsOf(lighting, maps.Area);
        foreach (int share in Enumerable.Range(0, CasterShares))
        {
            yield return () => DrawCasters(SharpSun, _sunCasters, View.ShadowReach(lighting), uniforms, casters, share);
        }

        for (int i = 0; i < SunBlurStrips; i++)
        {
            // Declared inside the loop so that each action keeps its own strip. A rehearsal
            // gathers all the steps before it runs any, and by then i would have reached its end.
            var strip = new Rect(0, (float)i / SunBlurStrips, 1, 1f / SunBlurStrips);
            yield return () => Blur(SharpSun, maps.Sun, strip, _blurSun, new Vector3(1, 0.45f, 0) / maps.Sun.Width);
        }

        // Each piece of working space goes as soon as its part of the bake is done.
        foreach (int share in Enumerable.Range(0, CasterShares))
        {
            yield return () =>
            {
                // The first share frees the sharp map, which the last strip has finished reading;
                // for the later shares this does nothing.
                Free(ref _sharpSun);
                DrawCasters(maps.Ground, _groundCasters, Vector2.Zero, uniforms, casters, share);
            };
        }

        // Across into the second surface, then down and back, since a surface cannot be read while
        // it is being drawn to.
        yield return () => Blur(maps.Ground, HalfBlurredGround, Rect.Unit, _blurGround, new Vector3(texel, 0, 0));
        yield return () =>
            Blur(HalfBlurredGround, maps.Ground, Rect.Unit, _finishGround, new Vector3(0, texel, lighting.ContactShade));
        yield return () =>
        {
            Free(ref _halfBlurredGround);
            // Lamps come after the blur, which would otherwise smear them too.
            DrawLamps(maps.Ground, lamps, uniforms);
        };
    }

    /// <summary>Frees the working space until the next bake, also that of a bake cut short.</summary>
    public void Free()
    {
        Free(ref _sharpSun);
        Free(ref _halfBlurredGround);
    }

    private static void Free(ref Surface? surface)
    {
        surface?.Dispose();
        surface = null;
    }

    private void DrawCasters(
        Surface target, ShaderProgram[] programs, Vector2 slant, ViewUniforms uniforms, List<SceneryGroup> casters, int share)
    {
        var area = uniforms.MapArea;
        // Drops a point to the ground, shifted by slant times its height, then maps the square to
        // -1 to 1. With a corner at -50 and area.Z at 0.01, x = -50 gives -1 and x = 50 gives 1. A
        // zero slant looks straight down.
        var ontoGround = new Matrix4x4 { M11 = 1, M21 = slant.X, M22 = slant.Y, M32 = 1, M41 = -area.X, M42 = -area.Y, M44 = 1 };
        var space = new Frustum(ontoGround * Matrix4x4.CreateScale(2 * area.Z) * Matrix4x4.CreateTranslation(-1, -1, 0));

        target.Begin();
        // Later shares add to what the first drew. Clearing here also wipes whatever a bake cut
        // short has left.
        if (share == 0)
        {
            Surface.Clear(Color.Clear);
        }

        device.SetView(uniforms);
        // The greatest value wins, so overlapping casters do not add up and the order of groups
        // and shares does not matter.
        Device.SetState(Blending.Greatest);
        foreach (var group in casters)
        {
            var look = group.Shared.Look;
            // The choice stays in the group until DrawPicked, so nothing may pick from it in
            // between.
            if (group.Pick(space, share, CasterShares))
            {
                // A cutout whose texture is not a painted one casts as if it were solid.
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

    private void Blur(Surface source, Surface target, Rect part, ShaderProgram program, Vector3 stepAndShade)
    {
        var (x, y, width, height) = target.Area.Part(part);
        target.Begin();
        Gl.Enable(Gl.ScissorTest);
        // Only pixels inside the part are written, so the strips fill the map between them over
        // several calls.
        Gl.Scissor(x, y, width, height);
        source.Bind();
        Device.SetState(Blending.Replace);
        program.Use(new Vector4(stepAndShade, 0));
        device.DrawQuad();
    }

    private void DrawLamps(Surface target, List<Lamp> lamps, ViewUniforms uniforms)
    {
        // Not cleared, because the lamps are blended over the finished shade.
        target.Begin();
        device.SetView(uniforms);
        Device.SetState(Blending.Over);
        foreach (var lamp in lamps)
        {
            _lamp.Use(new Vector4(lamp.Node.Position, lamp.Radius), View.Linear(lamp.Color) * lamp.Strength);
            device.DrawQuad();
        }
    }
}
