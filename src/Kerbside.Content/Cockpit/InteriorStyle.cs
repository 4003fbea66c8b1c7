namespace Kerbside.Content;

/// <summary>The materials of one interior series. Its name starts the names of its pictures in the interior table.</summary>
/// <param name="Body">What the lever's plate and the dials' housing are covered with.</param>
/// <param name="Metal">Bezels and trim.</param>
/// <param name="Face">The ground of a dial.</param>
/// <param name="Figures">What is printed on that ground.</param>
/// <param name="Accent">Needles, stitching and lit letters.</param>
internal sealed record InteriorStyle(
    string Name, Ink Body, Ink Metal, Ink Face, uint Figures, uint Accent, Action<Sketch> Wheel, Action<Sketch> Knob)
{
    public static Ink Chrome { get; } = new(0xFFFFFF, 0xC3CCD8, 0x6B7686, 0xDDE4EC, 0x8792A2);

    public static Ink Aluminium { get; } = new(0xDDE2E8, 0xA9B1BC, 0x8A93A0);

    public static Ink Gold { get; } = new(0xFFF3C4, 0xEBC25C, 0xA9761E, 0xF4D784, 0xB98528);

    public static Ink Plastic { get; } = new(0x434B58, 0x272D37, 0x1A1E26);

    public static Ink Carbon { get; } = new(0x2C2F36, 0x121317);

    public static Ink Walnut { get; } = new(0xA8642F, 0x7C421C, 0x95552A, 0x5E2F13);

    public static Ink WhiteLeather { get; } = new(0xFFFDF8, 0xF0E9DC, 0xD5CAB6);

    public static Ink Midnight { get; } = new(0x241F52, 0x0C0B24);

    public static IReadOnlyList<InteriorStyle> All { get; } =
    [
        new("Classic", Plastic, Aluminium, new(0x0B0F16, 0x1A2230), 0xF4F7FB, 0xFFB02E, Wheels.Classic, Knobs.Classic),
        new("Heritage", Walnut, Chrome, new(0xEFE2C0, 0xFCF5E0), 0x3B2A1A, 0xD8432F, Wheels.Heritage, Knobs.Heritage)
        {
            IsWood = true,
        },
        new("Sport", Carbon, new(0x767D89, 0x2A2E36), new(0x08090C, 0x30100F), 0xFFFFFF, 0xFF3B36, Wheels.Sport, Knobs.Sport)
        {
            IsStitched = true,
        },
        new("Rally", Aluminium, Carbon, new(0xE4E8EC, 0xFFFFFF), 0x15181D, 0xFFCE1F, Wheels.Rally, Knobs.Rally)
        {
            IsBolted = true,
            Needle = 0xF2541B,
        },
        new("Neon", Midnight, new(0x4A3FA8, 0x1A1647), new(0x04030F, 0x130F38), 0xBFF6FF, 0x2EE6FF, Wheels.Neon, Knobs.Neon)
        {
            Glows = true,
            Needle = 0xFF4FD8,
        },
        new("Royal", WhiteLeather, Gold, new(0x0D1838, 0x1E3268), 0xF6DE9A, 0xE9BC4E, Wheels.Royal, Knobs.Royal)
        {
            IsStitched = true,
        },
    ];

    public uint Needle { get; init; } = Accent;

    public bool IsWood { get; init; }

    public bool IsStitched { get; init; }

    public bool IsBolted { get; init; }

    public bool Glows { get; init; }
}
