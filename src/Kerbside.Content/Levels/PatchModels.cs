/*
 * Makes the model of one ground patch, centred on its spot. Of sets up a frame there that lasts
 * until the shape is finished, so Flush and Bed work in the patch's own coordinates. Paving and
 * dug earth lie flat inside a rim, while a bed is raised, solid and planted by dice on a loose
 * grid.
 */
namespace Kerbside.Content;

/// <summary>The shapes of the <see cref="GroundPatch"/>es.</summary>
internal static class PatchModels
{
    private const float BedHeight = 0.3f;
    private const float Edging = 0.22f;

    /// <summary>Above the site's cracks and stains, and below paint.</summary>
    private const float Lift = 0.012f;

    public static Model Of(LevelFile.Patch patch) => ModelBuilder.Make($"{patch.Spot}", lightsOn: false, m =>
    {
        using var frame = m.At(patch.Spot.X, patch.Spot.Z, patch.Spot.Yaw);
        var area = Rect.FromCorners(-patch.Size / 2, patch.Size / 2);
        switch (patch.Kind)
        {
            case GroundPatch.Paving:
                Flush(m, area, Surface.Flagstones, 0xD8CDBC, Hues.Stone);
                break;
            case GroundPatch.Dig:
                Flush(m, area, Surface.Dirt, 0xA07C58, Hues.Soil);
                break;
            // Lawn and Grove both come here, and so would a kind added to GroundPatch without a
            // case of its own.
            default:
                Bed(m, area, withTrees: patch.Kind == GroundPatch.Grove);
                break;
        }
    });

    private static void Flush(ModelBuilder m, Rect area, Surface surface, uint colour, uint rim)
    {
        m.Block(rim, default, new(area.Width, 2 * Lift, area.Height));
        // The rim takes at most a quarter of the narrower side: a patch 0.6 wide gets 0.15 instead
        // of 0.22, which leaves 0.3 for the surface.
        m.Pave(surface, colour, area.Grown(-MathF.Min(Edging, MathF.Min(area.Width, area.Height) / 4)), 3 * Lift);
    }

    private static void Bed(ModelBuilder m, Rect area, bool withTrees)
    {
        // Centred at 0.1 and 0.4 high, so it reaches from 0.1 below the ground up to BedHeight.
        m.Plain(Hues.Stone).BevelledBox(new(0, BedHeight / 2 - 0.05f, 0), new(area.Width, BedHeight + 0.1f, area.Height), 0.06f);
        m.Solid(new(area.Width, 0.8f, area.Height));
        float narrow = MathF.Min(area.Width, area.Height);
        m.Pave(Surface.Grass, Hues.Lawn, area.Grown(-MathF.Min(Edging, narrow / 4)), BedHeight + Lift);

        float spacing = narrow > 5 ? 3.6f : 2.4f;
        // Cutting off no more than half the narrower side keeps Min from passing Max, which Clamp
        // needs. A bed up to 2 metres wide is planted along its middle line.
        var room = area.Grown(-MathF.Min(1, narrow / 2));
        foreach (var (column, x) in ModelBuilder.Spread(area.Width, spacing).Index())
        {
            foreach (var (row, z) in ModelBuilder.Spread(area.Height, spacing).Index())
            {
                var stray = new Vector2(m.Dice.Range(-0.2f, 0.2f), m.Dice.Range(-0.2f, 0.2f)) * spacing;
                var at = Vector2.Clamp(new Vector2(x, z) + stray, room.Min, room.Max);
                using var plot = m.At(at.X, at.Y, m.Dice.Range(0, 360), BedHeight);
                // In a grove, every other square gets a tree with a chance of 0.7, a shrub with
                // 0.3 * 0.65 = 0.195, and flowers otherwise.
                if (withTrees && (column + row) % 2 == 0 && m.Dice.Chance(0.7f))
                {
                    m.Put(Plants.Tree, 0, 0, scale: m.Dice.Range(0.62f, 0.82f));
                }
                else if (m.Dice.Chance(0.65f))
                {
                    m.Put(Plants.Shrub, 0, 0, scale: MathF.Min(narrow / 2, m.Dice.Range(0.75f, 1.2f)));
                }
                else
                {
                    Flowers(m, MathF.Min(0.6f, narrow / 4));
                }
            }
        }
    }

    private static void Flowers(ModelBuilder m, float radius)
    {
        uint colour = m.Dice.Pick(0xFF6C8Cu, 0xFFD84Cu, Hues.Chalk, 0xB890F0u);
        m.On(Surface.Leaves, 0x4C9448).Lathe([new(radius * 1.2f, 0), new(radius * 0.9f, 0.14f), new(0, 0.17f)], 6);
        for (int i = 0; i < 7; i++)
        {
            // The square root spreads the blossoms evenly over the disc, from its centre to about
            // 0.93 of the radius. With 7 for 7f the division would give 0 each time.
            var place = Rotations.Yaw(i * 137).Rotate(new Vector3(0, 0.16f, radius * MathF.Sqrt(i / 7f)));
            m.Plain(colour).Frustum(place, new(0.17f), default, 0.1f);
        }
    }
}
