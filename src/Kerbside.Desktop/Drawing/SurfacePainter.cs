/*
 * Turns a look into the graphics state, textures and shader values of a draw call. Draw is for
 * single meshes: it finds the ground height at the pose, calls Apply and draws the uploaded copy
 * of the mesh. Apply can also be called by itself, ahead of the caller's own draw call. Textures
 * that need a pass of their own must go through Prepare before the pass starts, because Bind would
 * otherwise make them in the middle of it.
 */
namespace Kerbside.Desktop;

/// <summary>Draws meshes in the look of their materials, each with the leanest shader that can show it.</summary>
internal sealed class SurfacePainter(Device device, TextureCache textures)
{
    private const int IdleFrames = 60 * 3;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];

    public IdleCache<Mesh, GpuMesh> Meshes { get; } = new(IdleFrames);

    public void Draw(in View view, Mesh mesh, in Look look, in Matrix4x4 pose, MeshRenderer? lightmapped = null)
    {
        float ground = view.Lighting.GroundHeight?.Invoke(pose.M41, pose.M43) ?? 0;
        Apply(view, look, pose, ground, lightmapped);
        device.Draw(Meshes.Find(mesh) ?? Meshes.Put(mesh, GpuMesh.Of(mesh)));
    }

    /// <summary>Sets everything up for a draw call in this look.</summary>
    public void Apply(in View view, in Look look, in Matrix4x4 pose, float ground = 0, MeshRenderer? lightmapped = null)
    {
        var features = look.Features;
        var last = new Vector4(look.Reflectivity, 0, 0, 0);
        var lightmaps = RenderWorld.Current.Lightmaps;
        // The shader's last vector holds either the reflectivity or the place in the lightmap, so
        // a reflecting look gets no lightmap. A slot that is negative or past the end of the list
        // means none either.
        if (look.Reflection == null && lightmapped is { LightmapIndex: >= 0 and int slot } && slot < lightmaps.Count)
        {
            features |= SurfaceFeatures.Lightmapped;
            last = lightmapped.LightmapScaleOffset;
            Bind(lightmaps[slot], TextureUnit.Lightmap);
        }

        Bind(look.Reflection, TextureUnit.Reflection);
        Bind(look.EmissionTexture, TextureUnit.Glow);
        Bind(look.Texture, TextureUnit.Main);
        Device.SetState(look.IsBlended ? Blending.Over : Blending.Replace, !look.AlwaysOnTop, !look.DoubleSided, look.DecalLayer);
        // A mirrored view and a mirroring pose each reverse the winding, and both together cancel
        // out.
        Device.SetWinding(view.IsMirrored != pose.GetDeterminant() < 0);
        ProgramFor(features).Use(
            pose.X, pose.Y, pose.Z, pose.W,
            look.Color.ToVector(),
            look.Emission.WithAlpha(look.Gloss).ToVector(),
            new Vector4(look.TextureOffset, ground, look.Hazed ? 1 : 0),
            last);
    }

    /// <summary>Makes the textures that need a pass of their own, which cannot happen inside another.</summary>
    public void Prepare(in Look look)
    {
        if (look.Texture is RenderTexture or ModelPicture)
        {
            textures.Get(look.Texture);
        }

        if (look.Reflection != null)
        {
            textures.Get(look.Reflection);
        }
    }

    /// <summary>
    /// Textured and Glossy together give TEXTURED and GLOSSY, so the enum's names have to match the
    /// shader's switches.
    /// </summary>
    private static ShaderProgram Compile(SurfaceFeatures features) => new(
        "Surface",
        Enum.GetValues<SurfaceFeatures>().Where(each => features.HasFlag(each)).Select(each => $"{each}".ToUpperInvariant()));

    private void Bind(Texture? texture, TextureUnit unit)
    {
        if (texture != null)
        {
            textures.Get(texture).Bind(unit);
        }
    }

    private ShaderProgram ProgramFor(SurfaceFeatures features) =>
        _programs.TryGetValue(features, out var program) ? program : _programs[features] = Compile(features);
}
