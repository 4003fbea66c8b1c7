namespace Kerbside.Desktop;

/// <summary>A stretch of a merged mesh's indices whose triangles lie close together.</summary>
/// <param name="Size">The diagonal of the largest thing in it.</param>
internal readonly record struct Patch(Bounds Bounds, float Size, float DrawDistance, int FirstIndex, int IndexCount);
