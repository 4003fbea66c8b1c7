/*
 * Holds the playing sources, listener and mixer; Add lists a source before raising Started, so
 * handlers find it in Playing.
 */
namespace Kerbside.Engine;

internal sealed class AudioState
{
    public event Action<AudioSource>? Started;

    public List<AudioSource> Playing { get; } = [];

    public AudioListener? Listener { get; set; }

    public AudioMixer? Mixer { get; set; }

    public void Add(AudioSource source)
    {
        Playing.Add(source);
        Started?.Invoke(source);
    }
}
