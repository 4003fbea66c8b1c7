/*
 * Runs the video offers of one showing as two stages that share the same row of buttons.
 * ShowOffers starts with OfferUpgrade if stars are missing, and otherwise goes straight to
 * ShowButtonRow; refusing the upgrade or being paid for it leads there too, through
 * EndUpgradeOffer. The rewards are paid only in the callbacks given to RewardedVideo.Show. The
 * total on show is kept in _reward.Target, which the upgrade raises and MultiplyReward then builds
 * on, so an upgrade that was taken is multiplied as well.
 */
namespace Kerbside.Game;

// First the video for the missing stars, if any are; then the video that multiplies the reward.
public sealed partial class SuccessWindowDialog
{
    public const string VideoButtonClip = "Succ_Video_In";

    /// <summary>Seconds for which an offer stands alone.</summary>
    private const float OfferTime = 2;
    private const int AllStars = GameConfig.NormalLevelTotalStarNums;
    private const int ThreeStarsText = 1010010;
    private const int SubscribeText = 9006010;
    private const string UpgradeOfferedEvent = "wel0ub";
    private const string FourFoldOfferedEvent = "wum3ek";
    private const string FourFoldClickedEvent = "ter8ob";
    private static readonly (string, string) UpgradeFirstClickEvents = ("wyd8il", "xab5ur");
    private static readonly (string, string) FourFoldFirstClickEvents = ("waz1in", "web7or");
    private static readonly string[] FourFoldVideoEvents = ["wif5um", "wox2ap"];

    private Button _btnVideo = null!;
    private Button _btnThreeStars = null!;
    private Button _btnNoThanks = null!;
    private Button _btnSubscription = null!;

    /// <summary>The delayed call that brings the next buttons. There is never more than one.</summary>
    private TimerManager.DelayHandleInstance? _nextButtons;
    /// <summary>
    /// True once a multiplied reward has been paid in this showing. It ends the
    /// FourFoldClickedEvent reports, and the exits then ask for no interstitial.
    /// </summary>
    private bool _hasStatVideoClickEvent;
    private bool _hasThreeStarAttributionEvent;
    private bool _hasClickDoubleAttributionEvent;

    private static bool IsLastLevel => Level.Sort >= GameConfig.TotalLevelNums;

    /// <summary>A subscription has just been bought: it counts for the reward on show.</summary>
    public void Subscription()
    {
        // Pays the level's PassReward once more, not the total that an upgrade or a multiplying
        // video may have reached. Nothing is paid here while the dialog is not visible.
        if (IsVisble)
        {
            _btnSubscription.Node.SetActive(false);
            Find(SubscriberBonus).SetActive(true);
            Grant(_passLevelInfo.RewardType, _passLevelInfo.PassReward);
        }
    }

    public void ShowBtnRefuse() => _btnNoThanks.Node.SetActive(true);

    /// <summary>What a video would pay that only doubles the reward. No button of this edition offers it.</summary>
    public void PayTwoFold() => MultiplyReward(2);

    private void InitOffers()
    {
        BindText(Buttons + "BtnNoThanks/Txt1", SharedText.Collect);
        BindText(Buttons + "BtnSubscription/Txt1", SubscribeText);
        SetText(Buttons + "BtnVideo/Txt1", $"X{GameConfig.SuccessVideoRatio}");
        _btnVideo = BindButton(Buttons + "BtnVideo", UISoundType.UI_Next, WatchFourFoldVideo);
        _btnThreeStars = BindButton(Buttons + "BtnThreeStars", UISoundType.UI_Next, WatchUpgradeVideo);
        _btnNoThanks = BindButton(Buttons + "BtnNoThanks", UISoundType.UI_MenuOut, RefuseUpgrade);
        _btnSubscription = BindButton(Buttons + "BtnSubscription", UISoundType.UI_Next, OfferSubscription);
    }

    private void ShowOffers()
    {
        // The dialog is reused, so what was clicked or paid at the last showing must not carry
        // over.
        _hasStatVideoClickEvent = _hasThreeStarAttributionEvent = _hasClickDoubleAttributionEvent = false;
        _btnSubscription.Node.SetActive(false);
        if (_passLevelInfo.GameStarNums < AllStars)
        {
            OfferUpgrade();
        }
        else
        {
            ReportFourFoldOffer();
            ShowButtonRow();
        }
    }

    private void OfferUpgrade()
    {
        _btnVideo.Node.SetActive(false);
        _btnBack.Node.SetActive(false);
        _btnNoThanks.Node.SetActive(false);
        // Going on is possible at once, while the refusal comes only after OfferTime. On the last
        // level there is no next one, so the refusal is what leads on to the back button.
        _btnNext.Node.SetActive(!IsLastLevel);
        _btnThreeStars.Node.SetActive(true);
        AfterOfferTime(ShowBtnRefuse);

        var label = Find<Text>(Buttons + "BtnThreeStars/Txt1");
        RewardedVideo.Offer(BriscaSdk.PAGE_SUCCESS, _btnThreeStars, label, Localized(ThreeStarsText));

        Telemetry.Attribution(UpgradeOfferedEvent);
    }

    private static void ReportFourFoldOffer()
    {
        if (GameConfig.IsShowDoubleVideo)
        {
            RewardedVideo.ReportButtonShown(BriscaSdk.VideoType.Double);
            Telemetry.Statistic(FourFoldOfferedEvent);
        }
    }

    /// <summary>Puts the four-fold offer in the upgrade's place. The ways on follow a little later.</summary>
    private void ShowButtonRow()
    {
        // A refusal button still waiting from OfferUpgrade would otherwise appear in the new row,
        // for instance when the upgrade is paid before its two seconds are over.
        _nextButtons?.ClearHandle();
        _btnThreeStars.Node.SetActive(false);
        _btnNoThanks.Node.SetActive(false);
        _btnVideo.Node.SetActive(true);
        _btnNext.Node.SetActive(false);
        _btnBack.Node.SetActive(IsLastLevel);
        // With no level to go on to, the back button is there at once and no delayed call is
        // needed.
        if (IsLastLevel)
        {
            TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.MaxLevel, null);
            return;
        }

        AfterOfferTime(() =>
        {
            _btnBack.Node.SetActive(true);
            _btnNext.Node.SetActive(true);
        });
    }

    /// <summary>
    /// Overwrites the handle without clearing the one before, so a call that is still pending has
    /// to be cleared first, as ShowButtonRow and AfterHide do.
    /// </summary>
    private void AfterOfferTime(TimerManager.DelayHandleInstance.WaitToDoHandle showButtons) =>
        _nextButtons = TimerManager.Instance.AddDelayInvoke(OfferTime, showButtons);

    private void EndUpgradeOffer()
    {
        // The row comes first, because it activates the button on which the clip is played.
        ShowButtonRow();
        _btnVideo.Node.Require<AnimationPlayer>().Play(VideoButtonClip);
    }

    private void RefuseUpgrade() => EndUpgradeOffer();

    private void WatchUpgradeVideo()
    {
        if (Telemetry.IsFirst(ref _hasThreeStarAttributionEvent))
        {
            Telemetry.Attribution(UpgradeFirstClickEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_SUCCESS, BriscaSdk.VideoType.Double, UpgradeToThreeStars);
    }

    private void UpgradeToThreeStars()
    {
        var status = _passLevelInfo;
        // The operands run from left to right, so the last call is made with the stars really
        // earned, and PassReward is read after it. If three stars bring 300 and the two earned
        // bring 200, the gain is 100; with PassReward at 200 the total becomes 300. GameStarNums
        // may be raised only after this, or the gain would be 0.
        int gain = status.SetPassReward(AllStars) - status.SetPassReward(status.GameStarNums);
        _reward.Target = status.PassReward + gain;
        Find(RewardBlock).SetActive(true);
        Grant(status.RewardType, gain);
        status.GameStarNums = AllStars;
        SaveDataManager.Instance.SaveData();
        LevelManager.Instance.OpenWhatStarsEarn();

        // Both read GameStarNums, so they follow its change; FlyStarsIn stops a flight that is
        // still running and plays all three stars anew.
        LightStars();
        FlyStarsIn();
        ReportFourFoldOffer();
        EndUpgradeOffer();
    }

    private void WatchFourFoldVideo()
    {
        // This event goes out at each click until the reward has been multiplied, whereas the pair
        // below it is for the first click of a showing.
        if (!_hasStatVideoClickEvent)
        {
            Telemetry.Attribution(FourFoldClickedEvent);
        }

        if (Telemetry.IsFirst(ref _hasClickDoubleAttributionEvent))
        {
            Telemetry.Attribution(FourFoldFirstClickEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_SUCCESS, BriscaSdk.VideoType.Double, PayFourFold, FourFoldVideoEvents);
    }

    private void PayFourFold() => MultiplyReward(GameConfig.SuccessVideoRatio);

    private void MultiplyReward(int ratio)
    {
        _hasStatVideoClickEvent = true;
        // The target has been paid once already, so only the rest is granted, and that before the
        // target changes. A target of 300 with a ratio of 4 grants 900 and then shows 1200. Hiding
        // the button afterwards keeps it from being paid again.
        Grant(_passLevelInfo.RewardType, _reward.Target * (ratio - 1));
        _reward.Target *= ratio;
        _btnVideo.Node.SetActive(false);
    }

    private static void OfferSubscription()
    {
        if (!PreferenceTools.Subscription)
        {
            SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.success);
        }
    }
}
