namespace Kerbside.Tools;

/// <param name="Fps">From the median frame.</param>
/// <param name="EngineMs">The median time of a frame without its drawing.</param>
/// <param name="Bytes">Allocated in an average frame, drawing included.</param>
/// <param name="DrawCalls">In the median frame, over all passes; so are the triangles.</param>
public sealed record FrameFigures(
    double Fps, double EngineMs, double EngineMsP99, double SlowestMs, double Bytes, int DrawCalls, int Triangles)
{
    /// <summary>Processor time of an average frame, over all cores. Unlike the frame rate, it holds on a busy machine.</summary>
    public double ProcessorMs { get; init; }

    public override string ToString() =>
        $"{Fps,6:F1} fps  slowest {SlowestMs,5:F1} ms  all cores {ProcessorMs,5:F1} ms  "
        + $"engine {EngineMs:F2} ms (p99 {EngineMsP99:F2})  {Bytes,5:F0} B/frame  "
        + $"{DrawCalls,3} calls  {Triangles,6} triangles";
}
