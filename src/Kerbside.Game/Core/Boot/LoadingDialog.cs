/*
 * Runs a damped progress bar while places are instantiated, then hands over to the level dialog or
 * the tutorial. A Load method shows the dialog and starts the loading, whose callback only moves
 * the target. Advance, subscribed from AfterShow until AfterHide, draws the bar towards that
 * target on each fixed update and schedules Finish once the bar is full.
 */
namespace Kerbside.Game;

/// <summary>Covers the making of the places on demand, for a start in which the boot has not made them.</summary>
public sealed class LoadingDialog : UIDialog<LoadingDialog>
{
    private const int FirstCaptionText = 5001008;
    private const float Finished = -1;
    /// <summary>
    /// Lifts the target past 1, because damping only creeps up on its target: one off-road place
    /// gives 1 + 0.1 = 1.1, so the bar does get to 1.
    /// </summary>
    private const float Headroom = 0.1f;
    private const float LingerTime = 0.2f;
    private const int PlacesForAFullBar = 3;

    private Text _txtLoading = null!;
    private Image _progressBar = null!;
    private LoadingType _loadingType;
    private float _curProcess;
    private float _targetProcess;
    private float _proVelocity;
    private float _smoothTime = 1;

    /// <summary>The caption's stages, by the percentage at which each begins.</summary>
    public enum LoadingType
    {
        First = 0,
        Second = 10,
        Third = 50,
        Fourth = 90,
    }

    public override void Init()
    {
        base.Init();
        BindText("TxtTitle", SharedText.Motto);
        BindText("TxtTips", SharedText.HowToPark);
        _txtLoading = BindText("TxtLoading", FirstCaptionText);
        _progressBar = Find<Image>("ProgressBar");
    }

    public void LoadNormalScene()
    {
        Begin(smoothTime: 1);
        // Both operands are whole numbers: one or two places leave the target at 0.1, and the
        // third raises it to 1.1.
        LoadGameData.AsyncLoadNomalScene(made => _targetProcess = made / PlacesForAFullBar + Headroom);
    }

    public void LoadOffRoadScene()
    {
        Begin(smoothTime: 0.3f);
        LoadGameData.AsyncLoadOffRoadScene(made => _targetProcess = made + Headroom);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        TimerManager.Instance.FixedUpdateEvent += Advance;
        ShowCaption(LoadingType.First);
    }

    /// <summary>
    /// Undoes the subscription of AfterShow; left in place, it would make Advance run twice per
    /// step after the next showing.
    /// </summary>
    public override void AfterHide() => TimerManager.Instance.FixedUpdateEvent -= Advance;

    private void Begin(float smoothTime)
    {
        ShowOnTop();
        _curProcess = 0;
        _smoothTime = smoothTime;
    }

    private void Advance()
    {
        // Finished is below First (-1 gives -100), so the last caption stays up during the linger
        // time.
        var stage = (LoadingType)(int)(_curProcess * 100) switch
        {
            < LoadingType.First or >= LoadingType.Fourth => LoadingType.Fourth,
            >= LoadingType.Third => LoadingType.Third,
            >= LoadingType.Second => LoadingType.Second,
            _ => LoadingType.First,
        };
        if (stage != _loadingType)
        {
            ShowCaption(stage);
        }

        if (_curProcess >= 0)
        {
            _progressBar.FillAmount = _curProcess = Maths.SmoothDamp(_curProcess, _targetProcess, ref _proVelocity, _smoothTime);
        }

        if (_curProcess >= 1)
        {
            // A negative value stops the bar and fails the test above, so Finish is scheduled
            // once.
            _curProcess = Finished;
            TimerManager.Instance.RunAfter(LingerTime, Finish);
        }
    }

    private void ShowCaption(LoadingType stage)
    {
        _loadingType = stage;
        // The text ids follow the order of the stages, not their percentages: Third is at index 2
        // and gives 5001010.
        _txtLoading.Value = Localized(FirstCaptionText + Array.IndexOf(Enum.GetValues<LoadingType>(), stage));
    }

    private void Finish()
    {
        Hide();
        bool isTutorial = GameConfig.NoviceGuideType == 0;
        if (!isTutorial)
        {
            LevelDialog.Instance.ShowOnTop();
        }

        LoadGameData.ShowGameScene();
        if (isTutorial)
        {
            GameManager.Instance.GameBuild(LevelContent.LevelTypes.Guide);
        }
    }
}
