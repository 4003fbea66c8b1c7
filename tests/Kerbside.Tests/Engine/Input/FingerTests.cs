/*
 * Checks how fingers, keys and the mouse wheel reach the elements of a user interface. The base
 * class supplies the game, the boxes and the middle of the screen, while Relay makes an element
 * write its pointer events to a shared list. Tests compare that list as a whole, so they fix the
 * order of events across elements and also that nothing else was heard.
 */
namespace Kerbside.Tests;

public sealed class FingerTests : UiScene
{
    private readonly List<string> _heard = [];

    [Fact]
    public void APressBelongsToItsElementUntilItEndsAndHoveringIsNoEntry()
    {
        var gas = Relay("gas", Box(100, 100));
        Relay("brake", Box(100, 100, x: 200));

        // This move is made without a press, so it must leave no entry; the same move after the
        // press gives an exit and an enter.
        Game.MoveTo(Middle + new Vector2(200, 0));
        Game.Press(gas.Node);
        Game.MoveTo(Middle + new Vector2(200, 0));
        // Switching the pressed element off interrupts its press and drag. The brake, though under
        // the finger, hears neither down nor up.
        gas.Node.SetActive(false);
        Game.Release();

        Assert.Equal(["gas down", "gas exit", "brake enter", "gas InterruptDown", "gas InterruptDrag", "gas up"], _heard);
    }

    [Fact]
    public void KeysPressTheirControlOnlyWhileAFingerCouldReachIt()
    {
        Relay("gas", Box(100, 100)).Node.Add(new KeyFinger { Keys = [Key.W, Key.Up], Holds = true });
        var pause = Box(100, 100, x: 200).Add<Button>();
        pause.Node.Add(new KeyFinger { Keys = [Key.Escape] });
        var dialog = Relay("dialog", Box(2000, 2000)).Node;
        dialog.SetActive(false);
        pause.Clicked += () => dialog.SetActive(true);

        // Both keys belong to one control, so tapping the second while the first is held neither
        // presses again nor lifts.
        Game.KeyDown(Key.W);
        Game.TapKey(Key.Up);
        Assert.Equal(["gas down"], _heard);

        Game.TapKey(Key.Escape);
        // The dialog now covers everything: it has lifted the held gas, and this second press of
        // Escape cannot reach the pause button.
        Game.KeyDown(Key.Escape);
        Assert.Equal(["gas down", "gas up"], _heard);

        // W is still held, so the gas goes down again once it is uncovered. Escape was pressed
        // while the button was covered, so releasing it does not click.
        dialog.SetActive(false);
        Game.KeyUp(Key.Escape);
        Assert.Equal(["gas down", "gas up", "gas down"], _heard);
        Assert.False(dialog.ActiveSelf);
    }

    [Fact]
    public void KeysWaitForTheClipOfAGroupAndAKeyHeldThroughItPressesNothingButFingersNeverWait()
    {
        var window = Box(400, 400);
        var player = window.Add(new AnimationPlayer(new AnimationClip("In", 0.5f)));
        window.Add<UiGroup>().KeysWaitFor = player["In"];
        var button = Box(100, 100, parent: window).Add<Button>();
        button.Node.Add(new KeyFinger { Keys = [Key.Enter] });
        button.Clicked += () => _heard.Add("click");

        player.Play("In");
        Game.TapKey(Key.Enter);
        // Pressed while the clip plays and released after it has ended, which must not count as a
        // click.
        Game.KeyDown(Key.Enter);
        Game.Run(0.5f);
        Game.KeyUp(Key.Enter);
        Assert.Empty(_heard);

        player.Play("In");
        // The finger clicks during the clip and the key only after it, which makes the two clicks
        // expected below.
        Game.Tap(button.Node);
        Game.Run(0.5f);
        Game.TapKey(Key.Enter);
        Assert.Equal(["click", "click"], _heard);
    }

    [Fact]
    public void LosingTheFocusLiftsEveryFingerWithoutAClick()
    {
        Relay("gas", Box(100, 100)).Node.Add(new KeyFinger { Keys = [Key.W], Holds = true });
        var button = Box(100, 100, x: 200).Add<Button>();
        button.Clicked += () => _heard.Add("click");
        Game.KeyDown(Key.W);
        Game.Press(button.Node);

        // The held key lifts with an interruption, and the button under the finger is let go
        // without its click.
        Game.Host.SetFocus(false);
        Game.Step(2);

        Assert.Equal(["gas down", "gas InterruptDown", "gas up"], _heard);
        Assert.Equal(0, Input.Touches.Length);
    }

    [Theory]
    [InlineData(Key.D, 0.1f, 10, 35)]
    [InlineData(Key.D, 1, 500, 580)]
    [InlineData(Key.A, 1, -580, -500)]
    public void ADialKeyTurnsFinelyOnATapAndToFullLockInASecond(Key key, float seconds, float least, float most)
    {
        Box(540, 540).Add<Image>().Node.Add(new DialKeyFinger { ClockwiseKeys = [Key.D], AnticlockwiseKeys = [Key.A] });
        Game.KeyDown(key);
        float turned = 0;
        for (float time = 0; time < seconds; time += TestGame.FrameTime)
        {
            Game.Step();
            var touch = Input.Touches[0];
            // Adds up the turn of each frame. DeltaAngle takes the shorter way round, so crossing
            // from 180 to -180 causes no jump and the sum can pass 360.
            turned += Maths.DeltaAngle(Bearing(touch.Position - touch.Delta), Bearing(touch.Position));
        }

        Assert.InRange(turned, least, most);

        // X comes before Y here, so 0 lies along the Y axis and the angle grows towards positive
        // X.
        static float Bearing(Vector2 point) => MathF.Atan2(point.X - Middle.X, point.Y - Middle.Y) * Maths.RadToDeg;
    }

    [Fact]
    public void TheWheelSpreadsTwoFingersOverAPinchArea()
    {
        var area = Relay("area", Box(1000, 1000)).Node.Add<PinchArea>();
        Game.Scroll(Middle, 2);
        float start = Gap();
        // The touches must still be there when the gap is measured again, so the wait stops in the
        // frame in which the first one ends.
        Game.WaitUntil(() => Input.Touches[0].Phase == TouchPhase.Ended, timeout: 1);

        Assert.Equal(2 * area.PixelsPerNotch, Gap() - start, tolerance: 1.1);
        Assert.Equal(["area down", "area down", "area up", "area up"], _heard);

        static float Gap() => Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
    }

    [Fact]
    public void DeveloperKeysDoNothingInAnOrdinaryGame()
    {
        Game.KeyDown(Key.Control);
        Game.KeyDown(Key.Up);

        Assert.True(Input.KeyDown(Key.Up));
        Assert.False(Input.DeveloperKeyDown(Key.Up));
    }

    /// <summary>
    /// Subscribes to each pointer event of the element and writes it down under the given name.
    /// </summary>
    private PointerHandleEvent Relay(string name, Node node)
    {
        var relay = node.Add<PointerHandleEvent>();
        relay.OnDown += _ => _heard.Add($"{name} down");
        relay.OnUp += _ => _heard.Add($"{name} up");
        relay.OnEnter += _ => _heard.Add($"{name} enter");
        relay.OnExit += _ => _heard.Add($"{name} exit");
        relay.OnInterrupt += type => _heard.Add($"{name} {type}");
        return relay;
    }
}
