/*
 * Sends clicks through the start screen and the map only moments apart, checking that a closing
 * window does not pass a click on to what lies behind it and that a click during opening does not
 * leave a window half transparent.
 */
namespace Kerbside.Tests;

/// <summary>Clicks that come faster than windows come and go.</summary>
public sealed class HasteJourneys
{
    [Fact]
    public void AClickDoesNotFallThroughAClosingWindow()
    {
        using var game = TestGame.Start(Profile.AtLevel(1017));
        game.DismissInterstitials();
        game.Tap<StartDialog>("BottomPart/BtnModeCompetition");
        game.Tap<CompetitionWindowDialog>("UIWindow/ButtonPart/BtnPlay");
        // Aims at a bare screen point, so whatever takes clicks there gets this one while the
        // competition window is still going away.
        game.Tap(StartDialog.Instance.PanelTran.RectAt("BottomPart/BtnCareer").ScreenCenter);
        game.WaitUntilDriving();

        Assert.Equal([GameDialog.Instance], Sight.Dialogs);
    }

    [Fact]
    public void AWindowThatIsClickedWhileItFadesInEndsUpOpaque()
    {
        using var game = TestGame.Start(Profile.AtLevel(1021, stars: 1));
        game.OpenMap();
        var window = ChapterLockWindowDialog.Instance;
        window.Show(isDisplayOnLevel: true, isTips: true);
        // Two steps leave the window barely begun on its fade, so the tap lands in the middle of
        // it.
        game.Step(2);
        game.Tap(window.PanelTran.RectAt("UIWindow/TipsPart/Btn"));
        game.Run(1);

        Assert.Equal(1, window.PanelTran.RectAt("UIWindow/LevelPart").ShownOpacity());
    }
}
