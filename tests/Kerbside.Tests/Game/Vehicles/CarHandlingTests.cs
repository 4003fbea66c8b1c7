/*
 * Puts each car of the catalogue, except the None entry, through the same two tests. The first
 * leaves the driving to HandlingChecks and accepts no figure that is not good. The second drives
 * the loaded car itself on flat ground and watches its hull in each frame.
 */
namespace Kerbside.Tests;

public sealed class CarHandlingTests
{
    public static TheoryData<Vehicles> Cars => [.. Enum.GetValues<Vehicles>().Where(id => id != Vehicles.None)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void EveryCarPassesTheHandlingChecks(Vehicles id) =>
        Assert.DoesNotContain(new HandlingChecks(() => Make(id)).MeasureAll(), figure => !figure.IsGood);

    [Theory]
    [MemberData(nameof(Cars))]
    public void OnlyTheWheelsTouchLevelGroundEvenInSportAndTheHullStillReachesAStar(Vehicles id)
    {
        using var game = TestGame.Empty();
        PhysicsFixtures.Ground();
        var car = Make(id).Require<VehicleController>();
        var hull = car.Node.Require<Collider>("RayCollider");
        Assert.InRange(hull.Bounds.Min.Y, 0.1f, 0.301f);
        Assert.Equal(4, car.Node.SelfAndDescendants().Count(node => node.Name.Contains("Wheel")));

        (car.MaxDriveForce, car.MaxForwardSpeed, car.Throttle) = (25_000, 14, 1);
        // Straight on to frame 150, then full lock that changes sides about every 47 frames (15 *
        // pi), and from frame 331 full brake against an open throttle. An upward part above 0.95
        // allows a tilt of about 18 degrees.
        for (int frame = 0; frame < 420; frame++)
        {
            (car.Steer, car.Brake) = (frame > 150 ? MathF.Sign(MathF.Sin(frame / 15f)) : 0, frame > 330 ? 1 : 0);
            game.Step();
            Assert.True(hull.Bounds.Min.Y > 0.02f && car.Node.Up.Y > 0.95f, $"It scrapes or tips in frame {frame}.");
        }
    }

    private static Node Make(Vehicles id) => UtilsTools.LoadGameObject($"Vehicles/{id}");
}
