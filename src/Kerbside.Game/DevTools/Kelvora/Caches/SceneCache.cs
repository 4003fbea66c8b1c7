/*
 * Connects the base cache's list with the scene: whatever is parked sits inactive under the root,
 * and whatever is fetched is active and has no parent. Subclasses say which node to move and who
 * is told.
 */
namespace Kerbside.Game.Kelvora;

/// <summary>A cache of things in the scene, which it parks inactive under a root of its own.</summary>
public abstract class SceneCache<T>(string cacheName, string rootName, bool dontDestroyOnLoad) : Cache<T>(cacheName)
    where T : SceneObject
{
    private readonly CacheRoot _cacheRoot = new(rootName, dontDestroyOnLoad);

    public Node root => _cacheRoot.Node;

    public sealed override void Add(T? o)
    {
        // A node already under the root is parked, so a second Add does not notify its listeners
        // again.
        if (!o.Exists() || NodeOf(o).Parent == root)
        {
            return;
        }

        // Listeners hear of it while the node is still active and in its old place.
        ListenersOf(o).ForEach(listener => listener.OnReleaseToCache());
        NodeOf(o).SetActive(false);
        NodeOf(o).SetParent(root, keepWorldPose: false);
        Park(o);
    }

    public sealed override void Clear(bool destroyRoot = false)
    {
        base.Clear(destroyRoot);
        if (destroyRoot)
        {
            _cacheRoot.Destroy();
        }
    }

    protected abstract Node NodeOf(T o);

    protected abstract List<ICachable> ListenersOf(T o);

    protected sealed override void Restore(T o)
    {
        if (!o.Exists())
        {
            // Fetch has already taken the entry off the list, so the next call moves on to another
            // object.
            throw new InvalidOperationException($"An object of the cache \"{name}\" was destroyed while it was parked.");
        }

        NodeOf(o).SetActive(true);
        NodeOf(o).SetParent(null);
        // Comes last, so listeners find the node active and detached.
        ListenersOf(o).ForEach(listener => listener.OnRestoreFromCache());
    }

    protected sealed override void Destroy(T o) => NodeOf(o).Destroy();
}
