/*
 * Re-parents three groups, the brake, the gear selector and the gear readout, under the anchor
 * points given for them. SetLayout does the whole job through MoveUnder and writes fixed values,
 * so a repeated call gives the same result. The subclass decides only the scale of the six gear
 * slots.
 */
namespace Kerbside.Game;

/// <summary>Moves the brake and the gear groups of a control panel to the anchor points of one side.</summary>
public abstract class UIControlLayout(Vector3 slotScale) : Component
{
    public required Node BtnBrakePoint { get; init; }
    public required Node GearSelectPoint { get; init; }
    public required Node GearInfoPoint { get; init; }

    public required Node BtnBrakeRoot { get; init; }
    public required Node GearSelectRoot { get; init; }
    public required Node GearInfoRoot { get; init; }

    public required Node SelectGearP { get; init; }
    public required Node SelectGearD { get; init; }
    public required Node SelectGearR { get; init; }
    public required Node InfoGearP { get; init; }
    public required Node InfoGearD { get; init; }
    public required Node InfoGearR { get; init; }

    public void SetLayout()
    {
        MoveUnder(BtnBrakeRoot, BtnBrakePoint);
        MoveUnder(GearSelectRoot, GearSelectPoint);
        MoveUnder(GearInfoRoot, GearInfoPoint);
        GearSelectRoot.LocalScale = GearInfoRoot.LocalScale = Vector3.One;
        // The slots take their scale after their groups are back at one. Under a point mirrored to
        // -1 on x, a slot of -1 gives -1 * -1 = 1, so its letter reads the right way round.
        foreach (var slot in (ReadOnlySpan<Node>)[SelectGearP, SelectGearD, SelectGearR, InfoGearP, InfoGearD, InfoGearR])
        {
            slot.LocalScale = slotScale;
        }
    }

    private static void MoveUnder(Node group, Node point)
    {
        group.SetParent(point);
        group.LocalPosition = Vector3.Zero;
    }
}
