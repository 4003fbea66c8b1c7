/*
 * Edits a string at a caret while the field holds the keyboard focus. Input.Keyboard.FocusedField
 * is the only record of that focus; Focus and Blur change it, and HasFocus compares against it.
 * Type and Press turn characters and keys into calls of Replace and MoveCaret, and changed text
 * goes through the Value setter, which updates the label and raises ValueChanged. OnUpdate blinks
 * the caret.
 */
using System.Globalization;

namespace Kerbside.Engine;

/// <summary>Editable text. From a tap until Enter, Escape or a press elsewhere it takes all keys from the game.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1.06f;

    /// <summary>
    /// An index in UTF-16 units, from 0 to Value.Length.
    /// </summary>
    private int _caret;
    private float _blinkStart;

    /// <summary>
    /// At scale 1 a press still tints the field, but does not shrink it.
    /// </summary>
    public InputField() => PressedScale = 1;

    public event Action<string>? ValueChanged;

    public event Action<string>? EditingEnded;

    /// <summary>Shows the value.</summary>
    public Text? Label { get; set; }

    /// <summary>Drawn only while the value is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    public bool MultiLine { get; set; }

    public bool HasFocus => Input.Keyboard.FocusedField == this;

    public string Value
    {
        get;
        set
        {
            value ??= "";
            if (field != value)
            {
                field = value;
                // Text set from outside leaves the caret at its end; Replace moves it back to the
                // edit afterwards.
                _caret = value.Length;
                ShowValue();
                ValueChanged?.Invoke(value);
            }
        }
    } = "";

    public void Focus()
    {
        if (!HasFocus && Interactable)
        {
            // The other field raises EditingEnded before this one takes the focus.
            Input.Keyboard.FocusedField?.Blur();
            Input.Keyboard.FocusedField = this;
            MoveCaret(Value.Length);
        }
    }

    public void Blur()
    {
        if (HasFocus)
        {
            // Cleared before the event, so a handler that calls Blur again finds no focus and the
            // event is not raised twice.
            Input.Keyboard.FocusedField = null;
            Label?.Caret = -1;
            EditingEnded?.Invoke(Value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
    }

    internal void Type(string typed)
    {
        // Going by runes keeps surrogate pairs whole. The limit counts UTF-16 units: with
        // MaxLength 5 and 4 units present, an emoji of 2 units is skipped, yet a following "a"
        // still fits.
        foreach (var character in typed.EnumerateRunes())
        {
            bool isAllowed = !System.Text.Rune.IsControl(character) || (MultiLine && character.Value == '\n');
            if (isAllowed && (MaxLength <= 0 || Value.Length + character.Utf16SequenceLength <= MaxLength))
            {
                Replace(_caret, _caret, character.ToString());
            }
        }
    }

    internal void Press(Key key)
    {
        // Steps go by text element, so a letter and its combining accent are passed or deleted
        // together. At the end next equals _caret, and at the start previous is 0, so keys pressed
        // there change nothing.
        int next = _caret + StringInfo.GetNextTextElementLength(Value, _caret);
        int previous = StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < _caret);
        switch (key)
        {
            case Key.Backspace:
                Replace(previous, _caret, "");
                break;
            case Key.Delete:
                Replace(_caret, next, "");
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? previous : next);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Value.Length);
                break;
            case Key.Enter when MultiLine:
                Type("\n");
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
        {
            return;
        }

        // Shown for the first 0.53 seconds of each 1.06 and hidden, as -1, for the rest.
        Label?.Caret = (Time.RealNow - _blinkStart) % BlinkSeconds < BlinkSeconds / 2 ? _caret : -1;

        // A hidden dialog stays active, and must not keep the keys.
        if (Node.ShownOpacity() <= 0)
        {
            Blur();
        }
    }

    private void Replace(int start, int end, string replacement)
    {
        // With "abcd" and the caret at 2, typing "X" gives "abXcd"; the setter puts the caret at 5
        // and MoveCaret then returns it to 3.
        Value = Value[..start] + replacement + Value[end..];
        MoveCaret(start + replacement.Length);
    }

    /// <summary>
    /// The index is limited because a ValueChanged handler may have shortened the text. Restarting
    /// the blink shows the caret right after each move.
    /// </summary>
    private void MoveCaret(int index) => (_caret, _blinkStart) = (Math.Min(index, Value.Length), Time.RealNow);

    private void ShowValue()
    {
        Label?.RichText = false;
        Label?.Value = Value;
        Placeholder?.Enabled = Value.Length == 0;
    }
}
