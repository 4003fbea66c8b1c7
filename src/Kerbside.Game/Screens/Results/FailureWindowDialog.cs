/*
 * Reports why a level was lost and leads back to the menu or into a restart. AfterShow sets up the
 * screen for the reason given to Show and decides on the video offer, and the end of the in clip
 * may bring up the trial car offer. The energy and video buttons share Restart as their callback,
 * while the trial car offer calls FreeRestart. All of them, and the back button, end in Leave,
 * which stores the destination for AnimOutEnd.
 */
namespace Kerbside.Game;

/// <summary>The end of a lost career or off-road level: back, or again for energy, or now and then again for a video.</summary>
public sealed class FailureWindowDialog : ResultDialog<FailureWindowDialog>
{
    public const string InClip = "UIFailureWindowIn";
    public const string OutClip = "UIFailureWindowOut";

    private const int NoviceTipText = 1009008;
    private const string NativeAdEvent = "fok0ep";
    private const string VideoOfferedEvent = "fyz5al";
    private const string FirstLevelShownEvent = "gab6ir";
    private const string FirstLevelBackEvent = "gem1ox";
    private const string FirstLevelRestartAttribution = "gux7en";
    private const string FirstLevelRestartStatistic = "gaf2ol";
    private static readonly (string, string) VideoFirstClickEvents = ("gil9ud", "gor3ak");

    private FailReason _failReason;
    private AnimEndType _animEndType;
    /// <summary>
    /// Cleared in AfterShow, so the first video click is reported once per showing.
    /// </summary>
    private bool _hasClickVideoBtn;

    public enum AnimEndType { Back, Garage, Restart }

    public override void Init()
    {
        base.Init();
        BindText("TopPart/TxtTitle", SharedText.NotParked);
        BindText("BottomPart/BtnRestart/Txt1", SharedText.Restart);
        BindText("MiddlePart/TxtTips", NoviceTipText);
        BindButton("TopPart/BtnBack", UISoundType.UI_MenuOut, GoBack);
        BindButton("BottomPart/BtnRestart", UISoundType.UI_MenuIn, RestartForEnergy);
        BindButton("BottomPart/BtnVideo", UISoundType.UI_MenuIn, RestartForVideo);
        Anim.OnClipEnd(InClip, AnimInEnd);
        Anim.OnClip(OutClip, 0, AnimOutEnd);
    }

    public void Show(FailReason failReason)
    {
        _failReason = failReason;
        ShowOnTop();
    }

    /// <summary>Restarts the level without taking energy.</summary>
    public void FreeRestart() => Leave(AnimEndType.Restart);

    public override void CanvasShowLogic() => PlayInClip(InClip);

    public override void AfterShow()
    {
        base.AfterShow();
        _hasClickVideoBtn = false;
        AdManager.Instance.ShowCenterNative(
            Screen.Width / 2, Screen.Height / 2, BriscaSdk.PAGE_FAIL, NativeAdEvent, AdEnvironment.onlyBrisca);

        // Giving up the offer of more time also counts as running out of time. Every other reason
        // shows the impact picture.
        bool isTimeOut = _failReason is FailReason.TimeOut or FailReason.AddTimeFailed;
        Find("MiddlePart/TimeOut").SetActive(isTimeOut);
        Find("MiddlePart/Impact").SetActive(!isTimeOut);
        Find("MiddlePart/TxtTips").SetActive(Level.Id <= GameConfig.NewbieLevelID);
        // A competition level gets no restart buttons, which leaves only the way back.
        Find("BottomPart").SetActive(Level.LevelType != LevelContent.LevelTypes.Chanllenge);
        // Counted before TryOfferVideo reads it, so that the present failure is included.
        GameConfig.FailedTimes++;
        // The call changes the counters as well as answering, so make it once per showing.
        Find("BottomPart/BtnVideo").SetActive(TryOfferVideo());
        if (IsOnFirstLevel)
        {
            Telemetry.Attribution(FirstLevelShownEvent);
        }

        UtilsTools.ShowGetFreeEnergyWindow();
    }

    public override void AfterHide() => AdManager.Instance.HideNative(AdEnvironment.both);

    /// <summary>At every second failure, a few times a day. The offer counts whether or not it is taken.</summary>
    private static bool TryOfferVideo()
    {
        // These checks come before any counter changes. With a threshold of 2, the first failure
        // gives 1 and no offer, and the second gives 2 and an offer. If no video is ready then,
        // the count keeps growing and the offer comes at the first later failure that has one.
        if (!RewardedVideo.IsReady(BriscaSdk.PAGE_FAIL) || GameConfig.Times_FailRestart >= GameConfig.MaxFailRestartTimes
            || GameConfig.FailedTimes < GameConfig.ShowFailureFreeRestartTimes)
        {
            return false;
        }

        Telemetry.Statistic(VideoOfferedEvent);
        // Starts the count again for the next offer.
        GameConfig.FailedTimes = 0;
        PreferenceTools.AddAdTimes(PreferenceName.TimesFailRestart);
        return true;
    }

    private static void AnimInEnd()
    {
        // Only normal levels lead to the trial car offer. It waits for the in clip's end so that
        // it doesn't open over a screen still moving in.
        if (Level.LevelType == LevelContent.LevelTypes.Normal)
        {
            FailFreeCarWindowDialog.Instance.Show();
        }
    }

    private void GoBack()
    {
        if (IsOnFirstLevel)
        {
            Telemetry.StatisticOncePerDevice(FirstLevelBackEvent);
        }

        RequestLeavingInterstitial();
        Leave(AnimEndType.Back);
    }

    private void RestartForEnergy()
    {
        RequestLeavingInterstitial();
        // The screen is left in the callback, so it stays open until ConsumeEnergy calls Restart.
        GameManager.Instance.ConsumeEnergy(GameConfig.NormalGameEnergyCost, Restart);
    }

    private void RestartForVideo()
    {
        if (Telemetry.IsFirst(ref _hasClickVideoBtn))
        {
            Telemetry.Attribution(VideoFirstClickEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_FAIL, BriscaSdk.VideoType.None, Restart);
    }

    private void Restart()
    {
        // FreeRestart goes straight to Leave, so restarts after a trial car offer are not reported
        // here.
        if (IsOnFirstLevel)
        {
            Telemetry.AttributionOncePerDevice(FirstLevelRestartAttribution);
            Telemetry.StatisticOncePerDevice(FirstLevelRestartStatistic);
        }

        Leave(AnimEndType.Restart);
    }

    private void Leave(AnimEndType endType)
    {
        // Must be stored before the clip starts, because AnimOutEnd is bound to the clip's time 0
        // and reads it there.
        _animEndType = endType;
        Anim.Play(OutClip);
    }

    /// <summary>At the out clip's first frame: whoever has failed wants to get on.</summary>
    private void AnimOutEnd()
    {
        // The result screen is hidden before the level is loaded again or left.
        Hide();
        if (_animEndType == AnimEndType.Restart)
        {
            GameManager.Instance.RestartLevel();
        }
        else
        {
            Mode.ExitGameToMenu();
        }
    }
}
