namespace Kerbside.Game;

/// <summary>
/// Tells when the first renderer on or below its node comes into view or leaves it, so that clips run only when seen.
/// </summary>
public sealed class VisibleOrInVisible : Component
{
    public event Action? OnPlayAnimEvent;

    public event Action? OnStopAnimEvent;

    public void ClearEvent() => (OnPlayAnimEvent, OnStopAnimEvent) = (null, null);

    public void PlayFloat() { }

    protected override void OnCreate() => Node.GetInChildren<Renderer>(includeInactive: true)!.VisibilityChanged +=
        isVisible => (isVisible ? OnPlayAnimEvent : OnStopAnimEvent)?.Invoke();
}
