namespace Kerbside.Engine;

/// <summary>A switch for all UI input: while this is disabled, no control hears of any pointer.</summary>
public sealed class EventSystem : Component
{
    protected internal override void OnEnable() => Input.UiEnabled = true;

    protected internal override void OnDisable() => Input.UiEnabled = false;
}
