namespace Kerbside.Engine;

/// <summary>
/// An immutable sound. Its samples are made when something first wants to hear them, so a game without a mixer knows
/// how long every sound lasts and pays for none.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly string _name;
    private readonly Lock _making = new();
    private readonly Func<short[]>? _synthesise;
    private readonly Action<Span<short>>? _write;
    private volatile Samples? _samples;
    private int _isBeingMade;

    /// <param name="name">For logs and tests.</param>
    /// <param name="length">
    /// Seconds that it counts as playing. The samples of a sound that is played once may ring on longer.
    /// </param>
    /// <param name="synthesise">
    /// Gives left and right samples in turn, at <see cref="SampleRate"/>. It may run on any thread.
    /// </param>
    public AudioClip(string name, float length, Func<short[]> synthesise)
        : this(name, length) => _synthesise = synthesise;

    private AudioClip(string name, float length, int frames, Action<Span<short>> write)
        : this(name, length) => (Frames, _write) = (frames, write);

    private AudioClip(string name, float length) => (_name, Length) = (name, length);

    public string Name => _name;

    public float Length { get; }

    /// <summary>Whether <see cref="Load"/> would return at once.</summary>
    public bool IsLoaded => _samples != null;

    /// <summary>
    /// A long sound, such as a piece of music, whose samples a mixer makes only once it is about to be played and frees
    /// once nothing plays it any more.
    /// </summary>
    public bool IsMadeOnDemand => _write != null;

    /// <summary>The pairs of left and right samples of an on-demand clip, which it knows before they are made.</summary>
    internal int Frames { get; }

    /// <summary>
    /// A clip that is <see cref="IsMadeOnDemand"/>. Its samples live outside the managed heap, so that freeing them
    /// gives their memory back at once rather than at the next full collection.
    /// </summary>
    /// <param name="frames">How many left and right samples <paramref name="write"/> fills in.</param>
    /// <param name="write">Fills a span of that many pairs, which starts out zeroed. It may run on any thread.</param>
    public static AudioClip OnDemand(string name, float length, int frames, Action<Span<short>> write) =>
        new(name, length, frames, write);

    /// <summary>
    /// The samples, left and right in turn. The first call makes them, which takes a moment for a piece of music.
    /// </summary>
    public ReadOnlySpan<short> Load() => (_samples ?? Make()).Span;

    /// <summary>Makes the samples on a thread of their own, unless they are there or on their way. Returns at once.</summary>
    public void BeginLoading()
    {
        if (!IsLoaded && Interlocked.Exchange(ref _isBeingMade, 1) == 0)
        {
            Task.Factory.StartNew(
                () =>
                {
                    try
                    {
                        Make();
                    }
                    finally
                    {
                        Volatile.Write(ref _isBeingMade, 0);
                    }
                },
                TaskCreationOptions.LongRunning);
        }
    }

    public override string ToString() => _name;

    /// <summary>
    /// Frees the samples of an on-demand clip, so that the next <see cref="Load"/> makes them again. Only for whoever
    /// alone reads them, and never while they are still being made: that returns false.
    /// </summary>
    internal bool Unload()
    {
        if (Volatile.Read(ref _isBeingMade) != 0 || !_making.TryEnter())
        {
            return false;
        }

        try
        {
            var samples = _samples;
            _samples = null;
            samples?.Dispose();
            return true;
        }
        finally
        {
            _making.Exit();
        }
    }

    private Samples Make()
    {
        lock (_making)
        {
            if (_samples is { } made)
            {
                return made;
            }

            if (_synthesise != null)
            {
                return _samples = new ManagedSamples(_synthesise());
            }

            var samples = new UnmanagedSamples(Frames * 2);
            try
            {
                _write!(samples.Span);
            }
            catch
            {
                samples.Dispose();
                throw;
            }

            return _samples = samples;
        }
    }

    private abstract class Samples : IDisposable
    {
        public abstract Span<short> Span { get; }

        public virtual void Dispose() { }
    }

    private sealed class ManagedSamples(short[] samples) : Samples
    {
        public override Span<short> Span => samples;
    }

    private sealed class UnmanagedSamples(int count) : Samples
    {
        private readonly UnmanagedBuffer<short> _buffer = new(count, zeroed: true);

        public override Span<short> Span => _buffer.Span;

        public override void Dispose() => _buffer.Dispose();
    }
}
