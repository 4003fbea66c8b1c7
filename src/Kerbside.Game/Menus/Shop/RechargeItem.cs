using System.Globalization;
using static Kerbside.Game.RechargeContent;

namespace Kerbside.Game;

/// <summary>One offer of the shop. An offer that costs nothing is paid for with a video.</summary>
public sealed partial class RechargeItem : UIComponet
{
    public const int BuyText = 1006013;

    private const int BonusPercentText = 8001002;
    private const int BonusAmountText = 8001004;
    private const int MostPopularText = 8001005;
    private const int BestBuyText = 8001006;

    private Action<RechargeType, RechargeItem>? _onShowHandle;
    private Button _btnVideo = null!;
    private Text _txtVideo = null!;

    public RechargeContent RechargeContent { get; private set; } = null!;

    /// <summary>Whether it is on offer when its tab is open.</summary>
    public bool IsShow { get; private set; }

    private bool IsFree => RechargeContent.Cost == 0;

    public static string PriceText(float price) => GameConfig.CurrencySign + price.ToString(CultureInfo.InvariantCulture);

    public override void Init()
    {
        base.Init();
        BindButton("Cost/BtnBuy", () => AdManager.Instance.InPurchasing(RechargeContent.Id, null));
        _btnVideo = BindButton("Free/BtnVideo", Watch);
        _txtVideo = Find<Text>("Free/BtnVideo/Txt1");
    }

    /// <param name="onShowHandle">Is told when a free offer has reached its daily limit.</param>
    public RechargeType SetCom(int idIndex, Action<RechargeType, RechargeItem>? onShowHandle)
    {
        RechargeContent = ContentManager.Instance.DicRechargeContents[idIndex];
        _onShowHandle = onShowHandle;
        Find("Cost").SetActive(!IsFree);
        Find("Free").SetActive(IsFree);
        SetText("Cost/TxtPrice", PriceText(RechargeContent.Cost));
        ShowImg();
        ReSetAdCom();
        return RechargeContent.Type;
    }

    /// <summary>Each time its tab opens.</summary>
    public void ReSetAdCom()
    {
        ShowExtraText();
        _hasBeenPressed = false;
        IsShow = true;
        if (IsFree)
        {
            ShowFreeBtn();
        }
    }

    public void LoadStaticInfo()
    {
        SetText("UITitle/TxtName", Localized(RechargeContent.Name));
        SetText("Cost/BtnBuy/Txt1", Localized(BuyText));
        SetText("Cost/ImgTagBestBuy/Text", Localized(BestBuyText));
        SetText("Cost/ImgTagMostPopular/Text", Localized(MostPopularText));
        _txtVideo.Value = Localized(SharedText.Free);
    }

    public void ShowImg()
    {
        bool showsTwo = RechargeContent.ImgType == RechargeImgType.EnergyTicket;
        Find("ImgItem").SetActive(!showsTwo);
        Find("ImgTwoItem").SetActive(showsTwo);
        if (PictureOf(RechargeContent.ImgType) is { } picture)
        {
            SetSprite("ImgItem", picture);
        }

        Find("Cost/ImgTagMostPopular").SetActive(RechargeContent.RechargeMark == RechargeMarkType.H);
        Find("Cost/ImgTagBestBuy").SetActive(RechargeContent.RechargeMark == RechargeMarkType.B);
        Find("ImgItem/ImgNoads").SetActive(RechargeContent.IsSupNoads && !PreferenceTools.Noads);
    }

    public void ShowExtraText()
    {
        var offer = RechargeContent;
        ShowText("TxtDiscount", offer switch
        {
            { RewardNums: not 0 } => Localized(BonusAmountText, offer.RewardNums),
            { RewardPercent: not 0 } => Localized(BonusPercentText, offer.RewardPercent),
            _ => null,
        });
        ShowText("Cost/TxtOriginalCost", offer.OriginalCost == 0 ? null : PriceText(offer.OriginalCost));
        int amount = offer.GetNums[0];
        ShowText(
            "TxtValue", offer.Type == RechargeType.EnergyLimitTime ? Localized(SharedText.FreeEnergyHours, amount) : $"{amount}");
    }

    public void CloseNoads() => Find("ImgItem/ImgNoads").SetActive(false);

    private static string? PictureOf(RechargeImgType type) => type switch
    {
        RechargeImgType.MoneyS => AssetsPath.IMG_MONEY1,
        RechargeImgType.MoneyM => AssetsPath.IMG_MONEY2,
        RechargeImgType.MoneyL => AssetsPath.IMG_MONEY3,
        RechargeImgType.EnergyS => AssetsPath.IMG_ENERGY1,
        RechargeImgType.EnergyM => AssetsPath.IMG_ENERGY_L,
        RechargeImgType.EnergyL => AssetsPath.IMG_ENERGY3,
        RechargeImgType.TicketS => AssetsPath.IMG_TICKET1,
        RechargeImgType.TicketM => AssetsPath.IMG_TICKET2,
        RechargeImgType.TicketL => AssetsPath.IMG_TICKET3,
        _ => null,
    };

    private void ShowText(string path, string? value)
    {
        Find(path).SetActive(value != null);
        SetText(path, value ?? "");
    }
}
