/*
 * Tells plain objects when they are parked and fetched, using the list kept by the base class.
 */
namespace Kerbside.Game.Kelvora;

/// <summary>Parks plain objects.</summary>
public sealed class GenericObjectCache<T>(string cacheName) : Cache<T>(cacheName) where T : class, ICachable
{
    private static readonly PerGame<Action<T>?> Destroyer = new();

    /// <summary>Called for each object that a clear drops.</summary>
    public static ref Action<T>? destroyFunc => ref Destroyer.Value;

    public override void Add(T? o)
    {
        if (o != null)
        {
            // Runs on every Add, even for an object that Park then finds already present.
            CachableTraits<T>.OnReleaseToCache(o);
            Park(o);
        }
    }

    protected override void Restore(T o) => CachableTraits<T>.OnRestoreFromCache(o);

    /// <summary>
    /// With no function set, the object is merely dropped.
    /// </summary>
    protected override void Destroy(T o) => destroyFunc?.Invoke(o);
}
