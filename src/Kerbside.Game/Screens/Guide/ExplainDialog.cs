namespace Kerbside.Game;

/// <summary>
/// A few seconds of explanation over the HUD. The player drives on beneath it. It belongs to the running level: while a
/// window freezes the game, such as the pause menu or a second chance, it waits out of sight, and when the game runs again
/// it shows for the seconds that it had left.
/// </summary>
public sealed class ExplainDialog : UIDialog<ExplainDialog>
{
    public const string ANIM_UI_IN = "UIExplainIn";
    public const string ANIM_UI_OUT = "UIExplainOut";

    // Seconds of game time.
    public const float GuideGearExistTime = 3;
    public const float MultiTargetExistTime = 4;

    private const int GuideGearText = 4001007;
    private const int MultiTargetText = 4001008;

    private ExplainType _explainType;
    private float _existTime;
    private bool _isAside;

    public enum ExplainType { GuideGear, MultiTarget }

    /// <summary>Runs once the explanation has gone.</summary>
    public Action? OnShowHandle { get; set; }

    public override void Init()
    {
        base.Init();
        Anim.OnClipEnd(ANIM_UI_OUT, Hide);
    }

    public void Show(ExplainType explainType, Action? action)
    {
        (_explainType, OnShowHandle) = (explainType, action);
        ShowOnTop();
    }

    public override void CanvasShowLogic()
    {
        if (_explainType == ExplainType.GuideGear)
        {
            Anim.Play(ANIM_UI_IN);
        }
        else
        {
            Anim.PlayOnRealTime(ANIM_UI_IN);
        }
    }

    public override void AfterShow()
    {
        base.AfterShow();
        bool isAboutGears = _explainType == ExplainType.GuideGear;
        SetText("Txt1", Localized(isAboutGears ? GuideGearText : MultiTargetText));
        Find("AnimationMask").SetActive(isAboutGears);
        Find("ImgBays").SetActive(!isAboutGears);
        _existTime = isAboutGears ? GuideGearExistTime : MultiTargetExistTime;
        _isAside = false;
        PanelCanvasGroup.TakesInput = false;
        StartUpdating();
    }

    public override void Update()
    {
        if (Time.Scale == 0 != _isAside)
        {
            StepAside(!_isAside);
        }
        else if (!_isAside && _existTime > 0)
        {
            _existTime -= Time.Delta;
            if (_existTime <= 0)
            {
                Anim.Play(ANIM_UI_OUT);
            }
        }
    }

    public override void AfterHide()
    {
        StopUpdating();
        OnShowHandle?.Invoke();
    }

    /// <summary>A clip frozen with the game would leave the tip half faded over the window, so none runs meanwhile.</summary>
    private void StepAside(bool isAside)
    {
        _isAside = isAside;
        if (isAside)
        {
            Anim.Stop();
            PanelCanvasGroup.Opacity = 0;
        }
        else if (_existTime > 0)
        {
            CanvasShowLogic();
        }
        else
        {
            Hide();
        }
    }
}
