/*
 * Synthesises the background loops for three places. Clips pairs each name with a recipe that lays
 * sounds on a Tape at given times, levels and pans, and both city recipes start from the shared
 * Traffic bed. Random generators and noise have fixed seeds, so a loop comes out the same whenever
 * it is made.
 */
namespace Kerbside.Content;

/// <summary>
/// Quiet loops of the places themselves. A level plays one of them, and at three megabytes each they are made when they
/// are about to be heard: they fade in, so a moment's wait goes unnoticed.
/// </summary>
internal static class Ambience
{
    private const float Seconds = 16;
    private const float Loudness = -28;

    public static IEnumerable<AudioClip> Clips() =>
    [
        Tape.LoopOnDemand("CityDay", Seconds, Loudness, CityDay),
        Tape.LoopOnDemand("CityDusk", Seconds, Loudness, CityDusk),
        Tape.LoopOnDemand("Mall", Seconds, Loudness, Mall),
    ];

    private static void CityDay(Tape tape)
    {
        Traffic(tape, cars: 4);
        var random = new Random(40);
        for (int song = 0; song < 6; song++)
        {
            // Each song starts at random within its own sixth of the loop, about 2.7 seconds, so
            // the birds never all crowd together.
            float at = (song + random.NextSingle()) * Seconds / 6;
            float hertz = 2600 + 1200 * random.NextSingle();
            float pan = random.NextSingle() * 1.6f - 0.8f;
            for (int chirp = random.Next(2, 6); chirp > 0; chirp--)
            {
                // Between -5600 and 8400 Hz per second, so over 0.07 seconds a chirp bends by -392
                // to +588 Hz, more often upward.
                float slide = 14000 * (random.NextSingle() - 0.4f);
                tape.Add(
                    Signal.Glide(0.07f, time => hertz + slide * time).Fade(0.015f, 0.04f), at + chirp * 0.11f, 0.04f, pan, 0.4f);
            }
        }
    }

    private static void CityDusk(Tape tape)
    {
        Traffic(tape, cars: 2);
        foreach (var (hertz, chirps, pan) in ((float, int, float)[])[(4300, 25, -0.6f), (4700, 19, 0.7f)])
        {
            // Squaring the sine gives two pulses per cycle, so 13.3 cycles a second over 0.15
            // seconds make about four pulses, close to silence at both ends.
            float[] cricket = Signal.Silence(0.15f).Ring(hertz, 1).Shape(time => MathF.Pow(Signal.Sine(time * 13.3), 2));
            for (int i = 0; i < chirps; i++)
            {
                // Dividing the loop evenly keeps the rhythm across its join: 25 chirps fall 0.64
                // seconds apart.
                tape.Add(cricket, i * Seconds / chirps, 0.015f, pan, 0.3f);
            }
        }
    }

    /// <summary>Ventilation, the hum of the lamps, and doors and a lift far off.</summary>
    private static void Mall(Tape tape)
    {
        tape.Add(Signal.Noise(Seconds, 41).BandPass(240, 0.7f), room: 0.5f);
        tape.Add(Signal.Silence(Seconds).Ring(100, 0.015f).Ring(200, 0.008f));
        tape.Add(Drums.Kick(), at: 3, level: 0.15f, pan: -0.6f, room: 1.5f);
        tape.Add(Drums.Kick(), at: 12.4f, level: 0.1f, pan: 0.5f, room: 1.5f);
        tape.Add(Instruments.Vibraphone(Notes.Hertz("E5"), 0.5f), at: 7, level: 0.03f, pan: 0.6f, room: 1.5f);
        tape.Add(Instruments.Vibraphone(Notes.Hertz("C5"), 0.8f), at: 7.5f, level: 0.03f, pan: 0.6f, room: 1.5f);
    }

    private static void Traffic(Tape tape, int cars)
    {
        tape.Add(Signal.Noise(Seconds, 42).LowPass(220), pan: -0.7f);
        tape.Add(Signal.Noise(Seconds, 43).LowPass(220), pan: 0.7f);
        for (int car = 0; car < cars; car++)
        {
            // The speed drops from 1.15 to 0.85, so the pitch sinks as the car goes by. It
            // averages 1 and uses five of the six seconds of noise. The two fades meet in the
            // middle as one swell.
            float[] passing =
                Signal.Noise(6, 44 + car).BandPass(520, 0.7f).Replay(5, time => 1.15f - 0.06f * time).Fade(2.5f, 2.5f);
            tape.Add(passing, car * Seconds / cars + car % 2, 0.55f, car % 2 - 0.5f, 0.2f);
        }
    }
}
