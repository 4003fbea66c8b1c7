/*
 * Checks how rectangles get their size and place: from their parent's edges, from row, column and
 * grid layouts, and from measured text. `UiScene` supplies the game and the helpers. Each test
 * changes a size, an activity, a text or an opacity and, where layouts take part, steps the game
 * once before it reads the result.
 */
namespace Kerbside.Tests;

public sealed class LayoutTests : UiScene
{
    [Fact]
    public void RectanglesFollowTheirParentAndAgreeWithTheWorld()
    {
        var parent = Box(400, 200, x: 108);
        var filling = new RectNode("Filling", parent).Stretch(new Insets(10, 20, 30, 40));
        var corner = new RectNode("Corner", filling).Place(Alignment.TopRight, new Vector2(-5, -5), new Vector2(50));

        parent.Size = new Vector2(600, 300);

        AssertNear(new Vector2(1, 0), parent.Position.AsVector2());
        // The insets count left, top, right, bottom: 600 - 10 - 30 = 560 and 300 - 20 - 40 = 240.
        AssertNear(new Vector2(560, 240), filling.Size);
        // Of the two 30s taken from x, the first is the right inset and the second is the offset
        // of 5 plus half the corner's width.
        AssertNear(Middle + new Vector2(108 + 300 - 30 - 30, 150 - 20 - 30), corner.ScreenCenter);

        corner.Position += new Vector3(0, -1, 0);
        // One world unit is 108 pixels here, so the offset goes from -5 to -113.
        AssertNear(new Vector2(-5, -113), corner.AnchoredPosition);
    }

    [Fact]
    public void NestedLayoutsSettleInOneFrameEvenWhileInactive()
    {
        var column = Box(340, 0).Add(new ColumnLayout { Spacing = 10, Padding = new Insets(5), FitToContent = true }).RectNode;
        column.SetActive(false);
        var grid = Box(330, 0, column).Add(new GridLayout { Spacing = new Vector2(10), FitToContent = true }).RectNode;
        var cells = Enumerable.Range(0, 4).Select(_ => Box(1, 1, grid)).ToList();
        var footer = Box(50, 50, column);

        Game.Step();
        // Three cells of 100 fit into a width of 330, so four need two rows: 100 + 10 + 100 = 210.
        Assert.Equal(5 + 210 + 10 + 50 + 5, column.Height);
        AssertNear(new Vector2(0, -110), cells[3].AnchoredPosition - cells[0].AnchoredPosition);

        cells[1].SetActive(false);
        Game.Step();
        // The three cells left fill one row, which puts the footer's middle 5 + 100 + 10 + 25 =
        // 140 down.
        AssertNear(new Vector2(170, -140), footer.AnchoredPosition);
    }

    [Fact]
    public void AFittedTextIsMeasuredOnlyOnceItShows()
    {
        var group = Root.Add(new UiGroup { Opacity = 0 });
        var row = Box(0, 60).Add(new RowLayout { FitToContent = true }).RectNode;
        var price =
            Box(1, 60, row).Add(new Text { Value = "12,500", FitAxis = Axis.Horizontal, FitLimit = 200, MinFontSize = 10 });
        Game.Step();
        // At opacity 0 the text is not measured and keeps its width of 1.
        Assert.Equal(1, row.Width);

        group.Opacity = 1;
        Game.Step();
        Assert.Equal(MathF.Ceiling(price.PreferredSize.X), row.Width);

        price.Value = "Far too long for a price";
        Game.Step();
        Assert.Equal(200, row.Width);
        Assert.False(price.Overflows);
    }
}
