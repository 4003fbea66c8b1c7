namespace Kerbside.Engine;

/// <summary>
/// A component that hears of pointers. Its rectangle catches them even without a graphic, and an event goes to the
/// nearest node at or above the one that was hit that has a handler for it.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Always follows a press, wherever the pointer now is and even if the node has been deactivated.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>Pressed and released here, without a drag that something else took over.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of pressed pointers that slide onto or off the node and its descendants; not of pressing or lifting.</summary>
public interface ICrossingHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of the mouse resting on it. Only looks may depend on this, since a finger does not hover.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool hovered);
}

public interface IScrollHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel rolls away from the player.</param>
    void OnScroll(PointerEvent pointer, float notches);
}
