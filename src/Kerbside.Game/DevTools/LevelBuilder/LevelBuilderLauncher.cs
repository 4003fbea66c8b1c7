namespace Kerbside.Game.LB;

/// <summary>Marks the node from which an editing front end starts.</summary>
public sealed class LevelBuilderLauncher : Component;
