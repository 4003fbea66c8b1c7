namespace Kerbside.Content;

/// <summary>Two-pole filters that work in place. Each is run in on the signal's end, so a loop stays seamless.</summary>
internal static class Filters
{
    private const float Flat = 0.707f;
    private const int RunIn = 8192;

    public static float[] LowPass(this float[] signal, float hertz) => Filter(signal, hertz, Flat, low: 1);

    public static float[] HighPass(this float[] signal, float hertz) => Filter(signal, hertz, Flat, high: 1);

    /// <summary>A higher <paramref name="sharpness"/> passes a narrower band.</summary>
    public static float[] BandPass(this float[] signal, float hertz, float sharpness = 1) =>
        Filter(signal, hertz, sharpness, band: 1 / sharpness);

    /// <summary>A state-variable filter, whose three outputs are mixed as given.</summary>
    private static float[] Filter(float[] signal, float hertz, float sharpness, float low = 0, float band = 0, float high = 0)
    {
        float gain = MathF.Tan(MathF.PI * hertz / Signal.Rate);
        float feedback = 1 / sharpness + gain;
        float bandState = 0;
        float lowState = 0;
        for (int i = -Math.Min(RunIn, signal.Length); i < signal.Length; i++)
        {
            float highOut = (signal[i < 0 ? signal.Length + i : i] - feedback * bandState - lowState) / (1 + gain * feedback);
            float bandOut = gain * highOut + bandState;
            float lowOut = gain * bandOut + lowState;
            bandState = gain * highOut + bandOut;
            lowState = gain * bandOut + lowOut;
            if (i >= 0)
            {
                signal[i] = low * lowOut + band * bandOut + high * highOut;
            }
        }

        return signal;
    }
}
