namespace Kerbside.Game;

/// <summary>Makes the panel of a screen that the registry does not list, and so neither preloads nor hides.</summary>
public static class UnregisteredPanel
{
    public static string PathOf<T>() where T : UIDialog => "UIDialog/" + typeof(T).Name;

    public static RectNode? Create<T>(T dialog) where T : UIDialog =>
        (RectNode?)UtilsTools.LoadGameObject(PathOf<T>(), UIManager.Instance.GetCanvasTran(dialog.CanvasType));
}
