namespace Kerbside.Game.Kelvora;

/// <summary>A reserved name without members: the game has no expansion file to check.</summary>
public sealed class CheckOBB;
