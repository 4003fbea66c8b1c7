namespace Kerbside.Engine;

/// <summary>A rasterised picture's place in a texture.</summary>
/// <param name="Size">In pixels.</param>
/// <param name="Uv">From its bottom left to its top right.</param>
internal readonly record struct Patch(uint Texture, Vector2 Size, Rect Uv)
{
    /// <summary>The coordinates of a part, given in pixels from the bottom left.</summary>
    public Rect UvOf(Rect part) => Rect.FromCorners(Uv.Min + Uv.Size * part.Min / Size, Uv.Min + Uv.Size * part.Max / Size);
}
