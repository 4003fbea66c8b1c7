/*
 * Sets small hand-written levels before the test driver and checks that it passes the fair ones
 * and reports a fault for the others. Parse turns text into a level file, TestDrive plans or
 * drives it, and the report's fault is null on success. The last test steers a Driver itself, in
 * order to change the world behind its back.
 */
namespace Kerbside.Tests;

/// <summary>The driver is the proof that the levels are fair, so above all it must not pass one that is not.</summary>
public sealed class TestDriverTests
{
    /// <summary>A career level without a time limit or hints, whose file the tests replace.</summary>
    private const int Level = 1007;

    /// <summary>A walled road up the middle of a car park, with its bay at the far end.</summary>
    private const string Road = """
        site TownCarPark
        start 0 -16 0
        bay 0 16 0
        star 0 -9
        star 0 5
        fence Wall -6 -21 6 -21 6 21 -6 21 -6 -21

        """;

    /// <summary>
    /// Completes the two stars of Road where a test doesn't place a third of its own.
    /// </summary>
    private const string ThirdStar = "star 0 10\n";

    [Theory]
    [InlineData(3.2f, 0.4f, true)]
    [InlineData(2.4f, 0.12f, true)]
    [InlineData(2.4f, 0.4f, false)]
    [InlineData(2.0f, 0.12f, false)]
    public void AGatewayIsPassableOnlyWithTheClearanceAskedFor(float width, float clearance, bool passable)
    {
        // For a width of 3.2 the fences run from -6 to -1.6 and from 1.6 to 6. They join the side
        // walls, so the gap is the one way to the bay.
        var file = Parse($"{Road}{ThirdStar}fence Wall -6 0 {-width / 2} 0\nfence Wall {width / 2} 0 6 0");
        Assert.Equal(passable, TestDrive.Plan(file, TestDrive.LargestRoadCar, clearance) != null);
    }

    /// <summary>
    /// The walls stand at 6 to either side, so a star at 12 can't be reached.
    /// </summary>
    [Fact]
    public void AStarOutOfReachFailsTheLevel() =>
        Assert.Equal("no route to bay 1", TestDrive.Run(Level, file: Parse(Road + "star 12 0")).Fault);

    [Fact]
    public void ItWaitsForCrossingTrafficAndDrivesTheSameEveryTime()
    {
        const string open = "site TownCarPark\nstart 0 -20 0\nbay 0 16 0\nstar 0 -9\nstar 0 5\nstar 0 10\n";
        var empty = TestDrive.Run(Level, file: Parse(open));
        var file = Parse(open + "traffic -5 -1 90\nput Wall 12 -1 90\ntraffic 9 2 270\nput Wall -12 2 90");
        var (first, second) = (TestDrive.Run(Level, file: file), TestDrive.Run(Level, file: file));
        Assert.Null(empty.Fault);
        Assert.Null(first.Fault);
        // The empty road is the yardstick: giving way must cost at least a second, yet not hold
        // the car up for good.
        Assert.InRange(first.Seconds - empty.Seconds, 1, 60);
        Assert.Equal((first.Seconds, first.Metres), (second.Seconds, second.Metres));
    }

    [Fact]
    public void ItBacksIntoAParallelSlotThatIsTooShortToDriveInto()
    {
        var report = TestDrive.Run(Level, TestDrive.LargestRoadCar, Parse("""
            site TownCarPark
            start 0 -16 0
            bay 3.3 10 0
            star 0 -9
            star 0 -4
            star 0 1
            fence Wall -2.6 -21 4.8 -21 4.8 21 -2.6 21 -2.6 -21
            fence Wall 2.4 6.3 4.8 6.3
            fence Wall 2.4 13.7 4.8 13.7
            """));
        Assert.Null(report.Fault);
        // The slot is 7.4 long, from 6.3 to 13.7. At least one gear change proves that the car
        // reversed.
        Assert.InRange(report.GearChanges, 1, 5);
    }

    [Fact]
    public void ItsCarReallyHitsWhatItHasNotSeen()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.StartLevel(1001);
        var driver = new Driver(game);
        while (driver.Act() && game.Status.DrivingDistance < 1)
        {
            game.Step();
        }

        var car = VehicleManager.Instance.CurVehicleObj!;
        // Placed once the car is under way, six ahead of it, so the driver's plan knows nothing of
        // it.
        PhysicsFixtures.Block(car.Position + car.Forward * 6, new Vector3(2));
        var report = driver.Drive();
        Assert.NotEqual(0, report.Impacts);
        Assert.NotNull(report.Fault);
    }

    private static LevelFile Parse(string text) => LevelFile.Parse("test", text);
}
