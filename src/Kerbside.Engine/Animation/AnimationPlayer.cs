namespace Kerbside.Engine;

/// <summary>
/// Plays one named clip at a time on its node's subtree, on scaled time. When a clip ends or is stopped its last pose
/// stays. Deactivating the node stops it. An unknown clip name throws.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private readonly OrderedDictionary<string, AnimationState> _states = [];
    private readonly Queue<AnimationState> _queue = new();

    public AnimationPlayer() { }

    /// <param name="clips">The first is the default clip.</param>
    public AnimationPlayer(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (var clip in clips)
        {
            AddClip(clip);
        }
    }

    /// <summary>Starts the default clip whenever the player is enabled.</summary>
    public bool PlayAutomatically { get; set; }

    /// <summary>Plays on unscaled time, so that a pause does not hold it.</summary>
    public bool IgnoresPause { get; set; }

    public IReadOnlyList<AnimationState> States => _states.Values;

    public AnimationState? Current { get; private set; }

    /// <summary>Set while the caller of <see cref="Advance"/> moves the current play in place of the frame loop.</summary>
    public bool IsDrivenByHand { get; set; }

    public AnimationState this[string name] =>
        GetState(name) ?? throw new InvalidOperationException($"{Node?.Path} has no clip \"{name}\".");

    internal bool IsListed { get; set; }

    public AnimationState? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>Adds a clip, or replaces the one of that name together with its events.</summary>
    public AnimationPlayer AddClip(AnimationClip clip)
    {
        if (IsPlaying(clip.Name))
        {
            Stop();
        }

        _states[clip.Name] = new AnimationState(this, clip);
        return this;
    }

    public bool IsPlaying() => Current != null;

    public bool IsPlaying(string name) => Current?.Name == name;

    /// <summary>Starts the default clip.</summary>
    public void Play() => Play(States[0].Name);

    /// <summary>
    /// Starts a clip in place of the current and the queued ones, and shows its first pose at once. A clip that is
    /// playing already goes on from where it is.
    /// </summary>
    public void Play(string name)
    {
        _queue.Clear();
        if (!IsPlaying(name))
        {
            Begin(this[name]);
        }
    }

    /// <summary>Like <see cref="Play(string)"/>, but a clip that is playing starts over.</summary>
    public void Restart(string name)
    {
        Stop();
        Play(name);
    }

    /// <summary>Plays a clip when the current and the queued ones have ended; at once if there are none.</summary>
    public void PlayQueued(string name)
    {
        if (Current == null)
        {
            Begin(this[name]);
        }
        else
        {
            _queue.Enqueue(this[name]);
        }
    }

    public void Stop()
    {
        Current?.End();
        Current = null;
        IsDrivenByHand = false;
        _queue.Clear();
    }

    public void Stop(string name)
    {
        if (IsPlaying(name))
        {
            Stop();
        }
    }

    /// <summary>Shows the current clip's pose at its present time now, rather than later in the frame.</summary>
    public void Sample() => Current?.ApplyPose();

    /// <summary>Shows one pose of a clip without playing it or firing its events.</summary>
    public void Pose(string name, float normalizedTime)
    {
        var state = new AnimationState(this, this[name].Clip) { NormalizedTime = normalizedTime };
        state.ApplyPose();
    }

    /// <summary>Moves the current clip on: pose, then events, then the next queued clip if it has ended.</summary>
    public void Advance(float seconds)
    {
        if (Current is not { } state)
        {
            return;
        }

        state.Advance(seconds);
        state.ApplyPose();

        // An end event must find the player free, since its handler may well play this clip again.
        if (Current == state && state.HasEnded)
        {
            Current = null;
            IsDrivenByHand = false;
        }

        if (state.Speed != 0)
        {
            state.FireEvents();
        }

        if (Current == null && _queue.TryDequeue(out var next))
        {
            Begin(next);
        }
    }

    protected internal override void OnEnable()
    {
        AnimationSystem.Instance.Enlist(this);
        if (PlayAutomatically && Current == null)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(AnimationState state)
    {
        if (Current is { Clip.AlwaysArrives: true } cutShort && IsRunning)
        {
            cutShort.NormalizedTime = 1;
            cutShort.ApplyPose();
        }

        Current?.End();
        Current = state;
        IsDrivenByHand = false;
        state.Begin();
        if (IsRunning)
        {
            AnimationSystem.Instance.Enlist(this);
            state.ApplyPose();
        }
    }
}
