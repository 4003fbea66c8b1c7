using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Keeps a resource for each key, and frees it once it has not been asked for in so many frames.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames) : IDisposable
    where TKey : class
    where TValue : class, IDisposable
{
    private const int SweepInterval = 60;

    private readonly Dictionary<TKey, (TValue Value, long Used, int IdleFrames)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TValue? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            return null;
        }

        entry.Used = _frame;
        return entry.Value;
    }

    /// <summary>Frees whatever the key had before.</summary>
    /// <param name="ownIdleFrames">In place of the cache's.</param>
    public TValue Put(TKey key, TValue value, int? ownIdleFrames = null)
    {
        Find(key)?.Dispose();
        _entries[key] = (value, _frame, ownIdleFrames ?? idleFrames);
        return value;
    }

    /// <summary>Returns whether anything was freed.</summary>
    public bool EndFrame() => ++_frame % SweepInterval == 0 && FreeIdle(atMost: int.MaxValue);

    /// <summary>Frees all that the last frame did not use.</summary>
    public void Trim() => FreeIdle(atMost: 1);

    public void Dispose() => FreeIdle(atMost: -1);

    private bool FreeIdle(int atMost)
    {
        bool freed = false;
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.Used > Math.Min(entry.IdleFrames, atMost))
            {
                entry.Value.Dispose();
                _entries.Remove(key);
                freed = true;
            }
        }

        return freed;
    }
}
