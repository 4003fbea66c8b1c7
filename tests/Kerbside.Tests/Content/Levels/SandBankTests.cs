namespace Kerbside.Tests;

public sealed class SandBankTests : DrivingFixture
{
    [Theory]
    [InlineData(0.85f, true)]
    [InlineData(1.8f, false)]
    public void AWheelOnTheRidgeAtFullSpeedTurnsTheCarOverButBrushingItDoesNot(float aside, bool turnsOver)
    {
        Manager.SetCurVehicle(GameConfig.FirstOffRoadVehicle, isOffRoadMode: true);
        Manager.SetVehicleAttribute(false);
        Manager.CurVehicleImpact!.Enabled = false;
        PropCatalogue.Find("SandBank")!.Create().Position = new Vector3(aside, 0, 25);
        Controls.ChangeGearSelector(TransmissionGearSelector.D);
        Controls.OpenThrottle();
        float lean = 0;
        for (int frame = 0; frame < 7 * 60; frame++)
        {
            Game.Step();
            lean = MathF.Max(lean, MathF.Abs(Maths.DeltaAngle(0, Car.Node.EulerAngles.Z)));
        }

        Assert.True(lean > 70 == turnsOver, $"It leant {lean:0} degrees.");
    }
}
