namespace Kerbside.Game;

/// <summary>
/// The wallet at the top of a screen: money, tickets and energy, their tags for free videos, and the shop button.
/// </summary>
public sealed class TopPartItem : UIView
{
    private const int FreeText = 7001006;
    private const int ShopText = 1006007;
    private const string FreeOfferShownEvent = "f4qtop";
    private const string EnergyNode = "InfoEnergy";

    private readonly List<(Text Label, int TextId)> _fixedTexts = [];
    private readonly Dictionary<RechargeType, Node> _freeTags = [];
    private RectNode _node = null!;
    private RollingNumber? _money;
    private Text _txtTicketValue = null!;
    private Text? _txtEnergyValue;
    private Text? _txtEnergyRecoverTime;
    private Routine? _countdown;
    private bool _isOnlyShowEnergy;
    private bool _isShown;

    public Action? OnMoneyChangeHandle { get; set; }

    protected override RectNode Root => _node;

    /// <param name="node">The bar; it shows no energy if it has no "InfoEnergy".</param>
    /// <param name="isOnlyShowEnergy">Binds and shows nothing, and only lets energy recover at each showing.</param>
    public void BuildBind(Node node, bool isOnlyShowEnergy)
    {
        _isOnlyShowEnergy = isOnlyShowEnergy;
        if (isOnlyShowEnergy)
        {
            return;
        }

        _node = node.RectAt();
        _money = new RollingNumber(BindCounter("InfoConsumes/InfoMoney", RechargeType.Money));
        _txtTicketValue = BindCounter("InfoConsumes/InfoTicket", RechargeType.Ticket);
        if (node.Find(EnergyNode) != null)
        {
            _txtEnergyValue = BindCounter(EnergyNode, RechargeType.Energy);
            _txtEnergyRecoverTime = Find<Text>(EnergyNode + "/TxtRecoverTime");
        }

        _fixedTexts.Add((Find<Text>("BtnMall/text"), ShopText));
        _fixedTexts.Add((Find<Text>("BtnMall/TabFree/UIWindow/Txt1"), SharedText.Free));
        BindButton("BtnMall", UISoundType.UI_Next, OpenShop);
        SaveDataManager.Instance.OnEnergyValueChangeEvent += EnergyChange;
        PreferenceTools.OnTicketChangeEvent += TicketChange;
        PreferenceTools.OnMoneyChangeEvent += MoneyChange;
    }

    /// <summary>Lets the shop take this bar's free tags away as their offers are used up.</summary>
    public void BindCloseTips() => RechargeWindowDialog.Instance.Build(this);

    public void Show()
    {
        if (!_isOnlyShowEnergy)
        {
            TextShow();
            _money?.JumpTo(PreferenceTools.Money);
            TicketChange();
            EnergyChange();
            ShowFreeOffers();
        }

        SaveDataManager.Instance.CheckEnergyRecovery();

        // The start screen shows its bar again and again without hiding it.
        Hide();
        _countdown = TimerManager.Instance.StartRoutine(CountDownRecovery());
        TimerManager.Instance.UpdateEvent += Update;
        _isShown = true;
    }

    public void Hide()
    {
        _isShown = false;
        _countdown?.Stop();
        TimerManager.Instance.UpdateEvent -= Update;
    }

    public void TextShow()
    {
        foreach (var (label, textId) in _fixedTexts)
        {
            label.Value = Localized(textId);
        }
    }

    public void CloseFreeTips(RechargeType rechargeType) => _freeTags.GetValueOrDefault(rechargeType)?.SetActive(false);

    /// <summary>Free energy has no daily count of its own, so its tag goes with the money's.</summary>
    private static bool HasFreeVideosLeft(RechargeType type) => type == RechargeType.Ticket
        ? GameConfig.Times_FreeTicket < GameConfig.MaxFreeTicket
        : GameConfig.Times_FreeMoney < GameConfig.MaxFreeMoney;

    private static void OpenShop() => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyDefault);

    private Text BindCounter(string path, RechargeType type)
    {
        _freeTags[type] = Find(path + "/TabFree/UIWindow");
        _fixedTexts.Add((Find<Text>(path + "/TabFree/UIWindow/Txt1"), FreeText));
        return Find<Text>(path + "/TxtValue");
    }

    /// <summary>Tags the counters that a video can pay for now, or else once one has loaded.</summary>
    private void ShowFreeOffers()
    {
        bool isVideoReady = RewardedVideo.IsReady(RewardedVideo.FreePage, OnLateVideoAnswer);
        foreach (var (type, tag) in _freeTags)
        {
            tag.SetActive(isVideoReady && HasFreeVideosLeft(type));
        }

        if (isVideoReady && GameConfig.Times_FreeMoneyAndTicket < GameConfig.MaxFreeMoneyAndTicket)
        {
            Telemetry.Statistic(FreeOfferShownEvent);
        }
    }

    /// <summary>A bar that has been put away meanwhile settles its tags when it is next shown.</summary>
    private void OnLateVideoAnswer(bool isReady)
    {
        if (isReady && _isShown)
        {
            ShowFreeOffers();
        }
    }

    private void Update()
    {
        _money?.Step();
        TextShow();
    }

    private void MoneyChange()
    {
        _money?.Target = PreferenceTools.Money;
        OnMoneyChangeHandle?.Invoke();
    }

    private void TicketChange() => _txtTicketValue.Value = Digits(PreferenceTools.Ticket);

    private void EnergyChange() => _txtEnergyValue?.Value = $"{SaveDataManager.Instance.Energy}/{PreferenceTools.EnergyMaxLimit}";

    private IEnumerator<Wait> CountDownRecovery()
    {
        if (_txtEnergyRecoverTime is not { } label)
        {
            yield break;
        }

        while (SaveDataManager.Instance.TryGetNextRecoveryEnergyCutDownTime(out int seconds))
        {
            label.Node.SetActive(true);
            label.Value = UtilsTools.TimeToStringFormat(seconds, isNeedToShowMsec: false);
            yield return Wait.Seconds(1);
        }

        label.Node.SetActive(false);
    }
}
