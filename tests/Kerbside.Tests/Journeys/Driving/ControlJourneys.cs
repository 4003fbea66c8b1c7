/*
 * Drives the car through the controls on screen and on the keyboard and checks what the gear, the
 * car, the mirrors, the dashboard needles and the bay arrow make of it. The static imports bring
 * in the gear names, such as S, R and D, and the helpers of TestTrack, whose Start places the car
 * at (0, -15) facing north. Positions and angles below follow from that start. A view or gear
 * chosen by one key stays for the following keys, so the order of the steps matters.
 */
using static Kerbside.Game.TransmissionGearSelector;
using static Kerbside.Tests.TestTrack;

namespace Kerbside.Tests;

public sealed class ControlJourneys
{
    private const string Mirrors = "InteriorPart/RearviewMirror";

    private static bool MirrorsRun => VehicleManager.Instance.CurVehicleData!.RearviewMirrors!.ActiveInHierarchy;

    /// <summary>
    /// The wheel and the lever swap to mirrored places, 1640 + 280 = 1768 + 152 = 1920, but the
    /// pedals do not, so all four places are written out.
    /// </summary>
    [Theory]
    [InlineData(false, 1640, 162.9f, 455, 1768)]
    [InlineData(true, 280, 1465, 1757.1f, 152)]
    public void EveryControlWorksOnEitherSide(bool steerLeft, float wheelX, float brakeX, float gasX, float leverX)
    {
        var profile = Profile.AtLevel(Level).Then(() => PreferenceTools.SteerLeftOrRight(true, steerLeft));
        using var game = Start(Straight, profile: profile);
        string[] controls = ["ControlSteeringWheel", "ControlBrake", "ControlGas", "ControlGear"];
        Assert.Equal(
            [wheelX, brakeX, gasX, leverX],
            controls.Select(name => MathF.Round(Part($"ControlPart/{name}").ScreenCenter.X, 1)));

        game.Drag(Part($"{GearLever}/Gear").ScreenCenter, Part($"{GearLever}/GearState/GearN").ScreenCenter, seconds: 0.5f);
        game.Run(0.5f);
        // Dropping the knob on the mark named GearN selects S.
        Assert.Equal(S, Gear);
        game.Tap(Part($"{GearLever}/GearState/GearR/SelectPos").ScreenCenter);
        Assert.Equal(R, Gear);
        game.TapKey(Key.Digit4);
        Assert.Equal(D, Gear);

        game.KeyDown(Key.W);
        game.KeyDown(Key.D);
        game.KeyDown(Key.H);
        game.Run(0.2f);
        Assert.True(game.Hears("Horn"));
        game.KeyUp(Key.H);
        game.Run(1.2f);
        // The car starts at 0 degrees and W and D have been held for 1.4 seconds. A turn to the
        // left would fall outside this range.
        Assert.InRange(Car.Node.EulerAngles.Y, 10, 120);

        game.TapKey(Key.Escape);
        game.Step(2);
        // W is still held, so the menu itself must cut the throttle, and closing it must bring the
        // throttle back without a new key press.
        Assert.False(Hud.CarPhoneInput.IsThrottleOn);
        game.Tap<PauseWindowDialog>("BottomPart/BtnContinue");
        game.WaitUntil(() => Hud.CarPhoneInput.IsThrottleOn && Time.Scale == 1);
    }

    [Fact]
    public void TheMirrorsRunExactlyWhileTheyAreOnScreen()
    {
        using var game = Start("bay 0 0 0\nbay 0 10 0");
        (Key Key, bool Shown)[] steps =
        [
            (Key.Digit2, true), (Key.C, true), (Key.C, true), (Key.Digit4, false), (Key.C, true), (Key.Digit2, true),
            (Key.Digit1, true), (Key.C, false), (Key.Digit2, true),
        ];
        foreach (var (key, shown) in steps)
        {
            game.Shift(key);
            // Checks the picture on the HUD and the mirrors' own node together, so mirrors that
            // run unseen fail as well as a dead picture.
            Assert.Equal((shown, shown), (game.Sees<GameDialog>(Mirrors), MirrorsRun));
            Assert.Equal(GameConfig.IsFirstPersonPerspective, game.Sees<GameDialog>("InteriorPart/InteriorDashboard"));
        }

        GameManager.Instance.RestartLevel();
        game.Run(1);
        Assert.Equal((false, false), (game.Sees<GameDialog>(Mirrors), MirrorsRun));
    }

    [Fact]
    public void TheNeedlesShowSpeedAndEnergy()
    {
        using var game = Start(Straight, profile: Profile.AtLevel(Level).Then(() => PreferenceTools.EnergyMaxLimit = 20));
        game.TapKey(Key.C);
        game.TapKey(Key.C);
        Assert.True(GameConfig.IsFirstPersonPerspective);
        SaveDataManager.Instance.EnergyPlusOrMinus(10 - Energy);
        GameManager.Instance.RestartLevel();
        game.WaitUntilDriving();
        game.Shift(Key.Digit4);
        game.Run(3);

        // The energy is 10 of 20, so this is the needle's angle at half.
        Assert.Equal(69.5f, Angle("OGPointer"), 0.1f);
        // No pedal is pressed, so the car idles. 3.6 turns metres per second into km/h, and each
        // km/h turns the needle by -1.1 degrees.
        Assert.Equal(-1.1f * 3.6f * CarPhoneInput.IDLING_SPEED, Angle("MPHPointer"), 0.2f);

        static float Angle(string needle) =>
            Maths.DeltaAngle(0, Part($"InteriorPart/InteriorDashboard/{needle}").LocalEulerAngles.Z);
    }

    [Theory]
    [InlineData("bay 28 -15 0", 1, 0)]
    [InlineData("bay -28 -15 0", -1, 0)]
    [InlineData("bay 0 -60 0", 0, -1)]
    public void TheArrowPointsToABayThatIsOutOfView(string layout, float x, float y)
    {
        using var game = Start(layout);
        var arrow = Part("TaskPart/TaskTips");
        Assert.True(arrow.ActiveInHierarchy);
        // The arrow must sit at least 0.95 * 192 = 182.4 units out towards the bay. Its tip points
        // against its own up direction, hence the minus below.
        Assert.True(Vector2.Dot(arrow.AnchoredPosition / 192, new Vector2(x, y)) > 0.95f);
        Assert.True(Vector2.Dot(-arrow.Up.AsVector2(), new Vector2(x, y)) > 0.95f);
    }
}
