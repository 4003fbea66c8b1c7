namespace Kerbside.Game;

/// <summary>
/// Holds a level that is about to be lost, and offers to go on for tickets or for a video. The game is paused meanwhile,
/// so everything here runs on real time.
/// </summary>
public abstract class SecondChanceDialog<T> : ResultDialog<T> where T : SecondChanceDialog<T>, new()
{
    protected const string CloseButton = "UIWindow/BtnClose";
    protected const string PayButton = "UIWindow/BtnPart/BtnPay";
    protected const string VideoButton = "UIWindow/BtnPart/BtnVideo";

    private bool _hasStatVideoClickEvent;

    /// <summary>In tickets.</summary>
    protected abstract int Price { get; }

    protected abstract BriscaSdk.VideoType VideoType { get; }

    /// <summary>For the first click on the video button of a showing.</summary>
    protected abstract (string OncePerDevice, string EveryTime)[] VideoFirstClickEvents { get; }

    public override void Init()
    {
        base.Init();
        BindText(PayButton + "/Txt1", SharedText.Continue);
        SetText(PayButton + "/Txt1/ImgTicket/TxtValue", Digits(Price));
    }

    public override void CanvasShowLogic()
    {
        UtilsTools.PauseGame();
        Anim.PlayOnRealTime(WindowInClip);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _hasStatVideoClickEvent = false;
        UtilsTools.SetBgmVolumeWhenPopSecondaryWin();
    }

    /// <summary>Shows the video button if the day's allowance and the ad service permit, and says whether they do.</summary>
    protected bool TryOfferVideo(bool isAllowedToday)
    {
        if (isAllowedToday)
        {
            RewardedVideo.ReportButtonShown(VideoType);
        }

        bool isOffered = isAllowedToday && RewardedVideo.IsReady(BriscaSdk.PAGE_FAIL);
        Find(VideoButton).SetActive(isOffered);
        return isOffered;
    }

    /// <summary>A player who is short of tickets gets the shop, and then this dialog back.</summary>
    protected void PayThenClose(string paidEvent, Action exit)
    {
        if (UtilsTools.CostCount(RechargeType.Ticket, Price))
        {
            Telemetry.AttributionOncePerDevice(paidEvent);
            Close(exit);
        }
    }

    protected void WatchThenClose(Action exit)
    {
        if (Telemetry.IsFirst(ref _hasStatVideoClickEvent))
        {
            foreach (var (oncePerDevice, everyTime) in VideoFirstClickEvents)
            {
                Telemetry.AttributionOncePerDevice(oncePerDevice);
                Telemetry.Attribution(everyTime);
            }
        }

        RewardedVideo.Show(BriscaSdk.PAGE_FAIL, VideoType, () => Close(exit));
    }

    /// <param name="exit">Runs when the dialog has gone and the game runs again.</param>
    protected void Close(Action exit)
    {
        UtilsTools.SetBgmVolumeWhenCloseSecondaryWin();
        Anim.PlayOnRealTime(WindowOutClip, () => TimerManager.Instance.StartRoutine(GoOn()));

        IEnumerator<Wait> GoOn()
        {
            // A video pays before it is closed, and the count-down back into the level must not run out behind it.
            while (Time.Suspended)
            {
                yield return Wait.NextFrame;
            }

            Hide();
            UtilsTools.ResumeGame();
            exit();
        }
    }
}
