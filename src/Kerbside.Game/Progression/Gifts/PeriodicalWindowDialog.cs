using static Kerbside.Game.LevelContent;

namespace Kerbside.Game;

/// <summary>Hands over, for a video, the gift that a group of career levels has earned.</summary>
public sealed class PeriodicalWindowDialog() : GameTimeWindow<PeriodicalWindowDialog>(ANIM_UI_IN, ANIM_UI_OUT)
{
    public const string ANIM_UI_IN = "UIObtainWindowIn";
    public const string ANIM_UI_OUT = "UIObtainWindowOut";

    /// <summary>Seconds until a gift can be turned down.</summary>
    private const float CloseDelay = 2;
    private const int GiftText = 1029001;
    private const int TipsText = 1029002;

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
        _btnClose = BindButton("UIWindow/BtnClose", UISoundType.UI_Next, () => Close(AnimOutType.hide));
        _btnVideo = BindButton("UIWindow/BtnGetGiftReward", UISoundType.UI_Next, WatchVideo);
    }

    /// <param name="isTips">Only shows a gift that the caller has granted.</param>
    /// <param name="value">A number of tickets, or the id of a car or a part.</param>
    /// <param name="GetRewardHandle">Gets <paramref name="value"/> once the window has closed on a claimed gift.</param>
    public void Show(bool isTips, LevelGiftType levelGiftType, int value, Action<int>? GetRewardHandle)
    {
        (_isTipsWindow, _levelGiftType, _giftNumsOrId, _getRewardHandle) = (isTips, levelGiftType, value, GetRewardHandle);
        ShowOnTop();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _animType = AnimOutType.hide;
        var caption = Find<Text>("UIWindow/BtnGetGiftReward/Txt1");
        RewardedVideo.Offer(BriscaSdk.PAGE_GIFT, _btnVideo, caption, Localized(SharedText.Claim));

        SetText("UIWindow/TxtTitle", Localized(_isTipsWindow ? SharedText.RewardTitle : SharedText.ClaimReward));
        SetText("UIWindow/Txt1", Localized(_isTipsWindow ? TipsText : GiftText));
        Find("UIWindow/Granted").SetActive(_isTipsWindow);
        _btnVideo.Node.SetActive(!_isTipsWindow);
        _btnClose.Node.SetActive(_isTipsWindow);
        _closeDelay = TimerManager.Instance.RunAfter(CloseDelay, () => _btnClose.Node.SetActive(true));
        new GiftPicture(Find("UIWindow")).Show(_levelGiftType, _giftNumsOrId);
    }

    public override void AfterHide()
    {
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
            RewardedVideo.Show(BriscaSdk.PAGE_GIFT, Claim);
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
        Close();
    }
}
