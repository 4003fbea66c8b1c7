/*
 * Pools nodes by key, with the root of each key's cache placed under one common root.
 */
namespace Kerbside.Game.Kelvora;

public sealed class GameObjectCachePool<KeyType>(string name, bool dontDestroyRootOnLoad = true) : CachePool<KeyType, Node>
    where KeyType : notnull
{
    private readonly CacheRoot _cacheRoot = new($"_{name}Cache", dontDestroyRootOnLoad);

    /// <summary>Destroys the pool's root, and with it everything that is parked.</summary>
    public void SafeDestroy()
    {
        // Empties the dictionary as well, so no cache with a destroyed root stays behind for later
        // calls.
        Clear();
        _cacheRoot.Destroy();
    }

    protected override Cache<Node> CreateCache(string cacheName)
    {
        // The pool's root carries the setting for surviving scene changes.
        var cache = new GameObjectCache(cacheName, dontDestroyOnLoad: false);
        _cacheRoot.Node.With(cache.root);
        return cache;
    }
}
