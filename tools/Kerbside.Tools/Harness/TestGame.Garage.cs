namespace Kerbside.Tools;

public sealed partial class TestGame
{
    /// <summary>Opens the garage from wherever the game is, without the screens and pop-ups on the way.</summary>
    public GarageDialog OpenGarage()
    {
        DismissInterstitials();
        Step(2);
        GameManager.Instance.CurGameModeManager.ExitGame();
        UIManager.Instance.HideAllDialog();
        LoadGameData.ShowGarageScene();
        GarageDialog.Instance.Show();
        Run(0.3f);
        return WaitUntilShown<GarageDialog>();
    }
}
