namespace Kerbside.Game;

/// <summary>The licence at the end of the tutorial. It closes by itself and leads to the level map.</summary>
public sealed class DriveLicenseWindowDialog : UIDialog<DriveLicenseWindowDialog>
{
    /// <summary>Seconds.</summary>
    public const float Close_Time = 3;

    private const int TextTitle = 4001003;
    private const int TextPassed = 4001002;
    private const int TextReward = 4001022;
    private const int TextOk = 1014002;

    private float _curTime;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TextTitle);
        BindText("UIWindow/Txt1", TextPassed);
        BindText("UIWindow/Txt2", TextReward);
        BindText("UIWindow/BtnSure/Txt1", TextOk);
        Anim.OnClipEnd(WindowOutClip, AnimOutEnd);
    }

    public override void CanvasShowLogic() => PlayInClip();

    public override void AfterShow()
    {
        base.AfterShow();
        _curTime = 0;
        StartUpdating();
    }

    public override void Update()
    {
        _curTime += Time.Delta;
        if (_curTime > Close_Time)
        {
            StopUpdating();
            Anim.Play(WindowOutClip);
        }
    }

    public override void AfterHide() => StopUpdating();

    private void AnimOutEnd()
    {
        Hide();
        GameManager.Instance.CurGameModeManager.ExitGameToNextLevel();
    }
}
