namespace Kerbside.Tests;

/// <summary>Measures what <see cref="TestGame.Record"/> returns.</summary>
internal static class Recordings
{
    public static float Peak(this float[] stereo) => stereo.Max(Math.Abs);

    public static double Decibels(this float[] stereo) => 10 * Math.Log10(stereo.Average(sample => sample * sample));

    /// <summary>The largest jump from one sample to the next on the same side. A click is a large one.</summary>
    public static float LargestStep(this float[] stereo) =>
        stereo.Zip(stereo.Skip(2), (first, next) => Math.Abs(next - first)).Max();

    /// <summary>The whole frequency in a range at which the left side is strongest.</summary>
    public static int StrongestHertz(this float[] stereo, int from, int to) => Enumerable.Range(from, to - from).MaxBy(hertz =>
    {
        var sum = Complex.Zero;
        for (int i = 0; i < stereo.Length; i += 16)
        {
            sum += Complex.FromPolarCoordinates(stereo[i], Math.Tau * hertz * i / 2 / AudioClip.SampleRate);
        }

        return sum.Magnitude;
    });
}
