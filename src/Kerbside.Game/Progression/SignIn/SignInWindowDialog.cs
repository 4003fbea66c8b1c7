/*
 * Shows the sign-in gifts and lets the player take today's, either plainly or by watching a
 * rewarded video. Init builds one cell per day and hands each of them SignInCallBack; AfterShow
 * then resets the buttons, asks for a video and starts the delay after which the plain buttons
 * appear. Both ways of taking the gift meet in Receive, which has today's cell sign in and then
 * opens the reward pop-up. HasSignInCurDay is the state they share: SignInCallBack sets it,
 * nothing here clears it, and it holds back further gifts and late video offers.
 */
using static Kerbside.Game.SignInContent;
using ObtainType = Kerbside.Game.ObtainWindowDialog.ObtainType;

namespace Kerbside.Game;

/// <summary>One gift a calendar day, seven in all. Which day it is, is settled when the game starts.</summary>
public sealed class SignInWindowDialog : GameTimeWindow<SignInWindowDialog>
{
    public const int Days = SaveDataManager.SignInDays;
    internal const string FirstDayEvent = "a8hn3u";

    private const int DaysInFirstRow = 3;

    /// <summary>Seconds for which the video is the only choice.</summary>
    private const float ReceiveDelay = 3;
    private const int TitleText = 1018001;
    private const int SpecialText = 1018003;
    private const int NewCarText = 1018004;
    private const int NoteText = 1018008;
    private const int ExtraMoneyText = 1018009;
    private const int ExtraTicketsText = 1018010;
    private const int OfflineText = 1018014;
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

    /// <summary>
    /// Searched afresh on each read. First throws when no cell has content, so Init must have run
    /// and one cell must stand for today.
    /// </summary>
    private SignInItem Today => ListSignInItem.First(cell => cell.CurContent() != null);

    /// <summary>
    /// The flag answers for this run; the save is asked as well, on every attempt.
    /// </summary>
    private bool CanReceive => !HasSignInCurDay && SaveDataManager.Instance.CanSignInCurDay();

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/Txt1", NoteText);
        BindText("UIWindow/SignInInfo/UITitle/TxtName", SpecialText);
        BindText("UIWindow/SignInInfo/OfflineState/Txt1", OfflineText);
        BindText("UIWindow/BtnReceive/Txt1", SharedText.Collect);
        BindText("UIWindow/BtnOfflineReceive/Txt1", SharedText.Collect);
        _txtVideo = BindText("UIWindow/BtnVideo/Txt1", SharedText.Claim);
        _btnVideo = BindButton("UIWindow/BtnVideo", WatchVideo);
        _btnReceive = BindButton("UIWindow/BtnReceive", () => Receive(isDouble: false));
        BindButton("UIWindow/BtnOfflineReceive", () => Receive(isDouble: false));
        _btnClose = BindButton("UIWindow/BtnClose", HideByAnim);
        for (int day = 1; day <= Days; day++)
        {
            // Day 3 still goes into the first row and day 4 opens the second. Cells are added in
            // day order, so day n sits at index n - 1.
            var row = Find(day <= DaysInFirstRow ? "UIWindow/SignInList/SignIn1To3" : "UIWindow/SignInList/SignIn4To7");
            var cell = UIComponet.CreateInstance<SignInItem>(UIComType.SignInItem, row);
            cell.SetCom(day, SignInCallBack);
            ListSignInItem.Add(cell);
        }
    }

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
        // While the gift is still to be taken, the close button stays hidden until the delay ends;
        // once it is taken, the window can be closed at once.
        _btnClose.Node.SetActive(HasSignInCurDay);
        if (!HasSignInCurDay)
        {
            Telemetry.Attribution(OfferedEvent);
            OfferVideo(RewardedVideo.IsReady(BriscaSdk.PAGE_SIGNIN, OnLateVideoAnswer));
        }

        // Runs even when the gift has been taken, so a cell with content is needed then too.
        ShowSpecial(Today);
        _buttonDelay = TimerManager.Instance.RunAfter(ReceiveDelay, ShowOtherButtons);
    }

    public override void HideByAnim() => Close();

    /// <summary>
    /// Without the stop, a window closed after one second and opened again would show its buttons
    /// on the old timer, before the new three seconds are over. The field is null until the first
    /// showing.
    /// </summary>
    public override void AfterHide() => _buttonDelay?.Stop();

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

    /// <summary>
    /// Kinds without a pop-up of their own become none, which ShowMsg takes as nothing to show.
    /// </summary>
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
        // The "or" joins the two patterns, so this reads: video watched, and the extra is money or
        // tickets. A car as the extra gives none here, even after a video.
        bool hasExtra = isDouble && day.ExtraAwardType is AwardTypeEnum.Money or AwardTypeEnum.Ticket;
        var extra = hasExtra ? KindOf(day.ExtraAwardType) : ObtainType.none;
        Log.Info($"Sign-in extra: {extra}");
        if (KindOf(day.AwardType) is var kind and not ObtainType.none)
        {
            ObtainWindowDialog.Instance.Show(kind, day.AmounOrId, extra, day.ExtraAwardAmount, isAutoClose: true);
        }
    }

    /// <summary>A video that loads while the window waits for today's gift is offered as one that was ready.</summary>
    private void OnLateVideoAnswer(bool isReady)
    {
        // A negative answer changes nothing, as AfterShow has already drawn that state. The flag
        // check keeps a late video from enabling the button that SignInCallBack switched off.
        if (isReady && IsVisble && !HasSignInCurDay)
        {
            OfferVideo(isReady);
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
        // Set again each time, because a late video arrives after VideoButtonNoNetwork has already
        // been given this button and label.
        _btnVideo.Interactable = true;
        _txtVideo.Value = Localized(SharedText.Claim);
    }

    /// <summary>What the video adds; on a day without an extra, the gift itself.</summary>
    private void ShowSpecial(SignInItem today)
    {
        var day = today.signInContent;
        // Money and tickets have a general picture and their amount; the other kinds use the
        // picture and text of the cell itself.
        var (picture, words) = day.ExtraAwardType switch
        {
            AwardTypeEnum.Money => (AssetsPath.IMG_MONEY3, Localized(ExtraMoneyText, day.ExtraAwardAmount)),
            AwardTypeEnum.Ticket => (AssetsPath.IMG_TICKET3, Localized(ExtraTicketsText, day.ExtraAwardAmount)),
            AwardTypeEnum.Vehicle => (today.ImgPath, Localized(NewCarText, today.RewardText)),
            AwardTypeEnum.Interior => (today.ImgPath, Localized(SharedText.HeritagePart, today.RewardText)),
            _ => (today.ImgPath, today.RewardText),
        };
        SetSprite("UIWindow/SignInInfo/ImagePart/Img", picture);
        SetText("UIWindow/SignInInfo/TxtValue", words);
        SetText("UIWindow/SignInInfo/TxtDetail", today.TxtDetail);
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

        // AfterShow clears the flag, so the click is reported once per showing, however often the
        // button is pressed.
        if (Telemetry.IsFirst(ref _hasReportedVideoClick))
        {
            Telemetry.Attribution(VideoClickedEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_SIGNIN, () => Receive(isDouble: true));
    }

    private void Receive(bool isDouble)
    {
        // Checked again although WatchVideo did so, because the gift may have been taken by
        // another button before the video's callback arrives.
        if (CanReceive)
        {
            Today.SignIn(isDouble);
            // Today is looked up a second time, so a cell must keep its content after SignIn.
            ShowMsg(Today.signInContent, isDouble);
        }
    }
}
