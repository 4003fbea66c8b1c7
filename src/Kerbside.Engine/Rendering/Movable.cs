namespace Kerbside.Engine;

/// <summary>Keeps its node and everything below it out of the <see cref="StaticBatch"/> above.</summary>
public sealed class Movable : Component;
