/*
 * Pools plain objects by key; they need no scene root.
 */
namespace Kerbside.Game.Kelvora;

public sealed class GenericObjectCachePool<K, T>(string? poolName = null) : CachePool<K, T>
    where K : notnull
    where T : class, ICachable
{
    /// <summary>
    /// A null or empty name falls back to one built from T's full type name.
    /// </summary>
    public string Name { get; } = NameOrDefault(poolName);

    protected override Cache<T> CreateCache(string cacheName) => new GenericObjectCache<T>(cacheName);
}
