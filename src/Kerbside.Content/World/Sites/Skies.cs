/*
 * Makes the Lighting that SiteStage adds to a site's root. Over starts from a preset, Indoors for
 * a deck and otherwise Outdoors by scene, then fills in the sun's direction, the start of the haze
 * and the ground height. Each call makes a new Lighting, so sites don't share one. What a preset
 * leaves out keeps the default of Lighting.
 */
using static Kerbside.Game.GamingSceneType;

namespace Kerbside.Content;

/// <summary>Each scene's time of day and weather.</summary>
internal static class Skies
{
    /// <summary>Metres: far enough that the preview camera sees a level in its full colours.</summary>
    private const float ClearAir = 70;

    /// <summary>Sunlight thrown back by the pavements, which keeps the shady side of a street cheerful.</summary>
    private static readonly Color Bounce = Color.Hex(0xC8BCA8);

    /// <summary>
    /// Gives a rotation, not a direction: Over turns +Z by it. City_18x18 has no arm of its own and
    /// takes the last one.
    /// </summary>
    public static Quaternion SunIn(GamingSceneType scene) => scene switch
    {
        Mall_18x18 => Rotations.Euler(58, -35, 0),
        CityDusk_18X18 => Rotations.Euler(27, 62, 0),
        City_36x36 => Rotations.Euler(54, 28, 0),
        CityPlot => Rotations.Euler(42, -48, 0),
        Dunes => Rotations.Euler(44, 65, 0),
        _ => Rotations.Euler(48, 50, 0),
    };

    public static Lighting Over(Site site)
    {
        // The kind is tested before the scene, so the deck gets indoor light although its scene,
        // Mall_18x18, has an outdoor preset for its other sites.
        var lighting = site.Kind == SiteKind.Deck ? Indoors() : Outdoors(site.Scene);
        // This and the next two are set after the preset is made, so a preset can't override them.
        lighting.SunDirection = SunIn(site.Scene).Rotate(Vector3.UnitZ);
        lighting.HazeStart = ClearAir;
        // Null on sites without dunes. The test is written out because ?. can't yield a method
        // group.
        lighting.GroundHeight = site.Dunes == null ? null : site.Dunes.HeightAt;
        return lighting;
    }

    private static Lighting Indoors() => new()
    {
        SunColor = Color.Hex(0xF0F4FF),
        SunStrength = 0.45f,
        SkyLight = Color.Hex(0xA0A6B4),
        GroundLight = Color.Hex(0xB0B2B8),
        ContactShade = 0.85f,
    };

    private static Lighting Outdoors(GamingSceneType scene) => scene switch
    {
        CityDusk_18X18 => new()
        {
            SunColor = Color.Hex(0xFFAC74),
            SunStrength = 0.36f,
            SkyLight = Color.Hex(0x6678AC),
            GroundLight = Color.Hex(0x6C5866),
            Zenith = Color.Hex(0x242C6C),
            Horizon = Color.Hex(0xE8907C),
            CloudColor = Color.Hex(0xD884A0),
            HazeEnd = 520,
        },
        Mall_18x18 => new() { Zenith = Color.Hex(0x2C8CE4), GroundLight = Bounce, Clouds = 0.22f },
        City_36x36 => new()
        {
            SunColor = Color.Hex(0xFFF4E4),
            SkyLight = Color.Hex(0x9CACCC),
            GroundLight = Bounce,
            Horizon = Color.Hex(0xC4D8EC),
        },
        CityPlot => new()
        {
            SunColor = Color.Hex(0xFFE6C0),
            SunStrength = 1.08f,
            GroundLight = Bounce,
            Horizon = Color.Hex(0xE4E2DA),
            Clouds = 0.58f,
        },
        Dunes => new()
        {
            SunColor = Color.Hex(0xFFE8C4),
            SunStrength = 1.1f,
            SkyLight = Color.Hex(0xA4A4C0),
            GroundLight = Color.Hex(0xD0A880),
            Horizon = Color.Hex(0xF4E0C4),
            Clouds = 0.12f,
        },
        _ => new() { GroundLight = Bounce },
    };
}
