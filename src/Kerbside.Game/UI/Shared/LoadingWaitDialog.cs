namespace Kerbside.Game;

/// <summary>A spinner over everything, for while the player must wait.</summary>
public sealed class LoadingWaitDialog : BaseSinglton<LoadingWaitDialog>
{
    public const string TemplatePath = "UIDialog/LoadingWaitCanvas";

    private Node? _overlay;

    /// <summary>The overlay goes with its scene while this component stays, so it is made again when needed.</summary>
    public Node CurDialogGO => _overlay.Exists() ? _overlay : _overlay = MakeOverlay();

    public override void Init()
    {
        base.Init();
        _overlay = MakeOverlay();
        Node.KeepAcrossScenes = true;
    }

    public void Show()
    {
        CurDialogGO.SetActive(true);
        Log.Info("loading show");
    }

    public void Hide()
    {
        CurDialogGO.SetActive(false);
        Log.Info("loading hide");
    }

    private static Node MakeOverlay()
    {
        var overlay = UtilsTools.LoadGameObject(TemplatePath);
        overlay.SetActive(false);
        return overlay;
    }
}
