namespace Kerbside.Engine;

/// <summary>One playing of a clip in the mixer. Gain and pitch glide to each new value, so that no change clicks.</summary>
internal sealed class Voice
{
    /// <summary>The part of the way covered per sample: time constants of about 10 and 30 ms.</summary>
    private const float GainGlide = 1 / (0.01f * AudioClip.SampleRate);
    private const float PitchGlide = 1 / (0.03f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private AudioSource? _source;
    private int _interruptions;
    private double _position;
    private float _gain;
    private float _targetGain;
    private float _pitch;
    private float _targetPitch;
    private bool _loop;

    /// <summary>Nothing while the voice is free.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>Its source was stopped, and it only fades out.</summary>
    public bool IsAbandoned => Clip != null && _source == null;

    public void Start(AudioSource source, AudioListener? listener)
    {
        Clip = source.Clip;
        _source = source;
        _interruptions = source.Interruptions;
        _position = 0;
        _pitch = source.Pitch;

        // A loop begins in mid-wave and needs easing in; any other sound brings its own attack.
        _gain = source.Loop ? 0 : source.GainAt(listener);
    }

    /// <summary>On the game's thread: takes over the source's settings, or begins to fade once it was stopped.</summary>
    public void FollowSource(AudioListener? listener)
    {
        if (_source == null)
        {
            return;
        }

        if (_source.Interruptions != _interruptions || !_source.Exists())
        {
            _source = null;
            _targetGain = 0;
            return;
        }

        _targetGain = _source.GainAt(listener);
        _targetPitch = _source.Pitch;
        _loop = _source.Loop;
    }

    public void AddTo(Span<float> output, ReadOnlySpan<short> samples)
    {
        int frames = samples.Length / 2;
        for (int i = 0; i < output.Length; i += 2)
        {
            if (_position >= frames)
            {
                if (!_loop)
                {
                    Free();
                    return;
                }

                _position %= frames;
            }

            int frame = (int)_position;
            int here = frame * 2;
            int next = frame + 1 < frames ? here + 2 : 0;
            float between = (float)(_position - frame);
            float scale = _gain / short.MaxValue;
            output[i] += float.Lerp(samples[here], samples[next], between) * scale;
            output[i + 1] += float.Lerp(samples[here + 1], samples[next + 1], between) * scale;

            _position += _pitch;
            _pitch += (_targetPitch - _pitch) * PitchGlide;
            _gain += (_targetGain - _gain) * GainGlide;
        }

        if (_targetGain == 0 && _gain < Inaudible)
        {
            _gain = 0;
            if (_source == null)
            {
                Free();
            }
        }
    }

    public void Free()
    {
        Clip = null;
        _source = null;
    }
}
