/*
 * Pools components by key, keeping the root of each key's cache under one common root.
 */
namespace Kerbside.Game.Kelvora;

public sealed class ObjectCachePool<K, T>(bool dontDestroyRootOnLoad = true, string? poolName = null) : CachePool<K, T>
    where K : notnull
    where T : Component, ICachable
{
    private readonly CacheRoot _cacheRoot = new(NameOrDefault(poolName), dontDestroyRootOnLoad);

    protected override Cache<T> CreateCache(string cacheName)
    {
        // The common root decides whether parked objects survive a scene change.
        var cache = new ObjectCache<T>(cacheName, dontDestroyOnLoad: false);
        _cacheRoot.Node.With(cache.root);
        return cache;
    }
}
