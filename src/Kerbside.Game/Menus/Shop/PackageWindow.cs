namespace Kerbside.Game;

/// <summary>A window that offers one package. Its close button comes after a moment.</summary>
/// <param name="offerId">The package's row of the shop table.</param>
/// <param name="closeDelay">Real seconds without the close button.</param>
/// <param name="events">Sent at each showing, at its first press of the buy button, and at the first purchase ever.</param>
public abstract class PackageWindow<T>(int offerId, float closeDelay, (string Shown, string Pressed, string Bought) events)
    : RealTimeWindow<T> where T : UIDialog<T>, new()
{
    private Button _btnClose = null!;
    private Action? _callBack;
    private Routine? _closeDelay;

    public override void Init()
    {
        base.Init();
        var offer = UtilsTools.FindRechargeContent(offerId);
        SetText("UIWindow/TxtPrice", RechargeItem.PriceText(offer.Cost));
        SetText("UIWindow/TxtPrice/TxtOldPrice", RechargeItem.PriceText(offer.OriginalCost));
        BindButton("UIWindow/BtnPart/BtnPay", Buy);
        _btnClose = BindButton("UIWindow/BtnClose", Close);
    }

    /// <param name="callBack">Runs after the package has been granted.</param>
    public void ShowWithParam(Action? callBack)
    {
        _callBack = callBack;
        ShowOnTop();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        _closeDelay?.Stop();
        _closeDelay = TimerManager.Instance.StartRoutine(DelayCloseButton());
        Telemetry.Attribution(events.Shown);
    }

    protected void ShowAmount(string item, int amount) => SetText($"UIWindow/{item}/TxtValue", $"{amount}");

    private IEnumerator<Wait> DelayCloseButton()
    {
        _btnClose.Node.SetActive(false);
        yield return Wait.RealSeconds(closeDelay);
        _btnClose.Node.SetActive(true);
    }

    /// <summary>The grant hides the window, so a showing has one press at most.</summary>
    private void Buy()
    {
        Telemetry.Attribution(events.Pressed);
        AdManager.Instance.InPurchasing(offerId, () =>
        {
            _callBack?.Invoke();
            Telemetry.AttributionOncePerDevice(events.Bought);
        });
    }
}
