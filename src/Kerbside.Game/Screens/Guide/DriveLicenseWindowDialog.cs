namespace Kerbside.Game;

/// <summary>The licence at the end of the tutorial. It closes by itself and leads to the level map.</summary>
public sealed class DriveLicenseWindowDialog : GameTimeWindow<DriveLicenseWindowDialog>
{
    /// <summary>Seconds.</summary>
    public const float Close_Time = 3;

    private const int TitleText = 4001003;
    private const int PassedText = 4001002;
    private const int RewardText = 4001022;

    private float _curTime;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/Txt1", PassedText);
        BindText("UIWindow/Txt2", RewardText);
        BindText("UIWindow/BtnSure/Txt1", SharedText.Ok);
    }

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
            Close();
        }
    }

    public override void AfterHide() => StopUpdating();

    protected override void AnimOutEnd()
    {
        Hide();
        GameManager.Instance.CurGameModeManager.ExitGameToNextLevel();
    }
}
