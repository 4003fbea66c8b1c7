namespace Kerbside.Content;

/// <summary>The colours and measures of the interface. Sizes are logical pixels on a grid of 8.</summary>
internal static class Theme
{
    public const float HeadlineSize = 88;
    public const float TitleSize = 56;
    public const float HeadingSize = 40;
    public const float BodySize = 34;
    public const float NoteSize = 28;

    /// <summary>No text is designed smaller; only a long translation shrinks below it, rather than be cut.</summary>
    public const float SmallSize = 26;

    public const float Corner = 24;
    public const float Gap = 24;

    /// <summary>From the edge of a window or the screen to its content.</summary>
    public const float Margin = 48;

    public const float HeaderHeight = 112;
    public const float ButtonWidth = 344;
    public const float ButtonHeight = 96;

    /// <summary>What a row of buttons takes from the bottom of a window, margins included.</summary>
    public const float FooterHeight = Margin + ButtonHeight + Gap;

    public static Color Panel { get; } = Color.Hex(0x16202E);

    public static Color Raised { get; } = Color.Hex(0x223146);

    public static Color Well { get; } = Color.Hex(0x0E1622);

    public static Color Line { get; } = Color.Hex(0x3A4F6E);

    public static Color Backdrop { get; } = Color.Hex(0x07101F, 0.87f);

    public static Color Text { get; } = Color.Hex(0xF4F7FB);

    public static Color Quiet { get; } = Color.Hex(0x9FB0C5);

    /// <summary>Text on gold or green.</summary>
    public static Color Ink { get; } = Color.Hex(0x1B2230);

    /// <summary>The main action, stars and money.</summary>
    public static Color Gold { get; } = Color.Hex(0xFFC23C);

    /// <summary>Confirmed, parked, energy.</summary>
    public static Color Green { get; } = Color.Hex(0x3DD68C);

    /// <summary>Video offers and tickets.</summary>
    public static Color Blue { get; } = Color.Hex(0x4DA8FF);

    /// <summary>Danger and impacts.</summary>
    public static Color Red { get; } = Color.Hex(0xFF5A52);

    /// <summary>A disabled button dims but stays opaque, so that a dark label can still be read.</summary>
    public static ControlColors ButtonTints { get; } = new() { Disabled = new Color(0.56f, 0.58f, 0.64f) };

    /// <summary>The text colour that reads well on <paramref name="ground"/>.</summary>
    public static Color TextOn(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.6f ? Ink : Text;
}
