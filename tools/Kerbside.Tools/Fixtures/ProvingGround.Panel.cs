/*
 * Builds the yard's screen panel: the mirror picture at the top, and a card with a star and one
 * line for each greeting at the bottom left. The picture comes from the texture that the car's
 * mirror camera fills, so the two must share MirrorPicture.
 */
namespace Kerbside.Tools;

public sealed partial class ProvingGround
{
    public static readonly Color PanelColor = Color.Hex(0x16202E);

    private static readonly RenderTexture MirrorPicture = new(600, 180) { Mirrored = true };

    private static readonly string[] Greetings = ["Mind the kerb", "Осторожно, бордюр", "小心路缘", "ระวังขอบทาง"];

    /// <summary>
    /// The card is opaque after 0.3 s, but its scale overshoots and settles at 1 only after 0.4 s.
    /// </summary>
    private static readonly AnimationClip SlideIn = new AnimationClip("SlideIn", 0.4f)
        .Opacity("", (0, 0), (0.3f, 1))
        .Scale("", (0, 0.8f), (0.4f, 1, Ease.OutBack));

    private static Node BuildPanel()
    {
        var canvas = Canvas.Create("Panel");
        new RectNode("Mirror", canvas)
            .Place(Alignment.Top, new Vector2(0, -24), new Vector2(MirrorPicture.Width, MirrorPicture.Height))
            .Add(new RawImage { Texture = MirrorPicture });

        var card = new RectNode("Card", canvas).Place(Alignment.BottomLeft, new Vector2(32), new Vector2(560, 264));
        card.Add<UiGroup>();
        card.Add(new Image { Color = PanelColor });
        card.Add(new AnimationPlayer(SlideIn) { PlayAutomatically = true });
        new RectNode("Star", card).Place(Alignment.Left, new Vector2(24, 0), new Vector2(140))
            .Add(new Image { Sprite = Resources.Require<Sprite>("UISprites/Star_Full") });
        for (int i = 0; i < Greetings.Length; i++)
        {
            // Four lines of 56 below a margin of 20 end at 244, which leaves 20 of the card's 264;
            // a fifth would not fit.
            new RectNode("Line", card).Place(Alignment.TopLeft, new Vector2(188, -20 - 56 * i), new Vector2(360, 56))
                .Add(new Text { Value = Greetings[i], FontSize = 34, Alignment = Alignment.Left });
        }

        return canvas;
    }
}
