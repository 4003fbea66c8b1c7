namespace Kerbside.Game;

/// <summary>The gear that a car is in. It is back in P whenever the car is activated.</summary>
public sealed class GearBox : Component
{
    public VehicleController? Target { get; set; }

    /// <summary>Lit in R, if the car has them.</summary>
    public Node? ReverseLights { get; init; }

    /// <summary>Setting it leaves <see cref="LastTransmissionGearSelector"/> as it is.</summary>
    public TransmissionGearSelector TransmissionGearSelector
    {
        get;
        set
        {
            field = value;
            ReverseLights?.SetActive(value == TransmissionGearSelector.R);
        }
    }

    public TransmissionGearSelector LastTransmissionGearSelector { get; private set; }

    public void ChangeGearSelector(TransmissionGearSelector target)
    {
        LastTransmissionGearSelector = TransmissionGearSelector;
        TransmissionGearSelector = target;
    }

    protected override void OnEnable()
    {
        Target ??= Node.Get<VehicleController>();
        TransmissionGearSelector = TransmissionGearSelector.P;
    }
}
