namespace Kerbside.Engine;

/// <summary>Text in the world. Every change paints a new texture, so it suits signs and labels rather than counters.</summary>
/// <param name="box">The room it is set in, in the same pixels as the font size.</param>
public sealed class TextRenderer(TextStyle style, Vector2 box) : SpriteRenderer
{
    public string Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                var localStyle = style with { Language = Fonts.Language };
                Sprite =
                    new Sprite(value, box, canvas => TextLayout.Of(value, localStyle, box).Paint(canvas, default, Color.White));
            }
        }
    } = "";
}
