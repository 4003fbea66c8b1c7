/*
 * Keeps the scaled and unscaled clocks behind Time; GameHost calls BeginFrame at the start of a
 * frame and sets the fixed-step values afterwards.
 */
namespace Kerbside.Engine;

internal sealed class FrameTime
{
    private const float FirstFrame = 1f / 60;

    /// <summary>A longer frame slows the game down rather than letting it jump.</summary>
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public bool Suspended { get; set; }

    public bool InFixedStep { get; set; }

    public float StepFraction { get; set; }

    public float Delta { get; private set; } = FirstFrame;

    public float UnscaledDelta { get; private set; } = FirstFrame;

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public void BeginFrame(float elapsed)
    {
        // The first frame ignores elapsed; later 0.25 s counts as 0.1 and a negative length as 0,
        // in both clocks.
        UnscaledDelta = Frame == 0 ? FirstFrame : Math.Clamp(elapsed, 0, LongestFrame);
        Delta = Suspended ? 0 : UnscaledDelta * Scale;
        Now += Delta;
        RealNow += UnscaledDelta;
        Frame++;
    }
}
