/*
 * Offers the novice package through PackageWindow, with the close button held back for two
 * seconds. The cars and amounts shown come from the constants that
 * InPurchasingClass.BuyNovicePackage grants, so a change there alters both.
 */
namespace Kerbside.Game;

/// <summary>Offers a new player two cars and some of every currency.</summary>
public sealed class PackageNoviceWindowDialog()
    : PackageWindow<PackageNoviceWindowDialog>(PackageNoadsID, ShowCloseBtnDelayTime, ("vok6em", "vup0ad", BoughtEvent))
{
    /// <summary>
    /// Holds the novice package's row, whatever the name suggests.
    /// </summary>
    public const int PackageNoadsID = GameConfig.NovicePackage;

    internal const string BoughtEvent = "b6ycwz";

    private const float ShowCloseBtnDelayTime = 2;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", 7001001);
        BindText("UIWindow/TxtOff", 7001009);
        BindText("UIWindow/TxtTips", 7001010);
        BindText("UIWindow/BtnPart/BtnPay/Txt1", 7001003);
        // The table is keyed by the vehicle's number, so it must hold both package vehicles before
        // Init runs.
        var cars = ContentManager.Instance.DicVehicleContents;
        SetText("UIWindow/Item1/TxtValue", cars[(int)InPurchasingClass.NovicePackageVehicle].Name);
        SetText("UIWindow/Item4/TxtValue", cars[(int)InPurchasingClass.NovicePackageVehicle2].NameCN);
        ShowAmount("Item2", InPurchasingClass.NovicePackageEnergy);
        ShowAmount("Item3", InPurchasingClass.NovicePackageTicket);
        ShowAmount("Item5", InPurchasingClass.NovicePackageMoney);
    }
}
