/*
 * Shows one interior part as a card with its pictures, price and a single button or note for its
 * state. SetCom must come first, since the slot, price and way of getting the part are read from
 * the content it finds. Show then fills the card, and InitButton picks the state from the save
 * record. Buying only unlocks the part. Fitting it goes through a callback to the window, which
 * saves the choice and calls UnSelect on the card fitted before.
 */
using static Kerbside.Game.InteriorContent;
using static Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

/// <summary>The card of one interior part.</summary>
public sealed class InteriorItem : UIComponet
{
    private const int LockedText = 1017011;
    private const int CompetitionPrizeText = 1024024;
    private const int SubscribeText = 9006015;
    private const string BuyButton = "ButtonPart/BtnBuy";
    private const string EquipButton = "ButtonPart/BtnEquip";
    private const string FittedMark = "ButtonPart/BtnCurrent";
    private const string LockNote = "ButtonPart/BtnLockup";
    private const string SubscribeButton = "ButtonPart/BtnSubscription";

    /// <summary>
    /// For each slot, its node and the images below that, in the order of a part's pictures. Null is not shown.
    /// </summary>
    private static readonly Dictionary<InteriorType, (string Node, string?[] Images)> Pictures = new()
    {
        [InteriorType.Steer] = ("ImagePart/ImgInteriorSteeringWheel", ["ImgSteeringWheel"]),
        [InteriorType.DashBoard] = (
            "ImagePart/ImgInteriorDashboard", ["ImgDashboard", "GearD", null, null, null, "MPHPointer/Img", "RMPPointer/Img"]),
        [InteriorType.Gear] = (
            "ImagePart/ImgInteriorGear",
            [
                "ImgGear", "ImgGear/GearState/GearD", "ImgGear/GearState/GearN", "ImgGear/GearState/GearP",
                "ImgGear/GearState/GearR", "ImgGear/Gear/UIHandle",
            ]),
    };

    /// <summary>
    /// Called with the slot and this card whenever the part is fitted or found to be fitted
    /// already.
    /// </summary>
    private Action<InteriorType, InteriorItem> _equipmentHandle = null!;

    public InteriorContent InteriorContent { get; private set; } = null!;

    private static SaveDataManager Save => SaveDataManager.Instance;

    private InteriorType Slot => InteriorContent.Type;

    private GetWayType GetWay => InteriorContent.GetWay;

    /// <summary>
    /// Everything but Money counts as tickets here, so the value means a price only for parts got
    /// by money or ticket. Buy checks that before it pays.
    /// </summary>
    private Price Price => new(InteriorContent.GetWayValue, GetWay == GetWayType.Money);

    // Steering wheels count into the dashboards' totals.
    private SpendingCounter Counter => (Slot, Price.IsMoney) switch
    {
        (InteriorType.Steer, true) => new(AttributionEventStatBuyDashboardUsingMoney, "i7swmo", 2000),
        (InteriorType.Steer, false) => new(AttributionEventStatBuyDashboardUsingTicket, "i7swti", 200),
        (InteriorType.Gear, true) => new(AttributionEventStatBuyGearUsingMoney, "i7glmo", 2500),
        (InteriorType.Gear, false) => new(AttributionEventStatBuyGearUsingTicket, "i7glti", 250),
        (_, true) => new(AttributionEventStatBuyDashboardUsingMoney, "i7dbmo", 1500),
        (_, false) => new(AttributionEventStatBuyDashboardUsingTicket, "i7dbti", 150),
    };

    public override void Init()
    {
        base.Init();
        BindButton(BuyButton, UISoundType.UI_Next, Purchase);
        BindButton(EquipButton, UISoundType.UI_Next, Equip);
        BindButton(SubscribeButton, UISoundType.UI_Next, OfferSubscription);
    }

    public InteriorType SetCom(int id, Action<InteriorType, InteriorItem> equipmentHandle)
    {
        (InteriorContent, _equipmentHandle) = (UtilsTools.FindInteriorContent(id), equipmentHandle);
        RectTran.Name = $"Part{id}";
        return Slot;
    }

    /// <summary>The pictures load here rather than at boot, when most of them are never looked at.</summary>
    public void Show()
    {
        InitImage();
        LoadStaticInfo();
        InitButton();
        SetVisble(true);
    }

    public void Hide() => SetVisble(false);

    public void InitImage()
    {
        // A slot without an entry in Pictures throws here, so a new slot needs one.
        var (node, images) = Pictures[Slot];
        Find(node).SetActive(true);
        // Zip stops at the shorter of the two lists, so surplus pictures or nodes are passed over
        // without an error.
        foreach (var (image, picture) in images.Zip(InteriorContent.PrefabPaths).Where(pair => pair.First != null))
        {
            SetSprite($"{node}/{image}", picture);
        }
    }

    public void LoadStaticInfo()
    {
        SetText("UITitle/TxtName", Localized(InteriorContent.Name));
        SetText(EquipButton + "/Txt1", Localized(SharedText.Use));
        SetText(SubscribeButton + "/Text", Localized(SubscribeText));
        SetText(LockNote + "/Text", Localized(GetWay switch
        {
            GetWayType.SignIn => SharedText.SignInReward,
            GetWayType.Competition => CompetitionPrizeText,
            _ => LockedText,
        }));
        Price.ShowOn(Find<Text>(BuyButton + "/TxtValue"), Find<Image>(BuyButton + "/TxtValue/ImgIcon"));
    }

    public void InitButton()
    {
        var saved = Save.Data.InteriorSaveDatas[InteriorContent.Id];
        if (GetWay == GetWayType.Subscription)
        {
            // Written both ways: a granted subscription unlocks the part and a lapsed one locks it
            // again. It must precede the checks below, which read IsUnlock.
            saved.IsUnlock = PreferenceTools.Subscription;
        }

        // Series numbers are compared within the slot, because the save record names the fitted
        // part by series and not by id.
        if (saved.IsUnlock && Save.GetEquipedInterior(Slot) == InteriorContent.SeriesNumber)
        {
            // Goes through Equip so that the window learns which card is the fitted one. The
            // series already matches the save, so the callback writes nothing.
            Equip();
            return;
        }

        ShowOnly(saved.IsUnlock ? EquipButton : GetWay switch
        {
            GetWayType.None or GetWayType.Money or GetWayType.Ticket => BuyButton,
            GetWayType.Subscription => SubscribeButton,
            _ => LockNote,
        });
    }

    /// <summary>
    /// The window calls this on the card that loses its place, which is then ready to be fitted
    /// again.
    /// </summary>
    public void UnSelect() => ShowOnly(EquipButton);

    /// <summary>Pays for the part, if it is on sale.</summary>
    public bool Buy() => GetWay is GetWayType.Money or GetWayType.Ticket && Price.TryPay();

    private static void OfferSubscription() =>
        SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.interior);

    private void Purchase()
    {
        if (!Buy())
        {
            return;
        }

        // The part is bought but not fitted: the player still has to press the equip button.
        ShowOnly(EquipButton);
        Save.InteriorBuy(InteriorContent.Id);
        WithdrawFromLevelGifts();
        Counter.Add(Price);
        TipsWindowDialog.Instance.ShowInterior(Slot);
    }

    /// <summary>
    /// Keeps a part that was just bought from staying on record as a level's gift. If part 12 is
    /// bought and a record names 12, that record becomes 0.
    /// </summary>
    private void WithdrawFromLevelGifts()
    {
        if (PreferenceTools.LevelGiftRewardValue == InteriorContent.Id)
        {
            PreferenceTools.LevelGiftRewardValue = 0;
        }

        // The type is compared too, because the same number may stand for a gift of another kind.
        if (PreferenceTools.LastLevelGiftRewardValue == InteriorContent.Id
            && PreferenceTools.LastLevelGiftRewardType == LevelContent.LevelGiftType.Interior)
        {
            PreferenceTools.LastLevelGiftRewardValue = 0;
        }
    }

    private void Equip()
    {
        // The callback takes the mark off the previous card, if that is another one, and saves the
        // series if it has changed.
        _equipmentHandle(Slot, this);
        ShowOnly(FittedMark);
    }

    private void ShowOnly(string path)
    {
        // The path must name a direct child of ButtonPart. A deeper node would match none of the
        // children, and all of them would be hidden.
        var shown = Find(path);
        foreach (var state in Find("ButtonPart").Children)
        {
            state.SetActive(state == shown);
        }
    }
}
