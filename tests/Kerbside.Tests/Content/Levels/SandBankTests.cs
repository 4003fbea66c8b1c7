/*
 * Drives the off-road car at a sand bank, frame by frame, and judges the outcome by its roll or
 * its position. Both tests begin with Charge, which leaves the car in D with the throttle open;
 * after that it moves only as the game is stepped.
 */
namespace Kerbside.Tests;

public sealed class SandBankTests : DrivingFixture
{
    [Theory]
    [InlineData(0.85f, true)]
    [InlineData(1.8f, false)]
    public void AWheelOnTheRidgeAtFullSpeedTurnsTheCarOverButBrushingItDoesNot(float aside, bool turnsOver)
    {
        Charge(new Vector3(aside, 0, 25), bankHeading: 0);
        float lean = 0;
        for (int frame = 0; frame < 7 * 60; frame++)
        {
            Game.Step();
            // DeltaAngle folds the roll, so that 350 degrees count as a lean of 10. The largest
            // lean is kept because the car may have righted itself by the last frame.
            lean = MathF.Max(lean, MathF.Abs(Maths.DeltaAngle(0, Car.Node.EulerAngles.Z)));
        }

        Assert.True(lean > 70 == turnsOver, $"It leant {lean:0} degrees.");
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(87, 7.3f)]
    [InlineData(84, 6.7f)]
    [InlineData(-64, 9)]
    public void ACarThatNosesIntoItOrLandsAcrossItCanReverseAway(float bankHeading, float speed)
    {
        const float distance = 20;
        Charge(new Vector3(0, 0, distance), bankHeading);
        // Runs until the car is stuck, is level with the bank's centre, or 20 seconds are over. A
        // low speed counts as stuck only beyond half the distance, or the standing start would end
        // the loop at once.
        while (Time.Now < 20 && (Car.Speed > 0.3f || Car.Node.Position.Z < distance / 2) && Car.Node.Position.Z < distance)
        {
            Car.MaxForwardSpeed = speed;
            Game.Step();
        }

        Car.StopVehicle();
        Controls.ChangeGearSelector(TransmissionGearSelector.R);
        Game.Run(6);
        // The bank's centre is at 20, so the car must have backed to 12 or less.
        Assert.InRange(Car.Node.Position.Z, float.MinValue, distance - 8);
    }

    /// <summary>
    /// The car is chosen first because CurVehicleImpact depends on there being a current one. The
    /// throttle comes last, when the bank stands and the gear is in.
    /// </summary>
    private static void Charge(Vector3 bank, float bankHeading)
    {
        Manager.SetCurVehicle(GameConfig.FirstOffRoadVehicle, isOffRoadMode: true);
        Manager.SetVehicleAttribute(false);
        Manager.CurVehicleImpact!.Enabled = false;
        PropCatalogue.Find("SandBank")!.Create().SetPose(bank, Rotations.Yaw(bankHeading));
        Controls.ChangeGearSelector(TransmissionGearSelector.D);
        Controls.OpenThrottle();
    }
}
