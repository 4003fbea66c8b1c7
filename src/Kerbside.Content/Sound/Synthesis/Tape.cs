namespace Kerbside.Content;

/// <summary>
/// A stereo recording that signals are laid on. On a loop, whatever runs past the end sounds over the start.
/// </summary>
/// <remarks>
/// It keeps what was laid on it rather than the sum, outside the managed heap, and mixes a short stretch at a time into
/// the same small buffers. So a long piece leaves no garbage behind, and what it kept is handed back as soon as its
/// samples are made.
/// </remarks>
internal sealed class Tape : IDisposable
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
    public readonly record struct Take(int Block, int Offset, int Length);

    /// <param name="Signal">What is added.</param>
    /// <param name="Start">The frame of its first sample, within a loop.</param>
    /// <param name="Sides">Its level on the left and the right.</param>
    private readonly record struct Stroke(Take Signal, int Start, Vector2 Sides, float Level, float Room);

    /// <summary>Where a tape keeps its signals: blocks that grow in size, each filled up before the next is begun.</summary>
    private sealed class Reel : IDisposable
    {
        private const int FirstBlock = 1 << 14;
        private const int LargestBlock = 1 << 20;

        private readonly List<UnmanagedBuffer<float>?> _blocks = [];
        private int _used;

        public Take Keep(float[] signal)
        {
            if (_blocks.Count == 0 || _used + signal.Length > _blocks[^1]!.Length)
            {
                int size = _blocks.Count == 0 ? FirstBlock : Math.Min(_blocks[^1]!.Length * 2, LargestBlock);
                _blocks.Add(new UnmanagedBuffer<float>(Math.Max(size, signal.Length)));
                _used = 0;
            }

            signal.CopyTo(_blocks[^1]!.Span[_used..]);
            _used += signal.Length;
            return new Take(_blocks.Count - 1, _used - signal.Length, signal.Length);
        }

        public int Blocks => _blocks.Count;

        public ReadOnlySpan<float> this[Take take] => _blocks[take.Block]!.Span.Slice(take.Offset, take.Length);

        /// <summary>Frees the blocks that nothing needs from <paramref name="frame"/> on.</summary>
        public void FreeBlocks(int[] neededUntil, int frame)
        {
            for (int i = 0; i < neededUntil.Length; i++)
            {
                if (neededUntil[i] <= frame && _blocks[i] is { } block)
                {
                    block.Dispose();
                    _blocks[i] = null;
                }
            }
        }

        public void Dispose() => _blocks.ForEach(block => block?.Dispose());
    }

    /// <summary>The tape's frames and their echoes in the room, one stretch after the other from the start.</summary>
    private sealed class Mix : IDisposable
    {
        [ThreadStatic]
        private static (Vector2[] Frames, float[] ToRoom)? _spare;

        private readonly Tape _tape;
        private readonly Reverb _room = new();
        private readonly Vector2[] _frames;
        private readonly float[] _toRoom;

        public Mix(Tape tape)
        {
            _tape = tape;
            (_frames, _toRoom) = _spare ?? (new Vector2[StretchFrames], new float[StretchFrames]);
            _spare = null;

            // A loop's room already rings with its end when it starts.
            int runIn = tape._loops ? Math.Min(Signal.Samples(RoomRunIn), tape._frames) : 0;
            for (int start = tape._frames - runIn; start < tape._frames; start += StretchFrames)
            {
                int length = Lay(start);
                foreach (float sample in _toRoom.AsSpan(0, length))
                {
                    _room.Next(sample);
                }
            }
        }

        /// <summary>The frames from <paramref name="start"/> on, with the room: valid until the next call.</summary>
        public ReadOnlySpan<Vector2> Next(int start)
        {
            int length = Lay(start);
            for (int i = 0; i < length; i++)
            {
                _frames[i] += _room.Next(_toRoom[i]);
            }

            return _frames.AsSpan(0, length);
        }

        public void Dispose() => _spare = (_frames, _toRoom);

        /// <summary>Sums every stroke into the stretch that starts at <paramref name="start"/>, in the order laid.</summary>
        private int Lay(int start)
        {
            int length = Math.Min(StretchFrames, _tape._frames - start);
            var frames = _frames.AsSpan(0, length);
            var toRoom = _toRoom.AsSpan(0, length);
            frames.Clear();
            toRoom.Clear();
            foreach (var stroke in _tape._strokes)
            {
                // On a loop, a signal that runs past the end comes round to the start, maybe more than once.
                for (long lap = 0; ; lap += _tape._frames)
                {
                    long first = lap + start - stroke.Start;
                    if (first >= stroke.Signal.Length)
                    {
                        break;
                    }

                    int from = (int)Math.Max(0, -first);
                    int to = (int)Math.Min(length, stroke.Signal.Length - first);
                    if (from < to)
                    {
                        // Only now: the block of a stroke that is over may have been freed.
                        var signal = _tape._reel[stroke.Signal];
                        for (int i = from; i < to; i++)
                        {
                            float sample = signal[(int)(first + i)];
                            frames[i] += stroke.Sides * sample;
                            toRoom[i] += sample * stroke.Level * stroke.Room;
                        }
                    }

                    if (!_tape._loops)
                    {
                        break;
                    }
                }
            }

            return length;
        }
    }
}
