/*
 * Drives buttons, toggles, lists and text fields as a user would, with taps, drags and keys.
 * `UiScene` supplies the canvas and the game; each test places controls around the middle of the
 * screen, sends input and then reads events, states or values. Input takes effect in frames, so
 * the order of input and steps matters.
 */
namespace Kerbside.Tests;

public sealed class UiControlTests : UiScene
{
    [Fact]
    public void OnlyAButtonThatCanBeReachedIsClicked()
    {
        int clicks = 0;
        var button = Box(200, 100).Add<Button>();
        button.Clicked += () => clicks++;
        var cover = Canvas.Create("Cover", sortOrder: 1).Add<Image>().Node.Add<UiGroup>();
        // The cover is on a higher canvas, and `Tap` throws when something else would receive the
        // tap.
        Assert.Contains("lands on Cover", Assert.Throws<InvalidOperationException>(() => Game.Tap(button)).Message);

        cover.TakesInput = false;
        // The release is 300 from the middle while the button reaches only 100, so the press does
        // not become a click.
        Game.Drag(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(0, clicks);

        // Both within one frame, as from a touchpad.
        InputFeed.PointerDown(Middle);
        InputFeed.PointerUp();
        Game.Step();
        // The first frame handles the press and leaves the release to the second, so even so short
        // a tap shows the pressed state.
        Assert.Equal(ControlState.Pressed, button.State);
        Game.Step();
        Assert.Equal((1, ControlState.Highlighted), (clicks, button.State));

        button.Interactable = false;
        Game.Tap(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsChangesMadeByCode()
    {
        var heard = new List<string>();
        var group = Root.Add<ToggleGroup>();
        var left = Box(100, 100, x: -100).Add(new Toggle { Group = group, IsOn = true });
        var right = Box(100, 100, x: 100).Add(new Toggle { Group = group });
        left.ValueChanged += isOn => heard.Add($"left {isOn}");
        right.ValueChanged += isOn => heard.Add($"right {isOn}");

        // Tapping the toggle that is already on changes and reports nothing. In the other two
        // changes the old toggle goes off before the new one comes on.
        Game.Tap(left);
        Game.Tap(right);
        left.IsOn = true;

        Assert.Equal(["left False", "right True", "right False", "left True"], heard);
    }

    [Fact]
    public void DraggingAListCoastsAndSpringsBackWithoutClickingItsRows()
    {
        // Coasting and springing back have to work while the game is paused.
        Time.Scale = 0;
        var list = ScrollViewOf(400, 400);
        list.Content!.Height = 3000;
        list.Content.Add<Button>().Clicked += () => Log.Error("Clicked.");
        // The view reaches only 200 below its middle, so the content that extends beyond it must
        // not be hit.
        Assert.Null(HitTest.At(Middle - new Vector2(0, 300)));

        Game.Drag(Middle, Middle + new Vector2(0, 150));
        Game.Run(3);
        Assert.InRange(list.Offset, 250, 450);

        // Pulls the list past its top wherever it came to rest, since even from 450 a drag of 530
        // is enough. A negative offset is the overshoot.
        Game.Drag(Middle, Middle - new Vector2(0, 530));
        Assert.InRange(list.Offset, -240, -1);
        Game.Run(1);
        Assert.Equal(0, list.Offset, tolerance: 0.01);
    }

    [Fact]
    public void AFieldWithTheFocusTakesTheKeysUntilItIsHidden()
    {
        var field = Box(400, 80).Add(new InputField { MaxLength = 4 });
        Game.Tap(field);
        // The emoji takes two UTF-16 units, so "a😀b" fills the limit of 4 and the c is dropped.
        // Left and Backspace then delete the emoji as a whole.
        Game.Type("a😀bc");
        Game.TapKey(Key.Left);
        Game.KeyDown(Key.Backspace);
        Assert.Equal("ab", field.Value);
        Assert.False(Input.KeyHeld(Key.Backspace));

        // Hiding the field ends its focus, so the next key reaches the game.
        Root.Add(new UiGroup { Opacity = 0 });
        Game.Step();
        Game.KeyDown(Key.W);
        Assert.True(Input.KeyHeld(Key.W));
    }
}
