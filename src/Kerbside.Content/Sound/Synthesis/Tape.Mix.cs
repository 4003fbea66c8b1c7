namespace Kerbside.Content;

internal sealed partial class Tape
{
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
                        var sides = stroke.Sides * stroke.Signal.Step;
                        float room = stroke.Level * stroke.Room * stroke.Signal.Step;
                        for (int i = from; i < to; i++)
                        {
                            float sample = signal[(int)(first + i)];
                            frames[i] += sides * sample;
                            toRoom[i] += sample * room;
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
