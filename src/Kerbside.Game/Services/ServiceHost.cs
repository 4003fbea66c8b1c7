namespace Kerbside.Game;

/// <summary>The one node, kept across scenes, that the platform's managers share.</summary>
internal static class ServiceHost
{
    private const string NodeName = "(SingleTon)AndroidManager";

    private static readonly PerGame<Node?> Shared = new();

    /// <summary>The manager in <paramref name="slot"/>, made on first use.</summary>
    public static T Resolve<T>(PerGame<T?> slot, Action<T>? setUp = null) where T : Component, new() =>
        Singleton.OnNode(slot, SharedNode, setUp);

    private static Node SharedNode()
    {
        ref var node = ref Shared.Value;
        return node.Exists() ? node : node = Singleton.LastingNode(NodeName);
    }
}
