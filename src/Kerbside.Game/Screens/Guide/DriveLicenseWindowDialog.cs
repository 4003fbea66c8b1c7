namespace Kerbside.Game;

/// <summary>
/// The licence at the end of the tutorial. It closes by itself and leads to the level map: the curtain comes down over
/// it, and the level is left behind the curtain, so the tutorial's scene and HUD are not seen again on the way.
/// </summary>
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
            CurtainDialog.Instance.WhiteToBlack(LeaveForMap);
        }
    }

    public override void AfterHide() => StopUpdating();

    // The map lifts the curtain once it has drawn its first frame.
    private void LeaveForMap()
    {
        Hide();
        GameManager.Instance.CurGameModeManager.ExitGameToNextLevel();
    }
}
