/*
 * Pairs a key with a limit that a measured figure is held to, as a ceiling unless IsMinimum makes
 * it a floor. Benches report a figure against one of the shared instances here. Worse knows which
 * direction is bad, and IsKeptBy builds on it, so the direction is decided in one place.
 */
namespace Kerbside.Tools;

/// <summary>A limit that the game must keep on software OpenGL at 1280x720.</summary>
public sealed record Budget(string Key, double Limit, bool IsMinimum = false)
{
    public static Budget ChaseFps { get; } = new("chase_fps", 45, IsMinimum: true);

    public static Budget CabFps { get; } = new("cab_fps", 30, IsMinimum: true);

    public static Budget MapFps { get; } = new("map_fps", 30, IsMinimum: true);

    public static Budget GarageFps { get; } = new("garage_fps", 30, IsMinimum: true);

    public static Budget CpuMsP99 { get; } = new("cpu_ms_p99", 2);

    public static Budget BytesPerFrame { get; } = new("alloc_bytes_per_frame", 1024);

    public static Budget DrawCalls { get; } = new("draw_calls", 150);

    public static Budget Triangles { get; } = new("triangles", 60_000);

    public static Budget BootSeconds { get; } = new("boot_s", 5);

    public static Budget LevelStartMs { get; } = new("level_start_ms", 200);

    public static Budget PeakMegabytes { get; } = new("peak_mb", 600);

    public static Budget SaveMs { get; } = new("save_ms", 2) { IsPublished = false };

    /// <summary>
    /// Must stay below the budgets it lists: static initialisers run in textual order, so one
    /// declared later would be null here.
    /// </summary>
    public static IReadOnlyList<Budget> All { get; } =
    [
        ChaseFps, CabFps, MapFps, GarageFps, CpuMsP99, BytesPerFrame, DrawCalls, Triangles, BootSeconds, LevelStartMs,
        PeakMegabytes, SaveMs,
    ];

    /// <summary>Whether it is one of the keys of <c>bench --json</c>.</summary>
    public bool IsPublished { get; private init; } = true;

    public double Worse(double a, double b) => IsMinimum ? Math.Min(a, b) : Math.Max(a, b);

    /// <summary>
    /// A value equal to the limit passes. For chase_fps, 50 gives Min(50, 45) = 45 and is kept; 40
    /// gives 40 and is not.
    /// </summary>
    public bool IsKeptBy(double value) => Worse(value, Limit) == Limit;
}
