/*
 * Tests dialogs that UIManager doesn't list and that therefore have to be shown by hand. Open
 * starts the game with a given profile and an empty wallet, clears the screen and shows the wanted
 * dialog. From there the tests tap buttons by their path in the dialog and wait for the next
 * dialog to appear. Windows that open on top are hidden again before the next tap.
 */
namespace Kerbside.Tests;

public sealed class UnregisteredScreenTests
{
    private const string Modes = "MiddlePart/ModeList/";

    [Fact]
    public void TheModeScreenCountsProgressAndLeadsToTheMap()
    {
        using var game = Open<MainDialog>(Profile.AtLevel(1005));
        Assert.DoesNotContain(UIManager.Instance.Dialogs, dialog => dialog is MainDialog or LevelDialog1);
        // A player at level 1005 has finished four levels, which is the 4 shown here.
        Assert.Equal("<color=#A9EB10FF>4</color>/240", game.Read<MainDialog>(Modes + "BtnMainLevel/ModeInfo/TxtLevelValue"));

        // Nothing is asserted about this tap itself, but the following taps need the mode screen
        // to be still open.
        game.Tap<MainDialog>(Modes + "BtnChallengeLevel");
        game.Tap<MainDialog>(Modes + "BtnOff-RoadLevel/BtnLock");
        var padlock = MainDialog.Instance.PanelTran.Require<AnimationPlayer>(Modes + "BtnOff-RoadLevel/BtnLock");
        Assert.True(padlock.IsPlaying(MainDialog.ANIM_UI_LOCK));
        game.Run(1);

        game.Tap<MainDialog>(Modes + "BtnMainLevel");
        game.WaitUntilShown<LevelDialog>();
        Assert.False(MainDialog.Instance.IsVisble);
    }

    [Fact]
    public void TheMapHubOpensOnlyActiveLevelsAndStartsTheNewestForOneEnergy()
    {
        using var game = Open<LevelDialog1>(Profile.AtLevel(1005));
        // The level markers tapped through OnMap belong to the level scene, so it has to be shown
        // first.
        LoadGameData.ShowLevelScene();
        Assert.Equal("Level 5", game.Read<LevelDialog1>("BottomPart/BtnNewestLevel/Text"));
        Assert.True(game.Sees<LevelDialog1>("BottomPart/BtnModeOffRoad/TxtUnlock"));

        // Level 1006 lies beyond the player's progress, so its marker must not open the info
        // window.
        game.Tap(game.OnMap(1006));
        Assert.False(LevelInfoWindowDialog.Instance.IsVisble);
        game.Tap(game.OnMap(1005));
        game.WaitUntilShown<LevelInfoWindowDialog>().Hide();

        // Energy is read before the tap, because starting the level is what spends one unit.
        int energy = SaveDataManager.Instance.Energy;
        game.Tap<LevelDialog1>("BottomPart/BtnNewestLevel");
        game.WaitUntilHidden<LevelDialog1>();
        Assert.Equal((1005, energy - 1), (GameManager.Instance.CurLevel, SaveDataManager.Instance.Energy));
    }

    [Fact]
    public void TheMapHubAsksForStarsAtAChapterGate()
    {
        // One star per level is too few for the gate at 1021, so the button leads to the lock
        // window and not into the level.
        using var game = Open<LevelDialog1>(Profile.AtLevel(1021, stars: 1));
        game.Tap<LevelDialog1>("BottomPart/BtnNewestLevel");
        game.WaitUntilShown<ChapterLockWindowDialog>();
    }

    [Fact]
    public void TheMapHubCountsTheSeasonDownAndServesTesters()
    {
        const string timeLeft = "BottomPart/BtnModeCompetition/ModeInfo/TxtValue";
        using var game = Open<LevelDialog1>(Profile.AtLevel(1025));
        var left = RankingManager.Instance.LeftTimesOfSeasonFinish;
        string before = game.Read<LevelDialog1>(timeLeft);
        // 610 frames of 0.1 seconds make 61 seconds, enough for a countdown shown in minutes to
        // change.
        game.Step(610, frameTime: 0.1f);
        Assert.NotEqual(before, game.Read<LevelDialog1>(timeLeft));
        Assert.StartsWith($"{left.Days}d", game.Read<LevelDialog1>(timeLeft));

        Assert.False(game.Sees<LevelDialog1>("TopPart/TestPart"));
        // The tester controls stay hidden until this call and the tap on the money display.
        LevelDialog1.Instance.OpenEspecialMode();
        game.Tap<LevelDialog1>("TopPart/InfoMoney/TestBtn");
        game.Tap<LevelDialog1>("TopPart/TestPart/Btn10");
        // The wallet starts at 0, so all 1000 come from the tester controls. The level 1034 is ten
        // above 1024, the one before the profile's.
        Assert.Equal((1000, "1034"), (PreferenceTools.Money, game.Read<LevelDialog1>("TopPart/TestPart/Text/Text")));

        game.Tap<LevelDialog1>("BottomPart/BtnGarage");
        game.WaitUntilShown<GarageDialog>();
    }

    [Fact]
    public void TheMapHubOffersTheNovicePackageFirst()
    {
        // The package flag is set as part of the profile, so it is already in place when the map
        // hub opens and decides what to offer.
        using var game = Open<LevelDialog1>(Profile.AtLevel(1007).Then(() => PreferenceTools.IsOpenNewBiePackage = true));
        game.WaitUntilShown<PackageNoviceWindowDialog>();
    }

    [Fact]
    public void TheBottomRowOpensTasksAndShop()
    {
        using var game = Open<MainDialog>(Profile.AfterTutorial);
        // The row is loaded on its own and put under the main dialog's panel. Its buttons do
        // nothing until BottomPartItem is bound to it.
        var row = (RectNode)UtilsTools.LoadGameObject("UIComponet/BottomPartItem", MainDialog.Instance.PanelTran);
        new BottomPartItem().BuildBind(row);
        game.Step();
        game.Tap(row.Child("BtnMission"));
        game.WaitUntilShown<MissionWindowDialog>().Hide();
        game.Step();
        game.Tap(row.Child("BtnStore"));
        game.WaitUntilShown<RechargeWindowDialog>();
    }

    /// <summary>
    /// The order matters: the windows the game opens at start are dismissed and the rest hidden
    /// before the wanted dialog is shown, or they could cover it. The last second lets it finish
    /// opening. The caller owns the game and must dispose it.
    /// </summary>
    private static TestGame Open<T>(Profile profile) where T : UIDialog<T>, new()
    {
        var game = TestGame.Start(profile.WithWallet(0, 0));
        game.DismissInterstitials();
        UIManager.Instance.HideAllDialog();
        UIDialog<T>.Instance.Show();
        game.Run(1);
        return game;
    }
}
