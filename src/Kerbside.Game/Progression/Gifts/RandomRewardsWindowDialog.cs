/*
 * Offers energy, tickets or money in exchange for a video. Show notes whether the first reward is
 * still due, then AfterShow lets ChooseReward set _rewardType and _rewardValue, from which Offer
 * derives the currency and picture. The video button leads through WatchVideo and Claim to Pay,
 * while the close button leads to Decline and pays nothing. Both ways end in Leave, which stores
 * the "never again" choice before closing.
 */
namespace Kerbside.Game;

/// <summary>Offers a small reward for a video when the player comes back from a level.</summary>
public sealed class RandomRewardsWindowDialog : RealTimeWindow<RandomRewardsWindowDialog>
{
    private const int TitleText = 1022001;
    private const int ContentText = 1022002;
    private const int NeverAgainText = 1022003;
    private const string ShownEvent = "rnd1sh";
    private const string FirstShownEvent = "rnd2fs";
    private const string FirstClosedEvent = "rnd3fc";
    private const string FirstVideoEvent = "rnd4fv";
    private const string VideoClickedEvent = "rnd5cl";
    private const string VideoOfferEvent = "rnd6vo";
    private const string EffectPath = "UIWindow/ImagePart/UIItemLight-Golden";

    private Toggle _toggle = null!;
    private RewardType _rewardType;
    private int _rewardValue;
    private bool _isFirstReward;
    private bool _hasAttributionEvent;

    public enum RewardType { energy, ticket, money }

    /// <summary>
    /// Worked out from _rewardType at each read, so the type has to be set before the picture, the
    /// amounts or the currency are used. A type without its own arm counts as money.
    /// </summary>
    private (RechargeType Currency, string Picture, IReadOnlyList<int> Amounts) Offer => _rewardType switch
    {
        RewardType.energy => (RechargeType.Energy, AssetsPath.IMG_ENERGY_L, GameConfig.RandomRewardEnergy),
        RewardType.ticket => (RechargeType.Ticket, AssetsPath.IMG_TICKET1, GameConfig.RandomRewardTicket),
        _ => (RechargeType.Money, AssetsPath.IMG_MONEY1, GameConfig.RandomRewardMoney),
    };

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/SelfAdapt/Txt1", ContentText);
        BindText("UIWindow/BtnVideo/Txt1", SharedText.Claim);
        BindText("UIWindow/Toggle/Label", NeverAgainText);
        BindButton("UIWindow/BtnVideo", WatchVideo);
        BindButton("UIWindow/BtnClose", Decline);
        _toggle = Find<Toggle>("UIWindow/Toggle");
        _toggle.IsOn = false;
        _toggle.Node.SetActive(false);
        Find(EffectPath).SetActive(false);
    }

    public override void Show()
    {
        // The flag is copied before the window opens because ChooseReward, which runs later from
        // AfterShow, decides by this copy.
        _isFirstReward = PreferenceTools.IsFirstPassRandomRewardLevel;
        if (_isFirstReward)
        {
            GameConfig.RandomRewardAccumulate = 0;
        }

        base.Show();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        Telemetry.Attribution(ShownEvent);
        ReportOnFirstOffer(FirstShownEvent);
        Find(EffectPath).SetActive(true);
        _hasAttributionEvent = false;
        // Has to come before the picture and the text below, which read the type and the value it
        // sets.
        ChooseReward();
        SetSprite("UIWindow/ImagePart/ImgItem", Offer.Picture);
        SetText("UIWindow/ImagePart/txtNums", $"+{_rewardValue}");
        // Decline raises the count. With a maximum of 3, the toggle is still hidden on the showing
        // where the third refusal is made and appears on the next.
        _toggle.Node.SetActive(GameConfig.RandomRewardCloseTime >= GameConfig.MaxRandomRewardCloseTime);
    }

    public override void AfterHide()
    {
        Find(EffectPath).SetActive(false);
        // Cleared on hiding, not on showing, so that the shown, closed and video reports of the
        // first showing all still find it set.
        PreferenceTools.FirstShowRandomDialog = false;
    }

    /// <summary>Pays tickets in place of money, and leaves the first reward on offer. No button of this edition does.</summary>
    public void ClaimAsTickets()
    {
        // Only the type changes and _rewardValue stays, so an offer of 50 money pays 50 tickets.
        // Energy remains energy.
        _rewardType = _rewardType == RewardType.energy ? RewardType.energy : RewardType.ticket;
        Pay();
    }

    private static void ReportOnFirstOffer(string eventId)
    {
        if (PreferenceTools.FirstShowRandomDialog)
        {
            Telemetry.AttributionOncePerDevice(eventId);
        }
    }

    private void ChooseReward()
    {
        // The first reward outranks empty energy: with both true the player gets tickets. Either
        // case takes the first amount in the list and skips the draw.
        if (_isFirstReward || SaveDataManager.Instance.Energy <= 0)
        {
            _rewardType = _isFirstReward ? RewardType.ticket : RewardType.energy;
            _rewardValue = Offer.Amounts[0];
            return;
        }

        Telemetry.Attribution(FirstShownEvent);
        // The cast relies on the members being numbered from 0 without gaps. A new member joins
        // the draw by itself, but needs an arm in Offer or it is paid as money.
        _rewardType = (RewardType)Rand.Range(0, Enum.GetValues<RewardType>().Length);
        _rewardValue = Rand.AnyOf(Offer.Amounts);
    }

    private void Decline()
    {
        ReportOnFirstOffer(FirstClosedEvent);
        GameConfig.RandomRewardCloseTime++;
        Leave();
    }

    private void WatchVideo()
    {
        ReportOnFirstOffer(FirstVideoEvent);
        if (Telemetry.IsFirst(ref _hasAttributionEvent))
        {
            Telemetry.Attribution(VideoClickedEvent);
            Telemetry.Attribution(VideoOfferEvent);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_MAIN, Claim);
    }

    private void Claim()
    {
        // Cleared only once the reward is claimed, so a player who declines is offered the first
        // reward again.
        PreferenceTools.IsFirstPassRandomRewardLevel = false;
        Pay();
    }

    private void Pay()
    {
        // A claim weighs two in the day's count.
        PreferenceTools.AddAdTimes(PreferenceName.TimesRandomRewardPerDay);
        PreferenceTools.AddAdTimes(PreferenceName.TimesRandomRewardPerDay);
        // Closes this window before the pop-up opens. The reward is granted separately because
        // ObtainWindowDialog only displays it.
        Leave();
        UtilsTools.Reward(Offer.Currency, _rewardValue);
        ObtainWindowDialog.Instance.Show(Offer.Currency.InWindow(), _rewardValue, callBack: null);
    }

    private void Leave()
    {
        if (_toggle.IsOn && !GameConfig.IsCloseRandomReward)
        {
            // Stored both in the running configuration and in the preferences. It applies after a
            // claim as well as after a refusal, since both pass through here.
            PreferenceTools.IsCloseRandomReward = GameConfig.IsCloseRandomReward = true;
        }

        Close();
    }
}
