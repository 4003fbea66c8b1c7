namespace Kerbside.Content;

/// <summary>A chord symbol such as "Fmaj7", voiced for the bass and for one hand.</summary>
internal sealed class Chord
{
    private const int LowestBass = 33;

    /// <summary>Every chord is folded into the octave from here, so that one leads smoothly to the next.</summary>
    private const int LowestVoice = 55;

    private readonly int[] _intervals;

    public Chord(string symbol)
    {
        Root = Notes.Above(LowestBass, Notes.ReadLetter(symbol, out string quality));

        // The third and the fifth come first. Where there is a ninth, the root is left to the bass.
        _intervals = quality switch
        {
            "" => [4, 7, 0],
            "6" => [4, 7, 9, 2],
            "7" => [4, 7, 10, 0],
            "9" => [4, 7, 10, 2],
            "maj7" => [4, 7, 11, 2],
            "sus" => [5, 7, 10, 2],
            "m6" => [3, 7, 9, 0],
            "m7" => [3, 7, 10, 0],
            "m7b5" => [3, 6, 10, 0],
            _ => throw new FormatException($"Unknown chord \"{symbol}\"."),
        };
        Voicing = [.. _intervals.Select(interval => Notes.Above(LowestVoice, Root + interval)).Order()];
    }

    /// <summary>In the bass's range, as are <see cref="Third"/> and <see cref="Fifth"/>.</summary>
    public int Root { get; }

    public int Third => Root + _intervals[0];

    public int Fifth => Root + _intervals[1];

    /// <summary>From the lowest note up.</summary>
    public int[] Voicing { get; }

    /// <summary>The voicing's notes counted from 0, going on into the next octave.</summary>
    public int Tone(int index) => Voicing[index % Voicing.Length] + Notes.Octave * (index / Voicing.Length);
}
