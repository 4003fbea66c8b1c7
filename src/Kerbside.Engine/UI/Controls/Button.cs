namespace Kerbside.Engine;

public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> as a tap would, unless the button is switched off.</summary>
    public void Click()
    {
        if (IsRunning && Interactable)
        {
            Clicked?.Invoke();
        }
    }

    public virtual void OnClick(PointerEvent pointer) => Click();
}
