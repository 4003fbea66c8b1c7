/*
 * Drives the shared notice window and the curtain through their singletons, as game code would,
 * and checks when their callbacks run. Both animate, so the tests wait for them to be shown or
 * hidden before they look or tap. Each test starts an empty TestGame first, because the dialogs
 * are reached through it.
 */
using static Kerbside.Game.TipsWindowDialog;

namespace Kerbside.Tests;

public sealed class SharedDialogTests
{
    /// <summary>
    /// The callback runs for a confirmed notice only: closing gives 0, and so does MaxLevel, whose
    /// sure button merely dismisses the window.
    /// </summary>
    [Theory]
    [InlineData(TipsType.NoOffRoad, "BtnSure", true, 1)]
    [InlineData(TipsType.NoUseOffRoad, "BtnClose", true, 0)]
    [InlineData(TipsType.NewChapter, "BtnSure", false, 1)]
    [InlineData(TipsType.MaxLevel, "BtnSure", false, 0)]
    public void ANoticeActsOnlyWhenConfirmedAndOnlyOnce(TipsType type, string button, bool hasClose, int expectedRuns)
    {
        using var game = TestGame.Empty();
        int runs = 0;
        TipsWindowDialog.Instance.Show(type, () => runs++);

        for (int showing = 0; showing < 2; showing++)
        {
            game.WaitUntilShown<TipsWindowDialog>();
            Assert.Equal(hasClose, game.Sees<TipsWindowDialog>("UIWindow/BtnClose"));
            Assert.NotEqual(LanguageManager.MissingText, game.Read<TipsWindowDialog>("UIWindow/Txt1"));
            game.Tap<TipsWindowDialog>("UIWindow/" + button);
            game.WaitUntilHidden<TipsWindowDialog>();
            Assert.Equal(expectedRuns, runs);
            // Showing it again without arguments keeps the same buttons but must not bring the
            // callback back, so the second round expects the same count as the first.
            TipsWindowDialog.Instance.Show();
        }
    }

    [Fact]
    public void ADoubleClickOnAClosingWindowActsOnce()
    {
        using var game = TestGame.Empty();
        var notice = TipsWindowDialog.Instance;
        notice.Show(TipsType.Exchange, null);
        game.WaitUntilShown<TipsWindowDialog>();
        var button = notice.PanelTran.Require<Button>("UIWindow/BtnSure");
        int clicks = 0;
        button.Clicked += () => clicks++;

        game.Tap(button);
        // The first tap has already set the window closing. This one goes to the button's place on
        // the screen and must not raise Clicked again.
        game.Tap(button.RectNode.ScreenCenter);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheCurtainIsClosedAtItsMiddleAndStaysOnlyAfterClosing()
    {
        using var game = TestGame.Empty();
        var curtain = CurtainDialog.Instance;
        List<float> opacities = [];
        void Note() => opacities.Add(curtain.PanelCanvasGroup.Opacity);

        curtain.WhiteBlackWhite(Note, Note);
        game.WaitUntilHidden<CurtainDialog>();
        curtain.WhiteToBlack(Note);
        game.Run(1);
        Assert.True(curtain.IsVisble);
        curtain.BlackToWhite(Note);
        game.WaitUntilHidden<CurtainDialog>();

        // The full pass notes 1 when covered and 0 at its end; closing alone notes 1 and stays
        // visible, and opening notes the last 0.
        Assert.Equal([1, 0, 1, 0], opacities);
    }
}
