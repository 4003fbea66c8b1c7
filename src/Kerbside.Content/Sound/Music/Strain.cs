namespace Kerbside.Content;

/// <summary>Eight bars of a tune, with "|" between the bars.</summary>
/// <param name="Chords">Chord symbols; those of one bar share it equally.</param>
/// <param name="Melody">Notes such as "E5", a quaver long, or "E5:3", three quavers long. "-" is a rest.</param>
internal sealed record Strain(string Chords, string Melody)
{
    public const int Bars = 8;

    /// <summary>Four bars followed by four others, as when a tune is repeated with another ending.</summary>
    public static Strain operator +(Strain first, Strain second) =>
        new($"{first.Chords}|{second.Chords}", $"{first.Melody}|{second.Melody}");
}
