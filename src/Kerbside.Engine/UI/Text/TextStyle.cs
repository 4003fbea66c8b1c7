namespace Kerbside.Engine;

/// <summary>How a text is set. The members mean what those of <see cref="Text"/> do.</summary>
public readonly record struct TextStyle(float FontSize)
{
    public float MinFontSize { get; init; }

    public bool Bold { get; init; }

    public Alignment Alignment { get; init; } = Alignment.Center;

    public bool Wraps { get; init; } = true;

    public float LineSpacing { get; init; } = 1.25f;

    public bool RichText { get; init; } = true;

    /// <inheritdoc cref="Fonts.Language"/>
    public string Language { get; init; } = "en";
}
