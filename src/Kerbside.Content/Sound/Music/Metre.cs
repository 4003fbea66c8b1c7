namespace Kerbside.Content;

/// <summary>The pulse of a piece.</summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Beats">Beats in a bar.</param>
/// <param name="Swing">The part of a beat that its first quaver takes: 0.5 is straight.</param>
internal sealed record Metre(float Tempo, int Beats = 4, float Swing = 0.5f)
{
    /// <summary>Seconds from the start to a place counted in bars.</summary>
    public float TimeOf(float bars)
    {
        float beats = bars * Beats;
        float whole = MathF.Floor(beats);
        float part = beats - whole;
        float swung = part < 0.5f ? part * 2 * Swing : Swing + (part - 0.5f) * 2 * (1 - Swing);
        return (whole + swung) * 60 / Tempo;
    }
}
