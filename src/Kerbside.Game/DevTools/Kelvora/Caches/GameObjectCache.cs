namespace Kerbside.Game.Kelvora;

/// <summary>Parks nodes. Each of a node's components that is an <see cref="ICachable"/> hears of it.</summary>
public sealed class GameObjectCache(string cacheName, bool dontDestroyOnLoad = true)
    : SceneCache<Node>(cacheName, "_cache_" + cacheName, dontDestroyOnLoad)
{
    protected override Node NodeOf(Node o) => o;

    protected override List<ICachable> ListenersOf(Node o) => [.. o.Components.OfType<ICachable>()];
}
