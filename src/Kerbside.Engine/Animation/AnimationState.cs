namespace Kerbside.Engine;

/// <summary>One player's use of a clip: where it stands, how fast it runs, and its events.</summary>
public sealed class AnimationState
{
    private readonly AnimationPlayer _player;
    private readonly Node?[] _targets;
    private readonly List<ClipEvent> _events = [];
    private float? _startAt;
    private float _time;

    /// <summary>
    /// How far this play has fired its events, as a time that keeps counting through loops; null before the first advance.
    /// </summary>
    private float? _firedUpTo;

    private float _startedFrom;
    private int _play;

    internal AnimationState(AnimationPlayer player, AnimationClip clip)
    {
        _player = player;
        _targets = new Node?[clip.Tracks.Length];
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public AnimationClip Clip { get; }

    /// <summary>Whether this is its player's current clip.</summary>
    public bool IsPlaying => _player.Current == this;

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public WrapMode WrapMode { get; set; }

    /// <summary>0 holds the clip; below 0 it runs backward.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds. Set on a clip that is not playing, it is where the next play starts.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = value;
            _startAt = _player.Current == this ? null : value;
            _startedFrom = value;
            _firedUpTo = null;
        }
    }

    /// <summary><see cref="Time"/> as a fraction of the length.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? _time / Length : 1;
        set => Time = value * Length;
    }

    internal bool HasEnded => WrapMode == WrapMode.Once && (Speed < 0 ? _time <= 0 : Speed > 0 && _time >= Length);

    /// <summary>
    /// Calls <paramref name="handler"/> once in every play or loop that passes <paramref name="time"/>, in either direction.
    /// </summary>
    public void AddEvent(float time, Action handler) =>
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, handler));

    public void ClearEvents() => _events.Clear();

    /// <summary>Begins a play: from the time that was set, or else from the end that the speed leads away from.</summary>
    internal void Begin()
    {
        _startedFrom = _time = _startAt ?? (Speed < 0 ? Length : 0);
        _startAt = null;
        _firedUpTo = null;
        _play++;
    }

    internal void End() => _play++;

    internal void Advance(float seconds)
    {
        _time += seconds * Speed;
        if (WrapMode == WrapMode.Once)
        {
            _time = Math.Clamp(_time, 0, Length);
        }
    }

    internal void ApplyPose()
    {
        float time = WrapMode == WrapMode.Loop && Length > 0 ? Maths.Repeat(_time, Length) : _time;
        for (int i = 0; i < _targets.Length; i++)
        {
            var track = Clip.Tracks[i];
            if (!_targets[i].Exists())
            {
                _targets[i] = _player.Node.Child(track.Path);
            }

            track.Apply(_targets[i]!, time);
        }
    }

    /// <summary>
    /// Fires the events passed since the last call. A handler that starts or stops a clip on the player ends the round.
    /// </summary>
    internal void FireEvents()
    {
        bool includeStart = _firedUpTo == null;
        float from = _firedUpTo ?? Math.Clamp(_startedFrom, 0, WrapMode == WrapMode.Once ? Length : float.MaxValue);
        float to = _time;
        _firedUpTo = to;
        int play = _play;
        for (int i = 0; i < _events.Count && play == _play; i++)
        {
            var clipEvent = _events[to < from ? _events.Count - 1 - i : i];
            float at = NextOccurrence(clipEvent.Time, from, to, includeStart);
            if (at >= MathF.Min(from, to) && at <= MathF.Max(from, to) && (includeStart || at != from))
            {
                Log.Guard(clipEvent.Handler);
            }
        }
    }

    private float NextOccurrence(float eventTime, float from, float to, bool includeStart)
    {
        if (WrapMode == WrapMode.Once || Length <= 0
            || (includeStart && from >= 0 && from < Length && to >= from && eventTime >= from))
        {
            return eventTime;
        }

        float loops = (from - eventTime) / Length;
        return eventTime + Length * (to < from ? MathF.Ceiling(loops) - 1 : MathF.Floor(loops) + 1);
    }

    private readonly record struct ClipEvent(float Time, Action Handler);
}
