namespace Kerbside.Engine;

/// <summary>The root of a UI tree. It covers the screen, whose middle is the world's origin.</summary>
public sealed class Canvas : UiComponent
{
    public const float PixelsPerUnit = 108;

    private static readonly PerGame<List<Canvas>> Running = new(() => []);

    /// <summary>A canvas with a higher order lies on top.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning && All.Remove(this))
            {
                Enlist();
            }
        }
    }

    /// <summary>The running canvases, from the bottom up.</summary>
    internal static List<Canvas> All => Running.Value;

    /// <summary>Makes a root rectangle with a canvas on it.</summary>
    public static RectNode Create(string name, int sortOrder = 0) =>
        new RectNode(name).Add(new Canvas { SortOrder = sortOrder }).RectNode;

    public static Vector2 WorldToScreen(Vector3 world) => world.AsVector2() * PixelsPerUnit + Screen.Size / 2;

    public static Vector3 ScreenToWorld(Vector2 screen) => new((screen - Screen.Size / 2) / PixelsPerUnit, 0);

    protected internal override void OnEnable() => Enlist();

    protected internal override void OnDisable() => All.Remove(this);

    private protected override void OnAttached()
    {
        RectNode.Place(Alignment.Center, Vector2.Zero, Screen.Size);
        Node.LocalScale = new Vector3(1 / PixelsPerUnit);
    }

    private void Enlist() => All.Insert(All.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
}
