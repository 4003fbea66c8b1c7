namespace Kerbside.Engine;

/// <summary>
/// One running game: its state and its frame loop. The window and the tests drive the same loop through
/// <see cref="RunFrame"/>. A host belongs to the thread that made it, so several games can run side by side.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? _current;

    private readonly EngineSystem[] _systems;
    private readonly FrameWrites _frameWrites;
    private bool _inFrame;
    private object?[] _locals = new object?[256];
    private double _unsteppedTime;

    public GameHost(HostOptions options)
    {
        if (_current != null)
        {
            throw new InvalidOperationException("This thread already runs a game.");
        }

        _current = this;
        Options = options;
        Random = new Random(options.RandomSeed);
        _systems =
        [
            new InputSystem(),
            new LayoutSystem(),
            new PhysicsSystem(),
            AnimationSystem.Instance,
            new AudioSystem(),
            new RenderSystem(),
        ];
        _frameWrites = new FrameWrites(options.DataFolder);
        Log.Guard(_frameWrites.Recover);
    }

    /// <summary>The game of the calling thread.</summary>
    public static GameHost Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public HostOptions Options { get; }

    /// <summary>Draws the frame. A headless host has none.</summary>
    public Action? Draw { get; set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised last of all when the game shuts down, for whatever must still reach the disk.</summary>
    public event Action? Closed;

    internal FrameTime Time { get; } = new();

    internal SceneGraph Scene { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Random Random { get; }

    /// <summary>Where the files written by the calling thread's game go while it runs a frame; nothing between frames.</summary>
    internal static FrameWrites? Writes => _current is { _inFrame: true } host ? host._frameWrites : null;

    /// <summary>Advances the game by one frame that took <paramref name="elapsed"/> seconds of real time.</summary>
    public void RunFrame(float elapsed)
    {
        _inFrame = true;
        try
        {
            RunPhases(elapsed);
        }
        finally
        {
            _inFrame = false;
            Log.Guard(_frameWrites, static writes => writes.Commit());
        }
    }

    private void RunPhases(float elapsed)
    {
        Time.BeginFrame(elapsed);
        Scenes.ActivatePending();

        // What was destroyed between two frames must not take part in another step.
        Scene.DestroyPending();
        RunFixedSteps();
        RunPhase(static system => system.DispatchInput());
        Scene.Update();
        Routines.Resume(RoutinePhase.Frame);
        RunPhase(static system => system.Animate());
        Scene.LateUpdate();
        RunPhase(static system => system.PrepareDraw());
        Draw?.Invoke();
        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.DestroyPending();
        RunPhase(static system => system.EndFrame());
        Log.Guard(Preferences.EndFrame);
    }

    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
        {
            return;
        }

        HasFocus = focused;
        RunPhase(static system => system.FocusChanged(Current.HasFocus));
        Scene.Broadcast(static component => component.OnFocusChanged(Current.HasFocus));
        Preferences.Save();
    }

    /// <summary>Quits the game: components hear of it, preferences are written and the thread is free again.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Scene.Broadcast(static component => component.OnQuit());
            Preferences.Save();
            RunPhase(static system => system.Shutdown());
            Closed?.Invoke();
        }
        finally
        {
            _current = null;
        }
    }

    internal object? GetLocal(int slot) => slot < _locals.Length ? _locals[slot] : null;

    internal void SetLocal(int slot, object value)
    {
        if (slot >= _locals.Length)
        {
            Array.Resize(ref _locals, slot * 2);
        }

        _locals[slot] = value;
    }

    private void RunFixedSteps()
    {
        _unsteppedTime += Time.Delta;
        while (_unsteppedTime >= Engine.Time.FixedDelta && Time.Scale > 0)
        {
            _unsteppedTime -= Engine.Time.FixedDelta;
            Time.InFixedStep = true;
            RunPhase(static system => system.BeforeFixedStep());
            Scene.FixedUpdate();
            RunPhase(static system => system.FixedStep());
            Routines.Resume(RoutinePhase.FixedStep);
            Time.InFixedStep = false;
            Scene.DestroyPending();
        }

        // A step that paused the game must not leave a backlog to be caught up on resuming.
        _unsteppedTime %= Engine.Time.FixedDelta;
        Time.StepFraction = (float)(_unsteppedTime / Engine.Time.FixedDelta);
        RunPhase(static system => system.AfterFixedSteps());
    }

    private void RunPhase(Action<EngineSystem> phase)
    {
        foreach (var system in _systems)
        {
            Log.Guard(system, phase);
        }
    }
}
