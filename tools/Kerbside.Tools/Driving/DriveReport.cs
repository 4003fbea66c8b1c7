namespace Kerbside.Tools;

/// <summary>How one drive through a level went.</summary>
public sealed record DriveReport(LevelContent Level, Vehicles Vehicle)
{
    /// <summary>The share of a time limit that the driver must have left, since people are slower.</summary>
    public const float SpareTime = 0.25f;

    /// <summary>The seconds that a level should take a good player. Only the tutorial is shorter.</summary>
    public const float ShortestLevel = 20;
    public const float LongestLevel = 120;

    public const string Heading = "level  car   result  time  limit  stars  impacts  metres  shifts  closest";

    /// <summary>Why the level was not won.</summary>
    public string? Failure { get; init; }

    public bool Won => Failure == null;

    /// <summary>On the level's clock.</summary>
    public float Seconds { get; init; }

    /// <summary>0 for none.</summary>
    public float Limit => Level.TimeLimit;

    public int Stars { get; init; }

    public int Impacts { get; init; }

    public float Metres { get; init; }

    /// <summary>Between forward and reverse, on the way to a bay.</summary>
    public int GearChanges { get; init; }

    /// <summary>How often a route had to be given up for another.</summary>
    public int NewRoutes { get; init; }

    /// <summary>The nearest that the car came to the scenery, in metres.</summary>
    public float LeastClearance { get; init; }

    /// <summary>
    /// What keeps the drive from proving the level fair, if anything. Limits are set for the mode's first car, so another
    /// only has to beat the clock.
    /// </summary>
    public string? Fault => Failure ?? (
        Impacts > 0 ? "an impact"
        : Level.LevelType == LevelContent.LevelTypes.Normal && Stars < GameConfig.NormalLevelTotalStarNums ? "a star missed"
        : Limit > 0 && Seconds > Limit * (1 - SpareTime) && IsFirstCar ? "too little time to spare"
        : null);

    /// <summary>What is wrong with the length of a level that was won in its mode's first car, if anything.</summary>
    public string? Misfit => !Won || !IsFirstCar || Level.LevelType == LevelContent.LevelTypes.Guide ? null
        : Seconds < ShortestLevel ? "over too soon"
        : Seconds > LongestLevel ? "too long"
        : null;

    private bool IsFirstCar => Vehicle == GameConfig.FirstNolimitVehicle || Vehicle == GameConfig.FirstOffRoadVehicle;

    /// <summary>A row under <see cref="Heading"/>.</summary>
    public override string ToString() =>
        $"{Level.Id,-7}{(int)Vehicle,-6}{(Won ? "won" : "LOST"),-6}{Seconds,6:0.0}{(Limit > 0 ? Limit : "-"),7}"
        + $"{Stars,7}{Impacts,9}{Metres,8:0}{GearChanges,8}{LeastClearance,9:0.00}"
        + $"  {Fault ?? Misfit ?? (NewRoutes > 0 ? "(planned again)" : "")}".TrimEnd();
}
