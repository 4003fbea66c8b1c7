/*
 * Opens screens by direct calls, as there is no button to tap on the way to them. Screen starts a
 * game, clears what is on show, runs the given action and captures 1.5 seconds later.
 */
namespace Kerbside.Tools;

/// <summary>The screens that nothing in the game leads to.</summary>
internal sealed class UnregisteredShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        Screen("modes", () => MainDialog.Instance.Show()),
        Screen("map-hub", () =>
        {
            LevelDialog1.Instance.Show();
            LoadGameData.ShowLevelScene();
            LevelDialog1.Instance.OpenEspecialMode();
        }),
        Screen("bottom-row", () => new BottomPartItem().BuildBind(
            (RectNode)UtilsTools.LoadGameObject("UIComponet/BottomPartItem", UIManager.Instance.CanvasLow.Node))),
    ];

    private static Shot Screen(string name, Action show) => new("unregistered/" + name, studio =>
    {
        using var game = TestGame.Start(Profile.AtLevel(1034).WithWallet(450, 18), studio.Setup);
        game.DismissInterstitials();
        // The start of the game puts up its own dialogs, which would otherwise be in the picture
        // too.
        UIManager.Instance.HideAllDialog();
        show();
        game.Run(1.5f);
        studio.Capture(game);
    });
}
