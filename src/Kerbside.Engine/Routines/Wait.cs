namespace Kerbside.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, float duration = 0, bool realTime = false, Func<bool>? condition = null)
    {
        Phase = phase;
        Duration = duration;
        IsRealTime = realTime;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>After the drawing of this frame, or of the next if that is already past.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    /// <summary>After the next fixed step.</summary>
    public static Wait FixedStep => new(RoutinePhase.FixedStep);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Scaled time, so a pause holds it. Always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, seconds, realTime: true);

    /// <summary>Tested once a frame, from the next on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
