namespace Kerbside.Game;

public delegate void ShowVehicleInfoDelegate(float value);

/// <summary>Owns the level being played, and is where menus and dialogs start one.</summary>
public sealed class GameManager : BaseSinglton<GameManager>
{
    /// <summary>The ad page of every way out of a level.</summary>
    public const string StartGamePage = "startgame";

    private Node? _objPreview;

    /// <summary>Every frame, with the speed in km/h.</summary>
    public event ShowVehicleInfoDelegate? OnShowVehicleMPHHandle;

    /// <summary>The cars have no engine model to read this from, so the rev counter rests.</summary>
    public ShowVehicleInfoDelegate? OnShowVehicleRPMHandle { get; set; }

    /// <summary>An idle one until the first level is built.</summary>
    public GameModeManager CurGameModeManager { get; private set; } = new();

    /// <summary>The status of the level built last.</summary>
    public GamingStatus CurGamingStatus { get; set; } = new();

    /// <summary>The id of the level being played or about to be.</summary>
    public int CurLevel { get; set; }

    public LevelContent CurLevelContent =>
        UtilsTools.FindLevelContent(CurLevel == 0 ? CurLevel = GameConfig.FirstLevelID : CurLevel);

    public int CurCareerStars { get; set; }

    public Node LevelRoot { get; set; } = null!;

    /// <summary>The pointers that are down in the HUD's camera area.</summary>
    public List<int> ListGameTouchArea { get; } = [];

    /// <summary>The pointers that are down in the garage's camera area.</summary>
    public List<int> ListGarageTouchArea { get; } = [];

    public override void Init()
    {
        InteriorManager.Instance.Build();
        LevelRoot = new Node("LevelRoot");
    }

    public void RefreshData() => CurCareerStars = SaveDataManager.Instance.GetAllStars();

    /// <summary>Saves the metres driven so far in a level that may never be finished.</summary>
    public void BookDistance()
    {
        if (CurGameModeManager.IsPlayingGame)
        {
            CurGameModeManager.CompleteDistanceTask();
        }
    }

    protected override void OnQuit() => BookDistance();

    /// <summary>Starts <see cref="CurLevel"/>. The caller must have ended the level before it.</summary>
    public void GameBuild(LevelContent.LevelTypes levelTypes)
    {
        CurGameModeManager = levelTypes switch
        {
            LevelContent.LevelTypes.Normal => new NormalGameManager(),
            LevelContent.LevelTypes.OffRoad => new OffRoadGameManager(),
            LevelContent.LevelTypes.Guide => new NoviceGameManager(),
            LevelContent.LevelTypes.Chanllenge => new CompetitionGameManager(),
            _ => CurGameModeManager,
        };
        CurGamingStatus = CurGameModeManager.Build();
    }

    /// <summary>Ends the play and starts the same level afresh. Any energy is the caller's to charge.</summary>
    public void RestartLevel()
    {
        CurGameModeManager.ExitGame();
        GameBuild(CurLevelContent.LevelType);
    }

    /// <summary>Runs <paramref name="action"/> if the player has the energy, or plays for free just now.</summary>
    /// <param name="hasTips">Opens the shop when energy is short.</param>
    /// <param name="isUse">Takes the energy; otherwise only checks for it.</param>
    public void ConsumeEnergy(int consume, Action? action, bool hasTips = true, bool isUse = true)
    {
        if (GameConfig.IsFreeEnergyToPlay)
        {
            GameConfig.IsFreeEnergyToPlay = UtilsTools.IsFreeEnergyTime();
        }

        if (GameConfig.IsFreeEnergyToPlay || (isUse ? TakeEnergy(consume) : SaveDataManager.Instance.Energy >= consume))
        {
            action?.Invoke();
        }
        else if (hasTips)
        {
            RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyNotEnough);
        }
    }

    /// <summary>The interstitial before the day's first level.</summary>
    public void BeforePlayGame()
    {
        if (GameConfig.IsFirstInToday && !GameConfig.IsNoviceLogin)
        {
            AdManager.Instance.ShowInterstitial("main", AdEnvironment.onlyOttam);
            PreferenceTools.IsFirstInToday = false;
        }
    }

    /// <summary>The interstitial after every few level starts.</summary>
    public void ShowInterstitialAboutStartGames(string pageType)
    {
        if (GameConfig.IsShowNextLevelAd && GameConfig.StartGameTimesPerLaunch >= GameConfig.ShowInterstitialAboutStartGameTimes)
        {
            GameConfig.StartGameTimesPerLaunch = 0;
            AdManager.Instance.ShowInterstitial(pageType, AdEnvironment.onlyOttam);
        }
    }

    public void PlayCareerMode(int levelID)
    {
        GameConfig.NewNoviceGuideType = NewNoviceGuideType.CompleteBaseGuide;
        Play(levelID, LevelContent.LevelTypes.Normal);
    }

    public void PlayOffRoadMode(int levelID) => Play(levelID, LevelContent.LevelTypes.OffRoad);

    public void ShowGameScene() => LevelRoot.SetActive(true);

    public void HideGameScene() => LevelRoot.SetActive(false);

    /// <summary>Shows a level in its place for a look around, without bays, stars or a car.</summary>
    public void Preview(int level)
    {
        var row = UtilsTools.FindLevelContent(level);
        LoadGameData.ShowPreviewScene();
        LoadGameData.ShowSceneOf(row);
        _objPreview = App.Platform switch
        {
            Platform.Android => UtilsTools.LoadGameObject(row.Path),
            Platform.Ios => UtilsTools.LoadGameObject(row.IOSPath),
            _ => null,
        };
    }

    public void ExitPreview()
    {
        _objPreview?.Destroy();
        _objPreview = null;

        // The preview's traffic has registered as a played level's does.
        PropsManager.Instance.ClearAll();
        LoadGameData.ShowLevelScene();
        LoadGameData.HideScene();
    }

    public void DeviceVibrate(long[] VibrateStrength, bool isRepeat) =>
        AndroidMethodManager.Instance.Vibrate(VibrateStrength, isRepeat);

    /// <summary>Switches to the driving view and starts a level in a mode.</summary>
    public void Play(int levelID, LevelContent.LevelTypes levelType)
    {
        CurLevel = levelID;
        LoadGameData.ShowGameScene();
        GameBuild(levelType);
    }

    protected override void OnUpdate()
    {
        if (VehicleManager.Instance.CurVehicleController is { } controller && controller.Exists())
        {
            OnShowVehicleMPHHandle?.Invoke(UtilsTools.FormatSpeed(controller.Speed));
        }

        if (Input.DeveloperKeyDown(Key.E))
        {
            Log.Info($"Energy: {SaveDataManager.Instance.Energy}");
        }
    }

    private static bool TakeEnergy(int amount)
    {
        bool paid = SaveDataManager.Instance.EnergyPlusOrMinus(-amount);
        SaveDataManager.Instance.CheckEnergyRecovery();
        return paid;
    }
}
