/*
 * Models the map's plants, hills and rocks round the origin, out of drums, balls and frustums
 * added to the ModelBuilder that is passed in. Broadleaf, Conifer and Peak hold shapes that
 * several public methods share with other colours or sizes. Variety comes from m.Dice, so the
 * order of the rolls is part of the result: adding or moving one changes what the later rolls
 * give.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The map's trees, crops and rocks.</summary>
internal static class Flora
{
    public const uint Snow = 0xF6FAFF;

    public static void Tree(ModelBuilder m) => Broadleaf(m, m.Dice.Pick(0x58A844u, 0x74BC44u, 0x44985Cu));

    public static void AutumnTree(ModelBuilder m) => Broadleaf(m, m.Dice.Pick(0xF08428u, 0xE0502Cu, 0xF4BC34u, 0xD86A24u));

    public static void CherryTree(ModelBuilder m) => Broadleaf(m, m.Dice.Pick(0xFFB0CCu, 0xF890B8u, 0xFFD4E2u));

    public static void AppleTree(ModelBuilder m)
    {
        m.Drum(Bark, 0.14f, 0.1f, 0.7f, sides: 5);
        m.Ball(0x58A844, 0.85f, y: 1.35f);
        // The crown's middle is at 1.35 and its radius is 0.85. The apples' middles lie about 0.75
        // from it, so each one pokes out a little, on the -Z side that the camera sees.
        foreach (var (x, y, z) in new[] { (-0.45f, 1.6f, -0.55f), (0.4f, 1.35f, -0.66f), (0.12f, 2, -0.35f) })
        {
            m.Ball(Red, 0.14f, x, y, z);
        }
    }

    public static void Poplar(ModelBuilder m)
    {
        m.Drum(Bark, 0.12f, 0.1f, 0.5f, sides: 5);
        // A squash above 1 stretches: 0.56 * 2.7 is about 1.51 each way from 1.8, so the crown
        // starts near 0.29 and hides the trunk's top at 0.5.
        m.Ball(m.Dice.Pick(0x3C8850u, 0x509C48u), 0.56f, y: 1.8f, squash: 2.7f);
    }

    public static void Pine(ModelBuilder m) => Conifer(m, snowy: false);

    public static void SnowyPine(ModelBuilder m) => Conifer(m, snowy: true);

    public static void Bush(ModelBuilder m)
    {
        // Rolled once and kept, so that both balls match.
        uint colour = m.Dice.Pick(0x58A844u, 0x4C9C54u, 0x80BC48u);
        m.Ball(colour, 0.48f, y: 0.25f);
        m.Ball(colour, 0.34f, 0.5f, 0.15f, -0.1f);
    }

    public static void Flowers(ModelBuilder m)
    {
        // Chalk is listed twice to come up more often. One roll colours the whole patch, while
        // each flower rolls its own X and Z.
        uint colour = m.Dice.Pick(Chalk, 0xFFD84Cu, 0xFF7C9Cu, Chalk, 0xC8A0FFu);
        for (int i = 0; i < 6; i++)
        {
            m.Plain(colour).Frustum(new(m.Dice.Range(-0.6f, 0.6f), 0.04f, m.Dice.Range(-0.6f, 0.6f)), new(0.17f), default, 0.09f);
        }
    }

    public static void Toadstool(ModelBuilder m)
    {
        m.Drum(Chalk, 0.12f, 0.1f, 0.25f, sides: 5);
        m.Drum(Red, 0.34f, 0.12f, 0.2f, y: 0.25f, sides: 7);
    }

    public static void Stones(ModelBuilder m)
    {
        m.Ball(m.Dice.Pick(0xA4A8B0u, 0x8C929Cu), 0.55f, y: 0.1f, squash: 0.75f);
        m.Ball(0xB8BAC0, 0.3f, 0.65f, 0.05f, -0.2f);
    }

    /// <summary>
    /// The profile runs from the rim in to the top at radius 0. The rim starts at -0.05, below the
    /// ground, so no gap shows under it.
    /// </summary>
    public static void Knoll(ModelBuilder m) =>
        m.Plain(m.Dice.Pick(0x7CB850u, 0x88C058u))
            .Lathe([new(4, -0.05f), new(3.1f, 0.9f), new(1.7f, 1.65f), new(0, 1.9f)], 11, 0);

    public static void Mountain(ModelBuilder m)
    {
        Peak(m, 4.6f, 6.4f);
        // The lower peak stands aside and 1 nearer the camera, turned by 25 so that the two
        // seven-sided shapes don't line up.
        m.Put(side => Peak(side, 3, 3.9f), 3.2f, -1, 25);
    }

    public static void Field(ModelBuilder m, uint earth, uint crop)
    {
        m.Mat(earth, 9, 6);
        foreach (float x in ModelBuilder.Spread(8.6f, 0.8f))
        {
            // Rows are 0.8 apart and 0.58 wide at the foot, which leaves 0.22 of earth showing
            // between them.
            m.On(Surface.Paint, crop).Frustum(new(x, 0, 0), new(0.58f, 5.6f), new(0.26f, 5.4f), 0.28f);
        }
    }

    public static void HayBale(ModelBuilder m) => m.Plain(0xF0C858).Cylinder(new(-0.4f, 0.42f, 0), new(0.4f, 0.42f, 0), 0.44f, 8);

    private static void Broadleaf(ModelBuilder m, uint colour)
    {
        m.Drum(Bark, 0.17f, 0.11f, 1.1f, sides: 5);
        m.Ball(colour, 1.05f, y: 1.85f, squash: m.Dice.Range(0.9f, 1.15f));
        m.Ball(colour, 0.62f, 0.7f, 1.35f, -0.3f);
    }

    private static void Conifer(ModelBuilder m, bool snowy)
    {
        uint colour = m.Dice.Pick(0x2C7A54u, 0x3C8C58u, 0x246C58u);
        m.Drum(Bark, 0.15f, 0.12f, 0.5f, sides: 5);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.45, 1.23 and 2.01 and are 1.35 high, so each reaches 0.57 into the
            // next and no trunk shows between.
            var (radius, y) = (1.05f - tier * 0.26f, 0.45f + tier * 0.78f);
            m.Drum(colour, radius, 0, 1.35f, y: y, sides: 7);
            if (snowy)
            {
                // At 0.42 up, the green cone has narrowed to about 0.69 of its radius. Snow at
                // 0.76 therefore lies outside it, and its tip ends 0.05 higher.
                m.Drum(Snow, radius * 0.76f, 0, 0.98f, y: y + 0.42f, sides: 7);
            }
        }
    }

    private static void Peak(ModelBuilder m, float radius, float height)
    {
        m.Drum(0x8490A8, radius, radius * 0.5f, height * 0.5f, sides: 7);
        // The snow begins at 0.49 of the height, slightly wider than the rock's top at 0.5, which
        // hides the seam. 0.49 + 0.51 brings the tip to the full height.
        m.Drum(Snow, radius * 0.52f, 0, height * 0.51f, y: height * 0.49f, sides: 7);
    }
}
