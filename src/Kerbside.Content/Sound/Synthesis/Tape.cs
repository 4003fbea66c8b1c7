namespace Kerbside.Content;

/// <summary>
/// A stereo recording that signals are laid on. On a loop, whatever runs past the end sounds over the start.
/// </summary>
/// <remarks>
/// It keeps what was laid on it rather than the sum, outside the managed heap, and mixes a short stretch at a time into
/// the same small buffers. So a long piece leaves no garbage behind, and what it kept is handed back as soon as its
/// samples are made.
/// </remarks>
internal sealed partial class Tape : IDisposable
{
    /// <summary>Seconds that a one-off sound may ring on after it counts as over.</summary>
    private const float RingOut = 0.6f;
    private const float RoomRunIn = 3;
    private const float LoudnessWindow = 0.15f;
    private const float HighestPeak = 0.85f;
    private const int StretchFrames = 8192;

    private readonly List<Stroke> _strokes = [];
    private readonly Reel _reel = new();
    private readonly int _frames;
    private readonly bool _loops;

    private Tape(float seconds, bool loops)
    {
        Length = seconds;
        _loops = loops;
        _frames = FramesOf(seconds, loops);
    }

    public float Length { get; }

    /// <summary>A sound that plays once. Its loudest moment is brought to <paramref name="loudness"/> dB of full scale.</summary>
    public static AudioClip Once(string name, float seconds, float loudness, Action<Tape> record) =>
        new(name, seconds, () =>
        {
            short[] samples = new short[FramesOf(seconds, loops: false) * 2];
            using var tape = Record(seconds, loops: false, record);
            tape.Master(samples, loudness);
            return samples;
        });

    /// <summary>A seamless loop. Its loudest moment is brought to <paramref name="loudness"/> dB of full scale.</summary>
    public static AudioClip Loop(string name, float seconds, float loudness, Action<Tape> record) =>
        new(name, seconds, () =>
        {
            short[] samples = new short[FramesOf(seconds, loops: true) * 2];
            using var tape = Record(seconds, loops: true, record);
            tape.Master(samples, loudness);
            return samples;
        });

    /// <summary>
    /// A seamless loop, such as a piece of music, that is made each time it is about to be played and freed once it
    /// is not. Its loudest moment is brought to <paramref name="loudness"/> dB of full scale.
    /// </summary>
    public static AudioClip LoopOnDemand(string name, float seconds, float loudness, Action<Tape> record)
    {
        // Finding the gain takes a pass of its own; it stays the same whenever the piece is made again.
        float? gain = null;
        return AudioClip.OnDemand(name, seconds, FramesOf(seconds, loops: true), samples =>
        {
            using var tape = Record(seconds, loops: true, record);
            gain ??= tape.GainFor(loudness);
            tape.Write(samples, gain.Value);
        });
    }

    /// <param name="signal">What to add.</param>
    /// <param name="at">Seconds from the start.</param>
    /// <param name="level">Relative to the rest of this tape.</param>
    /// <param name="pan">From -1, left, to 1.</param>
    /// <param name="room">How much of it goes to the reverb.</param>
    public void Add(float[] signal, float at = 0, float level = 1, float pan = 0, float room = 0) =>
        Add(Keep(signal), at, level, pan, room);

    /// <summary>Adds a signal that was kept on this tape, which costs no more memory however often it is added.</summary>
    public void Add(Take take, float at = 0, float level = 1, float pan = 0, float room = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int frame = Signal.Samples(at);
        if (_loops)
        {
            frame %= _frames;
        }

        _strokes.Add(new Stroke(take, frame, new Vector2(left, right) * level, level, room));
    }

    /// <summary>A copy of the signal, to be added any number of times. The signal itself may then be dropped.</summary>
    public Take Keep(float[] signal) => _reel.Keep(signal);

    public void Dispose() => _reel.Dispose();

    private static int FramesOf(float seconds, bool loops) => Signal.Samples(loops ? seconds : seconds + RingOut);

    private static Tape Record(float seconds, bool loops, Action<Tape> record)
    {
        var tape = new Tape(seconds, loops);
        record(tape);
        return tape;
    }

    private void Master(Span<short> samples, float loudness) => Write(samples, GainFor(loudness));

    /// <summary>What brings the loudest moment to the loudness without letting the peak pass its limit.</summary>
    private float GainFor(float loudness)
    {
        using var mix = new Mix(this);
        float peak = 0;
        int window = Signal.Samples(LoudnessWindow);
        float[] powers = new float[window];
        double energy = 0;
        double most = 0;
        for (int start = 0; start < _frames; start += StretchFrames)
        {
            var stretch = mix.Next(start);
            for (int i = 0; i < stretch.Length; i++)
            {
                var frame = stretch[i];
                peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

                // The energy in the window that ends here: the highest root mean square over any short window.
                int at = (start + i) % window;
                energy += frame.LengthSquared() - (start + i < window ? 0 : powers[at]);
                powers[at] = frame.LengthSquared();
                most = Math.Max(most, energy);
            }
        }

        float loudest = (float)Math.Sqrt(most / (2 * window));
        return Math.Min(MathF.Pow(10, loudness / 20) / loudest, HighestPeak / peak) * short.MaxValue;
    }

    /// <summary>Mixes the tape into its samples, and hands back each block of the reel once nothing more needs it.</summary>
    private void Write(Span<short> samples, float gain)
    {
        using var mix = new Mix(this);
        int[] neededUntil = NeededUntil();
        float fadeOut = _loops ? 1 : Signal.Samples(RingOut / 2);
        for (int start = 0; start < _frames; start += StretchFrames)
        {
            var stretch = mix.Next(start);
            for (int i = 0; i < stretch.Length; i++)
            {
                int index = start + i;
                var frame = stretch[i] * gain * Math.Min(1, (_frames - index) / fadeOut);
                samples[index * 2] = (short)MathF.Round(frame.X);
                samples[index * 2 + 1] = (short)MathF.Round(frame.Y);
            }

            _reel.FreeBlocks(neededUntil, start + stretch.Length);
        }
    }

    /// <summary>
    /// For each block of the reel, the frame where the last stroke that uses it ends. A stroke that comes round to the
    /// start is needed right to the end, since the room runs in over the end of the loop first.
    /// </summary>
    private int[] NeededUntil()
    {
        int[] until = new int[_reel.Blocks];
        foreach (var stroke in _strokes)
        {
            long end = (long)stroke.Start + stroke.Signal.Length;
            int block = stroke.Signal.Block;
            until[block] = Math.Max(until[block], (int)Math.Min(end, _frames));
        }

        return until;
    }

    /// <summary>A mono signal kept on a tape.</summary>
    /// <param name="Block">Of the tape's reel.</param>
    /// <param name="Offset">Within the block.</param>
    /// <param name="Step">What one step of a kept sample stands for.</param>
    public readonly record struct Take(int Block, int Offset, int Length, float Step);

    /// <param name="Signal">What is added.</param>
    /// <param name="Start">The frame of its first sample, within a loop.</param>
    /// <param name="Sides">Its level on the left and the right.</param>
    private readonly record struct Stroke(Take Signal, int Start, Vector2 Sides, float Level, float Room);
}
