namespace Kerbside.Engine;

/// <summary>Everything in one game that takes part in drawing. Components list themselves here while they run.</summary>
public sealed class RenderWorld
{
    private static readonly PerGame<RenderWorld> Instance = new(() => new RenderWorld());

    private readonly Lighting _daylight = new();

    public static RenderWorld Current => Instance.Value;

    /// <summary>In the order of their depth, as of the last late update.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>Cameras that were told to <see cref="Camera.Render"/> in this frame.</summary>
    public List<Camera> RequestedCameras { get; } = [];

    /// <summary>In no particular order.</summary>
    public List<Renderer> Renderers { get; } = [];

    public List<StaticBatch> Batches { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public List<BlobShadow> BlobShadows { get; } = [];

    public List<Projector> Projectors { get; } = [];

    /// <summary>The ready-made light maps that renderers refer to by <see cref="MeshRenderer.LightmapIndex"/>.</summary>
    public List<Texture> Lightmaps { get; } = [];

    /// <summary>The one enabled last, or plain daylight.</summary>
    public Lighting Lighting => Lightings.Count > 0 ? Lightings[^1] : _daylight;

    internal List<Lighting> Lightings { get; } = [];

    internal void Add(Renderer renderer)
    {
        renderer.ListIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.ListIndex = renderer.ListIndex] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
