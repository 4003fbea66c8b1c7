namespace Kerbside.Engine;

/// <summary>
/// The place from which positional sources are heard. Without a listener every source is heard as if it were near.
/// </summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Audio.State.Listener = this;

    protected internal override void OnDisable()
    {
        if (Audio.State.Listener == this)
        {
            Audio.State.Listener = null;
        }
    }
}
