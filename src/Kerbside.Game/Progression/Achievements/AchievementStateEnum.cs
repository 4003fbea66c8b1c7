namespace Kerbside.Game;

public enum AchievementStateEnum
{
    NotStarted = -1,
    InProgress = 0,

    /// <summary>Reached; its reward waits.</summary>
    Complete = 1,

    /// <summary>Its reward has been taken.</summary>
    End = 2,
}
