namespace Kerbside.Engine;

/// <summary>A texture, such as what a mirror's camera sees. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part that shows, 0..1 from the bottom left. A negative width mirrors it.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;
}
