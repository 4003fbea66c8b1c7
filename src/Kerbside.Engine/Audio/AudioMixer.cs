namespace Kerbside.Engine;

/// <summary>
/// Turns the playing sources into samples. The game tells it once a frame what to play; <see cref="Render"/> is called by
/// the sound device on its own thread and at its own pace, so a slow frame leaves no gap.
/// </summary>
public sealed class AudioMixer
{
    private const int MostVoices = 48;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Lock _gate = new();

    /// <summary>
    /// For a live device, which cannot wait: a clip whose samples someone else is still making starts when they are ready.
    /// Otherwise rendering makes them.
    /// </summary>
    public bool SkipsUnloadedClips { get; init; }

    /// <summary>Fills <paramref name="output"/> with the next left and right samples in turn, all within ±1.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Clip is { } clip && (clip.IsLoaded || !SkipsUnloadedClips))
                {
                    voice.AddTo(output, clip.Load());
                }
            }

            _limiter.Process(output);
        }
    }

    internal void Follow(List<AudioSource> playing, AudioListener? listener)
    {
        lock (_gate)
        {
            foreach (var source in playing)
            {
                if (source is { IsFresh: true, IsUnderWay: true })
                {
                    source.IsFresh = false;
                    Array.Find(_voices, static voice => voice.Clip == null)?.Start(source, listener);
                }
            }

            foreach (var voice in _voices)
            {
                voice.FollowSource(listener);
            }
        }
    }
}
