namespace Kerbside.Engine;

/// <summary>Plays one clip at a time. It runs on real time, so a pause does not hold it, and stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private float _delayLeft;

    public AudioClip? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool Loop { get; set; }

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Starts by itself whenever it is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>How much the distance to the listener matters, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which it is heard in full. Beyond, twice as far is half as loud.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Metres beyond which it gets no quieter.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>True from <see cref="Play"/> on, also during the delay and while muted.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Playing, past its delay, not muted and not turned right down.</summary>
    public bool IsAudible => IsUnderWay && !Mute && Volume > 0;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    internal bool IsUnderWay => IsPlaying && _delayLeft <= 0;

    /// <summary>Grows whenever the sound is cut short, which tells the mixer a stop from a natural end.</summary>
    internal int Interruptions { get; private set; }

    /// <summary>The mixer has yet to hear of the latest start.</summary>
    internal bool IsFresh { get; set; }

    /// <summary>
    /// Plays from the start after <paramref name="delay"/> real seconds. Does nothing without a clip or while disabled.
    /// </summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip == null || !IsRunning)
        {
            return;
        }

        IsPlaying = IsFresh = true;
        _delayLeft = delay;
        Audio.State.Add(this);
    }

    public void Stop()
    {
        if (IsPlaying)
        {
            Interruptions++;
            Finish();
        }
    }

    internal void Advance(float seconds)
    {
        if (_delayLeft > 0)
        {
            _delayLeft -= seconds;
            return;
        }

        Position += seconds * Pitch;
        if (Clip != null && Loop)
        {
            Position %= Clip.Length;
        }
        else if (Clip == null || Position >= Clip.Length)
        {
            Finish();
        }
    }

    internal float GainAt(AudioListener? listener)
    {
        float gain = Mute ? 0 : Volume;
        if (listener == null || SpatialBlend <= 0)
        {
            return gain;
        }

        float distance = Math.Min(Vector3.Distance(Node.Position, listener.Node.Position), MaxDistance);
        return gain * Maths.Lerp(1, distance <= MinDistance ? 1 : MinDistance / distance, SpatialBlend);
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Finish()
    {
        IsPlaying = false;
        Position = 0;
        Audio.State.Playing.Remove(this);
    }
}
