namespace Kerbside.Game;

/// <summary>
/// Reports the driven car's two ways to fail to the running level: touching anything but the ground, and turning over.
/// </summary>
public sealed class VehicleImpact : Component, IContactListener
{
    /// <summary>Seconds after an impact in which no other counts.</summary>
    public const float ImpactIntervalTime = 0.5f;

    /// <summary>Degrees of roll, to either side.</summary>
    private const float TurnOverAngle = 70;

    /// <summary>What the car is touching and has been counted for, so that one scrape costs one life.</summary>
    private readonly List<Node> _counted = [];

    private float _nextImpactTime;

    public event Action? VehicleImpactHandle;

    /// <summary>Whether the checks are on.</summary>
    public bool CanImpact { get; set; }

    public bool JustImpact => Time.Now < _nextImpactTime;

    /// <summary>The car lies on its side or on its roof.</summary>
    public bool IsTurnedOver => MathF.Abs(Maths.DeltaAngle(0, Node.EulerAngles.Z)) > TurnOverAngle;

    public void Init()
    {
        CanImpact = true;
        _counted.Clear();
        ClearVehicleImpactHandle();
    }

    public void ClearVehicleImpactHandle() => VehicleImpactHandle = null;

    public void OnContactBegin(Collider other)
    {
        if (other.Tag == Tags.Ground || !CanImpact || _counted.Contains(other.Owner))
        {
            return;
        }

        _counted.Add(other.Owner);
        if (!JustImpact)
        {
            _nextImpactTime = Time.Now + ImpactIntervalTime;
            ReportImpact();
        }
    }

    public void OnContactEnd(Collider other)
    {
        if (other.Tag != Tags.Ground)
        {
            _counted.Remove(other.Owner);
        }
    }

    protected override void OnUpdate()
    {
        if (CanImpact && IsTurnedOver)
        {
            CanImpact = false;
            GameManager.Instance.CurGameModeManager?.GameFailed(FailReason.TurnOver);
            UISounds.Play(UISoundType.Car_Impact);
        }

        if (Input.DeveloperKeyDown(Key.Digit3))
        {
            ReportImpact();
        }
    }

    private void ReportImpact()
    {
        GameManager.Instance.CurGameModeManager?.GameFailed(FailReason.Impact);
        UISounds.Play(UISoundType.Car_Impact);
        VehicleImpactHandle?.Invoke();
    }
}
