/*
 * Tests the gear lever and the steering wheel of the HUD together with the car they control. The
 * constructor builds both as bare nodes on a canvas, binds them, connects them to the car's input
 * and notes the shifts that the lever reports. The tests then drag, tap or press keys, and compare
 * three things: the selected gear or steering, the events, and where the handle or wheel comes to
 * rest.
 */
using static Kerbside.Game.TransmissionGearSelector;

namespace Kerbside.Tests;

public sealed class ControlTests : DrivingFixture
{
    private readonly RectNode _canvas;
    private readonly List<TransmissionGearSelector> _shifts = [];
    private readonly ControlGear _lever;
    private readonly ControlModeEmulation _wheel;

    public ControlTests()
    {
        _canvas = Canvas.Create("Hud", 0);
        _lever = ControlGear.BuildBind(BuildLever());
        _lever.Enable(Controls);
        // Subscribing after Enable keeps anything the lever reports while being enabled out of the
        // list.
        _lever.OnShiftGearHandle += _shifts.Add;
        _wheel = ControlModeEmulation.BuildBind(BuildWheel());
        _wheel.EnableMode(Controls);
        Game.Step();
    }

    private Node Handle => _lever.Node.Child("Gear");

    [Fact]
    public void DraggingTheLeverPassesEveryGearWithAClickEach()
    {
        var sounds = Game.NoteSounds();
        Game.Drag(Canvas.WorldToScreen(Handle.Position), Canvas.WorldToScreen(Slot("GearD").Position), seconds: 1);
        Game.Run(0.5f);
        // The same gear may be reported more than once on the way, so repeats are dropped. Four
        // gears in a row make three changes, hence three sounds.
        Assert.Equal([P, R, S, D], _shifts.Distinct());
        Assert.Equal((D, 3), (Controls.TransmissionGearSelector, sounds.Count(sound => sound == "Shift")));
        AssertRestsOn("GearD");
    }

    [Fact]
    public void AClickOrAKeyShiftsAtOnceAndTheHandleFollows()
    {
        Game.Tap(Canvas.WorldToScreen(Slot("GearN").Position));
        // The slot called GearN selects S, and it does so before the handle has moved there.
        Assert.Equal(S, Controls.TransmissionGearSelector);
        Game.Run(1);
        AssertRestsOn("GearN");

        Game.TapKey(Key.Digit2);
        Game.Run(1);
        AssertRestsOn("GearR");

        _lever.SetGearP();
        AssertRestsOn("GearP");
        Assert.Equal(P, Controls.TransmissionGearSelector);
        // SetGearP moves the handle and the gear at once but raises no event, so P is missing
        // here.
        Assert.Equal([S, R], _shifts);
    }

    [Fact]
    public void TheWheelTurnsToItsLockStaysAtRestAndCentresOnTheMove()
    {
        Game.KeyDown(Key.D);
        Game.Run(1.3f);
        Game.KeyUp(Key.D);
        Game.Run(1);
        // The key is up for a second by now, yet the wheel keeps its full lock of 540 degrees
        // because the car is standing still.
        Assert.Equal((540, 1), (_wheel.SteerAngle, Car.Steer));

        var centre = Canvas.WorldToScreen(_wheel.Node.Position);
        Game.Drag(centre + new Vector2(0, 100), centre + new Vector2(-100, 0));
        // From the top to the left side of the wheel is a quarter turn anticlockwise: 540 - 90 =
        // 450.
        Assert.Equal(450, _wheel.SteerAngle, 6f);

        // In D the car creeps without throttle, and that movement is what centres the wheel. The
        // car turns right on the way, which leaves it with a small heading.
        Controls.ChangeGearSelector(D);
        Game.Run(4);
        Assert.Equal(0, _wheel.SteerAngle, 1f);
        Assert.InRange(Car.Node.EulerAngles.Y, 1, 45);
    }

    private Node Slot(string name) => _lever.Node.Child($"GearState/{name}/SelectPos");

    private void AssertRestsOn(string slot)
    {
        Assert.Equal(Slot(slot).Position.Y, Handle.Position.Y, 0.001f);
        // Exactly one slot may be lit, and it must be the one the handle rests on.
        Assert.Equal(slot, Assert.Single(_lever.Node.GetAllInChildren<UiGroup>(), light => light.Opacity == 1).Node.Name);
    }

    private static RectNode Pad(string name, Node parent)
    {
        var pad = new RectNode(name, parent);
        pad.Add<PointerHandleEvent>();
        pad.Add<Image>();
        return pad;
    }

    private RectNode BuildLever()
    {
        var lever = new RectNode("Lever", _canvas) { AnchoredPosition = new Vector2(600, 0) };
        var slots = new RectNode("GearState", lever);
        new RectNode("DefaultPos", slots).SetActive(false);
        foreach (var (index, name) in ((string[])["GearP", "GearR", "GearN", "GearD"]).Index())
        {
            // The slots stand 100 apart from GearP at the top to GearD at -300, and the digit keys
            // follow the same order, so GearR gets Digit2.
            var slot = new RectNode(name, slots) { AnchoredPosition = new Vector2(0, -100 * index) };
            slot.Add<UiGroup>();
            new RectNode("SelectPos", slot).Add<PointerHandleEvent>().Node.Add(new KeyFinger { Keys = [Key.Digit1 + index] });
        }

        Pad("GuideGearD", new RectNode("GuideGear", lever)).SetActive(false);
        Pad("Gear", lever);
        return lever;
    }

    private RectNode BuildWheel()
    {
        var wheel = new RectNode("Steering", _canvas) { AnchoredPosition = new Vector2(-600, 0) };
        var image = Pad("ImgSteering", new RectNode("ControlSteeringWheel", wheel));
        // At 400 wide the wheel reaches 200 from its centre, so a drag at a radius of 100 stays on
        // it.
        image.SizeDelta = new Vector2(400);
        image.Add(new DialKeyFinger { ClockwiseKeys = [Key.D], AnticlockwiseKeys = [Key.A] });
        return wheel;
    }
}
