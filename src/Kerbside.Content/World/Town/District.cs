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
    private static readonly uint[] Pastels = [0xF4D490, 0xEEA890, 0xA8D0C0, 0xF2E8D4, 0x9CC0E0, 0xE8B8B8];
    private static readonly uint[] Stones = [0xD8D0C0, 0xB8BCC4, 0xE4DCCC, 0x9CA8B4];

    public bool IsHighRise => Floors > 3;

    public static District Of(GamingSceneType scene) => scene switch
    {
        GamingSceneType.Mall_18x18 => new(new(Surface.Setts, 0xE8D0B0), Paving.Lawn, Pastels, 2, 22, 0.7f, StreetProps.Lamp),
        GamingSceneType.CityDusk_18X18 =>
            new(new(Surface.Flagstones, 0xC4BCB8), Paving.Lawn, Pastels, 2, 44, 0.35f, StreetProps.Lantern),
        GamingSceneType.City_36x36 => new(new(Surface.Flagstones, 0xCCCED2), Paving.Concrete, Stones, 4, 95, 0.05f, StreetProps.Lamp),
        GamingSceneType.CityPlot => new(new(Surface.Dirt, 0xB0A490), Paving.Dirt, Stones, 3, 52, 0.2f, StreetProps.Lamp),
        _ => new(new(Surface.Flagstones, 0xE0D6C4), Paving.Lawn, Pastels, 2, 24, 0.5f, StreetProps.Lantern),
    };
}
