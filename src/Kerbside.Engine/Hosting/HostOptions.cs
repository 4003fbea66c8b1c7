namespace Kerbside.Engine;

/// <summary>Everything a game takes from the machine it runs on.</summary>
public sealed record HostOptions
{
    /// <summary>An existing, writable folder for saves, preferences and logs.</summary>
    public required string DataFolder { get; init; }

    public required ResourceLibrary Library { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int RandomSeed { get; init; }

    /// <summary>A language tag such as "en-GB" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Shows a page in the user's browser; a host without one leaves it unset.</summary>
    public Action<string>? OpenPage { get; init; }

    /// <summary>Whether the developer keys work.</summary>
    public bool DeveloperMode { get; init; }
}
