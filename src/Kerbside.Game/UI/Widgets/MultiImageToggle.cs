/*
 * Switches every graphic under the check mark's node on or off with the toggle's value, gathering
 * them on first use.
 */
namespace Kerbside.Game;

/// <summary>A toggle whose check mark is made of several pictures.</summary>
public sealed class MultiImageToggle : Toggle
{
    private List<Graphic>? _onGraphics;

    protected override void OnEnable()
    {
        base.OnEnable();
        // ShowValue does nothing until the toggle runs, so a value set earlier is shown here.
        ShowValue();
    }

    protected override void ShowValue()
    {
        if (!IsRunning || CheckGraphic == null)
        {
            return;
        }

        foreach (var graphic in _onGraphics ??= CheckGraphic.Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.Enabled = IsOn;
        }
    }
}
