namespace Kerbside.Engine;

/// <summary>A range of triangle vertices that one call draws.</summary>
/// <param name="Texture">0 for plain colour.</param>
public readonly record struct UiBatch(uint Texture, bool Grey, int Start, int Count);
