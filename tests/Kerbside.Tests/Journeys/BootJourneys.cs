/*
 * Runs the boot from different saved profiles and checks what the player finds afterwards: the
 * panels, the logo, the wallet, the wipe flag, the developer keys and the places behind the map.
 * Most of the journeys let TestGame finish the boot and then read the game's singletons. Those
 * that look at the boot itself load the Loading scene and step or run the game themselves. A
 * profile's Then step sets saved preferences ahead of the launch, and Restart launches again on
 * what was saved, which shows whether a step runs once or each time.
 */
namespace Kerbside.Tests;

public sealed class BootJourneys
{
    [Fact]
    public void AFirstLaunchMakesEveryPanelAndStartsTheTutorialWithTheFirstGifts()
    {
        using var game = TestGame.Start(Profile.NewPlayer);

        Assert.Equal(46, UIManager.Instance.Dialogs.Count(dialog => dialog.PanelGo.Exists()));
        Assert.IsType<NoviceGameManager>(GameManager.Instance.CurGameModeManager);
        Assert.Equal([Vehicles.Gazelle], SaveDataManager.Instance.OwnVehicleList());
        Assert.Equal((0, 0, true), (PreferenceTools.Money, PreferenceTools.Ticket, SaveDataManager.Instance.IsLevelUnlock(1001)));
    }

    [Fact]
    public void TheStartScreensLogoTakesOverFromTheBootScreensAndNeverStandsBesideIt()
    {
        using var game = TestGame.Saved(Profile.AfterTutorial);
        Scenes.Load(SceneNames.Loading);
        var frames = new List<string[]>();
        // The counter stands still until the Game scene is active, so the whole boot is recorded,
        // however many frames it takes, and then 60 frames more.
        for (int afterBoot = 0; afterBoot < 60; afterBoot += Scenes.ActiveName == SceneNames.Game ? 1 : 0)
        {
            game.Step();
            frames.Add(LogosInSight());
        }

        Assert.All(frames, logos => Assert.True(logos.Length <= 1, string.Join(", ", logos)));
        string startScreens = StartDialog.Instance.PanelTran.Child(StartPanel.LogoPath).Path;
        // Distinct keeps the order of first sight, so this also proves that the boot screen's logo
        // came before the start screen's.
        Assert.Equal(["UICanvas/ImgLoge", startScreens], frames.SelectMany(logos => logos).Distinct());
        Assert.Equal([startScreens], frames[^1]);

        static string[] LogosInSight()
        {
            var logo = Resources.Load<Sprite>(Art.Logo);
            return
            [
                .. from image in Scenes.FindAll<Image>()
                   where image.Enabled && image.Sprite == logo && image.Node.ShownOpacity() > 0
                   select image.Node.Path,
            ];
        }
    }

    [Fact]
    public void TheWipeFlagMakesTheNextLaunchAFirstOne()
    {
        // The profile has money, tickets and progress, so the zeros below can come only from the
        // wipe. The flag itself must read false afterwards, or the following launch would wipe
        // again.
        using var game =
            TestGame.Start(Profile.AtLevel(1011).WithWallet(500, 5).Then(() => PreferenceTools.TestModeDeleteFile = true));

        Assert.Equal(
            (0, 0, false), (PreferenceTools.Money, SaveDataManager.Instance.GetAllStars(), PreferenceTools.TestModeDeleteFile));
        Assert.IsType<NoviceGameManager>(GameManager.Instance.CurGameModeManager);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheDeveloperKeysNeedTheirOptionAndCtrl(bool developer, int steps)
    {
        using var game = TestGame.Start(Profile.AfterTutorial, new TestSetup { DeveloperMode = developer });
        // This tap comes before Ctrl is held and must add nothing: with the option on, two taps
        // give 100 and not 200.
        game.TapKey(Key.Up);
        game.KeyDown(Key.Control);
        game.TapKey(Key.Up);

        Assert.Equal(100 * steps, PreferenceTools.Money);
    }

    [Fact]
    public void TheWinningKeyWinsOnlyWhileTheLevelIsDriven()
    {
        using var game = TestGame.InLevel(Profile.AtLevel(1011), 1005, new TestSetup { DeveloperMode = true });
        int passed = PreferenceTools.TotalPassLevelCounts;
        game.KeyDown(Key.Control);
        game.TapKey(Key.B);
        game.WaitUntilShown<SuccessWindowDialog>();
        // Ctrl is still down, so these keys would act if the level were still being driven. The
        // count may rise by one in all.
        game.TapKey(Key.B);
        game.TapKey(Key.T);
        game.Run(2);

        Assert.Equal(passed + 1, PreferenceTools.TotalPassLevelCounts);
    }

    [Fact]
    public void AnOldWalletIsConvertedOnce()
    {
        // Both flags are cleared before the launch so that the conversion is due. The launch after
        // Restart finds them as the first one left them and must not touch the wallet again.
        using var game = TestGame.Start(Profile.AtLevel(1011).WithWallet(money: 1234, tickets: 3).Then(() =>
            PreferenceTools.HasRedeemMoneyToTicket = PreferenceTools.HasRedeemVersion141 = false));
        Assert.Equal((2000, 60), (PreferenceTools.Money, PreferenceTools.Ticket));

        game.Restart();
        Assert.Equal((2000, 60), (PreferenceTools.Money, PreferenceTools.Ticket));
    }

    [Fact]
    public void ABrokenTableStopsTheBootAndIsReportedOnce()
    {
        // The single row has x where the Id column needs a number, so reading the table throws.
        var broken = new TextAsset("LevelConfig", "Id\nx\n");
        var setup = new TestSetup { Content = library => library.Add("ConfigTable/LevelConfig", () => broken) };
        using var game = TestGame.Empty(setup);
        Scenes.Load(SceneNames.Loading);

        var errors = game.TakeErrors(() => game.Run(5));
        // Five seconds give a boot that tries again time to report the failure twice. The scene
        // must still be Loading.
        Assert.Single(errors, error => error.Kind == LogKind.Exception);
        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
    }

    [Fact]
    public void TheTestFlagWipesThePlayerOnce()
    {
        using var game = TestGame.Start(
            Profile.AtLevel(1011).WithWallet(money: 900, tickets: 9).Then(() => PreferenceTools.TestModeDeleteFile = true));
        Assert.Equal((0, 0), (PreferenceTools.Money, SaveDataManager.Instance.GetAllStars()));
        Assert.IsType<NoviceGameManager>(GameManager.Instance.CurGameModeManager);

        // The new balance stands for progress made after the wipe. It survives the second launch
        // only if the flag was cleared by the first.
        PreferenceTools.Money = 5;
        game.Restart();
        Assert.Equal(5, PreferenceTools.Money);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void TheLoadingDialogMakesPlacesThatTheBootHasNotAndOpensTheMap(bool offRoad, int places)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.DismissInterstitials();
        UIManager.Instance.HideAllDialog();
        // With the places of the boot forgotten, the counts below are those that the loading
        // dialog made: five for the normal scene, or the Dunes alone for off-road.
        LoadGameData.DicGameObj.Clear();
        GameConfig.NoviceGuideType = NoviceGuideType.CompleteBaseGuide;

        (offRoad ? (Action)LoadingDialog.Instance.LoadOffRoadScene : LoadingDialog.Instance.LoadNormalScene)();
        game.WaitUntilShown<LevelDialog>();
        Assert.False(LoadingDialog.Instance.IsVisble);
        Assert.Equal(places, LoadGameData.DicGameObj.Count);
        Assert.Equal(offRoad, LoadGameData.DicGameObj.ContainsKey(GamingSceneType.Dunes));
    }
}
