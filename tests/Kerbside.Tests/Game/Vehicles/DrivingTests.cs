/*
 * Tests how the player's car answers gears, pedals, walls and tilting, and how traffic cars behave
 * around walls and the player. DrivingFixture puts a Gazelle on open ground; the tests work it
 * through Controls or set it down through the manager. Traffic comes from a marker that makes its
 * car in the next frame and stands still until Begin is called. Speeds and positions are mostly
 * read after a fixed run, changes of state by waiting for them.
 */
using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Tests;

public sealed class DrivingTests : DrivingFixture
{
    /// <summary>
    /// P and N hold the car even with gas. D and R creep at 0.5 without it, and the brake wins over
    /// both the creep and the gas.
    /// </summary>
    [Theory]
    [InlineData(P, true, false, 0)]
    [InlineData(N, true, false, 0)]
    [InlineData(D, false, false, 0.5f)]
    [InlineData(R, false, false, -0.5f)]
    [InlineData(D, true, true, 0)]
    [InlineData(D, false, true, 0)]
    public void GearAndPedalsSettleAtASteadySpeed(TransmissionGearSelector gear, bool gas, bool brake, float speed)
    {
        Controls.ChangeGearSelector(gear);
        (gas ? Controls.OpenThrottle : (Action)Controls.CloseThrottle)();
        (brake ? Controls.OpenBake : (Action)Controls.CloseBake)();
        Game.Run(2);
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            Assert.Equal(speed, Car.Speed, speed == 0 ? 0.001f : 0.03f);
        }
    }

    [Fact]
    public void ReversingAtSpeedBrakesFirstAndThenBacksAtItsOwnLimit()
    {
        var data = Manager.CurVehicleData!;
        Controls.ChangeGearSelector(D);
        Controls.OpenThrottle();
        Game.Run(5);
        Assert.Equal(data.MaxForwardSpeed, Car.Speed, 0.1f);

        Controls.ChangeGearSelector(R);
        Game.Run(0.1f);
        // The gas is still held, but while the car rolls forward in R it must act as a brake; only
        // afterwards does it drive the car backwards.
        Assert.Equal((true, 0, 1), (Controls.IsAutoBake, Car.Throttle, Car.Brake));
        Game.Run(5);
        Assert.Equal(-data.MaxBackSpeed, Car.Speed, 0.1f);

        Manager.HideVehicle();
        // Hiding and showing the car puts the selector back to P, whatever gear it was left in.
        Manager.ShowVehicle();
        Assert.Equal(P, Controls.TransmissionGearSelector);
    }

    [Fact]
    public void SportTriplesTheOffRoadValuesAndAnyOtherShiftGivesTheOrdinaryOnes()
    {
        Manager.SetCurVehicle(Vehicles.HeavyKnight, isOffRoadMode: true);
        var data = Manager.CurVehicleData!;
        Assert.Equal((data.OffRoadMaxForwardSpeed, data.OffRoadForce), (Car.MaxForwardSpeed, Car.MaxDriveForce));
        Manager.SetVehicleAttribute(isSportMode: true);
        Assert.Equal((3 * data.OffRoadMaxBackSpeed, 3 * data.OffRoadBrakeForce), (Car.MaxReverseSpeed, Car.MaxBrakeForce));
        // Leaving sport gives the ordinary values, not the off-road ones the car was set up with.
        Manager.SetVehicleAttribute(isSportMode: false);
        Assert.Equal((data.MaxForwardSpeed, data.Force), (Car.MaxForwardSpeed, Car.MaxDriveForce));
    }

    [Fact]
    public void CreepingIntoAWallSoundsTheSensorAndCostsOneLifeForEachTouch()
    {
        List<int> readings = [];
        int impacts = 0;
        Manager.OpenDistanceSensor(readings.Add);
        Manager.CurVehicleImpact!.Init();
        Manager.CurVehicleImpact.VehicleImpactHandle += () => impacts++;
        WallAhead(1);
        Controls.ChangeGearSelector(D);
        // At a creep of 0.5 the gap of 1 closes in a little over 2 s. For the rest of the run the
        // car pushes against the wall, which must still count as one impact.
        Game.Run(6);
        Assert.Equal([0, 1, 2], readings.Distinct());
        Assert.Equal((2, 1), (readings[^1], impacts));

        Controls.ChangeGearSelector(R);
        // One second in reverse opens the gap again, so the next contact counts as a new touch.
        Game.Run(1);
        Controls.ChangeGearSelector(D);
        Game.Run(3);
        Assert.Equal(2, impacts);
    }

    /// <summary>
    /// Roll counts the same to either side: 300 is 60 the other way and stays upright, 280 is 80
    /// the other way and does not.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(300, false)]
    [InlineData(80, true)]
    [InlineData(135, true)]
    [InlineData(280, true)]
    public void ACarIsTurnedOverBeyondSeventyDegreesOfRoll(float roll, bool turnedOver)
    {
        Manager.CurVehicleImpact!.Init();
        // Five units up, the rolled car touches nothing during the single step, and the heading of
        // 30 shows that only the roll matters.
        Manager.SetVehicleLocation(Vector3.UnitY * 5, Rotations.Euler(0, 30, roll));
        Game.Step();
        Assert.Equal(turnedOver, !Manager.CurVehicleImpact.CanImpact);
    }

    [Fact]
    public void TheDrivenCarIsDestroyedEvenWhenAGiftCarHasBecomeCurrent()
    {
        var driven = Manager.CurVehicleObj;
        Manager.SetCurVehicle(Vehicles.Gazelle, isOffRoadMode: false);
        // Choosing the car that is already current keeps its object instead of building a second
        // one.
        Assert.Same(driven, Manager.CurVehicleObj);

        Manager.ShowExhibitionVehicle(Manager.DicVehicleData[Vehicles.Katz]);
        Manager.DestroyGamingVehicle();
        // The object goes only once frames have run, so its absence is checked after a short wait.
        Game.Run(0.1f);
        Assert.False(driven.Exists());
        Assert.Equal(0, Manager.VehicleSpeed());
    }

    [Fact]
    public void TrafficTurnsAtAWallAndAtHomeAndWaitsHonkingForThePlayer()
    {
        (GameConfig.AICarInitialTime, GameConfig.AICarIntervalTime) = (3, 3);
        var wall = PhysicsFixtures.Block(new Vector3(10, 1, 14), new Vector3(4, 2, 1));
        // The two times are set before the marker makes its car, and the car exists only after the
        // next step.
        var marker = new Node("Marker") { Position = Vector3.UnitX * 10 }.Add(new CreateAICar { CarType = CarTypeEnum.Car_3 });
        Game.Step();
        var (traffic, hull) = (marker.Car!.Require<AutoDrive>(), marker.Car!.Require<Collider>());
        traffic.Begin();
        Game.Run(2.9f);
        // The first wait lasts 3 s, so at 2.9 s the car has not moved.
        Assert.Equal(0, traffic.Node.Position.Z, 0.001f);

        Game.WaitUntil(() => traffic.CurDriveState == AutoDrive.DriveState.Back);
        Game.Run(2);
        // The near face of the wall is at 13.5; the car has to stop short of it, with its nose
        // between 0.2 and 1 away.
        Assert.InRange(wall.Require<Collider>().Bounds.Min.Z - hull.Bounds.Max.Z, 0.2f, 1);
        Game.WaitUntil(() => traffic.CurDriveState == AutoDrive.DriveState.Foward);

        // The player pulls across one corner of it while it still waits to set off again.
        Game.Run(1);
        float nose = hull.Bounds.Max.Z;
        Manager.SetVehicleLocation(new Vector3(12.3f, 0, nose + 1.6f), Rotations.Yaw(90));
        // One of the 3 s of waiting has passed, so a horn within 1.7 s sounds before the car would
        // set off. It must then hold its place for as long as the way is blocked.
        Game.WaitUntil(() => Game.Hears("Horn"), timeout: 1.7f);
        Game.Run(5);
        Assert.Equal(nose, hull.Bounds.Max.Z, 0.01f);

        Manager.SetVehicleLocation(Vector3.Zero, Quaternion.Identity);
        Game.Run(2);
        Assert.True(hull.Bounds.Max.Z > nose + 2);
    }

    [Fact]
    public void TrafficWhoseWayClearsBeforeItHasTurnedDrivesOn()
    {
        var wall = PhysicsFixtures.Block(new Vector3(10, 1, 8), new Vector3(4, 2, 1));
        var marker = new Node("Marker") { Position = Vector3.UnitX * 10 }.Add(new CreateAICar());
        Game.Step();
        var traffic = marker.Car!.Require<AutoDrive>();
        traffic.Begin();
        Game.WaitUntil(() => traffic.CurDriveState == AutoDrive.DriveState.FowardBlock);
        // The wall goes while the car is merely blocked and has not yet changed to Back. It must
        // then go on past 8, where the wall stood, rather than turn round.
        wall.DestroyNow();
        Game.WaitUntil(() => traffic.Node.Position.Z > 10);
    }
}
