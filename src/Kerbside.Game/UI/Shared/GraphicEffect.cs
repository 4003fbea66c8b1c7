namespace Kerbside.Game;

/// <summary>A way of drawing a picture or a text: to the interface what a material is to a mesh.</summary>
public sealed record GraphicEffect(bool Grey)
{
    public void ApplyTo(Graphic graphic) => graphic.Grey = Grey;
}
