namespace Kerbside.Game;

/// <summary>The caller's handle on a load that <see cref="ResourcesManager"/> runs.</summary>
public abstract class AsyncLoadState(string path)
{
    public string Path { get; } = path;

    public bool IsDone => Request.IsDone;

    internal Routine? Routine { get; set; }

    protected ResourceRequest Request { get; } = Resources.LoadAsync(path);

    /// <summary>Makes sure that a handler which has not run yet never does.</summary>
    public void StopLoad()
    {
        if (Routine is { IsRunning: true })
        {
            ResourcesManager.Instance.StopAsyncLoad(Routine);
        }
    }

    internal IEnumerator<Wait> Run()
    {
        while (!IsDone)
        {
            yield return Wait.NextFrame;
        }

        Complete();
    }

    protected abstract void Complete();
}
