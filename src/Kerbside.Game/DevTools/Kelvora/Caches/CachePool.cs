/*
 * Routes each object to the cache of its key. Add creates a missing cache through CreateCache,
 * while Fetch only looks and returns null for an unknown key.
 */
namespace Kerbside.Game.Kelvora;

/// <summary>One cache for each key, made when the first object of that key is parked.</summary>
public abstract class CachePool<TKey, T> where TKey : notnull where T : class
{
    private readonly Dictionary<TKey, Cache<T>> _cachePool = [];

    public T? Fetch(TKey key) => _cachePool.GetValueOrDefault(key)?.Fetch();

    public void Add(TKey key, T? o)
    {
        if (!_cachePool.TryGetValue(key, out var cache))
        {
            // Key 7 gives a cache named "7_Cache".
            _cachePool[key] = cache = CreateCache($"{key}_Cache");
        }

        cache.Add(o);
    }

    /// <summary>
    /// The keys are copied first because clearing one removes it from the dictionary.
    /// </summary>
    public void Clear() => _cachePool.Keys.ToList().ForEach(Clear);

    public void Clear(TKey key)
    {
        if (_cachePool.Remove(key, out var cache))
        {
            // The cache has already left the dictionary, so its root can go too; a later Add makes
            // a new one.
            cache.Clear(destroyRoot: true);
        }
    }

    protected static string NameOrDefault(string? poolName) =>
        string.IsNullOrEmpty(poolName) ? $"_{typeof(T).FullName}Cache" : poolName;

    protected abstract Cache<T> CreateCache(string cacheName);
}
