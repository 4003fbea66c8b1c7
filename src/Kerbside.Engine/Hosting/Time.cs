namespace Kerbside.Engine;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The scaled length of this frame, or of the step inside a fixed step. 0 while paused.</summary>
    public static float Delta => State.InFixedStep ? FixedDelta : State.Delta;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Now => (float)State.Now;

    /// <summary>Unscaled time since the start. It moves once a frame.</summary>
    public static float RealNow => (float)State.RealNow;

    public static long Frame => State.Frame;

    /// <summary>0 stops fixed steps, scaled waits and clips from the next frame on; updates still run.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    /// <summary>Stops scaled time whatever <see cref="Scale"/> says, while something covers the whole game.</summary>
    public static bool Suspended
    {
        get => State.Suspended;
        set => State.Suspended = value;
    }

    /// <summary>How far this frame lies between the last fixed step and the next, 0..1.</summary>
    public static float StepFraction => State.StepFraction;

    private static FrameTime State => GameHost.Current.Time;
}
