namespace Kerbside.Content;

/// <summary>
/// Plays the parts of a piece onto a tape, strain by strain. An accompaniment is a pattern that repeats: each character
/// is an equal share of a bar, "-" holds the note before, "." is silence and "|" starts another bar.
/// </summary>
internal sealed class Arrangement(Tape tape, Metre metre)
{
    private const float StrumSeconds = 0.011f;

    /// <summary>Each note that has been played, kept on the tape, so that the instrument's own copy dies young.</summary>
    private readonly Dictionary<(Instrument, int Pitch, int Centiseconds), Tape.Take> _notes = [];
    private readonly Random _touch = new(1);
    private Chord[][] _chords = [];
    private string _melody = "";
    private int _firstBar = -Strain.Bars;

    /// <summary>
    /// A looping piece. Each strain of <paramref name="form"/> gets its parts from <paramref name="arrange"/>, by its
    /// index.
    /// </summary>
    public static AudioClip Piece(string name, Metre metre, Strain[] form, Action<Arrangement, int> arrange) =>
        Tape.LoopOnDemand(name, metre.TimeOf(form.Length * Strain.Bars), loudness: -15, tape =>
        {
            var arrangement = new Arrangement(tape, metre);
            for (int i = 0; i < form.Length; i++)
            {
                arrangement.Begin(form[i]);
                arrange(arrangement, i);
            }
        });

    public void Melody(Player player, int octaves = 0)
    {
        int quaversInBar = metre.Beats * 2;
        int quaver = 0;
        foreach (string bar in BarsOf(_melody))
        {
            int barEnd = quaver + quaversInBar;
            foreach (string[] note in Words(bar).Select(word => word.Split(':')))
            {
                int length = note.Length > 1 ? int.Parse(note[1]) : 1;
                if (note[0] != "-")
                {
                    int pitch = Notes.Parse(note[0]) + octaves * Notes.Octave;
                    Play(player, pitch, (float)quaver / quaversInBar, (float)length / quaversInBar, length > 1 ? 1 : 0.85f);
                }

                quaver += length;
            }

            if (quaver != barEnd)
            {
                throw new FormatException($"\"{bar}\" does not fill a bar.");
            }
        }
    }

    /// <summary>Strums the chord on each "x", and more softly on each "o".</summary>
    public void Chords(Player player, string pattern)
    {
        foreach (var (symbol, start, length) in Strokes(pattern))
        {
            foreach (var (index, pitch) in ChordAt(start).Voicing.Index())
            {
                Play(player, pitch, start, length, AccentOf(symbol), index * StrumSeconds);
            }
        }
    }

    /// <summary>Holds each chord for as long as it lasts, spread across the stage.</summary>
    public void Pad(Player player)
    {
        foreach (var (bar, chords) in _chords.Index())
        {
            foreach (var (place, chord) in chords.Index())
            {
                foreach (var (index, pitch) in chord.Voicing.Index())
                {
                    var seat = player with { Pan = index % 2 == 0 ? -0.6f : 0.6f };
                    Play(seat, pitch, bar + (float)place / chords.Length, 1f / chords.Length);
                }
            }
        }
    }

    /// <summary>Picks the chord's notes, which the pattern numbers from 0 upwards, and lets each ring into the next.</summary>
    public void Arpeggio(Player player, string pattern, int octaves = 0)
    {
        foreach (var (symbol, start, length) in Strokes(pattern))
        {
            Play(player, ChordAt(start).Tone(symbol - '0') + octaves * Notes.Octave, start, length * 1.5f);
        }
    }

    /// <summary>"1", "3", "5" and "8" are the chord's degrees; "n" leads up to the next root from a semitone below.</summary>
    public void Bass(Player player, string pattern)
    {
        foreach (var (symbol, start, length) in Strokes(pattern))
        {
            var chord = ChordAt(start);
            bool chordIsNew = chord != ChordAt(Math.Max(0, start - 0.01f));
            int pitch = symbol switch
            {
                _ when chordIsNew => chord.Root,
                '3' => chord.Third,
                '5' => chord.Fifth,
                '8' => chord.Root + Notes.Octave,
                'n' when start + length < Strain.Bars => ChordAt(start + length).Root - 1,
                _ => chord.Root,
            };
            Play(player, pitch, start, length, symbol == '1' ? 1 : 0.8f);
        }
    }

    /// <summary>Strikes on each "x", and more softly on each "o".</summary>
    public void Drum(float[] stroke, string pattern, float level, float pan = 0, float room = 0.1f)
    {
        var kept = tape.Keep(stroke);
        foreach (var (symbol, start, _) in Strokes(pattern))
        {
            tape.Add(kept, metre.TimeOf(_firstBar + start), level * AccentOf(symbol) * Touch(), pan, room);
        }
    }

    private static string[] Words(string bar) => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string[] BarsOf(string text) =>
        text.Split('|') is { Length: Strain.Bars } bars ? bars : throw new FormatException($"\"{text}\" is not a whole strain.");

    private static float AccentOf(char symbol) => symbol == 'o' ? 0.55f : 1;

    /// <summary>The pattern's strokes over the whole strain, with their starts and lengths in bars.</summary>
    private static IEnumerable<(char Symbol, float Start, float Length)> Strokes(string pattern)
    {
        string[] bars = pattern.Split('|');
        for (int bar = 0; bar < Strain.Bars; bar++)
        {
            string steps = bars[bar % bars.Length];
            foreach (var (step, symbol) in steps.Index().Where(step => step.Item is not ('-' or '.')))
            {
                int held = 1 + steps.Skip(step + 1).TakeWhile(next => next == '-').Count();
                yield return (symbol, bar + (float)step / steps.Length, (float)held / steps.Length);
            }
        }
    }

    private void Begin(Strain strain)
    {
        _firstBar += Strain.Bars;
        _melody = strain.Melody;
        _chords = [.. BarsOf(strain.Chords).Select(bar => Words(bar).Select(symbol => new Chord(symbol)).ToArray())];
    }

    private Chord ChordAt(float bars)
    {
        var chords = _chords[(int)bars];
        return chords[(int)(bars % 1 * chords.Length)];
    }

    /// <summary>No player strikes twice with quite the same force.</summary>
    private float Touch() => 0.86f + 0.14f * _touch.NextSingle();

    private void Play(Player player, int pitch, float start, float length, float accent = 1, float lateSeconds = 0)
    {
        float at = metre.TimeOf(_firstBar + start);
        int centiseconds = (int)((metre.TimeOf(_firstBar + start + length) - at) * 100 + 0.3f);
        var key = (player.Instrument, pitch, centiseconds);
        if (!_notes.TryGetValue(key, out var note))
        {
            _notes[key] = note = tape.Keep(player.Instrument(Notes.Hertz(pitch), centiseconds / 100f));
        }

        tape.Add(note, at + lateSeconds + 0.006f * _touch.NextSingle(), player.Level * accent * Touch(), player.Pan, player.Room);
    }
}
