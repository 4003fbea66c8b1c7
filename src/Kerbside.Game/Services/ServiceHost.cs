namespace Kerbside.Game;

/// <summary>The one node, kept across scenes, that the platform's managers share.</summary>
internal static class ServiceHost
{
    private const string NodeName = "(SingleTon)AndroidManager";

    private static readonly PerGame<Node?> Shared = new();

    /// <summary>The manager in <paramref name="slot"/>. On first use it is made, published and only then set up.</summary>
    public static T Resolve<T>(PerGame<T?> slot, Action<T>? setUp = null) where T : Component, new()
    {
        ref var manager = ref slot.Value;
        if (!manager.Exists())
        {
            ref var node = ref Shared.Value;
            if (!node.Exists())
            {
                node = new Node(NodeName) { KeepAcrossScenes = true };
            }

            manager = node.Add<T>();
            setUp?.Invoke(manager);
        }

        return manager;
    }
}
