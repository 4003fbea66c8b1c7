namespace Kerbside.Tools;

/// <summary>What the driver's iterators yield to let the game run.</summary>
public enum Frame { Next }
