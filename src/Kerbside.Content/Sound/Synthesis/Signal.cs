namespace Kerbside.Content;

/// <summary>Makes and shapes mono signals. Times are in seconds. The shaping methods work in place and can be chained.</summary>
internal static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    private const float Inaudible = 1e-5f;

    public static int Samples(float seconds) => Maths.RoundToInt(seconds * Rate);

    /// <summary>The sine of a phase given in whole turns.</summary>
    public static float Sine(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    /// <summary>1 at time 0, falling to a third or so in each <paramref name="decay"/>.</summary>
    public static float Fall(float time, float decay) => MathF.Exp(-Math.Min(time / decay, 20));

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    public static float[] Of(float seconds, Func<float, float> valueAt)
    {
        float[] signal = Silence(seconds);
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] = valueAt((float)i / Rate);
        }

        return signal;
    }

    public static float[] Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>A sine whose frequency follows a curve.</summary>
    public static float[] Glide(float seconds, Func<float, float> hertzAt)
    {
        double phase = 0;
        return Of(seconds, time => Sine(phase += hertzAt(time) / Rate));
    }

    /// <summary>Plays a looping signal at a speed that follows a curve.</summary>
    public static float[] Replay(this float[] loop, float seconds, Func<float, float> speedAt)
    {
        double position = 0;
        return Of(seconds, time =>
        {
            int index = (int)(position += speedAt(time));
            return float.Lerp(loop[index % loop.Length], loop[(index + 1) % loop.Length], (float)(position - index));
        });
    }

    /// <summary>Adds a sine that dies away. Struck and plucked things are sums of these.</summary>
    public static float[] Ring(
        this float[] signal, float hertz, float level, float decay = float.PositiveInfinity, float phase = 0)
    {
        // A point turning on a shrinking circle costs four products a sample, far less than a sine and an exponential.
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1.0 / (decay * Rate)), Math.Tau * hertz / Rate);
        var point = Complex.FromPolarCoordinates(level, Math.Tau * phase);
        int audible = hertz > Rate * 0.4f ? 0 : (int)Math.Min(signal.Length, -Math.Log(Inaudible) * decay * Rate);
        for (int i = 0; i < audible; i++)
        {
            signal[i] += (float)point.Imaginary;
            point *= turn;
        }

        return signal;
    }

    public static float[] Mix(this float[] signal, float[] other, float level = 1)
    {
        for (int i = 0; i < Math.Min(signal.Length, other.Length); i++)
        {
            signal[i] += other[i] * level;
        }

        return signal;
    }

    public static float[] Shape(this float[] signal, Func<float, float> gainAt)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] *= gainAt((float)i / Rate);
        }

        return signal;
    }

    public static float[] Decay(this float[] signal, float decay) => signal.Shape(time => Fall(time, decay));

    /// <summary>Eases the start in and the end out.</summary>
    public static float[] Fade(this float[] signal, float attack, float release)
    {
        float length = (float)signal.Length / Rate;
        return signal.Shape(time => Maths.SmoothStep(0, attack, time) * Maths.SmoothStep(0, release, length - time));
    }

    /// <summary>Scales the signal so that its peak is 1.</summary>
    public static float[] Normalised(this float[] signal)
    {
        float gain = 1 / Math.Max(signal.Max(), -signal.Min());
        return signal.Shape(_ => gain);
    }
}
