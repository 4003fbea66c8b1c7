namespace Kerbside.Tools;

/// <summary>The machine that a <see cref="TestGame"/> finds itself on.</summary>
public sealed record TestSetup
{
    /// <summary>A Wednesday morning, well away from any day, week or month boundary.</summary>
    public DateTime StartTime { get; init; } = new(2026, 3, 11, 10, 0, 0);

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = "en";

    /// <summary>The number of the game language that the player has chosen before, if any.</summary>
    public int? Language { get; init; }

    public bool DeveloperMode { get; init; }

    /// <summary>Adds resources to a copy of the game's library, or replaces some.</summary>
    public Action<ResourceLibrary>? Content { get; init; }
}
