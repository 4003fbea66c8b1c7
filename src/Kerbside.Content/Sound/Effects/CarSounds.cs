/*
 * Synthesises a car's sounds from noise, ringing partials and the shared EngineNote. Clips pairs
 * each name with a length, a loudness and a recipe that writes to a Tape, as a loop or a single
 * shot. Thud and Latch are building blocks used by several recipes, and the starters replay the
 * same engine note as the engine loops, so they match in character. Seeds are fixed, so the
 * results repeat exactly.
 */
namespace Kerbside.Content;

/// <summary>
/// What a car sounds like: the loops that <see cref="VehicleAudio"/> blends, and the starter, lever, radar and horn.
/// </summary>
internal static class CarSounds
{
    private const float HornSeconds = 0.32f;

    public static IEnumerable<AudioClip> Clips() =>
    [
        Tape.Loop("EngineCoasting", EngineNote.LoopSeconds, -17, tape => tape.Add(EngineNote.At(load: 0))),
        Tape.Loop("EnginePulling", EngineNote.LoopSeconds, -16, tape => tape.Add(EngineNote.At(load: 1))),
        Tape.Loop("Tyres", 3, -22, tape => Wide(tape, noise => noise.BandPass(380, 0.6f).LowPass(1600))),
        Tape.Loop("Wind", 4, -24, tape => Wide(tape, noise => noise.BandPass(900, 0.5f).Shape(Gusts))),
        Tape.Loop("Skid", 2, -22, Skid),
        Tape.Once("Bump", 0.3f, -15, tape => tape.Add(Thud())),
        Tape.Once("Starter", 1.8f, -17, tape => Starter(tape, flare: 0.8f, load: 0.45f)),
        Tape.Once("SportStarter", 1.8f, -15, tape => Starter(tape, flare: 1.7f, load: 1)),
        Tape.Loop("RadarSlow", 0.8f, -21, tape => tape.Add(Beep(0.09f))),
        Tape.Loop("RadarMid", 0.42f, -21, tape => tape.Add(Beep(0.09f))),
        Tape.Loop("RadarFast", 0.16f, -21, tape => tape.Add(Beep(0.08f))),
        Tape.Once("Shift", 0.2f, -21, Shift),
        Tape.Once("Impact", 0.7f, -13, Impact),
        Tape.Once("Horn", HornSeconds, -16, Horn),
    ];

    /// <summary>
    /// Stays between 0.68 and 1.32. In the four-second wind loop the two sines complete 2 and 5
    /// whole cycles, so the gusts join up at the ends; another loop length needs other rates.
    /// </summary>
    private static float Gusts(float time) => 1 + 0.2f * Signal.Sine(time * 0.5) + 0.12f * Signal.Sine(time * 1.25);

    /// <summary>Different noise in each ear, shaped alike.</summary>
    private static void Wide(Tape tape, Func<float[], float[]> shape)
    {
        tape.Add(shape(Signal.Noise(tape.Length, 30)), pan: -0.6f);
        tape.Add(shape(Signal.Noise(tape.Length, 31)), pan: 0.6f);
    }

    private static void Skid(Tape tape)
    {
        // A band this narrow turns noise into a wavering pitch but lets little of it through,
        // hence the high level. Two such squeals sit over one broader hiss.
        tape.Add(Signal.Noise(tape.Length, 32).BandPass(820, 30), level: 3);
        tape.Add(Signal.Noise(tape.Length, 33).BandPass(1290, 30), level: 1.5f);
        tape.Add(Signal.Noise(tape.Length, 34).BandPass(600), level: 0.5f);
    }

    /// <summary>
    /// The beep is shorter than its loop, and the silence left over sets the pace: 0.71 seconds in
    /// RadarSlow but only 0.08 in RadarFast.
    /// </summary>
    private static float[] Beep(float seconds) =>
        Signal.Silence(seconds).Ring(Notes.Hertz("E6"), 1).Ring(Notes.Hertz("E7"), 0.06f).Fade(0.006f, 0.02f);

    private static float[] Thud() => Signal.Glide(0.35f, time => 58 + 90 * Signal.Fall(time, 0.03f)).Decay(0.075f)
        .Mix(Signal.Noise(0.35f, 35).LowPass(480).Decay(0.05f), 4)
        .Fade(0.001f, 0.1f);

    /// <summary>
    /// The starter turns the engine over; it catches, flares, and settles to the idle that the loops take over.
    /// </summary>
    private static void Starter(Tape tape, float flare, float load)
    {
        const float cranking = 0.6f;
        const float running = 1.35f;

        // Swings between 0 and 1, once per stroke. The phase 8t + 3t² quickens the strokes from 8
        // a second to 11.6 by the end of cranking.
        static float Compression(float time) => 0.5f + 0.5f * Signal.Sine(time * (8 + 3 * time));
        // Rises from 0 to exactly 1 at 0.2 seconds, then dies away to about 0.02 by the end of the
        // run. Pitch and level both follow it, so the engine flares and drops back to IdlePitch.
        static float Surge(float time) => time / 0.2f * MathF.Exp(1 - time / 0.2f);

        float[] engine = EngineNote.At(load);
        // The motor's whine is the engine note replayed over three times too fast, with its low
        // end removed.
        float[] motor = engine.Replay(cranking, time => 3.2f + 0.9f * Compression(time)).HighPass(350);
        tape.Add(Latch(1900), level: 0.25f);
        tape.Add(motor.Shape(time => 0.35f + 0.65f * Compression(time)).Fade(0.04f, 0.1f), at: 0.03f, level: 0.8f);
        // The engine's own slow turning swells where the motor's whine dips, as it uses the
        // inverse of the same curve.
        tape.Add(
            engine.Replay(cranking, _ => 0.4f).Shape(time => 1 - Compression(time)).Fade(0.04f, 0.1f), at: 0.03f, level: 0.5f);
        // Starts at 0.5 seconds, while the motor is still fading out until 0.63, so no gap opens
        // when the engine catches.
        tape.Add(
            engine.Replay(running, time => VehicleAudio.IdlePitch + flare * Surge(time))
                .Shape(time => 0.4f + 0.6f * Surge(time))
                .Fade(0.04f, 0.7f),
            at: cranking - 0.1f,
            room: 0.04f);
    }

    /// <summary>
    /// A click of filtered noise with a short ring below it. It is normalised last, so callers set
    /// its loudness by level alone and its character by hertz.
    /// </summary>
    private static float[] Latch(float hertz) =>
        Signal.Noise(0.06f, 36).BandPass(hertz, 2).Decay(0.006f).Ring(hertz * 0.45f, 0.15f, 0.008f)
            .Fade(0.0004f, 0.02f).Normalised();

    private static void Shift(Tape tape)
    {
        tape.Add(Latch(2600), level: 0.45f);
        // The second click lands 55 milliseconds later, lower and louder, together with the ring
        // that gives the lever its weight.
        tape.Add(Latch(1400), at: 0.055f);
        tape.Add(Signal.Silence(0.15f).Ring(150, 1, 0.025f).Ring(310, 0.5f, 0.018f).Fade(0.001f, 0.05f), at: 0.055f, level: 0.6f);
    }

    /// <summary>A thud, a ringing panel and a little loose trim.</summary>
    private static void Impact(Tape tape)
    {
        // One seeded sequence feeds both loops, so adding or moving a draw changes everything
        // after it.
        var random = new Random(37);
        float[] panel = Signal.Noise(0.6f, 37).BandPass(1300, 0.7f).Decay(0.045f);
        for (int i = 0; i < 14; i++)
        {
            // Multiplying two draws favours low pitches: the range is 170 to 1470 Hz, but the
            // average is near 495. Ring adds to the panel's own samples, so its result needs no
            // keeping.
            float hertz = 170 + 1300 * random.NextSingle() * random.NextSingle();
            panel.Ring(hertz, 0.11f, 0.03f + 0.08f * random.NextSingle(), random.NextSingle());
        }

        tape.Add(Thud());
        tape.Add(panel.Fade(0.001f, 0.2f), level: 0.9f, room: 0.1f);
        for (int i = 0; i < 5; i++)
        {
            float[] rattle = Latch(1500 + 2500 * random.NextSingle());
            // Steps of 0.05 exceed the jitter of 0.03, so the rattles keep their order. Each is
            // weaker than the last, from 0.2 down to 0.04, and on the other side.
            tape.Add(rattle, 0.07f + 0.05f * i + 0.03f * random.NextSingle(), 0.2f / (i + 1), i % 2 - 0.5f);
        }
    }

    /// <summary>
    /// Two reeds a third apart. It sounds a little past its length, so that a held horn, which replays it, has no gaps.
    /// </summary>
    private static void Horn(Tape tape)
    {
        float[] horn = Signal.Silence(HornSeconds + 0.07f);
        foreach (float hertz in (float[])[Notes.Hertz("G4"), Notes.Hertz("B4")])
        {
            for (int harmonic = 1; harmonic <= 9; harmonic++)
            {
                // Higher harmonics are weaker, the ninth at about 0.17 of the first. The uneven
                // phases keep their peaks from piling up at one instant.
                horn.Ring(hertz * harmonic, MathF.Pow(harmonic, -0.8f), phase: harmonic * harmonic * 0.13f);
            }
        }

        tape.Add(horn.LowPass(2800).Fade(0.015f, 0.04f), room: 0.06f);
    }
}
