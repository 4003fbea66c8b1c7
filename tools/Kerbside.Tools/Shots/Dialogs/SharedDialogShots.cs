namespace Kerbside.Tools;

internal sealed class SharedDialogShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        DialogShot.Of("notice", _ => TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NewChapter, null)),
        DialogShot.Of("notice-off-road", _ => TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NoOffRoad, null)),
        DialogShot.Of("curtain", _ => CurtainDialog.Instance.WhiteToBlack(null), seconds: 0.1f),
        DialogShot.Of("wait", _ => LoadingWaitDialog.Instance.Show()),
        DialogShot.Of("kit-controls", _ => ShowGallery("Controls")),
        DialogShot.Of("kit-result", _ => ShowGallery("Result")),
        DialogShot.Of("kit-menu", _ => ShowTopBar(ShowGallery("Menu"))),
    ];

    private static Node ShowGallery(string page)
    {
        var panel = UtilsTools.LoadGameObject("KitGallery/" + page, Canvas.Create("Gallery"));
        panel.Require<AnimationPlayer>().Play();
        return panel;
    }

    private static void ShowTopBar(Node panel)
    {
        SaveDataManager.Instance.CheckEnergyRecovery();
        SaveDataManager.Instance.EnergyPlusOrMinus(-3);
        var bar = new TopPartItem();
        bar.BuildBind(panel.Child("TopPart"), isOnlyShowEnergy: false);
        bar.Show();
    }
}
