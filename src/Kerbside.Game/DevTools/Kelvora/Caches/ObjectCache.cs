/*
 * Parks a component by moving its whole node, but only that component is told, not others on the
 * same node.
 */
namespace Kerbside.Game.Kelvora;

/// <summary>Parks components together with their nodes.</summary>
public sealed class ObjectCache<T>(string cacheName, bool dontDestroyOnLoad = true)
    : SceneCache<T>(cacheName, $"_{cacheName}Cache", dontDestroyOnLoad)
    where T : Component, ICachable
{
    protected override Node NodeOf(T o) => o.Node;

    protected override List<ICachable> ListenersOf(T o) => [o];
}
