namespace Kerbside.Tools;

/// <summary>Something that answers a touch, and a point at which a finger reaches it.</summary>
internal sealed record Target(Node Node, Vector2 Point)
{
    /// <summary>The path below the canvas. The rows of a list share one.</summary>
    public string Name { get; } = Node.Path.Split('/', 2)[^1].Replace("(Clone)", "");
}
