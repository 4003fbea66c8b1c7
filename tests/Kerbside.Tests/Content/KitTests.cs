/*
 * Opens gallery pages in a test game and checks how their widgets behave over time. Each test gets
 * its own game from the field, and Open lets the entrance clip run for 0.5 before the test looks
 * at positions.
 */
namespace Kerbside.Tests;

public sealed class KitTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty(KitGallery.Setup);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASwitchTakesTheSideThatIsClickedAndMovesItsThumbUnderIt()
    {
        var toggle = Open("Controls").Require<Toggle>("UIWindow/Left/Sound/Switch");
        int changes = 0;
        toggle.ValueChanged += _ => changes++;

        // It starts off. A click on the choice already in force changes nothing.
        foreach (var (side, changed) in new[] { ("SwitchOff", 0), ("SwitchOn", 1), ("SwitchOn", 1), ("SwitchOff", 2) })
        {
            _game.Tap(toggle.Node.RectAt(side));
            _game.Run(0.2f);
            Assert.Equal((side == "SwitchOn", changed), (toggle.IsOn, changes));
            Assert.Equal(toggle.Node.RectAt(side).ScreenCenter.X, toggle.Node.RectAt("Thumb").ScreenCenter.X, 0.1f);
        }
    }

    [Fact]
    public void ACaptionFollowsTheLanguage()
    {
        var caption = Open("Controls").Require<Text>("UIWindow/BtnNo/Txt1");
        // If the language change did not rewrite the caption, this text would remain and fail the
        // comparison.
        caption.Value = "stale";

        LanguageManager.Instance.ChangeLanguageType(LanguageType.German);

        Assert.Equal(LanguageManager.Instance.GetValue(1008003), caption.Value);
    }

    [Fact]
    public void InterruptedSlidesLeaveAPartInItsPlace()
    {
        var panel = Open("Result");
        var player = panel.Require<AnimationPlayer>();
        // Measured once the entrance is over; taken mid-slide it would be the wrong place to
        // return to.
        var place = panel.RectAt("BottomPart").ScreenCenter;

        // Each clip is cut off after 0.1 by the next. In comes last, so the part must end where it
        // began.
        foreach (string clip in new[] { "Out", "In", "Out", "In" })
        {
            player.Play(clip);
            _game.Run(0.1f);
        }

        _game.Run(0.5f);
        Assert.InRange(Vector2.Distance(place, panel.RectAt("BottomPart").ScreenCenter), 0, 0.1f);
    }

    private Node Open(string page)
    {
        var panel = UtilsTools.LoadGameObject("KitGallery/" + page, Canvas.Create("Canvas"));
        panel.Require<AnimationPlayer>().Play();
        _game.Run(0.5f);
        return panel;
    }
}
