namespace Kerbside.Engine;

/// <summary>How a control shows its state.</summary>
public enum ControlTransition
{
    None,
    ColorTint,
}
