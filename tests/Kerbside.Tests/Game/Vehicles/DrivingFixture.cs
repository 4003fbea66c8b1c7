namespace Kerbside.Tests;

/// <summary>The real catalogue and one real car on open ground, without a level or a HUD.</summary>
public abstract class DrivingFixture : IDisposable
{
    protected DrivingFixture()
    {
        for (int row = 0; row >= 0;)
        {
            row = Manager.LoadVehicle(row);
        }

        PhysicsFixtures.Ground().Tag = Tags.Ground;
        Manager.SetCurVehicle(Vehicles.Gazelle, isOffRoadMode: false);
    }

    protected static VehicleManager Manager => VehicleManager.Instance;

    protected static VehicleController Car => Manager.CurVehicleController!;

    protected static CarPhoneInput Controls => Manager.CarPhoneInput;

    protected TestGame Game { get; } = TestGame.Empty();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A wall across the car's way, so many metres from its nose.</summary>
    protected static Node WallAhead(float gap)
    {
        float nose = Car.Node.Require<Collider>("RayCollider").Bounds.Max.Z;
        return PhysicsFixtures.Block(new Vector3(0, 1, nose + gap + 0.5f), new Vector3(20, 2, 1));
    }
}
