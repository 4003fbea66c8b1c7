namespace Kerbside.Desktop;

// Painting a texture or compiling a shader takes many frames' time, which is better spent behind the first screens than
// at the start of a level.
public sealed unsafe partial class WorldRenderer
{
    private static readonly Mesh Sample = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    private readonly Queue<Look> _toPreload = new();
    private readonly List<Texture> _keptTextures = [];

    public bool IsPreloading => _toPreload.Count > 0;

    /// <summary>
    /// Gets ready to draw these materials, one in each of the coming frames, and keeps their textures for good.
    /// </summary>
    public void Preload(IEnumerable<Material> materials)
    {
        foreach (var look in materials.Select(Look.Of))
        {
            _toPreload.Enqueue(look);
            if (look.Texture is PaintedTexture painted && Textures.Entries.Find(painted) == null)
            {
                _keptTextures.Add(painted);
                Textures.StartPainting(painted);
            }
        }
    }

    private void PreloadNext()
    {
        foreach (var texture in _keptTextures)
        {
            Textures.Entries.Find(texture);
        }

        if (!_toPreload.TryPeek(out var look) || Textures.IsBeingPainted(look.Texture))
        {
            return;
        }

        // A driver finishes a shader only when something is drawn with it.
        var lighting = new Lighting();
        using var scratch = new Surface(4, 4, withDepth: true, samples: _device.Quality.Samples);
        var view = new View(
            Matrix4x4.CreateTranslation(0, 0, 3), Projections.Perspective(60, 1, 1, 9), Vector2.One, scratch.Area, lighting);
        Begin(view, scratch, Color.Black);
        _surfaces.Draw(view, Sample, _toPreload.Dequeue(), Matrix4x4.Identity);
        if (!IsPreloading)
        {
            _sky.Draw(view);
            _shadows.Draw(view, Sample.Bounds, Matrix4x4.Identity, roofLength: 1, strength: 1);
            var sample = new MergedPart(Sample, Matrix4x4.Identity, Color.White, float.MaxValue);
            var scenery = SceneryGroup.Merge([(default(SceneryGroup.Key) with { Look = look }, sample)], groundHeight: null);
            _baked.Rehearse(lighting, scenery);
            scenery.ForEach(group => group.Dispose());
        }
    }
}
