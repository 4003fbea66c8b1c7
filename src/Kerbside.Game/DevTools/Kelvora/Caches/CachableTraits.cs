/*
 * Lets generic code notify an ICachable through its concrete type parameter.
 */
namespace Kerbside.Game.Kelvora;

public static class CachableTraits<T> where T : ICachable
{
    public static void OnReleaseToCache(T o) => o.OnReleaseToCache();

    public static void OnRestoreFromCache(T o) => o.OnRestoreFromCache();
}
