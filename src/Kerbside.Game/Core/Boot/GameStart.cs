namespace Kerbside.Game;

/// <summary>
/// Wires the game scene to the rest of the game, and opens the start screen or, for a new player, the tutorial.
/// </summary>
public sealed class GameStart : Component
{
    private const string FirstArrivalEvent = "1stin0";
    private const string IntoTutorialEvent = "1stnov";

    /// <summary>What each of <see cref="AssetsPath.SceneObjPaths"/> is.</summary>
    private static readonly GamingSceneType[] Places =
    [
        GamingSceneType.City_18x18, GamingSceneType.Mall_18x18, GamingSceneType.CityDusk_18X18,
        GamingSceneType.City_36x36, GamingSceneType.Dunes, GamingSceneType.CityPlot,
    ];

    private static readonly PerGame<Node[]> GameObjs = new(() => new Node[Places.Length]);

    public required Node GarageObj { get; init; }

    public required Camera GarageCamera { get; init; }

    public required Camera GameCamera { get; init; }

    /// <summary>The logo that takes over from the boot screen's, shown once the scene has started.</summary>
    public required Node ObjLogo { get; init; }

    /// <summary>Seconds before a traffic car pulls away.</summary>
    public float AICarInitialTime { get; init; } = 3;

    /// <summary>Seconds that a traffic car stands before it drives back.</summary>
    public float AICarIntervalTime { get; init; } = 3;

    /// <summary>Makes one of the places ahead of this scene, during the boot.</summary>
    public static void LoadGameScene(int index)
    {
        var place = GameObjs.Value[index] = UtilsTools.LoadGameObject(AssetsPath.SceneObjPaths[index]);
        place.KeepAcrossScenes = true;
    }

    protected override void OnStart()
    {
        GameManager.Instance.RefreshData();
        LevelManager.Instance.ManualInit();
        AchievementManager.Instance.InitData();
        ChapterLockWindowDialog.Instance.ManualInitLevelPart();
        AdManager.Instance.ChangeInterstitialIntervalTimes();
        if (!GameConfig.HasStatFirstInAfterLoadking)
        {
            GameConfig.HasStatFirstInAfterLoadking = true;
            Telemetry.AttributionOncePerDevice(FirstArrivalEvent);
        }

        GameConfig.NewNoviceGuideType = PreferenceTools.NewGuideStep;
        RegisterViews();
        GameConfig.AICarInitialTime = AICarInitialTime;
        GameConfig.AICarIntervalTime = AICarIntervalTime;
        LoadGameData.LoadScene();
        GarageDialog.Instance.InitExhibitionVehiclesList();
        if (GameConfig.NewNoviceGuideType == NewNoviceGuideType.CompleteBaseGuide)
        {
            StartDialog.Instance.ShowOnTop();
        }
        else
        {
            StartTutorial();
        }

        ObjLogo.SetActive(true);
    }

    private static void StartTutorial()
    {
        GameConfig.IsNoviceLogin = true;
        LoadGameData.ShowGameScene();
        GameManager.Instance.GameBuild(LevelContent.LevelTypes.Guide);
        Telemetry.StatisticOncePerDevice(IntoTutorialEvent);
    }

    private void RegisterViews()
    {
        LoadGameData.GarageObj = GarageObj;
        LoadGameData.GarageCamera = GarageCamera;
        LoadGameData.GameCamera = GameCamera;
        foreach (var (type, place) in Places.Zip(GameObjs.Value))
        {
            LoadGameData.DicGameObj.Add(type, place);
        }
    }
}
