/*
 * Binds to an existing panel node and then switches that node's opacity group on and off.
 * BindSubDialog must come first, because every lookup goes through PanelTran. Show and Hide act
 * only on a change of IsVisble, run their hooks, flip the flag and then raise the event.
 */
namespace Kerbside.Game;

/// <summary>A part of a panel with an opacity group of its own, shown and hidden through the same hooks as a dialog.</summary>
public class BaseSubDialog : UIView, IBaseSubDialog
{
    public event DialogShowOrHideEventHandle? OnShowOrHideEvent;

    public bool IsVisble { get; set; }

    public Node PanelGo => PanelTran;

    public RectNode PanelTran { get; private set; } = null!;

    protected sealed override RectNode Root => PanelTran;

    public void SubscibeOnShowOrHideEvent(DialogShowOrHideEventHandle handle) => OnShowOrHideEvent += handle;

    public void UnsubscribeOnShowOrHideEvent(DialogShowOrHideEventHandle handle) => OnShowOrHideEvent -= handle;

    /// <summary>
    /// Hides the group directly, so no hide hook or event runs. Init comes last, when parts can
    /// already be found by path.
    /// </summary>
    public virtual void BindSubDialog(Node panelGo)
    {
        PanelTran = (RectNode)panelGo;
        IsVisble = false;
        Find<UiGroup>("").SetShown(false);
        Init();
    }

    public virtual void Init() { }

    public virtual void Show()
    {
        if (!IsVisble)
        {
            CanvasShowLogic();
            AfterShow();
            // Flips after the hooks, so AfterShow still sees false, while listeners of the event
            // see true.
            IsVisble = true;
            InvokeOnShowOrHideEvent();
        }
    }

    public virtual void CanvasShowLogic() => Find<UiGroup>("").SetShown(true);

    public virtual void AfterShow() { }

    public virtual void Update() { }

    public virtual void Hide()
    {
        if (IsVisble)
        {
            CanvasHideLogic();
            AfterHide();
            // Runs after AfterHide and before the flag flips, so IsVisble is still true here.
            RecycleCom();
            IsVisble = false;
            InvokeOnShowOrHideEvent();
        }
    }

    public virtual void CanvasHideLogic() => Find<UiGroup>("").SetShown(false);

    public virtual void AfterHide() { }

    public virtual void RecycleCom() { }

    protected void InvokeOnShowOrHideEvent() => OnShowOrHideEvent?.Invoke(IsVisble);
}
