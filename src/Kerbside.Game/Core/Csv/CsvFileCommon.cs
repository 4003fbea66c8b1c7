namespace Kerbside.Game.Kelvora;

/// <summary>The characters that structure a tab-separated text, shared by its reader and its writer.</summary>
public abstract class CsvFileCommon
{
    private const int DelimiterIndex = 0;
    private const int QuoteIndex = 1;

    public char Delimiter
    {
        get => SpecialChars[DelimiterIndex];
        set => SpecialChars[DelimiterIndex] = value;
    }

    public char Quote
    {
        get => SpecialChars[QuoteIndex];
        set => SpecialChars[QuoteIndex] = value;
    }

    /// <summary>A cell that holds any of these must be quoted.</summary>
    protected char[] SpecialChars { get; } = ['\t', '"', '\r', '\n'];
}
