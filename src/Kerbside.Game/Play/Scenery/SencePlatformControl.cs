namespace Kerbside.Game;

/// <summary>Raises an automatic barrier on the platforms whose levels lead through it.</summary>
public sealed class SencePlatformControl : Component
{
    private static readonly Vector3 Raised = new(0, 0, -80);

    public required Node BarrierAutomatic { get; init; }

    protected override void OnStart()
    {
        if (App.Platform is Platform.Ios or Platform.Editor)
        {
            BarrierAutomatic.LocalEulerAngles = Raised;
            BarrierAutomatic.Require<BoxCollider>().Enabled = false;
        }
    }
}
