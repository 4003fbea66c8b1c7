namespace Kerbside.Content;

/// <summary>A stereo recording that signals are laid on. On a loop, whatever runs past the end sounds over the start.</summary>
internal sealed class Tape
{
    /// <summary>Seconds that a one-off sound may ring on after it counts as over.</summary>
    private const float RingOut = 0.6f;
    private const float RoomRunIn = 3;
    private const float LoudnessWindow = 0.15f;
    private const float HighestPeak = 0.85f;

    private readonly Vector2[] _frames;
    private readonly float[] _toRoom;
    private readonly bool _loops;

    private Tape(float seconds, bool loops)
    {
        Length = seconds;
        _loops = loops;
        _frames = new Vector2[Signal.Samples(loops ? seconds : seconds + RingOut)];
        _toRoom = new float[_frames.Length];
    }

    public float Length { get; }

    /// <summary>A sound that plays once. Its loudest moment is brought to <paramref name="loudness"/> dB of full scale.</summary>
    public static AudioClip Once(string name, float seconds, float loudness, Action<Tape> record) =>
        new(name, seconds, () => new Tape(seconds, loops: false).Master(record, loudness));

    /// <summary>A seamless loop. Its loudest moment is brought to <paramref name="loudness"/> dB of full scale.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Action<Tape> record) =>
        new(name, seconds, () => new Tape(seconds, loops: true).Master(record, loudness));

    /// <param name="signal">What to add.</param>
    /// <param name="at">Seconds from the start.</param>
    /// <param name="level">Relative to the rest of this tape.</param>
    /// <param name="pan">From -1, left, to 1.</param>
    /// <param name="room">How much of it goes to the reverb.</param>
    public void Add(float[] signal, float at = 0, float level = 1, float pan = 0, float room = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var sides = new Vector2(left, right) * level;
        int frame = Signal.Samples(at);
        foreach (float sample in signal)
        {
            if (frame >= _frames.Length)
            {
                if (!_loops)
                {
                    return;
                }

                frame %= _frames.Length;
            }

            _frames[frame] += sides * sample;
            _toRoom[frame++] += sample * level * room;
        }
    }

    private short[] Master(Action<Tape> record, float loudness)
    {
        record(this);
        AddRoom();
        float peak = _frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float gain = Math.Min(MathF.Pow(10, loudness / 20) / LoudestLevel(), HighestPeak / peak) * short.MaxValue;
        float fadeOut = _loops ? 1 : Signal.Samples(RingOut / 2);
        short[] samples = new short[_frames.Length * 2];
        for (int i = 0; i < _frames.Length; i++)
        {
            var frame = _frames[i] * gain * Math.Min(1, (_frames.Length - i) / fadeOut);
            samples[i * 2] = (short)MathF.Round(frame.X);
            samples[i * 2 + 1] = (short)MathF.Round(frame.Y);
        }

        return samples;
    }

    private void AddRoom()
    {
        var room = new Reverb();
        int runIn = _loops ? Math.Min(Signal.Samples(RoomRunIn), _toRoom.Length) : 0;
        foreach (float sample in _toRoom.AsSpan(_toRoom.Length - runIn))
        {
            room.Next(sample);
        }

        for (int i = 0; i < _frames.Length; i++)
        {
            _frames[i] += room.Next(_toRoom[i]);
        }
    }

    /// <summary>The highest root mean square over any short window.</summary>
    private float LoudestLevel()
    {
        int window = Signal.Samples(LoudnessWindow);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < _frames.Length; i++)
        {
            energy += _frames[i].LengthSquared() - (i < window ? 0 : _frames[i - window].LengthSquared());
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / (2 * window));
    }
}
