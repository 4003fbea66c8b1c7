using System.Globalization;
using GiftType = Kerbside.Game.LevelContent.LevelGiftType;

namespace Kerbside.Game;

// The gift at the end of each group of levels. One that is not taken when it falls due is kept until the next one does.
public sealed partial class SuccessWindowDialog
{
    public const string GiftClip = "UILevelGiftComplete";

    /// <summary>What every ticket gift is worth, also one that stands in for an interior part.</summary>
    private const int GiftTickets = 100;
    private const float GiftBoxSeconds = 3;
    private const int ClaimGiftText = 1010011;
    private const string GiftPart = "LevelGiftPart";
    private const string GiftBackground = "UISprites/Image_LevelGift_Bottom_IOS";

    private GiftPicture _giftPicture = null!;
    private Button _btnGetGiftReward = null!;
    private AnimationPlayer _animGiftBox = null!;
    private List<AnimationPlayer> _listAnimGifts = [];
    private AnimationPlayer? _animNewestGift;
    private int _giftLevelId;
    private int _giftNumsOrId;
    private GiftType _levelGiftType;

    private static int LastPassLevel => SaveDataManager.Instance.LastPassLevel(LevelContent.LevelTypes.Normal);

    private bool IsGiftDue => _passLevelInfo.IsFirstPass && _giftLevelId == Level.Id;

    /// <summary>Tickets, or the id of the car or the part. Null for a kind that cannot be claimed.</summary>
    private int? GiftValue => _levelGiftType switch
    {
        GiftType.Ticket => GiftTickets,
        GiftType.Car => _giftNumsOrId,
        GiftType.Interior => PreferenceTools.LevelGiftRewardValue,
        _ => null,
    };

    /// <summary>The other way to show progress: the gift box, and a small gift for each level of its ten.</summary>
    public void SetGiftShowNums()
    {
        int count = (Level.Id - 1) % _listAnimGifts.Count + 1;
        _animGiftBox.Node.SetActive(true);
        _animNewestGift = _listAnimGifts[count - 1];
        for (int i = 0; i < _listAnimGifts.Count; i++)
        {
            _listAnimGifts[i].Node.SetActive(i < count);
        }
    }

    /// <summary>A routine that lets the gift box play and then grants this level's gift, without a video.</summary>
    public IEnumerator<Wait> ObtainLevelGift()
    {
        var (type, value) = (Level.LevelGift, Level.LevelGift == GiftType.Interior ? DrawInteriorGift() : Level.LevelGiftNums);
        Find("ShowGiftMask").SetActive(true);
        _animGiftBox.Play(GiftClip);
        yield return Wait.Seconds(GiftBoxSeconds);
        Find("ShowGiftMask").SetActive(false);
        GrantGift(type, value);
    }

    private void InitGift()
    {
        BindText(GiftPart + "/BtnGetGiftReward/Txt1", ClaimGiftText);
        _btnGetGiftReward = BindButton(GiftPart + "/BtnGetGiftReward", UISoundType.UI_Next, WatchGiftVideo);
        _giftPicture = new GiftPicture(Find(GiftPart));
        _animGiftBox = Find<AnimationPlayer>(GiftPart + "/Gift");
        _animGiftBox.Node.SetActive(false);
        _listAnimGifts = [.. Find(GiftPart + "/ImgBottom").Children.Select(gift => gift.Require<AnimationPlayer>())];
        SetSprite(GiftPart + "/ImgBottom", GiftBackground);
    }

    /// <summary>Settles what the next gift is, and keeps it for the player if this victory has earned it.</summary>
    private void BookGift()
    {
        _giftLevelId = LevelContent.GetLevelGiftLevelId(LastPassLevel);
        var giftLevel = UtilsTools.FindLevelContent(_giftLevelId);
        (_levelGiftType, _giftNumsOrId) = (giftLevel.LevelGift, giftLevel.LevelGiftNums);
        if (_levelGiftType == GiftType.Interior && DrawInteriorGift() == 0)
        {
            _levelGiftType = GiftType.Ticket;
        }

        if (IsGiftDue)
        {
            KeepGift();
        }
    }

    private void ShowGift()
    {
        var (passed, size) = LevelContent.GetLevelGiftProgress(LastPassLevel);
        Find<Slider>(GiftPart + "/SlideGiftProcess").Value = LevelContent.GetLevelGiftLevelRatio(LastPassLevel);

        // Figured from the counts rather than from the float share, whose rounding seven digits would show: a third
        // reads "33.33333", three tenths "30".
        string percent = (100.0 * passed / size).ToString("G7", CultureInfo.InvariantCulture);
        SetText(GiftPart + "/SlideGiftProcess/Text", percent + "%");

        // A car or a part is shown as it is; an ordinary gift stays wrapped.
        bool isWrapped = UtilsTools.FindLevelContent(_giftLevelId).LevelGift is not (GiftType.Car or GiftType.Interior);
        int value = _levelGiftType == GiftType.Interior ? PreferenceTools.LevelGiftRewardValue : _giftNumsOrId;
        Find(GiftPart + "/ImgWrapped").SetActive(isWrapped);
        _giftPicture.Show(isWrapped ? GiftType.None : _levelGiftType, value);

        _btnGetGiftReward.Node.SetActive(!IsGiftDue && PreferenceTools.LastLevelGiftRewardValue != 0);
        _btnGetGiftReward.Interactable = RewardedVideo.IsReady(BriscaSdk.PAGE_GIFT);
    }

    /// <summary>The part that the next interior gift holds, the same at every showing; 0 if the player has them all.</summary>
    private static int DrawInteriorGift()
    {
        var save = SaveDataManager.Instance;
        int part = PreferenceTools.LevelGiftRewardValue;
        if (part == 0 || save.HasUnlockInterior(part))
        {
            part = save.GetRandomLockInterior();
        }

        if (part == PreferenceTools.LastLevelGiftRewardValue)
        {
            part = save.GetRandomLockInterior();
        }

        return PreferenceTools.LevelGiftRewardValue = part;
    }

    /// <summary>The due gift takes the place of the kept one. A car that is lost this way can still be bought.</summary>
    private void KeepGift()
    {
        var keptCar = (Vehicles)PreferenceTools.LastLevelGiftRewardValue;
        if (PreferenceTools.LastLevelGiftRewardType == GiftType.Car && keptCar != 0
            && !SaveDataManager.Instance.IsVehicleOwn(keptCar))
        {
            PreferenceTools.LevelVehicleIsCanBuy((int)keptCar, true);
            VehicleManager.Instance.DicVehicleData[keptCar].VehicleGetWay = VehicleContent.VehicleGetWay.ticket;

            GarageDialog.Instance.ChangeVehicleGetWay(keptCar);
        }

        PreferenceTools.LastLevelGiftRewardValue = GiftValue ?? PreferenceTools.LastLevelGiftRewardValue;
        PreferenceTools.LastLevelGiftRewardType = _levelGiftType;
    }

    private void WatchGiftVideo()
    {
        if (PreferenceTools.LastLevelGiftRewardValue != 0)
        {
            RewardedVideo.Show(BriscaSdk.PAGE_GIFT, BriscaSdk.VideoType.None, ClaimKeptGift);
        }
    }

    private void ClaimKeptGift()
    {
        _btnGetGiftReward.Node.SetActive(false);
        GrantGift(PreferenceTools.LastLevelGiftRewardType, PreferenceTools.LastLevelGiftRewardValue);
        (PreferenceTools.LastLevelGiftRewardType, PreferenceTools.LastLevelGiftRewardValue) = (GiftType.None, 0);
    }

    private void GrantGift(GiftType type, int value)
    {
        switch (type)
        {
            case GiftType.Car:
                Log.Info($"getcar{(Vehicles)value}");
                PresentCar(value);
                return;
            case GiftType.Interior when value == 0 || SaveDataManager.Instance.HasUnlockInterior(value):
                GrantGift(GiftType.Ticket, GiftTickets);
                return;
            case GiftType.Interior:
                SaveDataManager.Instance.InteriorBuy(value);
                break;
            case GiftType.Ticket:
                PreferenceTools.TicketPlusOrMinus(value);
                break;
            default:
                return;
        }

        PeriodicalWindowDialog.Instance.Show(true, type, value, null);
    }

    /// <summary>Hands a car over in the showroom, which brings this panel back when it closes.</summary>
    private void PresentCar(int vehicleId)
    {
        SwitchEffects(on: false);
        VehicleManager.Instance.HideVehicle();
        CanvasHide();
        HideHud();
        LoadGameData.ShowGetCarScene();

        GarageDialog.Instance.BuyVehicle((Vehicles)vehicleId, VehicleContent.VehicleTypes.NOLIMIT);
        GetCarDialog.Instance.ShowWithParam((Vehicles)vehicleId, true);
    }
}
