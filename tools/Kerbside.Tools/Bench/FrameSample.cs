using Kerbside.Desktop;

namespace Kerbside.Tools;

/// <param name="EngineMs">The frame without its drawing.</param>
/// <param name="Bytes">Allocated on the game's thread, drawing included.</param>
public readonly record struct FrameSample(double WholeMs, double EngineMs, long Bytes, DrawCount Drawn);
