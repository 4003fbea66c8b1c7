/*
 * Checks the physics engine from the outside: ray and box queries, trigger and contact reports,
 * and how the car drives, scrapes, collides, climbs and turns over. Apart from the handling check,
 * each test opens an empty game, places fixtures, lets time pass where it needs to, and then reads
 * positions, speeds or a `Listener`, which records what touches its node. Two tests also count the
 * bytes allocated on their thread, so nothing else may allocate between the two readings.
 */
using Xunit.Abstractions;
using static Kerbside.Tests.PhysicsFixtures;

namespace Kerbside.Tests;

/// <summary>
/// xUnit runs the test classes of one collection one after another, not in parallel.
/// </summary>
[Collection(Counting.Name)]
public sealed class PhysicsTests(ITestOutputHelper output)
{
    [Fact]
    public void TheCarPassesEveryHandlingCheck()
    {
        var figures = new HandlingChecks(() => Car().Node).MeasureAll().ToList();
        figures.ForEach(figure => output.WriteLine(figure.ToString()));
        Assert.DoesNotContain(figures, figure => !figure.IsGood);
    }

    [Fact]
    public void RaysSeeThisFramesChangesButNoTriggersOtherLayersOrWhatTheyStartIn()
    {
        using var game = TestGame.Empty();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Block(Vector3.Zero, Vector3.One);
        new Node("Around").Add<SphereCollider>();
        Block(Vector3.UnitZ * 2, Vector3.One, isTrigger: true);
        // Its near face is at 5 - 0.5 = 4.5, so a reach of 4.4 stops just short of it.
        var wall = Block(Vector3.UnitZ * 5, Vector3.One);
        var post = new Node("Post", new Node("Stand")) { Position = Vector3.UnitZ * 9, Layer = Layers.LevelItem };
        post.Add(new CylinderCollider { Radius = 0.25f });

        // No step has run since the nodes were made, so the query itself must pick up new, moved,
        // disabled and destroyed colliders.
        Assert.True(Physics.Raycast(ray, out var hit));
        Assert.Equal((wall, 4.5f, -Vector3.UnitZ), (hit.Collider.Node, hit.Distance, hit.Normal));
        Assert.False(Physics.Raycast(ray, reach: 4.4f));

        // Moving the parent puts the post at z = 8, so its side is hit at 8 - 0.25 = 7.75. The
        // mask leaves out the wall in front of it.
        post.Parent!.Position = -Vector3.UnitZ;
        Assert.True(Physics.Raycast(ray, out hit, mask: Layers.Mask(Layers.LevelItem)));
        Assert.Equal(7.75f, hit.Distance, 0.01f);
        // Seen from (1, 0, 9), the post at (0, 0, 8) lies along the box's long side at a yaw of 45
        // degrees; at -45 the box is turned across that line and misses.
        Assert.True(Physics.OverlapBox(new Vector3(1, 0, 9), new Vector3(0.1f, 1, 3), Rotations.Yaw(45)));
        Assert.False(Physics.OverlapBox(new Vector3(1, 0, 9), new Vector3(0.1f, 1, 3), Rotations.Yaw(-45)));

        wall.SetActive(false);
        post.DestroyNow();
        Assert.False(Physics.Raycast(ray));
    }

    [Fact]
    public void ATriggerReportsEachWheelAlsoWhenItIsSwitchedOnAroundThem()
    {
        using var game = TestGame.Empty();
        Ground();
        var car = Car();
        // The pad reaches only to y = 0.1, below the car's body at 0.25, so just the wheels touch
        // it.
        var bay = Block(Vector3.Zero, new Vector3(3, 0.2f, 5), isTrigger: true);
        var heard = bay.Add<Listener>();
        bay.SetActive(false);
        game.Run(0.5f);
        Assert.Empty(heard.Touching);

        bay.SetActive(true);
        game.Run(0.1f);
        Assert.Equal(car.Wheels, heard.Touching);

        car.Throttle = 0.3f;
        // Driving forward takes the front wheels out first. Destroying the car must then end the
        // other two touches without a new begin.
        game.WaitUntil(() => heard.Touching.Count == 2);
        car.Node.DestroyNow();
        game.Run(0.1f);
        Assert.Equal((4, 0), (heard.Begun, heard.Touching.Count));
    }

    [Fact]
    public void AScrapeIsOneContactWhichEndsWhenTheWallGoes()
    {
        using var game = TestGame.Empty();
        Ground();
        // The wall's face is at x = 1.5 and the car's side at 0.9, so steering right closes a gap
        // of 0.6 m.
        var wall = Block(new Vector3(2, 1, 0), new Vector3(1, 2, 200));
        var car = Car();
        var heard = car.Node.Add<Listener>();
        (car.Throttle, car.Steer) = (0.5f, 0.15f);
        game.Run(6);
        Assert.Equal((1, wall), (heard.Begun, Assert.Single(heard.Touching).Owner));
        Assert.True(car.Speed > 2, "It stuck to the wall.");

        // Measured while the car still touches the wall, so the handling of contacts is included.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrame(0.1f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        wall.Destroy();
        game.Run(0.1f);
        Assert.Empty(heard.Touching);
    }

    [Fact]
    public void CarsStopEachOtherAndBothHearOfIt()
    {
        using var game = TestGame.Empty();
        Ground();
        var (car, parked) = (Car(), Car());
        (parked.Node.Position, parked.Handbrake) = (Vector3.UnitZ * 12, 1);
        var (heard, heardByParked) = (car.Node.Add<Listener>(), parked.Node.Add<Listener>());
        car.Throttle = 1;
        game.Run(5);
        // Both boxes are 4.2 m long and centred on their nodes, so nose to tail the nodes are 4.2
        // m apart.
        Assert.InRange(parked.Node.Position.Z - car.Node.Position.Z, 4.1f, 4.3f);
        Assert.Same(parked.Node, Assert.Single(heard.Touching).Owner);
        Assert.Same(car.Node, Assert.Single(heardByParked.Touching).Owner);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void ACarGlidesOverSeamsAtAnyFrameRateWithoutAllocating(int frameRate)
    {
        using var game = TestGame.Empty();
        Terrain(20, (_, _) => 0);
        // The blocks carry on from the terrain's edge at z = 10 with their tops at y = 0, which
        // gives a seam every 2 m.
        for (int z = 11; z < 100; z += 2)
        {
            Block(new Vector3(0, -0.5f, z), new Vector3(10, 1, 2));
        }

        var car = Car();
        var heard = car.Node.Add<Listener>();
        car.Throttle = 1;
        game.Run(5);
        long allocated = 0;
        for (int frame = 0; frame < 2 * frameRate; frame++)
        {
            var before = car.Node.Position;
            // Subtracting before and adding after counts only the frame itself; the assertions
            // below may allocate.
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunFrame(1f / frameRate);
            allocated += GC.GetAllocatedBytesForCurrentThread();
            Assert.Equal(car.Speed, (car.Node.Position.Z - before.Z) * frameRate, 0.01f);
            Assert.Equal(0, car.Node.Position.Y, 0.001f);
        }

        Assert.Equal((0, 0), (allocated, heard.Begun));
    }

    [Fact]
    public void ACarClimbsDunesAndLiesOnThemWhenTurnedOver()
    {
        using var game = TestGame.Empty();
        static float Height(float x, float z) => 1 - MathF.Cos(z / 3);
        Terrain(120, Height);
        var car = Car();
        car.Throttle = 1;
        game.WaitUntil(() => car.Node.Position.Z > 40, timeout: 12);
        // The dunes' steepest slope is 1 / 3, about 18 degrees, where a car standing on its wheels
        // has an Up.Y near 0.95.
        Assert.True(car.Node.Up.Y > 0.9f);

        car.Node.SetPose(new Vector3(0, 4, 0), Rotations.Euler(0, 0, 170));
        car.StopVehicle();
        game.Run(5);
        // Upside down, the node is 1.35 m above the roof. The 4.2 m long box bridges the trough at
        // z = 0 and rests on its ends, where the ground is 1 - cos(0.7) = 0.23 high, which gives
        // about 1.6.
        Assert.InRange(car.Node.Position.Y, 1.3f, 1.7f);
        Assert.InRange(car.VehicleVelocity.Length(), 0, 0.05f);
    }

    [Fact]
    public void AKinematicCarStaysWhereItIsPutAndLeavesItsWheelsAlone()
    {
        using var game = TestGame.Empty();
        Ground();
        var car = Car();
        car.Throttle = 1;
        game.Run(1);
        car.Body.IsKinematic = true;
        var (place, wheel) = (new Vector3(5, 3, 5), car.Wheels[0].Node);
        (car.Node.Position, wheel.LocalRotation) = (place, Quaternion.Identity);
        // The reach ends at y = 3, well above the ground, so only the car's collider can be hit,
        // and no step has run since it was moved.
        Assert.True(Physics.Raycast(new Ray(new Vector3(5, 9, 5), -Vector3.UnitY), reach: 6));
        game.Run(1);
        Assert.Equal((place, Quaternion.Identity, 0), (car.Node.Position, wheel.LocalRotation, car.Speed));
    }

    private sealed class Listener : Component, ITriggerListener, IContactListener
    {
        public List<Collider> Touching { get; } = [];

        public int Begun { get; private set; }

        public void OnTriggerEnter(Collider other) => OnContactBegin(other);

        public void OnTriggerExit(Collider other) => OnContactEnd(other);

        public void OnContactBegin(Collider other)
        {
            Begun++;
            Touching.Add(other);
        }

        /// <summary>
        /// An end without a matching begin fails here. A list, unlike a set, also shows a collider
        /// that is reported twice.
        /// </summary>
        public void OnContactEnd(Collider other) => Assert.True(Touching.Remove(other));
    }
}
