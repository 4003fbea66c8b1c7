namespace Kerbside.Game;

/// <summary>Loads a scene but holds it back, and smooths the progress for a bar.</summary>
public sealed class SceneLoader : Component
{
    private const float SmoothTime = 0.5f;
    private const float ShowDelay = 0.1f;
    private const float CompleteAt = SceneLoad.HeldProgress;

    private SceneLoad? _asyncOperation;
    private float _aimProcessCoe;
    private float _aimProcessOffset;
    private float _proVelocity;
    private bool _isInit;

    public enum Stage
    {
        One,
        Two,
        Three,
        Four,
        Complete,
    }

    /// <summary>The progress to show. It goes on rising past 1.</summary>
    public float CurProcess { get; private set; }

    public Stage LoadStage { get; set; }

    public bool IsLoadComplete => LoadStage == Stage.Complete;

    /// <summary>Begins the load, with the bar standing at <paramref name="curProcess"/>.</summary>
    public void BindScene(string nextSceneName, float curProcess)
    {
        CurProcess = curProcess;
        LoadStage = Stage.Four;

        // From a start beyond the goal a negative factor would pull the bar back, and it would never complete.
        _aimProcessCoe = MathF.Max(0, (CompleteAt - curProcess) / CompleteAt * 10);
        _aimProcessOffset = curProcess + 0.05f;
        _asyncOperation = Scenes.Load(nextSceneName);
        _asyncOperation.AllowActivation = false;
    }

    public void StartLoading() => _isInit = true;

    /// <summary>Lets the loaded scene replace this one, loader included.</summary>
    public void ShowScene() => StartRoutine(ActivateScene());

    protected override void OnUpdate()
    {
        if (!_isInit || _asyncOperation == null || LoadStage < Stage.Four)
        {
            return;
        }

        float aim = IsLoadComplete ? 2 : _asyncOperation.Progress * _aimProcessCoe + _aimProcessOffset;
        CurProcess = Maths.SmoothDamp(CurProcess, aim, ref _proVelocity, SmoothTime);
        if (CurProcess >= CompleteAt)
        {
            LoadStage = Stage.Complete;
        }
    }

    private IEnumerator<Wait> ActivateScene()
    {
        yield return Wait.Seconds(ShowDelay);
        _asyncOperation?.AllowActivation = true;
    }
}
