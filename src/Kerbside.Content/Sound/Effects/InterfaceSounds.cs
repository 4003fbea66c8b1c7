/*
 * Synthesises the interface's one-shot clips. Clips gives each a name, a length, a loudness and a
 * recipe that writes to a Tape. Apart from the applause, they all reach Run, which turns a string
 * of note names into timed notes on a given Instrument; the longer fanfares layer several runs by
 * their start times. Tap and Knock are local instruments with the same signature as the borrowed
 * ones, so Run can play either kind.
 */
namespace Kerbside.Content;

/// <summary>
/// The sounds of buttons, dialogs and results. All are in C major, so they sit well with one another and the music.
/// </summary>
internal static class InterfaceSounds
{
    /// <summary>Loudness in dB of full scale: the more often a sound is heard, the quieter it is.</summary>
    private const float Touch = -20;
    private const float Notice = -17;
    private const float Fanfare = -14;

    public static IEnumerable<AudioClip> Clips() =>
    [
        Tape.Once("Next", 0.2f, Touch, tape => Run(tape, Tap, "G5 C6", 0.045f)),
        Tape.Once("Back", 0.2f, Touch, tape => Run(tape, Tap, "G5 C5", 0.05f)),
        Tape.Once("MenuIn", 0.3f, Touch, tape => Swish(tape, "C5 E5 G5", 0.7f, 1.6f)),
        Tape.Once("MenuOut", 0.3f, Touch, tape => Swish(tape, "G5 E5 C5", 1.4f, 0.6f)),
        Tape.Once("ToggleOn", 0.15f, Touch, tape => Run(tape, Tap, "E5 A5", 0.035f)),
        Tape.Once("ToggleOff", 0.15f, Touch, tape => Run(tape, Tap, "A5 D5", 0.035f)),
        Tape.Once("Locked", 0.3f, Notice, tape => Run(tape, Knock, "A3 A3", 0.11f)),
        Tape.Once("CountDown", 0.15f, Touch, tape => Run(tape, Tap, "A5", 0)),
        Tape.Once("StartCountDown", 0.5f, Notice, tape => Run(tape, Instruments.Vibraphone, "G5 G4", 0, held: 0.2f)),
        Tape.Once("Tips", 0.6f, Notice, tape => Run(tape, Instruments.Celesta, "E6 A6", 0.07f)),
        Tape.Once("Upgrade", 0.9f, Notice, tape => Run(tape, Instruments.Celesta, "C5 E5 G5 A5 C6 E6", 0.055f)),
        Tape.Once("StartGame", 0.8f, Notice, StartGame),
        Tape.Once("Complete", 1.2f, Fanfare, Complete),
        Tape.Once("GetCar", 2, Fanfare, GetCar),
        Tape.Once("Star1", 0.8f, Notice, tape => Star(tape, "G5 C6", -0.4f)),
        Tape.Once("Star2", 0.8f, Notice + 1, tape => Star(tape, "C6 E6", 0)),
        Tape.Once("Star3", 1, Notice + 2, tape => Star(tape, "E6 G6 C7", 0.4f)),
        Tape.Once("Applause", 2.6f, Touch, Applause),
    ];

    /// <summary>
    /// Takes seconds only to fit Instrument: a tap lasts 0.25 seconds however long the note is
    /// held. The upper partials die away sooner, which makes the start bright and the tail soft.
    /// </summary>
    private static float[] Tap(float hertz, float seconds) =>
        Signal.Silence(0.25f).Ring(hertz, 1, 0.04f).Ring(hertz * 2, 0.2f, 0.02f).Ring(hertz * 4, 0.1f, 0.008f)
            .Fade(0.0015f, 0.1f);

    private static float[] Knock(float hertz, float seconds) => Tap(hertz, seconds).Mix(Drums.Rim(), 0.3f);

    /// <summary>Plays the named notes one after another, <paramref name="step"/> seconds apart.</summary>
    private static void Run(
        Tape tape, Instrument instrument, string notes, float step,
        float at = 0, float held = 0.1f, float level = 1, float pan = 0)
    {
        // Names must be parted by single spaces, since a double one would yield an empty name. The
        // position sets the time: "G5 C6" with a step of 0.045 sounds at 0 and 0.045, and a step
        // of 0 makes a chord.
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            tape.Add(instrument(Notes.Hertz(note), held), at + index * step, level, pan, room: 0.18f);
        }
    }

    private static void Swish(Tape tape, string notes, float fromSpeed, float toSpeed)
    {
        // The two fades below add up to this length, so the air swells and falls without a level
        // stretch between.
        const float seconds = 0.22f;
        // Changing the replay speed slides the pitch of the air. MenuIn goes up from 0.7 to 1.6
        // and MenuOut down from 1.4 to 0.6, the same way as their notes.
        float[] air =
            Signal.Noise(1, 11).BandPass(1500, 1.5f).Replay(seconds, time => Maths.Lerp(fromSpeed, toSpeed, time / seconds));
        tape.Add(air.Fade(0.08f, 0.14f), level: 0.9f, room: 0.15f);
        Run(tape, Tap, notes, 0.045f);
    }

    private static void StartGame(Tape tape)
    {
        Run(tape, Instruments.Marimba, "G4 C5 E5", 0.07f);
        // Enters at 0.21, three steps of 0.07, so it falls where a fourth marimba note would.
        // Eight milliseconds between notes make a strummed chord, not a tune.
        Run(tape, Instruments.Vibraphone, "C5 G5 C6", 0.008f, at: 0.21f, held: 0.3f, level: 0.55f);
    }

    private static void Complete(Tape tape)
    {
        Run(tape, Instruments.Marimba, "C5 E5 G5", 0.08f);
        // Both chords wait for 0.24, one step after the last marimba note at 0.16, and are panned
        // apart to keep them distinct.
        Run(tape, Instruments.Celesta, "C6 E6", 0.01f, at: 0.24f, held: 0.6f, level: 0.6f, pan: 0.2f);
        Run(tape, Instruments.ElectricPiano, "C4 G4 E5", 0.01f, at: 0.24f, held: 0.6f, level: 0.4f, pan: -0.2f);
    }

    private static void GetCar(Tape tape)
    {
        // Held for 0.18 seconds, so the first chord is let go before the second arrives at 0.27.
        Run(tape, Instruments.ElectricPiano, "F3 C4 A4", 0.01f, held: 0.18f, level: 0.45f);
        Run(tape, Instruments.ElectricPiano, "G3 D4 B4", 0.01f, at: 0.27f, held: 0.18f, level: 0.45f);
        // Six notes at steps of 0.09 span both chords: the first three go with the F chord, and
        // the fourth, D5, lands at 0.27 with the G chord.
        Run(tape, Instruments.Marimba, "C5 F5 A5 D5 G5 B5", 0.09f, level: 0.8f);
        // The closing C chord comes at 0.56 with the ride, after the last marimba note at 0.45.
        // Its notes, held for 1.2 seconds, carry the rest of the clip.
        Run(tape, Instruments.ElectricPiano, "C3 G3 E4 C5 G5 C6", 0.012f, at: 0.56f, held: 1.2f, level: 0.42f);
        Run(tape, Instruments.Celesta, "C6 E6 G6 A6 C7 E7", 0.07f, at: 0.62f, level: 0.25f, pan: 0.4f);
        tape.Add(Drums.Ride(), at: 0.56f, level: 0.25f, pan: -0.3f, room: 0.3f);
    }

    private static void Star(Tape tape, string notes, float pan)
    {
        // The drum gives the three stars a common attack. Their notes climb, their loudness grows
        // by 1 dB a star, and their pans run from left to right.
        tape.Add(Drums.Conga(), level: 0.4f);
        Run(tape, Instruments.Celesta, notes, 0.04f, held: 0.25f, pan: pan);
    }

    /// <summary>A small crowd, each with their own hands and pace, thinning out towards the end.</summary>
    private static void Applause(Tape tape)
    {
        var random = new Random(12);
        for (int person = 0; person < 18; person++)
        {
            float hertz = 800 + 1400 * random.NextSingle();
            float pace = 0.17f + 0.1f * random.NextSingle();
            float pan = random.NextSingle() * 1.6f - 0.8f;
            // People stop at different moments in the second half, between 1.3 and 2.6 seconds, so
            // the crowd thins gradually.
            float stop = tape.Length * (0.5f + 0.5f * random.NextSingle());
            // The pace is varied by up to a tenth at every clap, so nobody claps like a machine
            // and the crowd doesn't fall into step.
            for (float at = 0.35f * random.NextSingle(); at < stop; at += pace * (0.9f + 0.2f * random.NextSingle()))
            {
                // A fresh seed for each clap keeps the noise from repeating, while the person's
                // own hertz keeps their hands recognisable.
                float[] clap = Signal.Noise(0.07f, random.Next()).BandPass(hertz, 1.6f).Decay(0.011f).Fade(0.0005f, 0.02f);
                // Claps also weaken with time, down to 0.4 of their level at the very end.
                tape.Add(clap, at, (0.5f + 0.5f * random.NextSingle()) * (1 - 0.6f * at / tape.Length), pan, room: 0.4f);
            }
        }
    }
}
