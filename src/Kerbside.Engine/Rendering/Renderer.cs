namespace Kerbside.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer(Material material) : Component
{
    private Material? _own;

    /// <summary>
    /// Raised with true when the first camera comes to see it, and with false when the last one no longer does.
    /// </summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>Raised before each frame in which a camera sees it.</summary>
    public event Action? WillRender;

    /// <summary>The material as it is drawn; other renderers may use the same one.</summary>
    public Material SharedMaterial { get; set; } = material;

    /// <summary>A material that only this renderer uses, copied from the shared one on first use.</summary>
    public Material OwnMaterial => SharedMaterial = _own = _own == SharedMaterial ? _own : SharedMaterial.Copy();

    /// <summary>Blended renderers draw by layer, then by <see cref="SortingOrder"/>, then from far to near.</summary>
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public abstract Bounds WorldBounds { get; }

    /// <summary>Kept up to date only while one of the events has a listener.</summary>
    public bool IsVisible { get; private set; }

    internal bool IsWatched => VisibilityChanged != null || WillRender != null;

    internal int ListIndex { get; set; }

    internal void Seen(bool visible)
    {
        if (visible != IsVisible)
        {
            IsVisible = visible;
            Log.Guard(this, static renderer => renderer.VisibilityChanged?.Invoke(renderer.IsVisible));
        }

        if (visible)
        {
            Log.Guard(WillRender);
        }
    }

    protected internal override void OnEnable() => RenderWorld.Current.Add(this);

    protected internal override void OnDisable()
    {
        RenderWorld.Current.Remove(this);
        Seen(false);
    }
}
