namespace Kerbside.Engine;

/// <summary>How a track moves from the key before to this one.</summary>
public enum Ease
{
    InOut,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Holds the value before and jumps at this key's time.</summary>
    Step,
}

public static class EaseExtensions
{
    /// <summary>Maps progress 0..1 to a blend that is 0 at the start and 1 at the end.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.In => t * t * t,
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
