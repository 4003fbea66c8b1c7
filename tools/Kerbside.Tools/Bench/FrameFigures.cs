namespace Kerbside.Tools;

/// <summary>What a run of frames came to.</summary>
public sealed class FrameFigures(List<FrameSample> frames, TimeSpan processorTime)
{
    /// <summary>From the median frame.</summary>
    public double Fps => 1000 / Rank(0.5, frame => frame.WholeMs);

    public double EngineMsP99 => Rank(0.99, frame => frame.EngineMs);

    /// <summary>In an average frame.</summary>
    public double Bytes => frames.Average(frame => frame.Bytes);

    /// <summary>In the frame that had the most, over all its passes.</summary>
    public int DrawCalls => frames.Max(frame => frame.Drawn.Calls);

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => frames.Max(frame => frame.Drawn.Triangles);

    /// <summary>
    /// "All cores" is the processor time of an average frame. Unlike the frame rate, it holds on a busy machine.
    /// </summary>
    public override string ToString() =>
        $"{Fps,6:F1} fps  slowest {Rank(1, frame => frame.WholeMs),5:F1} ms  "
        + $"all cores {processorTime.TotalMilliseconds / frames.Count,5:F1} ms  "
        + $"engine {Rank(0.5, frame => frame.EngineMs):F2} ms (p99 {EngineMsP99:F2})  {Bytes,5:F0} B/frame  "
        + $"{Rank(0.5, frame => frame.Drawn.Calls),3} calls (most {DrawCalls})  "
        + $"{Rank(0.5, frame => frame.Drawn.Triangles),5} triangles (most {Triangles})";

    private double Rank(double share, Func<FrameSample, double> figure) =>
        frames.Select(figure).Order().ElementAt((int)((frames.Count - 1) * share));
}
