/*
 * Runs a purchase offer from the suggestion to the choice of the new car. ShowWithCondition is the
 * way in: it picks the car, stores it in CurVehicleData and opens the window, which AfterShow then
 * fills. Buy takes the payment, hands the car to the garage and swaps the buy button for the use
 * button, which picks the car there and closes the window.
 */
namespace Kerbside.Game;

/// <summary>Suggests the best car that the player can afford.</summary>
public sealed class BuyCarWindowDialog() : GameTimeWindow<BuyCarWindowDialog>(ANIM_UI_IN, ANIM_UI_OUT)
{
    public const string ANIM_UI_IN = "UIObtainWindowIn";
    public const string ANIM_UI_OUT = "UIObtainWindowOut";

    private const int TitleText = 1028002;
    private const int SuggestionText = 1028001;

    private Button _btnBuy = null!;
    private Button _btnUse = null!;

    /// <summary>Runs after hiding.</summary>
    public Action? GetRewardHandle { get; set; }

    public VehicleData CurVehicleData { get; private set; } = null!;

    /// <summary>
    /// Worked out anew at each use, so it follows CurVehicleData and can't be read before
    /// ShowWithCondition has set that.
    /// </summary>
    private Price Price => Price.Of(CurVehicleData, CurVehicleData.VehicleGetWay);

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", TitleText);
        BindText("UIWindow/TxtContent", SuggestionText);
        BindText("UIWindow/BtnBuy/Txt1", SharedText.Buy);
        BindText("UIWindow/BtnUse/Txt1", SharedText.Start);
        _btnBuy = BindButton("UIWindow/BtnBuy", UISoundType.UI_Next, Buy);
        _btnUse = BindButton("UIWindow/BtnUse", UISoundType.UI_Next, Use);
        BindButton("UIWindow/BtnClose", UISoundType.UI_Next, Close);
    }

    /// <summary>False, with nothing shown, if there is no car to suggest. None is suggested twice in a day.</summary>
    public bool ShowWithCondition()
    {
        var vehicle = VehicleManager.Instance.GetBestCanBuyVehicles();
        if (vehicle == Vehicles.None)
        {
            return false;
        }

        CurVehicleData = VehicleManager.Instance.DicVehicleData[vehicle];
        // Recorded on showing, not on buying, so closing the window without a purchase still
        // counts as a suggestion.
        PreferenceTools.SetBuyCarTipsRecord((int)vehicle);
        ShowOnTop();
        return true;
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // An earlier purchase in this window leaves the use button showing, so each opening goes
        // back to the buy button.
        ShowButtons(isBought: false);
        SetText("UIWindow/TxtName", CurVehicleData.VehicleName);
        SetSprite("UIWindow/CarImage", AssetsPath.DicVehicleImage[CurVehicleData.VehicleId]);
        Price.ShowOn(Find<Text>("UIWindow/BtnBuy/Txt1/Image/Text"), Find<Image>("UIWindow/BtnBuy/Txt1/Image"));
    }

    public override void AfterHide() => GetRewardHandle?.Invoke();

    private void Buy()
    {
        // If the payment fails, nothing changes here: the window stays open with its buy button.
        if (Price.TryPay())
        {
            GarageDialog.Instance.BuyVehicle(CurVehicleData.VehicleId, CurVehicleData.VehicleType);
            ShowButtons(isBought: true);
        }
    }

    private void Use()
    {
        GarageDialog.Instance.PickVehicle(CurVehicleData.VehicleId);
        LevelManager.Instance.ChangeVehicle();
        Close();
    }

    private void ShowButtons(bool isBought)
    {
        _btnBuy.Node.SetActive(!isBought);
        _btnUse.Node.SetActive(isBought);
    }
}
