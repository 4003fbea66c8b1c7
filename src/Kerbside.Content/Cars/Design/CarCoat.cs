namespace Kerbside.Content;

/// <summary>What a part of a car is made of.</summary>
internal readonly record struct CarCoat(CarFinish Finish, Color Color)
{
    public static CarCoat Paint => new(CarFinish.Paint, Color.White);

    /// <summary>The gap between two panels.</summary>
    public static CarCoat Seam => new(CarFinish.Paint, Color.White.Shade(0.42f));

    public static CarCoat Black => Gloss(0x101216);

    public static CarCoat White => Gloss(0xF4F2EC);

    public static CarCoat Chrome => Gloss(0xD9DFE6);

    public static CarCoat Gold => Gloss(0xE0B04A);

    public static CarCoat Glass => Gloss(0x121C28);

    public static CarCoat Plastic => Matt(0x2A2D32);

    public static CarCoat Carbon => Matt(0x1D1F24);

    public static CarCoat Alloy => Matt(0xAEB5BD);

    /// <summary>An opening: an intake, a wheel well, a pipe's mouth.</summary>
    public static CarCoat Hollow => Matt(0x0B0C0E);

    public static CarCoat Lens => Lamp(0xEAF4FF);

    public static CarCoat Amber => Lamp(0xFFA424);

    public static CarCoat Gloss(uint rgb) => new(CarFinish.Gloss, Color.Hex(rgb));

    public static CarCoat Matt(uint rgb) => new(CarFinish.Matt, Color.Hex(rgb));

    public static CarCoat Lamp(uint rgb) => new(CarFinish.Lamp, Color.Hex(rgb));
}
