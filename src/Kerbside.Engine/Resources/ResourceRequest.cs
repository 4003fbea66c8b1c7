namespace Kerbside.Engine;

public sealed class ResourceRequest
{
    private readonly string _path;
    private readonly long _dueFrame;

    internal ResourceRequest(string path, long dueFrame)
    {
        _path = path;
        _dueFrame = dueFrame;
    }

    public bool IsDone => Time.Frame >= _dueFrame;

    /// <summary>Nothing until the request is done, and for an unknown path.</summary>
    public object? Asset => IsDone ? Resources.Load<object>(_path) : null;
}
