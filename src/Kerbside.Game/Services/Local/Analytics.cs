namespace Kerbside.Game;

/// <summary>The counting and attribution services. Their events go to the day's log and never leave the machine.</summary>
public static class Analytics
{
    public const string Counting = "[counting] ";
    public const string Attribution = "[attribution] ";

    public static void Start() => Log.Info("Analytics events are written to this log only.");

    public static void Count(string eventId) => Log.Info(Counting + eventId);

    public static void Level(LevelProgress progress, string levelId) => Count($"level {levelId} {progress}");

    public static void Track(string token) => Log.Info(Attribution + token);
}
