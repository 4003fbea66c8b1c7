namespace Kerbside.Game;

/// <summary>Binds callbacks to points of clips. Each callback has an id, by which it can be forgotten again.</summary>
public abstract class ClipEventLoader : Component
{
    private readonly Dictionary<AnimationState, List<int>> _dicClipEventIds = [];
    private int _eventId = int.MinValue;

    public delegate void EventHandle();

    /// <summary>Takes the next id.</summary>
    public int GetEventId => unchecked(_eventId++);

    protected Dictionary<int, EventHandle> DicEventHandles { get; } = [];

    public void Init() => ResetEventId();

    public void ResetEventId() => _eventId = int.MinValue;

    /// <summary>
    /// Calls <paramref name="handle"/> whenever the clip passes the fraction <paramref name="normalizedTime"/>.
    /// </summary>
    public void AddEvent(AnimationClip? clip, float normalizedTime, EventHandle handle)
    {
        if (StateOf(clip) is not { } state)
        {
            return;
        }

        int id = GetEventId;
        state.AddEvent(state.Length * normalizedTime, () => DoEvent(id));
        DicEventHandles[id] = handle;
        _dicClipEventIds.TryAdd(state, []);
        _dicClipEventIds[state].Add(id);
    }

    public void DoEvent(int eventID) => DicEventHandles.GetValueOrDefault(eventID)?.Invoke();

    /// <summary>Clears every event of the clip, also those that others added.</summary>
    public void RemoveClipEvent(AnimationClip? clip)
    {
        if (StateOf(clip) is not { } state)
        {
            return;
        }

        if (_dicClipEventIds.Remove(state, out var ids))
        {
            ids.ForEach(id => DicEventHandles.Remove(id));
        }

        state.ClearEvents();
    }

    public void RemoveAllEvent()
    {
        foreach (var state in _dicClipEventIds.Keys)
        {
            state.ClearEvents();
        }

        _dicClipEventIds.Clear();
        DicEventHandles.Clear();
        ResetEventId();
    }

    protected abstract AnimationState? FindState(string clipName);

    private AnimationState? StateOf(AnimationClip? clip) => clip == null ? null : FindState(clip.Name);
}
