/*
 * Checks small picture components by building their nodes in code and reading back what they show:
 * a press effect, sprite switchers, a list's layout preview and a fill bar. Each test opens its
 * own empty TestGame before it makes a node, and the tests share only the two sprites. The press
 * effect alone needs time to run; the others are read straight after the call.
 */
namespace Kerbside.Tests;

public sealed class PictureWidgetTests
{
    private static readonly Sprite Wide = new("Wide", new Vector2(200, 100), _ => { });
    private static readonly Sprite Tall = new("Tall", new Vector2(100, 300), _ => { });

    [Fact]
    public void APressEffectLastsUntilItsReleaseClipEnds()
    {
        using var game = TestGame.Empty();
        var pad = new RectNode("Pad", Canvas.Create("Canvas", 0));
        var glow = new RectNode("Glow", pad);
        glow.SetActive(false);
        pad.Add<PointerHandleEvent>();
        pad.Add(new AnimationPlayer(new AnimationClip("Down", 0.1f), new AnimationClip("Up", 0.2f)));
        pad.Add(new ClickImageEffect { Anim_Click_Down = "Down", Anim_Click_Up = "Up", ObjImage = glow });
        game.Step();

        game.Tap(pad);
        // This press follows the tap at once, so the tap's 0.2 s release clip has not run out yet.
        // Its end must not hide the glow of the new press, hence the look after 0.5 s.
        game.Press(pad);
        game.Run(0.5f);
        Assert.True(glow.ActiveSelf);
        game.Release();
        game.Run(0.3f);
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void SwitchersPickByIndexOrNameAndAWorldSpriteTakesItsSize()
    {
        using var game = TestGame.Empty();
        var flat = new RectNode("Flat").Add<Image>().Node.Add(new ImageSpriteData { SpriteDatas = [Wide, Tall] });
        flat.ChangeImg(1);
        Assert.Same(Tall, flat.CurImg.Sprite);
        flat.ChangeImg("Missing");
        Assert.Null(flat.CurImg.Sprite);

        var world = new Node("World").Add<SpriteRenderer>().Node.Add(new SpriteRendererData { SpriteDatas = [Wide, Tall] });
        world.ChangeImg("Tall");
        // Tall is 300 pixels high and has to measure 3 units, so 100 pixels make one unit.
        Assert.Equal(3, world.CurImg.WorldBounds.Size.Y, 0.01f);
    }

    [Fact]
    public void AListPreviewsItsSampleCellsInItsOwnOrder()
    {
        using var game = TestGame.Empty();
        var content = new RectNode("Content");
        var (first, second) = (new RectNode("First", content), new RectNode("Second", content));
        var list = content.Add(new UILoopList { ViewPort = content, StartAxis = Axis.Vertical });
        list.VerticalSortSequence = VerticalSortSequence.BottomToTop;
        list.PreviewLayout();
        // Cells of 100 with no gap have their centres 50 and 150 below the top; bottom-to-top
        // order gives the lower place to the first child.
        Assert.Equal((new Vector2(50, -150), new Vector2(50, -50)), (first.AnchoredPosition, second.AnchoredPosition));
    }

    /// <summary>
    /// The share is held between 0 and 1 before it scales the full width of 400, and FillAmount
    /// reads back the held value: 2 gives a width of 400 and a fill of 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 100)]
    [InlineData(2, 400)]
    public void ABarFillsByItsWidth(float share, float width)
    {
        using var game = TestGame.Empty();
        var bar = new FilledHorizontalImgBar(new RectNode("Bar").Add<Image>(), 400);
        bar.SetFillAmount(share);
        Assert.Equal((width, width / 400), (bar.RectTransform.Width, bar.FillAmount));
    }
}
