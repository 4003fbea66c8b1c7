namespace Kerbside.Game;

/// <summary>Marks the node on which an editing front end keeps its tools.</summary>
public sealed class LevelUtilityTools : Component;
