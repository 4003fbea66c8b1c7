namespace Kerbside.Engine;

/// <summary>The handle of an iterator that runs across frames.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly int _generation;
    private readonly IEnumerator<Wait> _steps;
    private readonly FrameTime _time = GameHost.Current.Time;
    private Wait _wait;
    private long _waitingSinceFrame;
    private double _dueTime;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _generation = owner.RoutineGeneration;
        _steps = steps;
        _ended = !owner.Exists() || !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration;

    private double Now => _wait.IsRealTime ? _time.RealNow : _time.Now;

    /// <summary>Ends it at its current wait. Harmless when it has ended already.</summary>
    public void Stop() => _ended = true;

    /// <summary>Runs to the next wait if the present one is over; with no phase, at once.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (IsRunning && (phase == null || IsDue(phase.Value)))
            {
                Step();
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    private bool IsDue(RoutinePhase phase) =>
        phase == _wait.Phase
        && (phase != RoutinePhase.Frame
            || (_time.Frame > _waitingSinceFrame && Now >= _dueTime && (_wait.Condition?.Invoke() ?? true)));

    private void Step()
    {
        if (!_steps.MoveNext())
        {
            _ended = true;
            return;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = _time.Frame;
        _dueTime = Now + _wait.Duration;
    }
}
