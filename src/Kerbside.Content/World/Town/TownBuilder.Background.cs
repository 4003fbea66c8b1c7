namespace Kerbside.Content;

internal sealed partial class TownBuilder
{
    private const float LandLevel = -0.04f;
    private const float LandRadius = 420;
    private const float InfillRadius = 112;
    private const float InfillSpacing = 21;

    /// <summary>Within this distance of the middle nothing may reach up to the circling preview camera.</summary>
    private const float LowRiseRadius = 62;

    private readonly List<Rect> _claimed = [];

    /// <summary>Keeps the background off an area of the current frame.</summary>
    private void Claim(Rect area)
    {
        var (a, b) = (m.ToWorld(area.Min), m.ToWorld(area.Max));
        _claimed.Add(Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)));
    }

    private void Claim(float length, float depth) => Claim(new Rect(-length / 2, 0, length, depth));

    /// <summary>Land out to the haze, filled wherever the frontages left room, and a skyline.</summary>
    private void Background(Rect hole)
    {
        var inner = hole.Grown(-0.5f);
        var near = Around(2 * m.Reach).Grown(district.IsWorks ? 16 : 50);
        Land(district.Land, inner, near, 15);
        Land(district.IsWorks ? Paving.Lawn : district.Land, near, near.Grown(LandRadius), 140);
        if (district.IsWorks)
        {
            Claim(near);
        }

        foreach (float x in ModelBuilder.Spread(2 * InfillRadius, InfillSpacing))
        {
            foreach (float z in ModelBuilder.Spread(2 * InfillRadius, InfillSpacing))
            {
                var plot = new Rect(x - 8, z - 8, 16, 16);
                if (plot.Center.Length() < InfillRadius && !_claimed.Exists(plot.Overlaps))
                {
                    m.Put(_ => Infill(plot.Center.Length()), x, z, m.Dice.Next(4) * 90, LandLevel);
                }
            }
        }

        for (int bearing = 0; bearing < 360; bearing += 9)
        {
            using var frame = m.At(0, 0, bearing + m.Dice.Range(-3, 3), LandLevel);
            m.Put(
                _ => Tower(m.Dice.Range(16, 26), district.TowerHeight * m.Dice.Range(0.4f, 1)),
                0,
                m.Dice.Range(130, 175),
                -bearing);
            if (bearing % 27 == 0)
            {
                m.Put(thing => Rocks.Hill(thing, m.Dice.Range(80, 110), m.Dice.Range(24, 46)), 0, 280);
            }
        }
    }

    private void Land(Paving land, Rect inner, Rect outer, float cell)
    {
        Rect[] strips =
        [
            Rect.FromCorners(outer.Min, new(outer.Max.X, inner.Y)),
            Rect.FromCorners(new(outer.X, inner.Max.Y), outer.Max),
            Rect.FromCorners(new(outer.X, inner.Y), new(inner.X, inner.Max.Y)),
            Rect.FromCorners(new(inner.Max.X, inner.Y), new(outer.Max.X, inner.Max.Y)),
        ];
        foreach (var strip in strips)
        {
            // The overlap closes the hairlines where grids of different pitch meet.
            m.Pave(land.Surface, land.Colour, strip.Grown(0.02f), LandLevel, cell);
        }
    }

    private void Infill(float distance)
    {
        if (m.Dice.Chance(district.Greenery))
        {
            foreach (float x in (float[])[-4, 4])
            {
                m.Put(Plants.FarTree, x, m.Dice.Range(-5, 5), m.Dice.Range(0, 90), scale: m.Dice.Range(1.2f, 1.8f));
            }
        }
        else if (district.IsHighRise)
        {
            Tower(16, distance < LowRiseRadius ? 21 : district.TowerHeight * m.Dice.Range(0.25f, 0.7f));
        }
        else
        {
            using var frame = m.At(0, -5);
            Windowed(district.Walls, new(15, 6 + 3 * m.Dice.Next(2), 10), out float height);
            Gable(15, 10, height, Hues.Chalk);
        }
    }

    private void Tower(float width, float height)
    {
        using var frame = m.At(0, -width / 2);
        Windowed(
            district.IsHighRise ? [.. district.Walls, 0xA8D0D8, 0xC8A890] : district.Walls,
            new(width, height, width),
            out height);
        m.Block(0x8C9098, new(0, height, width / 2), new(width + 0.4f, 0.6f, width + 0.4f));
        m.Block(Hues.Cement, new(width / 8, height, width / 2), new(width / 2.5f, 3.5f, width / 3));
    }

    /// <summary>A distant building, whose windows are in its texture. It stands behind Z = 0 and ends on a whole floor.</summary>
    private void Windowed(uint[] colours, Vector3 size, out float height)
    {
        height = MathF.Ceiling(size.Y / FloorHeight) * FloorHeight;
        var surface =
            m.LightsOn ? Surface.LitFlats : district.IsHighRise && m.Dice.Chance(0.55f) ? Surface.CurtainWall : Surface.Flats;
        uint colour = surface == Surface.Flats ? m.Dice.Pick(colours) : m.Dice.Pick(Easel.White, 0xD0E8F0u, 0xC4D0E4u);
        m.Block(colour, new(0, 0, size.Z / 2), size with { Y = height }, surface);
    }
}
