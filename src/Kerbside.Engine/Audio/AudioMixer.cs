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

    /// <summary>The clips made on demand whose samples this mixer has asked for and not yet freed.</summary>
    private readonly List<AudioClip> _madeOnDemand = [];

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
                // A delayed start gives the samples a head start.
                if (source.Clip is { IsMadeOnDemand: true } clip && !_madeOnDemand.Contains(clip))
                {
                    _madeOnDemand.Add(clip);
                    clip.BeginLoading();
                }

                if (source is { IsFresh: true, IsUnderWay: true })
                {
                    source.IsFresh = false;
                    Array.Find(_voices, static voice => voice.Clip == null)?.Start(source, listener);
                }
            }

            foreach (var voice in _voices)
            {
                voice.FollowSource(listener);
                if (voice is { IsAbandoned: true, Clip.IsLoaded: false })
                {
                    voice.Free();
                }
            }

            UnloadUnheard(playing);
        }
    }

    /// <summary>Frees the samples of each clip made on demand that no voice plays and no source is about to play.</summary>
    private void UnloadUnheard(List<AudioSource> playing)
    {
        for (int i = _madeOnDemand.Count - 1; i >= 0; i--)
        {
            var clip = _madeOnDemand[i];
            if (!IsWanted(clip, playing) && clip.Unload())
            {
                _madeOnDemand.RemoveAt(i);
            }
        }
    }

    private bool IsWanted(AudioClip clip, List<AudioSource> playing)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip)
            {
                return true;
            }
        }

        foreach (var source in playing)
        {
            if (source.Clip == clip)
            {
                return true;
            }
        }

        return false;
    }
}
