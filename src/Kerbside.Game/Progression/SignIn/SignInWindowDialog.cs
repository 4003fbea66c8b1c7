using static Kerbside.Game.SignInContent;
using ObtainType = Kerbside.Game.ObtainWindowDialog.ObtainType;

namespace Kerbside.Game;

/// <summary>One gift a calendar day, seven in all. Which day it is, is settled when the game starts.</summary>
public sealed class SignInWindowDialog : UIDialog<SignInWindowDialog>
{
    public const int Days = 7;
    internal const string FirstDayEvent = "a8hn3u";

    private const int DaysInFirstRow = 3;

    /// <summary>Seconds for which the video is the only choice.</summary>
    private const float ReceiveDelay = 3;
    private const int TextTitle = 1018001;
    private const int TextSpecial = 1018003;
    private const int TextNewCar = 1018004;
    private const int TextVideo = 1018007;
    private const int TextNote = 1018008;
    private const int TextExtraMoney = 1018009;
    private const int TextExtraTickets = 1018010;
    private const int TextOffline = 1018014;
    private const int TextReceive = 1018015;
    private const string OfferedEvent = "vif1on";
    private static readonly (string, string) VideoClickedEvents = ("vom5ey", "vyl7ac");

    private Button _btnVideo = null!;
    private Text _txtVideo = null!;
    private Button _btnReceive = null!;
    private Button _btnClose = null!;
    private Routine? _buttonDelay;
    private bool _hasReportedVideoClick;

    public List<SignInItem> ListSignInItem { get; } = [];

    /// <summary>There is nothing to receive in this run, or nothing more.</summary>
    public bool HasSignInCurDay { get; private set; }

    private SignInItem Today => ListSignInItem.First(cell => cell.CurContent() != null);

    private bool CanReceive => !HasSignInCurDay && SaveDataManager.Instance.CanSignInCurDay();

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TextTitle);
        BindText("UIWindow/Txt1", TextNote);
        BindText("UIWindow/SignInInfo/UITitle/TxtName", TextSpecial);
        BindText("UIWindow/SignInInfo/OfflineState/Txt1", TextOffline);
        BindText("UIWindow/BtnReceive/Txt1", TextReceive);
        BindText("UIWindow/BtnOfflineReceive/Txt1", TextReceive);
        _txtVideo = BindText("UIWindow/BtnVideo/Txt1", TextVideo);
        _btnVideo = BindButton("UIWindow/BtnVideo", WatchVideo);
        _btnReceive = BindButton("UIWindow/BtnReceive", () => Receive(isDouble: false));
        BindButton("UIWindow/BtnOfflineReceive", () => Receive(isDouble: false));
        _btnClose = BindButton("UIWindow/BtnClose", HideByAnim);
        Anim.OnClipEnd(WindowOutClip, Hide);
        for (int day = 1; day <= Days; day++)
        {
            var row = Find(day <= DaysInFirstRow ? "UIWindow/SignInList/SignIn1To3" : "UIWindow/SignInList/SignIn4To7");
            var cell = UIComponet.CreateInstance<SignInItem>(UIComType.SignInItem, row);
            cell.SetCom(day, SignInCallBack);
            ListSignInItem.Add(cell);
        }
    }

    public override void CanvasShowLogic() => PlayInClip();

    public override void AfterShow()
    {
        base.AfterShow();
        _hasReportedVideoClick = false;
        GameConfig.ShowSignInPerOpenGame = true;
        if (SaveDataManager.Instance.GetTotalSignInDay == 1)
        {
            Telemetry.Attribution(FirstDayEvent);
        }

        ListSignInItem.ForEach(cell => cell.ReSetCom());
        Find("UIWindow/SignInInfo/OfflineState").SetActive(false);
        _btnReceive.Node.SetActive(false);
        _btnClose.Node.SetActive(HasSignInCurDay);
        if (!HasSignInCurDay)
        {
            Telemetry.Attribution(OfferedEvent);
            OfferVideo(AdManager.Instance.HasVideo(BriscaSdk.PAGE_SIGNIN, OfferVideo, AdEnvironment.both));
        }

        ShowSpecial(Today);
        _buttonDelay = TimerManager.Instance.RunAfter(ReceiveDelay, ShowOtherButtons);
    }

    public override void HideByAnim() => Anim.Play(WindowOutClip);

    public override void AfterHide()
    {
        base.AfterHide();
        _buttonDelay?.Stop();
    }

    public void SignInCallBack()
    {
        HasSignInCurDay = true;
        _btnReceive.Interactable = false;
        _btnVideo.Interactable = false;
    }

    /// <summary>A reward pop-up has closed. The window goes with it, unless it was only waiting below with its gift.</summary>
    public void CloseIfSigned()
    {
        if (IsVisble && HasSignInCurDay)
        {
            HideByAnim();
        }
    }

    private static ObtainType KindOf(AwardTypeEnum award) => award switch
    {
        AwardTypeEnum.Money => ObtainType.money,
        AwardTypeEnum.Ticket => ObtainType.ticket,
        AwardTypeEnum.Vehicle => ObtainType.normalVehicle,
        AwardTypeEnum.Interior => ObtainType.interior,
        _ => ObtainType.none,
    };

    private static void ShowMsg(SignInContent day, bool isDouble)
    {
        bool hasExtra = isDouble && day.ExtraAwardType is AwardTypeEnum.Money or AwardTypeEnum.Ticket;
        var extra = hasExtra ? KindOf(day.ExtraAwardType) : ObtainType.none;
        Log.Info($"Sign-in extra: {extra}");
        if (KindOf(day.AwardType) is var kind and not ObtainType.none)
        {
            ObtainWindowDialog.Instance.Show(kind, day.AmounOrId, extra, day.ExtraAwardAmount, isAutoClose: true);
        }
    }

    private void OfferVideo(bool isReady)
    {
        Find("UIWindow/SignInInfo/OfflineState").SetActive(!isReady);
        if (!isReady)
        {
            UtilsTools.VideoButtonNoNetwork(_btnVideo, _txtVideo);
            return;
        }

        Telemetry.Statistic(OfferedEvent);
        _btnVideo.Interactable = true;
        _txtVideo.Value = Localized(TextVideo);
    }

    /// <summary>What the video adds; on a day without an extra, the gift itself.</summary>
    private void ShowSpecial(SignInItem today)
    {
        var (day, texts) = (today.signInContent, LanguageManager.Instance);
        var (picture, words) = day.ExtraAwardType switch
        {
            AwardTypeEnum.Money => (AssetsPath.IMG_MONEY3, texts.GetValueToFormat(TextExtraMoney, $"{day.ExtraAwardAmount}")),
            AwardTypeEnum.Ticket => (AssetsPath.IMG_TICKET3, texts.GetValueToFormat(TextExtraTickets, $"{day.ExtraAwardAmount}")),
            AwardTypeEnum.Vehicle => (today.ImgPath, texts.GetValueToFormat(TextNewCar, today.RewardText)),
            _ => (today.ImgPath, today.RewardText),
        };
        Find<Image>("UIWindow/SignInInfo/ImagePart/Img").Sprite = UtilsTools.LoadSprite(picture);
        Find<Text>("UIWindow/SignInInfo/TxtValue").Value = words;
        Find<Text>("UIWindow/SignInInfo/TxtDetail").Value = today.TxtDetail;
    }

    private void ShowOtherButtons()
    {
        _btnReceive.Node.SetActive(true);
        _btnClose.Node.SetActive(true);
    }

    private void WatchVideo()
    {
        if (!CanReceive)
        {
            return;
        }

        if (Telemetry.IsFirst(ref _hasReportedVideoClick))
        {
            Telemetry.Attribution(VideoClickedEvents);
        }

        AdManager.Instance.ShowVideo(BriscaSdk.PAGE_SIGNIN, _ => Receive(isDouble: true), AdEnvironment.both);
    }

    private void Receive(bool isDouble)
    {
        if (CanReceive)
        {
            Today.SignIn(isDouble);
            ShowMsg(Today.signInContent, isDouble);
        }
    }
}
