namespace Kerbside.Game.LB;

/// <summary>Marks an editing aid, which is left out of the finished level.</summary>
public sealed class LBTempObject : Component;
