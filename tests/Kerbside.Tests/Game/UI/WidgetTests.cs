/*
 * Tests buttons, toggles, a sliding grid and anchor helpers in the scene that UiScene provides.
 * Widgets are placed with Box and worked with simulated fingers at the middle of the screen or on
 * a node. What they do over time, such as tinting or sliding, is read after a set run of frames,
 * while clicks and anchors are read at once.
 */
namespace Kerbside.Tests;

public sealed class WidgetTests : UiScene
{
    [Fact]
    public void OfTwoClicksInOneFrameOnlyTheFirstCounts()
    {
        int clicks = 0;
        var button = Box(100, 100).Add<Image>().Node.Add<MultiImageButton>();
        button.Clicked += () => clicks++;
        Game.Press(Middle, finger: 1);
        Game.Press(Middle, finger: 2);
        // This release is only fed in, without a step of its own, so both fingers lift in the same
        // frame and just one click may count.
        InputFeed.PointerUp(1);
        Game.Release(2);
        Assert.Equal(1, clicks);

        Game.Tap(button);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ButtonsAndTogglesReachAllTheirPictures()
    {
        // With game time stopped, the tint still has to reach its pressed colour, so it must not
        // depend on the time scale.
        Time.Scale = 0;
        var check = Box(100, 100).Add<Image>();
        var caption = Box(50, 50, check.Node).Add<Text>();
        var button = check.Node.Add<MultiImageButton>();
        var toggle = check.Node.Add(new MultiImageToggle { CheckGraphic = check });
        // The toggle starts off and hides its check picture together with the text below it.
        Assert.False(caption.Enabled);

        Game.Press(button.Node);
        Game.Run(0.2f);
        Assert.Equal(button.Colors.Pressed, caption.Tint);

        Game.Release();
        Assert.True(toggle.IsOn && check.Enabled && caption.Enabled);
    }

    [Fact]
    public void ASlidingGridArrivesAfterHalfASecond()
    {
        var grid = Box(200, 100).Add(new LerpGridLayoutGroup { Alignment = Alignment.TopLeft }).Node;
        var (first, second) = (Box(1, 1, grid), Box(1, 1, grid));
        Game.Run(1);

        first.DestroyNow();
        Game.Step(3);
        // The second cell starts at 50 and its new place is -50, the centre of the first 100-wide
        // cell in a grid 200 wide. After three frames it must have left 50 without having jumped
        // there.
        Assert.InRange(second.LocalPosition.X, 0, 49);
        Game.Run(0.5f);
        Assert.Equal(-50, second.LocalPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void AnchorPresetsReadBackAndASnapshotRestoresItsRectangle()
    {
        var rect = Box(80, 40);
        foreach (var preset in Enum.GetValues<AnchorPresets>())
        {
            rect.SetAnchor(preset, 5, 7);
            // BottomStretch is the one preset that does not read back as itself; it comes back as
            // BottomRight.
            Assert.Equal(preset == AnchorPresets.BottomStretch ? AnchorPresets.BottomRight : preset, rect.GetAnchorPresets());
        }

        rect.SetAnchor(AnchorPresets.TopRight, -10, -20);
        var (setting, before) = (rect.Add<RectTransformSetting>(), rect.ScreenCenter);
        setting.RecordRectTransformData();
        rect.Place(Alignment.BottomLeft, default, Vector2.One);
        // No snapshot has the index -1, so this call must pass without harm; index 0 is the one
        // recorded above.
        setting.LoadtSettingData(-1);
        setting.LoadtSettingData(0);

        AssertNear(before, rect.ScreenCenter);
        Assert.Equal(AnchorPresets.TopRight, rect.GetAnchorPresets());
    }
}
