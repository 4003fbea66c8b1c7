/*
 * Synthesises single strokes, which Arrangement.Drum keeps on the tape and adds wherever a pattern
 * strikes. Each method shapes noise or tones, fades the result and normalises it last. A piece's
 * drum levels rely on that order, since a later fade could pull the peak below 1.
 */
namespace Kerbside.Content;

/// <summary>Soft percussion, one stroke each, peaking at 1.</summary>
internal static class Drums
{
    public static float[] Kick() =>
        Signal.Glide(0.28f, time => 52 + 75 * Signal.Fall(time, 0.025f)).Decay(0.08f).Fade(0.002f, 0.08f).Normalised();

    /// <summary>
    /// The rings are added after the noise has decayed, so its very short decay does not cut them
    /// off too.
    /// </summary>
    public static float[] Rim() => Signal.Noise(0.1f, 3).BandPass(2400).Decay(0.006f)
        .Ring(480, 0.5f, 0.018f)
        .Ring(1650, 0.35f, 0.012f)
        .Fade(0.0005f, 0.03f)
        .Normalised();

    public static float[] Snare() =>
        Signal.Noise(0.3f, 4).BandPass(2600, 0.6f).Decay(0.055f).Ring(190, 0.5f, 0.035f).Fade(0.001f, 0.1f).Normalised();

    public static float[] Brush() => Signal.Noise(0.35f, 5).BandPass(3600, 0.7f).Decay(0.1f).Fade(0.025f, 0.15f).Normalised();

    public static float[] HiHat() => Signal.Noise(0.12f, 6).BandPass(8500, 1.5f).Decay(0.022f).Fade(0.001f, 0.04f).Normalised();

    public static float[] Shaker() => Signal.Noise(0.12f, 7).BandPass(6200, 2).Decay(0.03f).Fade(0.014f, 0.04f).Normalised();

    public static float[] Conga() =>
        Signal.Silence(0.3f).Ring(196, 1, 0.07f).Ring(305, 0.4f, 0.04f).Ring(470, 0.25f, 0.02f).Fade(0.001f, 0.1f).Normalised();

    public static float[] Ride()
    {
        // The fixed seed gives the same ride on each call. Every ring takes three draws in turn,
        // so one more draw would alter all that follow.
        var random = new Random(8);
        float[] signal = Signal.Noise(0.9f, 8).BandPass(7500, 1.2f).Decay(0.16f);
        for (int i = 0; i < 40; i++)
        {
            signal.Ring(3200 + 6500 * random.NextSingle(), 0.035f, 0.1f + 0.25f * random.NextSingle(), random.NextSingle());
        }

        return signal.Fade(0.001f, 0.4f).Normalised();
    }
}
