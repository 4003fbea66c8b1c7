namespace Kerbside.Game.Kelvora;

/// <summary>Parks objects for reuse, each at most once. The one parked last is handed out first.</summary>
public abstract class Cache<T>(string cacheName) where T : class
{
    private readonly List<T> _parked = [];

    public string name => cacheName;

    public abstract void Add(T? o);

    /// <summary>Nothing when the cache is empty.</summary>
    public T? Fetch()
    {
        if (_parked is not [.., var newest])
        {
            return null;
        }

        _parked.RemoveAt(_parked.Count - 1);
        Restore(newest);
        return newest;
    }

    /// <summary>Destroys what is parked.</summary>
    public virtual void Clear(bool destroyRoot = false)
    {
        _parked.ForEach(Destroy);
        _parked.Clear();
    }

    protected void Park(T o)
    {
        if (!_parked.Exists(other => ReferenceEquals(other, o)))
        {
            _parked.Add(o);
        }
    }

    protected abstract void Restore(T o);

    protected abstract void Destroy(T o);
}
