namespace Kerbside.Game;

/// <summary>How a pool fills and trims itself. A pool without one does neither.</summary>
public sealed record PoolConfig
{
    public bool KeepObjOnChangeScene { get; init; }

    public bool IsOpenPreload { get; init; }

    public int PreloadNum { get; init; } = 1;

    public int PreloadNumEachFrame { get; init; } = 1;

    public bool IsAutoClean { get; init; }

    /// <summary>How many resting objects the trimming leaves.</summary>
    public int ReserveNum { get; init; } = 5;

    /// <summary>Seconds of surplus before the trimming starts. Separate spells add up.</summary>
    public int AutoCleanDelay { get; init; } = 30;

    public int CleanNumEachFrame { get; init; } = 1;
}
