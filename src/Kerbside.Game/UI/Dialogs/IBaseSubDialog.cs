/*
 * Lets a sub-dialog be bound to a panel node, then shown and hidden through hooks; the delegate
 * carries the new visibility.
 */
namespace Kerbside.Game;

public delegate void DialogShowOrHideEventHandle(bool isVisble);

public interface IBaseSubDialog
{
    bool IsVisble { get; set; }

    Node PanelGo { get; }

    RectNode PanelTran { get; }

    void BindSubDialog(Node panelGo);

    void Init();

    void Show();

    void CanvasShowLogic();

    void Hide();

    void CanvasHideLogic();

    void AfterShow();

    void AfterHide();

    void RecycleCom();
}
