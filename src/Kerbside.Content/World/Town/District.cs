namespace Kerbside.Content;

/// <summary>The character of one part of town.</summary>
/// <param name="Walk">The pavements.</param>
/// <param name="Land">The ground between buildings.</param>
/// <param name="Walls">Colours of rendered walls.</param>
/// <param name="Floors">The fewest floors of a street building; some have one more.</param>
/// <param name="TowerHeight">Metres of the tallest block on the skyline.</param>
/// <param name="Greenery">The share of the background that is trees, 0..1.</param>
internal sealed record District(
    Paving Walk, Paving Land, uint[] Walls, int Floors, float TowerHeight, float Greenery, Action<ModelBuilder> Lamp)
{
    private static readonly uint[] Pastels = [0xFCDC90, 0xF4B094, 0xB0E0CC, 0xFCF4E0, 0xA4CCF0, 0xFCE8B4, 0xF4C8C4];
    private static readonly uint[] Stones = [0xF0DCB8, 0xC8D0DC, 0xF4ECDC, 0xDCB498, 0xB4C8C8];

    public bool IsHighRise => Floors > 3;

    public bool IsWorks => Walk.IsLoose;

    public static District Of(GamingSceneType scene) => scene switch
    {
        GamingSceneType.Mall_18x18 => new(new(Surface.Setts, 0xE8D0B0), Paving.Lawn, Pastels, 2, 22, 0.7f, StreetProps.Lamp),
        GamingSceneType.CityDusk_18X18 =>
            new(new(Surface.Flagstones, 0xC4BCB8), Paving.Lawn, Pastels, 2, 44, 0.35f, StreetProps.Lantern),
        GamingSceneType.City_36x36 =>
            new(new(Surface.Flagstones, 0xCCCED2), Paving.Concrete, Stones, 4, 95, 0.05f, StreetProps.Lamp),
        GamingSceneType.CityPlot => new(new(Surface.Dirt, 0xC4B498), Paving.Dirt, Stones, 2, 52, 0.45f, StreetProps.Lamp),
        _ => new(new(Surface.Flagstones, 0xE0D6C4), Paving.Lawn, Pastels, 2, 24, 0.5f, StreetProps.Lantern),
    };
}
