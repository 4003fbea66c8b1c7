namespace Kerbside.Engine;

/// <summary>The tint of a control in each state.</summary>
public sealed record ControlColors
{
    public static ControlColors Default { get; } = new();

    /// <summary>The same in every state.</summary>
    public static ControlColors Plain { get; } =
        new() { Highlighted = Color.White, Pressed = Color.White, Disabled = Color.White };

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = new(1.12f, 1.12f, 1.12f);

    public Color Pressed { get; init; } = new(0.84f, 0.84f, 0.84f);

    public Color Disabled { get; init; } = new(0.62f, 0.62f, 0.62f, 0.7f);

    public float Multiplier { get; init; } = 1;

    /// <summary>In unscaled seconds.</summary>
    public float FadeDuration { get; init; } = 0.08f;

    /// <summary>The state's colour times the multiplier.</summary>
    public Color TintFor(ControlState state) => Color.FromVector(Multiplier * (state switch
    {
        ControlState.Normal => Normal,
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Color.Black,
    }).ToVector());
}
