/*
 * Gives PackageWindow the offer, a close delay of three seconds and the events, then adds its own
 * texts. The amounts shown are the constants that InPurchasingClass.NoadsPackage pays, so offer
 * and grant change together.
 */
namespace Kerbside.Game;

/// <summary>Offers an end to interstitials, with money and tickets on top.</summary>
public sealed class PackageNoADWindowDialog()
    : PackageWindow<PackageNoADWindowDialog>(PackageNoadsID, ShowCloseBtnDelayTime, ("vab3ol", "ven9ix", "vid2ur"))
{
    public const int PackageNoadsID = GameConfig.NoadsID;

    private const float ShowCloseBtnDelayTime = 3;

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", 7001004);
        BindText("UIWindow/Item1/TxtValue", 7001005);
        BindText("UIWindow/BtnPart/BtnPay/Txt1", SharedText.Claim);
        ShowAmount("Item2", InPurchasingClass.NoadsPackageMoney);
        ShowAmount("Item3", InPurchasingClass.NoadsPackageTicket);
    }
}
