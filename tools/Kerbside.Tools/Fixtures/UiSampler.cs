/*
 * Fills a canvas with two cards and two loose labels, so that one screen exercises the UI's
 * drawing and layout. The left card holds text and a column of badges, the right one the controls.
 * The constructor builds it all through the small helpers Box, Panel and Label, which return what
 * they made for the caller to adjust. Button, Field and List give access to the controls that can
 * be operated.
 */
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>A screen with one of everything that the engine's UI can draw, and text in every script that the game uses.</summary>
public sealed class UiSampler
{
    private static readonly Color PanelColor = Color.Hex(0x16202E);
    private static readonly Color RaisedColor = Color.Hex(0x223146);
    private static readonly Color Accent = Color.Hex(0xFFC23C);

    /// <summary>
    /// The painted square fills 24 to 88 of 112, and the margin of 24 that is left for the shadow
    /// is declared as Bleed. Corners end at 24 + 24 = 48, inside the border of 52, so stretching
    /// the middle does not distort them. Change these numbers together with PaintCard.
    /// </summary>
    private static readonly Sprite Card = new("Card", new Vector2(112), PaintCard) { Border = new(52), Bleed = new(24) };
    private static readonly Sprite Badge = new("Badge", new Vector2(100), PaintBadge);

    private static readonly string[] Paragraphs =
    [
        "Park <b>between the lines</b> to earn <color=#FFC23C>three stars</color>. Größe, façade, İyi, Đỗ xe tuyệt vời!",
        "Припаркуйте автомобиль между линиями, чтобы получить <color=#FFC23C>три звезды</color>.",
        "请把车辆停在白线之间，直接获得<color=#FFC23C>三颗星</color>。骨牌、道路与角度（共 240 关）。",
        "白線の間に駐車して、<color=#FFC23C>スター</color>を３つ獲得しましょう。「チャレンジ」も開放！",
        "흰 선 사이에 주차하고 <color=#FFC23C>별 세 개</color>를 획득하세요. 행운을 빕니다!",
        "จอดรถระหว่างเส้นสีขาวเพื่อรับ<color=#FFC23C>สามดาว</color>และปลดล็อกด่านถัดไป ขอให้โชคดี",
    ];

    public UiSampler()
    {
        Root = Canvas.Create("Sampler");
        var page = Panel(Root, new Vector2(40, -40), new Vector2(900, 1000));
        Label(page, new Vector2(40, -24), new Vector2(820, 80), "Kerbside 停车 Парковка", 56).Bold = true;
        for (int i = 0; i < Paragraphs.Length; i++)
        {
            // Paragraphs are 120 apart and 110 high; the sixth runs from 720 to 830 and so ends
            // above the pair of labels at 860.
            Label(page, new Vector2(40, -120 - i * 120), new Vector2(640, 110), Paragraphs[i], 34);
        }

        // The Russian paragraph again, in 380 instead of 640 of width, where it may shrink from 34
        // down to 20 to fit.
        Label(page, new Vector2(40, -860), new Vector2(380, 110), Paragraphs[1], 34).MinFontSize = 20;
        Label(page, new Vector2(480, -860), new Vector2(380, 110), "00:41.17\n1,250 / 9,999", 26);
        AddBadges(page);
        AddControls(Panel(Root, new Vector2(980, -40), new Vector2(900, 560)));
        Label(Root, new Vector2(1000, -640), new Vector2(860, 70), "Shadow 阴影 เงา 01:23", 56).ShadowColor =
            Color.Black.WithAlpha(0.7f);
        Label(Root, new Vector2(1000, -720), new Vector2(860, 70), "<b>Outline 描边 ขอบ 45.6</b>", 56).OutlineWidth = 3;
    }

    public RectNode Root { get; }

    /// <summary>
    /// AddControls sets this and the next two properties, and the constructor calls it, so they are
    /// not null once the sampler exists.
    /// </summary>
    public Button Button { get; private set; } = null!;

    public InputField Field { get; private set; } = null!;

    public ScrollView List { get; private set; } = null!;

    private static void PaintCard(SKCanvas canvas)
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 4, 7, 7, SKColors.Black.WithAlpha(110));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, ImageFilter = shadow };
        canvas.DrawRoundRect(24, 24, 64, 64, 24, 24, paint);
    }

    private static void PaintBadge(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x4D, 0xA8, 0xFF) };
        canvas.DrawRoundRect(2, 2, 96, 96, 20, 20, paint);
        TextLayout.Of("P", new TextStyle(76) { Bold = true }, new Vector2(100)).Paint(canvas, default, Color.White);
    }

    /// <summary>
    /// The corner is measured from the parent's top left with y pointing up, so a box further down
    /// has a more negative y.
    /// </summary>
    private static RectNode Box(Node parent, Vector2 corner, Vector2 size) =>
        new RectNode("Box", parent).Place(Alignment.TopLeft, corner, size);

    private static RectNode Panel(Node parent, Vector2 corner, Vector2 size, Color? color = null) =>
        Box(parent, corner, size).Add(new Image { Sprite = Card, Color = color ?? PanelColor }).RectNode;

    private static Text Label(Node parent, Vector2 corner, Vector2 size, string value, float fontSize) =>
        Box(parent, corner, size).Add(new Text { Value = value, FontSize = fontSize, Alignment = Alignment.Left });

    private static void AddBadges(RectNode page)
    {
        // One badge for each way of drawing an image: plain, grey, partly filled along a line,
        // partly filled in either direction round, and plain again to be tilted.
        Image[] badges =
        [
            new(), new() { Grey = true }, new() { FillAmount = 0.6f }, new() { Fill = FillMethod.Clockwise, FillAmount = 0.65f },
            new() { Fill = FillMethod.Anticlockwise, FillAmount = 0.2f }, new(),
        ];
        for (int i = 0; i < badges.Length; i++)
        {
            // The step of 120 matches the paragraphs. A badge is 10 lower than a paragraph's box
            // and starts 5 further down, so both share a centre line; this needs as many badges as
            // paragraphs.
            Box(page, new Vector2(750, -125 - i * 120), new Vector2(100)).Add(badges[i]).Sprite = Badge;
        }

        // Turned only now, because the badge has no node until the loop has added it to a box.
        badges[^1].Node.LocalEulerAngles = new Vector3(0, 0, -15);
    }

    private void AddControls(RectNode panel)
    {
        Button = Panel(panel, new Vector2(40, -40), new Vector2(380, 96), Accent).Add<Button>();
        // The row layout places the icon and the price, which is why both boxes pass a default
        // corner.
        Button.Node.Add(new RowLayout { Spacing = 16 });
        Box(Button.Node, default, new Vector2(56)).Add(new Image { Sprite = Badge });
        Box(Button.Node, default, new Vector2(56))
            .Add(new Text { Value = "12,500", Bold = true, Color = PanelColor, FitAxis = Axis.Horizontal });

        var well = Panel(panel, new Vector2(40, -170), new Vector2(380, 80), RaisedColor);
        // The label starts 24 in and is 332 wide, which leaves 24 on the right of the 380 wide
        // well.
        Field = well.Add(new InputField { Label = Label(well, new Vector2(24, 0), new Vector2(332, 80), "", 34) });

        var track = Panel(panel, new Vector2(40, -290), new Vector2(380, 28), RaisedColor);
        // The value is set after the slider has been added with its fill, so there is a bar to
        // show it.
        track.Add(new Slider { Fill = Panel(track, default, default, Accent).Stretch() }).Value = 0.6f;

        var porthole = Box(panel, new Vector2(60, -400), new Vector2(300, 120)).Add(new Mask { CornerRadius = 40 }).RectNode;
        porthole.LocalEulerAngles = new Vector3(0, 0, 8);
        // The picture is larger than the porthole on all sides, by 20 left and right and 110 above
        // and below, so the mask has to cut it, along rounded corners and at a tilt.
        Box(porthole, new Vector2(-20, 110), new Vector2(340)).Add(new Image { Sprite = Badge });

        var viewport = Box(panel, new Vector2(480, -40), new Vector2(380, 480)).Add<Mask>().RectNode;
        // The column grows with its rows to 30 * 80 + 29 * 8 = 2632, far beyond the viewport's
        // 480, so the list has something to scroll.
        var rows = Box(viewport, default, viewport.Size).Add(new ColumnLayout { Spacing = 8, FitToContent = true }).RectNode;
        List = viewport.Add(new ScrollView { Content = rows });
        for (int row = 1; row <= 30; row++)
        {
            var card = Panel(rows, default, new Vector2(380, 80), RaisedColor);
            Label(card, new Vector2(24, 0), new Vector2(330, 80), $"Row {row}", 34);
        }
    }
}
