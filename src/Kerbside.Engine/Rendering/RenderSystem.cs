namespace Kerbside.Engine;

/// <summary>Orders the cameras and works out what they see. Game logic hangs on that, so it runs without a window too.</summary>
internal sealed class RenderSystem : EngineSystem
{
    private readonly List<Renderer> _watched = [];
    private readonly List<(Frustum View, int Mask)> _views = [];

    public override void PrepareDraw()
    {
        var world = RenderWorld.Current;
        SortByDepth(world.Cameras);

        _views.Clear();
        foreach (var camera in world.Cameras)
        {
            _views.Add((new Frustum(camera.ViewMatrix * camera.ProjectionMatrix), camera.CullingMask));
        }

        // Listeners may switch renderers on and off, so they are called from a copy.
        foreach (var renderer in world.Renderers)
        {
            if (renderer.IsWatched)
            {
                _watched.Add(renderer);
            }
        }

        foreach (var renderer in _watched)
        {
            renderer.Seen(renderer.IsRunning && IsInView(renderer));
        }

        _watched.Clear();
    }

    public override void EndFrame() => RenderWorld.Current.RequestedCameras.Clear();

    /// <summary>An insertion sort: stable, free of allocation, and the list is nearly always in order already.</summary>
    private static void SortByDepth(List<Camera> cameras)
    {
        for (int i = 1; i < cameras.Count; i++)
        {
            for (int j = i; j > 0 && cameras[j].Depth < cameras[j - 1].Depth; j--)
            {
                (cameras[j], cameras[j - 1]) = (cameras[j - 1], cameras[j]);
            }
        }
    }

    private bool IsInView(Renderer renderer)
    {
        var bounds = renderer.WorldBounds;
        foreach (var (view, mask) in _views)
        {
            if (Layers.Contains(mask, renderer.Node.Layer) && view.Touches(bounds))
            {
                return true;
            }
        }

        return false;
    }
}
