namespace Kerbside.Game;

/// <summary>Holds nothing: <see cref="AchievementManager"/> keeps all progress in the preferences.</summary>
public sealed class AchievementRecord;
