namespace Kerbside.Content;

/// <summary>The steady note of a four-cylinder engine at 1,800 revolutions a minute, as a loop.</summary>
internal static class EngineNote
{
    public const float LoopSeconds = 2;

    /// <summary>Every cylinder fires once in a cycle. A whole number of cycles fits the loop.</summary>
    private const float CycleHertz = 15;
    private const int Cylinders = 4;
    private const int Harmonics = 112;
    private const float ExhaustResonance = 190;

    /// <param name="load">From 0, coasting and round, to 1, pulling and gruff. Any two loads blend in phase.</param>
    public static float[] At(float load)
    {
        var random = new Random(20);
        float[] note = Signal.Silence(LoopSeconds);
        for (int harmonic = 2; harmonic <= Harmonics; harmonic++)
        {
            // The firings carry the note. No two cylinders are quite alike, which gives the rumble in between.
            float share = harmonic % Cylinders == 0 ? 1 : (harmonic % 2 == 0 ? 0.25f : 0.13f) * (0.6f + 0.8f * load);
            float slope = MathF.Pow(Math.Max(1f, (float)harmonic / Cylinders), Maths.Lerp(-1.55f, -1, load));
            float hertz = harmonic * CycleHertz;
            float resonance = 1 + 1.2f / (1 + MathF.Pow((hertz - ExhaustResonance) / 90, 2));
            note.Ring(hertz, share * slope * resonance * (0.8f + 0.4f * random.NextSingle()), phase: 0.35f * random.NextSingle());
        }

        float[] intake = Signal.Noise(LoopSeconds, 21).BandPass(650, 0.8f)
            .Shape(time => MathF.Pow(0.5f + 0.5f * Signal.Sine(time * CycleHertz * Cylinders), 2));
        float[] unsteadiness = Signal.Noise(LoopSeconds, 22).LowPass(14).Normalised();
        return note.Mix(intake, 0.8f + 1.6f * load)
            .Shape(time => 1 + 0.18f * unsteadiness[Math.Min(Signal.Samples(time), unsteadiness.Length - 1)])
            .LowPass(1400 + 1400 * load)
            .Normalised();
    }
}
