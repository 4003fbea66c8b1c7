/*
 * Photographs the level map. On takes the single pictures: it starts a game from a profile, opens
 * the map, performs one action and captures a second later. Chapters and FirstWalk each take a
 * series from one game, the first by scrolling along the road and the second by following the
 * camera as it moves on its own.
 */
namespace Kerbside.Tools;

internal sealed class MapShots : IShotSet
{
    /// <summary>
    /// The length of a chapter along the map's x axis: its number of prefabs times their spacing.
    /// With, say, 20 levels, 5 to a prefab and a spacing of 10, it is 20 * 10 / 5 = 40.
    /// </summary>
    private const float ChapterLength =
        GameConfig.LevelNumsPerChapter * LevelManager.IntervalAxisX / LevelManager.ParkingNumsPerOnePrefab;

    public IEnumerable<Shot> Shots =>
    [
        new("map/chapter", Chapters),
        On("start", Profile.AfterTutorial, _ => { }),
        new("map/first-walk", FirstWalk),
        On("end", Profile.AtLevel(GameConfig.MaxNormalLevelID), _ => { }),
        On("open", Profile.AtLevel(1015, stars: 2), _ => { }),
        On("level-locked", Profile.AtLevel(1015, stars: 2), game => game.Tap(game.OnMap(1017))),
        On("chapter-locked", ShortOfStars, _ => { }),
        On("chapter-tips", ShortOfStars, _ => ChapterLockWindowDialog.Instance.Show(true, isTips: true)),
        On("chapter-list", ShortOfStars, _ => ChapterLockWindowDialog.Instance.Show(true, isTips: false)),
        On("curtain", ShortOfStars, _ => DrawCurtain()),
        On("look-around", Profile.AfterTutorial, _ => LevelDialog.Instance.PreviewLevel(1001)),
        On("window-career", Profile.AtLevel(1015),
            _ => LevelDialog.Instance.ShowLevelInfo(LevelManager.Instance.DicLevelItem[1015])),
        On("window-off-road", Profile.AtLevel(1015), _ =>
            LevelInfoWindowDialog.Instance.ShowWithParam(null, LevelInfoWindowDialog.LevelType.OffRoad, 2001)),
    ];

    /// <summary>
    /// Gets as far as level 1021 but with too few stars, so that a chapter is still locked for the
    /// curtain and the lock window.
    /// </summary>
    private static Profile ShortOfStars => Profile.AtLevel(1021, stars: 1);

    private static Shot On(string name, Profile profile, Action<TestGame> act) => new("map/" + name, studio =>
    {
        using var game = TestGame.Start(profile.WithWallet(12450, 180), studio.Setup);
        game.OpenMap();
        act(game);
        game.Run(1);
        studio.Capture(game);
    });

    /// <summary>Both halves of every chapter, which together show the whole road.</summary>
    private static void Chapters(ShotStudio studio)
    {
        using var game = TestGame.Start(Profile.AtLevel(1233, stars: 2).WithWallet(12450, 180), studio.Setup);
        game.OpenMap();
        for (int half = 0; half < 2 * LevelContent.MaxChapter; half++)
        {
            // Centres the map on the middle of this half. For half = 3 that is 3.5 / 2 = 1.75
            // chapter lengths, in the second half of chapter 2, and the name comes out as "02b".
            game.ScrollMapTo((half + 0.5f) * ChapterLength / 2);
            game.Step(2);
            studio.Capture(game, $"{half / 2 + 1:00}{(half % 2 == 0 ? 'a' : 'b')}");
        }
    }

    private static void FirstWalk(ShotStudio studio)
    {
        using var game = TestGame.Start(Profile.AfterTutorial, studio.Setup);
        game.DismissInterstitials();
        UIManager.Instance.HideAllDialog();
        // Set before the exit, so that the map opens at this stage of the guide.
        GameConfig.NewNoviceGuideType = NewNoviceGuideType.ControlGuide;
        GameManager.Instance.CurGameModeManager.ExitGameToNextLevel();
        // CanMoveCamera is false while the walk lasts. This wait finds its beginning, without
        // which the loop could end before its first picture; the loop then takes one every half
        // second until the walk is over.
        game.WaitUntil(() => !LevelManager.Instance.CanMoveCamera);
        for (int picture = 1; !LevelManager.Instance.CanMoveCamera; picture++)
        {
            studio.Capture(game, $"{picture}");
            game.Run(0.5f);
        }
    }

    private static void DrawCurtain()
    {
        var map = LevelManager.Instance;
        map.ChapterCurtainInit();
        map.LanguageChange();
        // Shows the curtain at the lowest locked chapter, so the profile must have one. The two
        // calls before it prepare the curtain and its texts.
        map.ChapterLevelMapCurtainShow(map.GetMinLevelLockChapter());
    }
}
