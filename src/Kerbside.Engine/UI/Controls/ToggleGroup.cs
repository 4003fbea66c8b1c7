namespace Kerbside.Engine;

/// <summary>Keeps at most one of its toggles on. The one that goes off hears of it first.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether tapping the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
