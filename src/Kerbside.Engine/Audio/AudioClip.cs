namespace Kerbside.Engine;

/// <summary>
/// An immutable sound. Its samples are made when something first wants to hear them, so a game without a mixer knows
/// how long every sound lasts and pays for none.
/// </summary>
/// <param name="name">For logs and tests.</param>
/// <param name="length">Seconds that it counts as playing. The samples of a sound that is played once may ring on longer.</param>
/// <param name="synthesise">Gives left and right samples in turn, at <see cref="SampleRate"/>. It may run on any thread.</param>
public sealed class AudioClip(string name, float length, Func<short[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<short[]> _samples = new(synthesise);

    public string Name => name;

    public float Length => length;

    /// <summary>Whether <see cref="Load"/> would return at once.</summary>
    public bool IsLoaded => _samples.IsValueCreated;

    /// <summary>
    /// The samples, left and right in turn. The first call makes them, which takes a moment for a piece of music.
    /// </summary>
    public ReadOnlySpan<short> Load() => _samples.Value;

    public override string ToString() => name;
}
