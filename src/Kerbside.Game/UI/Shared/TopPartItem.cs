using System.Globalization;

namespace Kerbside.Game;

/// <summary>
/// The wallet at the top of a screen: money, tickets and energy, their tags for free videos, and the shop button.
/// </summary>
public sealed class TopPartItem : UIView
{
    private const int TextFree = 7001006;
    private const int TextShop = 1006007;
    private const int TextShopFree = 1006012;
    private const string VideoPage = "free";
    private const string FreeOfferShownEvent = "f4qtop";
    private const string EnergyNode = "InfoEnergy";

    private readonly List<(Text Label, int TextId)> _fixedTexts = [];
    private readonly Dictionary<RechargeContent.RechargeType, Node> _freeTags = [];
    private RectNode _node = null!;
    private RollingNumber? _money;
    private Text _txtTicketValue = null!;
    private Text? _txtEnergyValue;
    private Text? _txtEnergyRecoverTime;
    private Routine? _countdown;
    private bool _isOnlyShowEnergy;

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
        _money = new RollingNumber(BindCounter("InfoConsumes/InfoMoney", RechargeContent.RechargeType.Money));
        _txtTicketValue = BindCounter("InfoConsumes/InfoTicket", RechargeContent.RechargeType.Ticket);
        if (node.Find(EnergyNode) != null)
        {
            _txtEnergyValue = BindCounter(EnergyNode, RechargeContent.RechargeType.Energy);
            _txtEnergyRecoverTime = Find<Text>(EnergyNode + "/TxtRecoverTime");
        }

        _fixedTexts.Add((Find<Text>("BtnMall/text"), TextShop));
        _fixedTexts.Add((Find<Text>("BtnMall/TabFree/UIWindow/Txt1"), TextShopFree));
        BindButton("BtnMall", OpenShop);
        SaveDataManager.Instance.OnEnergyValueChangeEvent += EnergyChange;
        PreferenceTools.OnTicketChangeEvent += TicketChange;
        PreferenceTools.OnMoneyChangeEvent += MoneyChange;
    }

    /// <summary>Lets the shop take this bar's free tags away as their offers are used up.</summary>
    public void BindCloseTips()
    {
        RechargeWindowDialog.Instance.Build(this);
    }

    public void Show()
    {
        if (!_isOnlyShowEnergy)
        {
            TextShow();
            _money?.JumpTo(PreferenceTools.Money);
            TicketChange();
            EnergyChange();
            FreeMoneyAndTicketShow();
            WhenVideoReady(ReportFreeOffer);
        }

        SaveDataManager.Instance.CheckEnergyRecovery();

        // The start screen shows its bar again and again without hiding it.
        Hide();
        _countdown = TimerManager.Instance.StartRoutine(CountDownRecovery());
        TimerManager.Instance.UpdateEvent += Update;
    }

    public void Hide()
    {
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

    public void CloseFreeTips(RechargeContent.RechargeType rechargeType) =>
        _freeTags.GetValueOrDefault(rechargeType)?.SetActive(false);

    private static void WhenVideoReady(Action action)
    {
        Answer(AdManager.Instance.HasVideo(VideoPage, Answer, AdEnvironment.both));

        void Answer(bool isReady)
        {
            if (isReady)
            {
                action();
            }
        }
    }

    private static void ReportFreeOffer()
    {
        if (GameConfig.Times_FreeMoneyAndTicket < GameConfig.MaxFreeMoneyAndTicket)
        {
            AdManager.Instance.StatisticsEvent(FreeOfferShownEvent, isCountTimes: true, AdEnvironment.onlyBrisca);
        }
    }

    /// <summary>Free energy has no daily count of its own, so its tag goes with the money's.</summary>
    private static bool HasFreeVideosLeft(RechargeContent.RechargeType type) => type == RechargeContent.RechargeType.Ticket
        ? GameConfig.Times_FreeTicket < GameConfig.MaxFreeTicket
        : GameConfig.Times_FreeMoney < GameConfig.MaxFreeMoney;

    private static void OpenShop()
    {
        UISounds.Instance.PlaySound(UISounds.UISoundType.UI_Next);

        RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyDefault);
    }

    private Text BindCounter(string path, RechargeContent.RechargeType type)
    {
        _freeTags[type] = Find(path + "/TabFree/UIWindow");
        _fixedTexts.Add((Find<Text>(path + "/TabFree/UIWindow/Txt1"), TextFree));
        return Find<Text>(path + "/TxtValue");
    }

    private void FreeMoneyAndTicketShow()
    {
        foreach (var (type, tag) in _freeTags)
        {
            tag.SetActive(false);
            WhenVideoReady(() => tag.SetActive(HasFreeVideosLeft(type)));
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

    private void TicketChange() => _txtTicketValue.Value = PreferenceTools.Ticket.ToString(CultureInfo.InvariantCulture);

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
