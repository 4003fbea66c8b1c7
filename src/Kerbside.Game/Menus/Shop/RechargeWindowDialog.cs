namespace Kerbside.Game;

/// <summary>The shop: the offers of its table on three tabs, and the ways to the packages and the subscription.</summary>
public sealed class RechargeWindowDialog : RealTimeWindow<RechargeWindowDialog>
{
    private const string TabBar = "UIWindow/ContentWindow/ConsumeWindow/Switch/";
    private const string OfferList = "UIWindow/ContentWindow/ConsumeWindow/RechargeList/";
    private const string Package = "UIWindow/ContentWindow/PackageWindow/RechargeItem/";
    private const int MoneyText = 1006008;
    private const int TicketText = 1006009;
    private const int EnergyText = 1006010;
    private const int TabHeaderText = 1006011;

    private static readonly Color SelectColor = Color.White.WithAlpha(0);
    private static readonly Color UnselectColor = Color.White;

    private readonly Dictionary<RechargeType, Tab> _tabs = [];
    private Button _btnNoads = null!;
    private Button _btnSubscription = null!;
    private TopPartItem? _topPartItem;
    private (ObtainWindowDialog.ObtainType Type, int Count)? _obtainAfterHide;

    /// <summary>Why the shop opens, which decides its tab.</summary>
    public enum ShowType
    {
        MoneyDefault, EnergyDefault, TicketDefault, MoneyNotEnough, EnergyNotEnough, TicketNotEnough, Subscription,
    }

    /// <summary>The open tab.</summary>
    public RechargeType CurRechargeType { get; private set; }

    public IEnumerable<RechargeItem> Items => _tabs.Values.SelectMany(tab => tab.Items);

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", 1006007);
        BindText("UIWindow/BtnAds/Txt1", SharedText.NoAds);
        BindText(TabBar + "UIBottomSubscription/TxtTicket", SharedText.Club);
        BindText(Package + "UITitle", 6001002);
        BindText(Package + "Cost/BtnBuy/Txt1", RechargeItem.BuyText);
        BindTab(RechargeType.Energy, "UIBottomEnergy", "TxtEnergy", EnergyText);
        BindTab(RechargeType.Money, "UIBottomMoney", "TxtMoney", MoneyText);
        BindTab(RechargeType.Ticket, "UIBottomTicket", "TxtTicket", TicketText);
        _btnSubscription = BindButton(
            TabBar + "UIBottomSubscription",
            () => SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.dailyReward));
        _btnNoads = BindButton("UIWindow/BtnAds", UISoundType.UI_Next, OpenNoAdsPackage);
        BindButton(Package + "Cost/BtnBuy", () => UtilsTools.InpurchasingNovicePackage(OnPackageBought));
        BindButton("UIWindow/BtnClose", Close);

        foreach (int id in ContentManager.Instance.DicRechargeContents.Keys)
        {
            var item = UIComponet.CreateInstance<RechargeItem>(UIComType.RechargeItem, Find(OfferList + "Viewport/Rect"));
            _tabs.GetValueOrDefault(TabOf(item.SetCom(id, ChangeState)))?.Items.Add(item);
            item.SetVisble(false);
        }
    }

    /// <summary>Takes the bar whose free tags go as their offers are used up.</summary>
    public void Build(TopPartItem topPartItem) => _topPartItem = topPartItem;

    public void Show(ShowType showType)
    {
        AdManager.Instance.HideNative(AdEnvironment.both);
        ShowOnTop();
        SetItemShow(showType switch
        {
            ShowType.MoneyDefault or ShowType.MoneyNotEnough => RechargeType.Money,
            ShowType.EnergyDefault or ShowType.EnergyNotEnough => RechargeType.Energy,
            ShowType.TicketDefault or ShowType.TicketNotEnough => RechargeType.Ticket,
            ShowType.Subscription => RechargeType.Subscription,
            _ => CurRechargeType,
        });
    }

    public override void AfterShow()
    {
        base.AfterShow();
        SetText(Package + "Content/Txt1", $"{Localized(MoneyText)}+{InPurchasingClass.NovicePackageMoney}");
        SetText(Package + "Content/Txt2", $"{Localized(TicketText)}+{InPurchasingClass.NovicePackageTicket}");
        SetText(Package + "Content/Txt3", $"{Localized(EnergyText)}+{InPurchasingClass.NovicePackageEnergy}");
        GameConfig.HasInpurchaseForShowAdPackage = false;
        _btnSubscription.Node.SetActive(!PreferenceTools.Subscription);
        _btnNoads.Node.SetActive(!GameConfig.Noads);
        StartUpdating();
    }

    public override void LoadStaticInfo()
    {
        base.LoadStaticInfo();
        foreach (var item in Items)
        {
            item.LoadStaticInfo();
        }
    }

    public override void Update()
    {
        foreach (var item in _tabs[RechargeType.Energy].Items)
        {
            item.ShowEnergyWait();
        }
    }

    public override void AfterHide() => StopUpdating();

    /// <summary>Ads are off now: takes away everything that offers that.</summary>
    public void HideNoadsTag()
    {
        _btnNoads.Node.SetActive(false);
        _btnSubscription.Node.SetActive(!PreferenceTools.Subscription);
        foreach (var item in Items)
        {
            item.CloseNoads();
        }
    }

    public void ShowNoadsBtn() => _btnNoads.Node.SetActive(true);

    /// <summary>Closes, and then shows a reward.</summary>
    public void HideToObtain(ObtainWindowDialog.ObtainType obtainType, int count)
    {
        _obtainAfterHide = (obtainType, count);
        Close();
    }

    /// <summary>Drops a free offer that has reached its daily limit.</summary>
    public void ChangeState(RechargeType rechargeType, RechargeItem rechargeItem)
    {
        if (_tabs.TryGetValue(rechargeType, out var tab) && tab.Items.Remove(rechargeItem))
        {
            _topPartItem?.CloseFreeTips(rechargeType);
        }
    }

    public void CloseTips(RechargeType type)
    {
        if (type == RechargeType.Energy)
        {
            _topPartItem?.CloseFreeTips(type);
        }
    }

    protected override void AnimOutEnd()
    {
        Hide();
        if (_obtainAfterHide is var (type, count))
        {
            _obtainAfterHide = null;
            InPurchasingClass.ShowGrant(type, count);
        }
    }

    private static RechargeType TabOf(RechargeType offer) => offer switch
    {
        RechargeType.EnergyTicket => RechargeType.Ticket,
        RechargeType.EnergyLimitTime => RechargeType.Energy,
        _ => offer,
    };

    private void BindTab(RechargeType type, string button, string label, int textId)
    {
        BindText($"{TabBar}{button}/{label}", textId);
        _tabs[type] = new Tab(Find<Image>(TabBar + button), textId, []);
        BindButton(TabBar + button, () =>
        {
            if (type != CurRechargeType)
            {
                SetItemShow(type);
            }
        });
    }

    private void SetItemShow(RechargeType open)
    {
        CurRechargeType = open;
        string name = _tabs.TryGetValue(open, out var openTab) ? Localized(openTab.TextId) : "";
        SetText(OfferList + "Txt1", Localized(TabHeaderText, name));
        foreach (var (type, tab) in _tabs)
        {
            tab.Image.Color = type == open ? SelectColor : UnselectColor;
            foreach (var item in tab.Items)
            {
                if (type == open)
                {
                    item.ReSetAdCom();
                }

                item.SetVisble(type == open && item.IsShow);
            }
        }
    }

    private void OpenNoAdsPackage() => PackageNoADWindowDialog.Instance.ShowWithParam(HideNoadsTag);

    private void OnPackageBought()
    {
        Telemetry.AttributionOncePerDevice(PackageNoviceWindowDialog.BoughtEvent);

        // The package has no pop-up. This stamp says that it has arrived, and covers the button against a double click.
        Find<AnimationPlayer>(Package + "Cost").Play();
    }

    private sealed record Tab(Image Image, int TextId, List<RechargeItem> Items);
}
