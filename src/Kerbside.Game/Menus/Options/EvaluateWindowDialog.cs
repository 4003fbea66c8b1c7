/*
 * Sends the player to the store page or opens the feedback window on top. Pressing the rating
 * button leaves this window open; closing it is up to EvaluateSucc, which Init hands to AdManager
 * as a callback.
 */
namespace Kerbside.Game;

/// <summary>Asks for a rating, or for feedback instead.</summary>
public sealed class EvaluateWindowDialog : RealTimeWindow<EvaluateWindowDialog>
{
    public override void Init()
    {
        base.Init();
        BindText("UIWindow/Txt1", 1020001);
        BindText("UIWindow/BtnGo/Txt1", 1020002);
        BindText("UIWindow/TxtTitle", 1020003);
        BindText("UIWindow/BtnEmail/Txt1", 1020004);
        BindButton("UIWindow/BtnClose", Close);
        BindButton("UIWindow/BtnGo", OpenStorePage);
        // Instance is read here, when the button is bound, and not at the press.
        BindButton("UIWindow/BtnEmail", EmailWindowDialog.Instance.ShowOnTop);
        AdManager.Instance.evaluateCallBack = EvaluateSucc;
    }

    /// <summary>The player is back from the store.</summary>
    public void EvaluateSucc() => Close();

    private static void OpenStorePage()
    {
        AdManager.Instance.GoToMarket(AdEnvironment.onlyOttam);
        App.OpenPage(ServiceSettings.StorePage);
    }
}
