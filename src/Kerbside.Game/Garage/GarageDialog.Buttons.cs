/*
 * Decides which buttons the garage shows for the browsed car and carries out what they start.
 * InitStateButtons binds them once, and SetVehicleStateButton then turns them on or off from the
 * car's state whenever that may have changed. Paying takes the price first, hands the car over
 * through BuyVehicle and leaves for the screen that presents it. Trying goes through a rewarded
 * video, whose callback lends the car through Try. All of it works on Browsed, so the list and
 * index must already point at the car on the stand.
 */
using static Kerbside.Game.GarageDialog.GarageVehicle;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Game;

// What can be done with the car on the stand.
public sealed partial class GarageDialog
{
    private const string Actions = "BottomPart/ButtonPart/";
    private const int TryText = 1005005;
    private const int HowToGetText = 1005014;
    private const int LevelRewardText = 1005015;
    private const int OnTrialText = 1005020;
    private const int SubscribersOnlyText = 1005025;
    private const int SubscribeForCarText = 9006013;
    private const string TryShownEvent = "g4rtsh";
    private const string TryPressedEvent = "g4rtpr";

    /// <summary>
    /// Both events of the matching pair are sent when a trial starts.
    /// </summary>
    private static readonly string[] CareerTrialEvents = ["g4rtc1", "g4rtc2"];
    private static readonly string[] OffRoadTrialEvents = ["g4rto1", "g4rto2"];
    private static readonly SpendingCounter CarMoney = new(PreferenceName.AttributionEventStatBuyCarUsingMoney, "g4rcmo", 22000);
    private static readonly SpendingCounter CarTickets = new(PreferenceName.AttributionEventStatBuyCarUsingTicket, "g4rcti", 250);

    /// <summary>Shows the buttons that suit the browsed car's state.</summary>
    public void SetVehicleStateButton()
    {
        // The subscription check comes before the state is read, so that a change it makes already
        // counts for the buttons below.
        var car = Browsed;
        car.CheckSubscription();
        var state = car.VehicleState;
        // A trial needs the career list, no trial time already set, a car not yet owned, and a
        // level among those GetAllOwnedVehicleLevel returns. If that gives 1 and 2, a level 3 car
        // gets no try button.
        bool canTry = !IsOffRoad && !GameConfig.HasTrialVehicleTime && state is VehicleStateEnum.Buy or VehicleStateEnum.Other
            && SaveDataManager.Instance.GetAllOwnedVehicleLevel(VehicleTypes.NOLIMIT).Contains(car.VehicleLevel);

        // These four compare the same state with different values, so at most one is on. The try
        // button can join the price or the note on how to get the car.
        Find(Actions + "BtnBuy").SetActive(state == VehicleStateEnum.Buy);
        Find(Actions + "BtnUse").SetActive(state == VehicleStateEnum.Use);
        Find(Actions + "StateCurrent").SetActive(state == VehicleStateEnum.Current);
        Find(Actions + "ObtainInfo").SetActive(state == VehicleStateEnum.Other);
        Find(Actions + "BtnTry").SetActive(canTry);
        Find(Actions + "BtnSubscript").SetActive(false);
        Find("BottomPart/TryInfo").SetActive(car.IsTry);
        if (canTry)
        {
            // Sent on each refresh that leaves the button on, not just when the car first comes
            // up.
            Telemetry.Attribution(TryShownEvent);
        }

        ShowHandGuide();
    }

    /// <summary>Writes the browsed car's price, or how else it is had.</summary>
    public void SetVehicleAttribute()
    {
        var car = Browsed;
        // Must run before the price and the text are written, since both are read from the car
        // after it may have gone on sale.
        if (car.VehicleGetWay == VehicleGetWay.level && PreferenceTools.GetIsLevelVehicleCanBuy((int)car.Vehicles))
        {
            car.PutOnSale();
        }

        car.Price.ShowOn(Find<Text>(Actions + "BtnBuy/TxtValue"), Find<Image>(Actions + "BtnBuy/TxtValue/ImgIcon"));
        SetText(Actions + "ObtainInfo/Txt2", car.VehicleGetWay switch
        {
            VehicleGetWay.signin => Localized(SharedText.SignInReward),
            VehicleGetWay.activities => Localized(SubscribersOnlyText),
            VehicleGetWay.level => Localized(LevelRewardText, UtilsTools.FindLevelContent(car.VehicleCost).Sort),
            _ => "",
        });
    }

    /// <summary>Points at buying if that is within reach or today's trial is used up, and otherwise at trying.</summary>
    public void ShowHandGuide()
    {
        // With trial time set, the hand is at buying even if the car is too dear. Without it, a
        // car on sale that the wallet can't cover sends the hand to trying.
        bool atBuy = GameConfig.HasTrialVehicleTime || (Browsed.IsOnSale && Browsed.Price.IsAffordable);
        Find(Actions + "BtnBuy/GuideHand").SetActive(atBuy);
        Find(Actions + "BtnTry/GuideHand").SetActive(!atBuy);
    }

    /// <summary>A subscription has been granted.</summary>
    public void Subscription()
    {
        if (_curGarageVehicle.VehicleGetWay == VehicleGetWay.activities)
        {
            SetVehicleStateButton();
        }
    }

    private void InitStateButtons()
    {
        BindText(Actions + "BtnUse/Txt1", SharedText.Use);
        BindText(Actions + "BtnTry/Txt1", TryText);
        BindText(Actions + "StateCurrent/Txt1", SharedText.InUse);
        BindText(Actions + "ObtainInfo/Txt1", HowToGetText);
        BindText(Actions + "BtnSubscript/TxtValue", SubscribeForCarText);
        BindText("BottomPart/TryInfo/Txt1", OnTrialText);
        BindButton(Actions + "BtnBuy", UISoundType.UI_Next, PayForVehicle);
        BindButton(Actions + "BtnUse", UISoundType.UI_Next, PickVehicle);
        BindButton(Actions + "BtnTry", WatchTrialVideo);
        BindButton(Actions + "BtnSubscript", UISoundType.UI_Next, OfferCarSubscription);
    }

    private static void OfferCarSubscription() =>
        SubscriptionWindowDialog.Instance.Show(SubscriptionWindowDialog.ShowType.vehicle);

    private void PayForVehicle()
    {
        // The price is kept from before the handover, so the counter adds what was paid. When
        // TryPay fails, nothing is counted or handed over and the garage stays open.
        var price = Browsed.Price;
        if (price.TryPay())
        {
            (price.IsMoney ? CarMoney : CarTickets).Add(price);
            BuyVehicle();
            // The browsed car must stay the same until the out clip ends, because AnimOutEnd
            // passes it to GetCarDialog.
            Leave(HideType.getcar);
        }
    }

    private void WatchTrialVideo()
    {
        Telemetry.Attribution(TryPressedEvent);
        // The press is reported before the video, the start of the trial only from the callback.
        // Comparing the two shows how many presses led to a trial.
        RewardedVideo.Show(BriscaSdk.PAGE_GIFT, BriscaSdk.VideoType.Try, StartTrial);

        void StartTrial()
        {
            Array.ForEach(IsOffRoad ? OffRoadTrialEvents : CareerTrialEvents, Telemetry.Attribution);
            Try();
        }
    }
}
