namespace Kerbside.Tests;

/// <summary>What journeys of every area look at and do. The project imports these into every file.</summary>
internal static class CommonSteps
{
    public const string CloseButton = "UIWindow/BtnClose";
    public const string SureButton = "UIWindow/BtnSure";

    public static int Energy => SaveDataManager.Instance.Energy;

    public static IEnumerable<IUIDialog> PopUps =>
        UIManager.Instance.Dialogs.Where(dialog => dialog is { IsVisble: true } and not StartDialog);

    public static void UseUpEnergy()
    {
        SaveDataManager.Instance.CheckEnergyRecovery();
        SaveDataManager.Instance.EnergyPlusOrMinus(-Energy);
    }

    /// <param name="pause">Seconds between the two clicks.</param>
    public static void DoubleClick(this TestGame game, Node control, float pause = 0)
    {
        var place = control.RectAt().ScreenCenter;
        game.Tap(control);
        game.Run(pause);
        game.Tap(place);
    }

    /// <summary>Taps a button that closes its dialog, and waits until that has gone.</summary>
    public static void CloseBy<T>(this TestGame game, string button) where T : UIDialog<T>, new()
    {
        game.Tap<T>(button);
        game.WaitUntilHidden<T>();
    }

    public static void CloseShop(this TestGame game) => game.CloseBy<RechargeWindowDialog>(CloseButton);
}
