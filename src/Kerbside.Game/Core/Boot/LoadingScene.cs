/*
 * Boots the game in steps spread over frames. OnCreate prepares the player's data, OnStart sets up
 * the screen and the scene loader, and OnUpdate then reports milestones, updates the caption and
 * has PreloadNext do one piece of work. Dialogs come first, then cars, places and finally the game
 * scene, which is shown once its loader is complete. The shared _curProcess drives the milestones,
 * the caption and, until the scene load starts, the bar.
 */
using Kerbside.Game.Kelvora;
using Kerbside.Game.SceneMoudle;

namespace Kerbside.Game;

/// <summary>
/// The boot. It brings up the player's data, then preloads one dialog, car or place a frame behind a progress bar, and
/// finally opens the game scene.
/// </summary>
public sealed class LoadingScene : Component
{
    private const int FrameRate = 60;
    private const int FirstCaptionText = 5001004;
    /// <summary>
    /// Must equal the spacing of the LoadingType values, since it both rounds a percentage down to
    /// its stage and turns a stage into a text offset: Third gives 60 / 30 = 2, text 5001006.
    /// </summary>
    private const int PercentPerCaption = 30;
    private const int PercentPerPlace = 5;
    private const string BootEvent = "bootup";

    /// <summary>
    /// Must stay in ascending order, because only the head of the queue is compared with the
    /// progress.
    /// </summary>
    private readonly Queue<(int Percent, string Token)> _progressEvents = new([(1, "boot01"), (10, "boot10"), (50, "boot50")]);
    private SceneLoader _loader = null!;
    private LoadingType _loadingType;
    private int _dialogCount;
    private int _curDialogIndex;
    private int _curVehicleIndex;
    private int _curGameSceneIndex;
    private int _curProcess;
    private bool _isStartLoadScene;
    private bool _showDone;

    /// <summary>The caption's stages, by the percentage at which each begins.</summary>
    public enum LoadingType
    {
        First = 0,
        Second = 30,
        Third = 60,
        Fourth = 90,
    }

    public required Image ImgProcess { get; init; }

    public required Text TxtProcess { get; init; }

    public required Text TxtTitle { get; init; }

    public required Text TxtContent { get; init; }

    public required Image ImgLogo { get; init; }

    /// <summary>There is no expansion file to check.</summary>
    public void CheckObb() { }

    protected override void OnCreate()
    {
        // It stays off if the data cannot be brought up, so that a broken table is reported once.
        Enabled = false;
        _ = new LoggerHelper();
        Analytics.Start();
        // Has to come before PlayerStartUp.Run, which reads and writes both the save and the
        // preferences.
        if (PreferenceTools.TestModeDeleteFile)
        {
            File.Delete(SaveDataManager.PATH_DATA);
            Preferences.DeleteAll();
        }

        App.TargetFrameRate = FrameRate;
        _ = CommonSDKManager.Instance;
        PlayerStartUp.Run();
        RankingManager.Instance.Build();
        AchievementManager.Instance.Build();
        Enabled = true;
    }

    protected override void OnStart()
    {
        // Off until the loader and the counts are set, because OnUpdate uses them without
        // checking.
        Enabled = false;
        TxtTitle.Value = Localized(SharedText.Motto);
        TxtContent.Value = Localized(SharedText.HowToPark);
        _dialogCount = UIManager.Instance.GetDialogNums();
        _loader = SceneManager.Instance.CreateSceneLoader();
        ImgProcess.FillAmount = 0;
        ShowCaption(LoadingType.First);
        ImgLogo.Node.SetActive(true);
        Telemetry.StatisticOncePerDevice(BootEvent);
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        // Compares with >= because a place adds five at once: going from 48 to 53 passes 50
        // without ever equalling it.
        while (_progressEvents.TryPeek(out var next) && _curProcess >= next.Percent)
        {
            Telemetry.StatisticOncePerDevice(_progressEvents.Dequeue().Token);
        }

        // Rounds down to a stage, so 47 becomes 30, and caps the result, so 125 gives 90 and not
        // 120.
        var stage = (LoadingType)Math.Min(_curProcess / PercentPerCaption * PercentPerCaption, (int)LoadingType.Fourth);
        if (stage != _loadingType)
        {
            ShowCaption(stage);
        }

        PreloadNext();
        ImgProcess.FillAmount = _isStartLoadScene ? _loader.CurProcess : _curProcess / 100f;
        if (_loader.IsLoadComplete && !_showDone)
        {
            _loader.ShowScene();
            _showDone = true;
        }
    }

    private void ShowCaption(LoadingType stage)
    {
        _loadingType = stage;
        TxtProcess.Value = Localized(FirstCaptionText + (int)stage / PercentPerCaption);
    }

    /// <summary>
    /// Does at most one item per call, so that the bar can move between items. The places must be
    /// made before the scene opens, because GameStart registers them from there. Progress is a
    /// plain count, one for a dialog or car and five for a place: 40 dialogs, 30 cars and 6 places
    /// would come to 100, and adding content shifts the milestones and captions.
    /// </summary>
    private void PreloadNext()
    {
        if (_curDialogIndex < _dialogCount)
        {
            LoadGameData.LoadUI(_curDialogIndex);
            _curDialogIndex++;
            _curProcess++;
        }
        else if (_curVehicleIndex != -1)
        {
            // The result is the next row, or -1 after the last, which sends later calls on to the
            // places.
            _curVehicleIndex = LoadGameData.LoadVehicle(_curVehicleIndex);
            _curProcess++;
        }
        else if (_curGameSceneIndex < AssetsPath.SceneObjPaths.Count)
        {
            GameStart.LoadGameScene(_curGameSceneIndex);
            _curGameSceneIndex++;
            _curProcess += PercentPerPlace;
        }
        else if (!_isStartLoadScene)
        {
            _loader.BindScene(SceneNames.Game, _curProcess / 100f);
            _loader.StartLoading();
            _isStartLoadScene = true;
        }
    }
}
