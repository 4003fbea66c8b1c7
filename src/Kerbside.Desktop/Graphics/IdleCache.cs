using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Keeps a resource for each key, and frees it once it has not been asked for in so many frames.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames) : IDisposable
    where TKey : class
    where TValue : class, IDisposable
{
    private const int SweepInterval = 60;

    private readonly Dictionary<TKey, (TValue Value, long Used)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public int Count => _entries.Count;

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
    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        _entries[key] = (value, _frame);
        return value;
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval == 0)
        {
            FreeUsedBefore(_frame - idleFrames);
        }
    }

    /// <summary>Frees all that the last frame did not use.</summary>
    public void Trim() => FreeUsedBefore(_frame - 1);

    public void Dispose() => FreeUsedBefore(long.MaxValue);

    private void FreeUsedBefore(long frame)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.Used < frame)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
