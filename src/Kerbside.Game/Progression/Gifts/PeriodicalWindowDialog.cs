using static Kerbside.Game.LevelContent;
using static Kerbside.Game.UISounds.UISoundType;

namespace Kerbside.Game;

/// <summary>Hands over, for a video, the gift that a group of career levels has earned.</summary>
public sealed class PeriodicalWindowDialog : UIDialog<PeriodicalWindowDialog>
{
    public const string ANIM_UI_IN = "UIObtainWindowIn";
    public const string ANIM_UI_OUT = "UIObtainWindowOut";

    /// <summary>Seconds until a gift can be turned down.</summary>
    private const float CloseDelay = 2;
    private const int TextGiftTitle = 1006004;
    private const int TextGift = 1029001;
    private const int TextTipsTitle = 1016001;
    private const int TextTips = 1029002;
    private const int TextVideo = 1018007;

    private Button _btnVideo = null!;
    private Button _btnClose = null!;
    private LevelGiftType _levelGiftType;
    private int _giftNumsOrId;
    private Action<int>? _getRewardHandle;
    private bool _isTipsWindow;
    private AnimOutType _animType;
    private Routine? _closeDelay;

    public enum AnimOutType { hide, video }

    public override void Init()
    {
        base.Init();
        _btnClose = BindButton("UIWindow/BtnClose", UI_Next, () => Close(AnimOutType.hide));
        _btnVideo = BindButton("UIWindow/BtnGetGiftReward", UI_Next, WatchVideo);
        Anim.OnClipEnd(ANIM_UI_OUT, Hide);
    }

    /// <param name="isTips">Only shows a gift that the caller has granted.</param>
    /// <param name="value">A number of tickets, or the id of a car or a part.</param>
    /// <param name="GetRewardHandle">Gets <paramref name="value"/> once the window has closed on a claimed gift.</param>
    public void Show(bool isTips, LevelGiftType levelGiftType, int value, Action<int>? GetRewardHandle)
    {
        (_isTipsWindow, _levelGiftType, _giftNumsOrId, _getRewardHandle) = (isTips, levelGiftType, value, GetRewardHandle);
        Show(true, 0);
    }

    public override void CanvasShowLogic() => PlayInClip(ANIM_UI_IN);

    public override void AfterShow()
    {
        base.AfterShow();
        _animType = AnimOutType.hide;
        var caption = Find<Text>("UIWindow/BtnGetGiftReward/Txt1");
        (caption.Value, _btnVideo.Interactable) = (Localized(TextVideo), true);
        if (!AdManager.Instance.HasVideo(BriscaSdk.PAGE_GIFT, null, AdEnvironment.both))
        {
            UtilsTools.VideoButtonNoNetwork(_btnVideo, caption);
        }

        Find<Text>("UIWindow/TxtTitle").Value = Localized(_isTipsWindow ? TextTipsTitle : TextGiftTitle);
        Find<Text>("UIWindow/Txt1").Value = Localized(_isTipsWindow ? TextTips : TextGift);
        Find("UIWindow/Granted").SetActive(_isTipsWindow);
        _btnVideo.Node.SetActive(!_isTipsWindow);
        _btnClose.Node.SetActive(_isTipsWindow);
        _closeDelay = TimerManager.Instance.RunAfter(CloseDelay, () => _btnClose.Node.SetActive(true));
        new GiftPicture(Find("UIWindow")).Show(_levelGiftType, _giftNumsOrId);
    }

    public override void AfterHide()
    {
        base.AfterHide();
        _closeDelay?.Stop();
        if (_animType == AnimOutType.video)
        {
            _getRewardHandle?.Invoke(_giftNumsOrId);
        }
    }

    private void WatchVideo()
    {
        if (!_isTipsWindow)
        {
            AdManager.Instance.ShowVideo(BriscaSdk.PAGE_GIFT, _ => Claim(), AdEnvironment.both);
        }
    }

    private void Claim()
    {
        _btnVideo.Interactable = false;
        Close(AnimOutType.video);
        switch (_levelGiftType)
        {
            case LevelGiftType.Ticket:
                PreferenceTools.TicketPlusOrMinus(_giftNumsOrId);
                break;
            case LevelGiftType.Interior:
                SaveDataManager.Instance.InteriorBuy(_giftNumsOrId);
                break;
            case LevelGiftType.Car:
                GarageDialog.Instance.BuyVehicle((Vehicles)_giftNumsOrId, VehicleContent.VehicleTypes.NOLIMIT);
                break;
        }

        // The window waits behind the video, so a player who quits there must not find the gift still kept.
        PreferenceTools.LevelGiftRewardValue = PreferenceTools.LastLevelGiftRewardValue = 0;
    }

    private void Close(AnimOutType how)
    {
        _animType = how;
        Anim.Play(ANIM_UI_OUT);
    }
}
