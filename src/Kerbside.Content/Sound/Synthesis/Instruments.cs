/*
 * Synthesises single notes from a pitch and the time they are held. Each method makes a signal a
 * little longer than that time, to leave room for the release, then fades and normalises it.
 * Arrangement.Play renders a note once for each instrument, pitch and length in a piece and reuses
 * it, so level, accent and pan are applied later, on the tape.
 */
namespace Kerbside.Content;

/// <summary>The band. Every member is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>A sine bent by itself: bright as the tine is struck, mellow as it rings.</summary>
    public static float[] ElectricPiano(float hertz, float seconds) => Signal
        .Of(seconds + 0.25f, time =>
        {
            // A double keeps the fraction of a cycle fine as whole cycles pile up: at 2640 cycles
            // a float moves in steps of 1/4096.
            double phase = (double)hertz * time;
            // The 0.07 remains once the rest has fallen away, so a long note never thins to a
            // plain sine.
            float bend = 0.07f + 0.2f * Signal.Fall(time, 0.35f);
            float tremolo = 1 + 0.1f * Signal.Sine(4.2 * time);
            return Signal.Sine(phase + bend * Signal.Sine(phase)) * Signal.Fall(time, 1.3f) * tremolo;
        })
        .Ring(hertz, 0.15f, 1.2f, phase: 0.1f)
        .Ring(hertz * 7, 0.05f, 0.06f)
        .Fade(0.004f, 0.25f)
        .Normalised();

    /// <summary>
    /// A struck bar cannot be held, so the signal stops growing at 1.2 s however long the note is.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => Signal.Silence(Math.Min(seconds, 0.6f) + 0.6f)
        .Ring(hertz, 1, 0.33f)
        .Ring(hertz * 4, 0.22f, 0.06f)
        .Ring(hertz * 9.9f, 0.05f, 0.015f)
        .Mix(Signal.Noise(0.03f, 1).BandPass(900).Decay(0.005f), 0.3f)
        .Fade(0.002f, 0.3f)
        .Normalised();

    public static float[] Vibraphone(float hertz, float seconds) => Signal.Silence(seconds + 0.4f)
        .Ring(hertz, 1, 1.2f)
        .Ring(hertz * 4, 0.18f, 0.25f)
        .Ring(hertz * 10, 0.03f, 0.05f)
        .Shape(time => 1 + 0.18f * Signal.Sine(4.8 * time))
        .Fade(0.003f, 0.4f)
        .Normalised();

    /// <summary>A small bell; its doubled fundamental beats gently.</summary>
    public static float[] Celesta(float hertz, float seconds) => Signal.Silence(seconds + 0.5f)
        .Ring(hertz, 1, 0.6f)
        .Ring(hertz * 1.003f, 0.25f, 0.8f)
        .Ring(hertz * 2, 0.28f, 0.3f)
        .Ring(hertz * 3, 0.08f, 0.15f)
        .Ring(hertz * 5.4f, 0.06f, 0.04f)
        .Fade(0.002f, 0.5f)
        .Normalised();

    public static float[] NylonGuitar(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.2f, harmonics: 12, tilt: 1.45f, decay: 1.1f).Fade(0.003f, 0.2f).Normalised();

    /// <summary>With enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(float hertz, float seconds) =>
        Pluck(hertz, seconds + 0.04f, harmonics: 7, tilt: 1.7f, decay: 1).Fade(0.008f, 0.09f).Normalised();

    public static float[] Flute(float hertz, float seconds)
    {
        // The pitch wavers, so the phase is summed sample by sample; multiplying the current pitch
        // by the time would exaggerate each change as the note goes on. The lambda therefore has
        // to run once for each sample, in order.
        double phase = 0;
        float length = seconds + 0.06f;
        return Signal
            .Of(length, time =>
            {
                // Vibrato starts after 0.15 s and is full at 0.6 s, so short notes stay plain.
                float vibrato = Maths.SmoothStep(0.15f, 0.6f, time) * Signal.Sine(5.1 * time);
                phase += hertz * (1 + 0.005 * vibrato - 0.008 * Signal.Fall(time, 0.03f)) / Signal.Rate;
                float tone = Signal.Sine(phase) + 0.25f * Signal.Sine(2 * phase) + 0.09f * Signal.Sine(3 * phase);
                return tone * (0.7f + 0.3f * Signal.Fall(time, 0.7f) + 0.06f * vibrato);
            })
            .Mix(Signal.Noise(length, 2).BandPass(hertz * 2, 3).Shape(time => 0.35f + Signal.Fall(time, 0.06f)), 0.3f)
            .Fade(0.045f, 0.12f)
            .Normalised();
    }

    /// <summary>Three soft voices, slightly out of tune with one another.</summary>
    public static float[] Strings(float hertz, float seconds)
    {
        float[] signal = Signal.Silence(seconds + 0.5f);
        for (int harmonic = 1; harmonic <= 5; harmonic++)
        {
            for (int voice = -1; voice <= 1; voice++)
            {
                float level = MathF.Pow(harmonic, -1.5f) * (voice == 0 ? 1 : 0.5f);
                // The outer voices are 0.3% off: around 440 Hz they lie 1.32 Hz to either side and
                // beat slowly against the middle one. Adding 2 to the voice gives factors of 1, 2
                // and 3, so the three start at different phases.
                signal.Ring(hertz * harmonic * (1 + voice * 0.003f), level, phase: 0.37f * harmonic * (voice + 2));
            }
        }

        // The signal runs 0.5 s past the held time but takes 0.7 s to fade, so the release begins
        // 0.2 s before the note is up.
        return signal.Fade(0.45f, 0.7f).Normalised();
    }

    /// <summary>A string plucked a fifth of the way along. Its higher harmonics die first.</summary>
    private static float[] Pluck(float hertz, float seconds, int harmonics, float tilt, float decay)
    {
        float[] signal = Signal.Silence(seconds);
        for (int harmonic = 1; harmonic <= harmonics; harmonic++)
        {
            // At exactly a fifth, the fifth harmonic would vanish; 0.19 leaves it faint, with a
            // sine of about 0.16.
            float level = MathF.Sin(harmonic * MathF.PI * 0.19f) * MathF.Pow(harmonic, -tilt);
            // The divisor is 1 for the fundamental, which gets the full decay, and 3.7 for the
            // seventh harmonic.
            signal.Ring(hertz * harmonic, level, decay / (0.55f + 0.45f * harmonic));
        }

        return signal;
    }
}
