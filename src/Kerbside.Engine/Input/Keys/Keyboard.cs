namespace Kerbside.Engine;

/// <summary>One game's keys. While an input field has the focus, new presses go to it alone.</summary>
internal sealed class Keyboard
{
    public HashSet<Key> Held { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public HashSet<Key> Released { get; } = [];

    public InputField? FocusedField { get; set; }

    public void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }

    /// <summary>Also takes the repeats of a held key, which only an input field cares for.</summary>
    public void Press(Key key)
    {
        if (FocusedField != null)
        {
            FocusedField.Press(key);
        }
        else if (Held.Add(key))
        {
            Pressed.Add(key);
        }
    }

    public void Release(Key key)
    {
        if (Held.Remove(key))
        {
            Released.Add(key);
        }
    }

    public void Type(string text) => FocusedField?.Type(text);
}
