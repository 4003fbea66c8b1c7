namespace Kerbside.Game;

/// <summary>A reserved name without members.</summary>
public sealed class PreloadNum;
