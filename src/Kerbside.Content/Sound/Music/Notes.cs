namespace Kerbside.Content;

/// <summary>Pitches as semitone numbers: middle C, "C4", is 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";

    public static float Hertz(int pitch) => 440 * MathF.Pow(2, (pitch - 69) / (float)Octave);

    public static float Hertz(string name) => Hertz(Parse(name));

    /// <summary>Reads a name such as "F#5" or "Bb3".</summary>
    public static int Parse(string name) => ReadLetter(name, out string octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat at the start of <paramref name="text"/>, as semitones above C.</summary>
    public static int ReadLetter(string text, out string rest)
    {
        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        int natural = Letters.IndexOf(text[0]);
        rest = text[(1 + Math.Abs(accidental))..];
        return natural >= 0 ? natural + accidental : throw new FormatException($"\"{text}\" does not start with a note.");
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
