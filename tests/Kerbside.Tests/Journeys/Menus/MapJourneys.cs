/*
 * Plays the level map as a player would: walking the marker to the next level, dragging the
 * camera, collecting gifts, replaying levels of a locked chapter and looking around a level before
 * starting it. Tests start a game from a saved profile, usually through OnMap, act by taps and
 * drags, and then read the singleton dialogs and managers. WinAndReturnToMap and WatchWalk belong
 * together in that order, because the walk must be caught while it is still under way.
 * AssertDriving closes the paths that end in a level, checking that the map has been put away.
 */
namespace Kerbside.Tests;

public sealed class MapJourneys
{
    private const string PlayFace = "LevelInfoPart/ContentOutside/PlayContent";
    private const string ChapterFace = "LevelInfoPart/ContentOutside/ChapterLockContent";
    private const string Play = PlayFace + "/BtnPlay";
    private const string Title = "LevelInfoPart/ContentOutside/TitleBg/TxtLevel";
    private const string StartedEvent = "Startgame";

    /// <summary>
    /// Drags start here or at the same height with another X, and run only along X.
    /// </summary>
    private static readonly Vector2 OpenGround = new(960, 840);

    /// <summary>
    /// The vehicle is both owned and chosen on top of the level progress, so the off-road button
    /// leads to a level window and not to an obstacle.
    /// </summary>
    private static readonly Profile OffRoader = Profile.AtLevel(1011).Then(() =>
    {
        SaveDataManager.Instance.OwnVehicle(GameConfig.FirstOffRoadVehicle);
        PreferenceTools.UsingOffRoadVehicle = GameConfig.FirstOffRoadVehicle;
    });

    private static LevelManager Map => LevelManager.Instance;

    [Fact]
    public void TheLicenceLeadsOverTheWalkIntoTheFirstLevel()
    {
        using var game = TestGame.Start(Profile.NewPlayer);
        game.DismissInterstitials();
        game.ReadTutorialIntroduction();
        game.WinLevel();
        game.WaitUntilShown<LevelDialog>(timeout: 30);
        // Checked before the walk is watched, since the marker leaves this spot as soon as the
        // walk begins.
        Assert.Equal(GameConfig.GuidePlayerSpotPos, Map.Marker.Position);

        WatchWalk(game, to: 1001);
        game.Tap<LevelDialog>(Play);
        AssertDriving(game, 1001);
    }

    /// <summary>
    /// The rows cover the first levels, a step from 1010 to 1011 and a level near the far end,
    /// where the camera has to follow the marker a long way.
    /// </summary>
    [Theory]
    [InlineData(1001)]
    [InlineData(1002)]
    [InlineData(1010)]
    [InlineData(1236)]
    public void AfterAWinTheMarkerWalksAlongTheRoadToTheNextLevel(int level)
    {
        using var game = OnMap(Profile.AtLevel(level));

        // The card keeps its level wherever the map is dragged, and the walk must not start among missing nodes.
        game.ScrollMapTo(500);
        game.Tap<LevelDialog>(Play);
        WinAndReturnToMap(game, stars: 2);
        WatchWalk(game, to: level + 1);

        Assert.Equal(level + 1, GameManager.Instance.CurLevel);
        Assert.True(Map.DicLevelItem[level + 1].IsActive);
        // Compares both bays at once: after level 1001 is won, index 0 must show the On sprite and
        // index 1, for level 1002, still the Off one.
        Assert.Equal(("Scene_Bay_On", "Scene_Bay_Off"), (BayOf(level), BayOf(level + 1)));
        // Distances are measured on the screen, so gifts must lie near the marker without sitting
        // under it.
        Assert.All(
            Map.PickupItems, gift => Assert.InRange(Vector2.Distance(game.OnMap(gift.Node), game.OnMap(Map.Marker)), 50, 250));

        static string BayOf(int id) => Map.ImgLevelScene[id - 1001]!.Sprite!.Name;
    }

    [Fact]
    public void WithoutAWalkTheLevelsWonMeanwhileAreShownOpen()
    {
        using var game = OnMap(Profile.AtLevel(1004));
        game.Tap<LevelDialog>(Play);
        game.WinLevel();
        game.WaitUntilShown<SuccessWindowDialog>(timeout: 60);
        // Goes straight from one win into the next level, so the map is not shown in between and
        // has two newly opened nodes to catch up on when it returns.
        game.StartLevel(1005);
        WinAndReturnToMap(game, stars: 1);
        game.Run(0.5f);

        // A camera free to move means that no walk is running; WatchWalk relies on the same flag
        // to see a walk begin and end.
        Assert.True(Map.CanMoveCamera);
        Assert.All([1004, 1005, 1006], id => Assert.True(Map.DicLevelItem[id].IsActive));
        Assert.Equal(Map.DicLevelItem[1006].PlayerSpotPoint, Map.Marker.Position);
    }

    [Fact]
    public void PlayCostsOneEnergyAndWithoutAnyOpensTheShop()
    {
        using var game = OnMap(Profile.AtLevel(1006));
        // Takes away exactly the current balance, leaving zero, so Play has to open the shop.
        SaveDataManager.Instance.EnergyPlusOrMinus(-Energy);
        game.Tap<LevelDialog>(Play);
        game.CloseShop();

        SaveDataManager.Instance.EnergyPlusOrMinus(2);
        game.Tap(game.OnMap(1008));
        // With 1006 the next level to play, 1008 is locked, and its card must name level 7, the
        // one just before it.
        Assert.Contains("7", game.Read<LevelDialog>(PlayFace + "/LevelLock"));
        // Keeps the point and not the path, so the same spot can be tapped while the card is
        // locked and again once it offers an open level.
        var play = LevelDialog.Instance.PanelTran.RectAt(Play).ScreenCenter;
        game.Tap(play);
        Assert.True(LevelDialog.Instance.IsVisble);

        game.Tap(game.OnMap(1003));
        game.Tap(play);
        // The second tap stands for a double click: of the two energy points just given, one must
        // still be left after the start.
        game.Tap(play);
        AssertDriving(game, 1003);
        Assert.Equal(1, Energy);
        Assert.Contains(StartedEvent, game.EventsSent(SocialNetwork.LogPrefix));
    }

    [Fact]
    public void TheMapDragsFromEndToEndWithEveryLevelInViewOnItsBay()
    {
        using var game = OnMap(Profile.AfterTutorial);
        // The long drags below go the same way and do move the camera, yet these 60 pixels spread
        // over a whole second must leave it exactly at MinX.
        game.Drag(OpenGround, OpenGround - new Vector2(60, 0), seconds: 1);
        Assert.Equal(CameraLevelMap.MinX, game.MapCamera.GetCameraAxisX);

        // So gently that the camera never moves a whole unit in a frame.
        for (int drags = 0; game.MapCamera.GetCameraAxisX < CameraLevelMap.MaxX - 0.1f; drags++)
        {
            // Ends the loop with a failure if the camera stops getting nearer to MaxX; counts 0 to
            // 40 allow 41 drags before that.
            Assert.InRange(drags, 0, 40);
            game.Drag(OpenGround with { X = 1700 }, OpenGround with { X = 300 }, seconds: 0.8f);
            foreach (int sort in Enumerable.Range(1, GameConfig.TotalLevelNums))
            {
                var bay = Map.ImgLevelScene[sort - 1]!.Node;
                // Checks only bays on the 1920-wide screen or up to 100 pixels beyond either side,
                // after each drag, so every stretch is examined while it is in view.
                if (game.OnMap(bay).X is > -100 and < 2020)
                {
                    // Bays are indexed from 0 and nodes keyed from 1001, so for sort 1 the bay at
                    // index 0 must coincide with the node of level 1001.
                    Assert.InRange(Vector3.Distance(bay.Position, Map.DicLevelItem[1000 + sort].PlayerSpotPoint), 0, 0.01f);
                }
            }
        }

        game.Run(1);
        game.Tap(game.OnMap(1240));
        // The title counts from 1, so level 1240 reads as 240; being locked, it must also show the
        // chapter face and not the Play face.
        Assert.Equal("Level 240", game.Read<LevelDialog>(Title));
        Assert.True(game.Sees<LevelDialog>(ChapterFace));
    }

    [Fact]
    public void TheLandscapeLeftFarBehindGoesWithItsSignsAndIsMadeAgainWhenTheCameraReturns()
    {
        using var game = OnMap(Profile.AfterTutorial);
        var scenery = Assert.Single(Scenes.FindAll<MapScenery>());
        var (tiles, signs) = ShownAt(CameraLevelMap.MinX);
        Assert.NotEmpty(signs);

        var atTheEnd = ShownAt(CameraLevelMap.MaxX);
        // The two ends of the map are far enough apart that no tile or sign may be present at
        // both.
        Assert.Empty(tiles.Intersect(atTheEnd.Tiles));
        Assert.Empty(signs.Intersect(atTheEnd.Signs));

        var back = ShownAt(CameraLevelMap.MinX);
        // The tiles on return must all be among the first ones but may be fewer, while the signs
        // must match exactly, including repeated texts.
        Assert.Subset(tiles.ToHashSet(), back.Tiles.ToHashSet());
        Assert.Equal(signs, back.Signs);

        // Every tile in the scene is whole, and nothing of a tile that went is left behind.
        (int[] Tiles, string[] Signs) ShownAt(float x)
        {
            game.ScrollMapTo(x);
            game.Run(0.2f);
            // Copies the tile numbers, so a later scroll cannot change the set that is compared.
            int[] shown = [.. scenery.Tiles];
            var land = scenery.Node.GetAllInChildren<MeshRenderer>().Where(part => part.Node.Name == "Land");
            // One Land mesh is expected for each listed tile: a leftover mesh makes the count too
            // high, and a tile without its ground makes it too low.
            Assert.Equal(shown.Length, land.Count());
            // Sorting the texts keeps the comparison independent of the order in which the tiles
            // were built.
            return (shown, [.. scenery.Node.GetAllInChildren<TextRenderer>().Select(sign => sign.Value).Order()]);
        }
    }

    [Fact]
    public void ALockedChapterListsLevelsToReplayAndDropsThoseWithAllTheirStars()
    {
        const string list = "UIWindow/LevelPart/LevelList/Viewport/Content";
        using var game = OnMap(Profile.AtLevel(1021, stars: 1));
        int energy = Energy;
        game.Tap<LevelDialog>(ChapterFace + "/BtnPlay");
        // Twenty levels won with one star each make 20 of the 25 stars that the next chapter asks
        // for.
        Assert.Equal("20/25", game.Read<ChapterLockWindowDialog>("UIWindow/TipsPart/TxtStars"));
        game.Tap<ChapterLockWindowDialog>("UIWindow/TipsPart/Btn");
        game.Run(0.5f);
        var rows = ChapterLockWindowDialog.Instance.PanelTran.Child(list).Children;
        Assert.Equal(20, rows.Count);

        // The list starts with level 1 and nothing has been dropped yet, so index 2 is level 1003.
        game.Tap(rows[2]);
        AssertDriving(game, 1003);
        Assert.Equal(energy - 1, Energy);
        // A replay started from this list must not log the start event, whereas Play on the map
        // card and in a node's window does.
        Assert.DoesNotContain(StartedEvent, game.EventsSent(SocialNetwork.LogPrefix));
        WinAndReturnToMap(game, stars: 3);
        game.Tap<LevelDialog>(ChapterFace + "/BtnPlay");
        // Three stars replace the single one already held for the level: 20 - 1 + 3 = 22, still
        // short of 25.
        Assert.Equal("22/25", game.Read<ChapterLockWindowDialog>("UIWindow/TipsPart/TxtStars"));
        Assert.True(game.Sees<ChapterLockWindowDialog>("UIWindow/TipsPart"));
        // Level 3 now has all its stars and leaves the list, so the third row moves up to level 4.
        Assert.Equal(["1", "2", "4"], rows.Take(3).Select(row => row.Require<Text>("Text").Value));
    }

    [Fact]
    public void GiftsPayOnceOutlastARestartAndEndAfterThreeSets()
    {
        // Seeds three gifts that have not been taken, in slots 1 to 3, so the first set is known
        // in advance instead of being drawn.
        using var game = OnMap(Profile.AtLevel(1006).Then(() =>
        {
            PreferenceTools.PickUpRewardsNums = 3;
            foreach (var (slot, id) in new[] { (1, 1), (2, 4), (3, 6) })
            {
                PreferenceTools.PickUpRewardsId(isGet: false, slot, id);
            }

            PreferenceTools.PickUpRewardsTime = 0;
        }));
        var left = Map.PickupItems.Select(gift => gift.Content.Id).ToList();
        Assert.Equal([1, 4, 6], left);
        TakeGift();
        game.Restart();
        game.OpenMap();
        // The gift taken before the restart must stay away and the other two must come back in the
        // same order, which shows that the state was stored.
        Assert.Equal([4, 6], Map.PickupItems.Select(gift => gift.Content.Id));

        // Goes on taking gifts past the seeded ones until the map offers none; the counter that
        // was set to 0 must then stand at 3.
        while (Map.PickupItems.Count > 0)
        {
            TakeGift();
        }

        Assert.Equal(3, PreferenceTools.PickUpRewardsTime);

        void TakeGift()
        {
            var gift = Map.PickupItems[0];
            // Worked out before the tap, because the reward changes the balance and the gift may
            // leave the list.
            int expected = Wealth() + gift.Content.RewardValue;
            var place = game.OnMap(gift.Node);
            game.Tap(place);
            // The second tap at the same place must neither pay again nor keep the reward window
            // from closing normally.
            game.Tap(place);
            game.CloseBy<ObtainFullScreenDialog>("SettlementPart/BottomPart/BtnNoThanks");
            Assert.Equal(expected, Wealth());
        }

        // Adds all three currencies, so one comparison fits a gift of whichever kind.
        static int Wealth() => PreferenceTools.Money + PreferenceTools.Ticket + Energy;
    }

    [Fact]
    public void TheLookAroundSwapsTheMapForTheLevelAndBack()
    {
        using var game = OnMap(Profile.AtLevel(1006));
        game.Tap<LevelDialog>(PlayFace + "/BtnCheck");
        game.Run(1);
        Assert.True(LoadGameData.GameCamera.IsRunning);
        // The condition joins both parts with an or, so neither the marker nor the Play button may
        // remain.
        Assert.False(Map.Marker.ActiveInHierarchy || game.Sees<LevelDialog>(Play));

        game.Tap<LevelDialog>("BtnExitPreview");
        game.Run(1);
        Assert.True(game.MapCamera.Camera.IsRunning && Map.Marker.ActiveInHierarchy);
        Assert.Equal(GamingSceneType.None, LoadGameData.CurGameingScene);
        game.Tap<LevelDialog>("TopPart/BtnBack");
        game.WaitUntilShown<StartDialog>();
        Assert.False(game.MapCamera.Camera.IsRunning);
    }

    [Fact]
    public void TheOffRoadLookAroundReturnsToTheStartScreenAndItsWindowStartsTheLevel()
    {
        using var game = TestGame.Start(OffRoader);
        game.DismissInterstitials();
        game.Tap<StartDialog>("BottomPart/BtnModeOffRoad");
        game.Tap<LevelInfoWindowDialog>("UIWindow/BtnCheck");
        game.Run(1);
        Assert.Equal(GamingSceneType.Dunes, LoadGameData.CurGameingScene);
        // Neither the start screen's buttons nor the vehicle on display may show during the look
        // around.
        Assert.False(game.Sees<StartDialog>("BottomPart") || StartDialog.Instance.ExhibitionVehicle!.ActiveInHierarchy);

        game.Tap<LevelInfoWindowDialog>("BtnBack");
        game.Run(1);
        Assert.True(game.Sees<StartDialog>("BottomPart") && LoadGameData.GarageCamera.IsRunning);
        // Going back must lead to the start screen, from which this window was opened, and not to
        // the map; the look around from a map node below expects the opposite.
        Assert.False(LevelDialog.Instance.IsVisble);

        int energy = Energy;
        game.Tap<LevelInfoWindowDialog>("UIWindow/BtnPlay");
        // A second click at the same point, which must not take another energy point.
        game.Tap(LevelInfoWindowDialog.Instance.PanelTran.RectAt("UIWindow/BtnPlay").ScreenCenter);
        AssertDriving(game, 2001);
        Assert.Equal(energy - 1, Energy);
    }

    [Fact]
    public void TheOffRoadWindowSaysStartInEveryLanguageWhereTheMapSaysPlay()
    {
        const string label = "UIWindow/BtnPlay/Txt1";
        using var game = TestGame.Start(OffRoader);
        game.DismissInterstitials();
        var start = LevelInfoWindowDialog.Instance.PanelTran.Require<Text>(label);
        // English is added once more at the end so that the loop leaves the game in it, as the
        // English texts read afterwards require.
        foreach (var language in (LanguageType[])[.. Enum.GetValues<LanguageType>(), LanguageType.English])
        {
            LanguageManager.Instance.ChangeLanguageType(language);
            game.Tap<StartDialog>("BottomPart/BtnModeOffRoad");
            game.WaitUntilShown<LevelInfoWindowDialog>();
            game.Step();
            Assert.Equal(LanguageManager.Instance.GetValue(SharedText.Start), start.Value);
            // The word must fit its button at full size: no overflow, no missing glyph and no
            // shrinking. The text itself is passed as the failure message, to tell which language
            // broke.
            Assert.False(start.Overflows || start.HasMissingGlyph || start.ShownFontSize < start.FontSize, start.Value);
            game.CloseBy<LevelInfoWindowDialog>(CloseButton);
        }

        Assert.Equal("Start", start.Value);
        game.Tap<StartDialog>("BottomPart/BtnCareer");
        game.WaitUntilShown<LevelDialog>();
        Assert.Equal("Play", game.Read<LevelDialog>(Play + "/Txt1"));
    }

    [Fact]
    public void ANodesWindowLooksAroundItsLevelReturnsToTheMapAndStartsIt()
    {
        using var game = OnMap(Profile.AtLevel(1006));
        // Opens the window for a level already won, so the look around and the start must use 1004
        // and not the current level 1006.
        LevelDialog.Instance.ShowLevelInfo(Map.DicLevelItem[1004]);
        Assert.Equal("Level 4", game.Read<LevelInfoWindowDialog>("UIWindow/TxtTitle"));
        game.Tap<LevelInfoWindowDialog>("UIWindow/BtnCheck");
        game.Run(1);
        Assert.Equal(UtilsTools.FindLevelContent(1004).GamingScene, LoadGameData.CurGameingScene);
        Assert.False(LevelDialog.Instance.IsVisble || StartDialog.Instance.IsVisble || Map.Marker.ActiveInHierarchy);

        game.Tap<LevelInfoWindowDialog>("BtnBack");
        game.Run(1);
        Assert.True(LevelDialog.Instance.IsVisble && game.MapCamera.Camera.IsRunning);
        Assert.False(LoadGameData.GameCamera.IsRunning);

        game.Tap<LevelInfoWindowDialog>("UIWindow/BtnPlay");
        AssertDriving(game, 1004);
        Assert.Contains(StartedEvent, game.EventsSent(SocialNetwork.LogPrefix));
    }

    private static TestGame OnMap(Profile profile)
    {
        var game = TestGame.Start(profile);
        game.OpenMap();
        return game;
    }

    /// <summary>
    /// Waits for driving before it reads anything, because the level number and the hidden map are
    /// only settled once the level has loaded.
    /// </summary>
    private static void AssertDriving(TestGame game, int level)
    {
        game.WaitUntilDriving();
        Assert.Equal(level, GameManager.Instance.CurLevel);
        Assert.False(LevelDialog.Instance.IsVisble || Map.Marker.ActiveInHierarchy);
    }

    /// <summary>
    /// Goes on without the success window's own buttons: it waits for that window, hides all
    /// dialogs and tells the game mode to leave for the next level. It returns at once, so a caller
    /// can still catch the start of the walk.
    /// </summary>
    private static void WinAndReturnToMap(TestGame game, int stars)
    {
        game.WinLevel(stars);
        game.WaitUntilShown<SuccessWindowDialog>(timeout: 60);
        UIManager.Instance.HideAllDialog();
        GameManager.Instance.CurGameModeManager.ExitGameToNextLevel();
    }

    /// <summary>The marker must keep to the middle of the road, in view, and deaf to drags, and end on the level's bay.</summary>
    private static void WatchWalk(TestGame game, int to)
    {
        // The walk locks the camera, so this flag turning false marks its start. Called after the
        // walk is over, this would wait in vain.
        game.WaitUntil(() => !Map.CanMoveCamera);
        // A fast, wide drag in the middle of the walk, which the camera has to ignore.
        game.Drag(OpenGround, OpenGround - new Vector2(600, 0), seconds: 0.1f);
        // The checks sit inside the condition, so they run on every poll until the camera is free
        // again and test the path as well as its end.
        game.WaitUntil(() =>
        {
            var place = Map.Marker.Position;
            Assert.InRange(MapRoute.DistanceTo(place.X, place.Z), 0, 0.15f);
            Assert.InRange(game.OnMap(Map.Marker).X, 40, 1880);
            return Map.CanMoveCamera;
        });

        float arrivedAt = game.MapCamera.GetCameraAxisX;
        game.Run(0.5f);
        // If the earlier drag had left any momentum behind, the camera would drift during this
        // half second.
        Assert.Equal(arrivedAt, game.MapCamera.GetCameraAxisX);
        // Route nodes count from 1, so level 1002 is node 2.
        Assert.InRange(Vector3.Distance(Map.Marker.Position, MapRoute.NodeAt(to - 1000)), 0, 0.1f);
    }
}
