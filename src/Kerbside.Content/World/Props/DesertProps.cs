/*
 * Shapes desert props through ModelBuilder, standing on the origin. Blocks and sheets are only
 * drawn; what a car can hit is the single collider that each method adds at its end.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>What a desert rally leaves along its route.</summary>
internal static class DesertProps
{
    private const uint Canvas = 0xEADCC0;

    public static void RouteFlag(ModelBuilder m)
    {
        // Sinking the foot to -0.4 keeps it buried where the ground dips. The top is then at 2.4,
        // level with the flag and the collider.
        m.Block(Chalk, new(0, -0.4f, 0), new(0.08f, 2.8f, 0.08f));
        m.Block(Red, new(0, -0.4f, 0), new(0.14f, 1.1f, 0.14f));
        m.Sheet(Surface.Plain, Red, new(0, 1.8f, 0), new(0, 2.4f, 0), new(0.75f, 2.05f, 0.2f), new(0.75f, 2, 0.2f));
        m.RoundSolid(0.08f, 2.4f);
    }

    public static void Tent(ModelBuilder m)
    {
        m.Block(Canvas, new(0, -0.4f, 0), new(4, 1.9f, 3));
        m.Plain(Canvas).Frustum(new(0, 1.5f, 0), new(4, 3), new(4, 0), 0.62f);
        // The doorway lies 0.02 in front of the wall at Z -1.5, since in the same plane the two
        // would flicker.
        m.Plain(Soil).Quad(new(-0.6f, 0, -1.52f), new(-0.3f, 1.4f, -1.52f), new(0.3f, 1.4f, -1.52f), new(0.6f, 0, -1.52f));
        uint colour = m.Dice.Pick(Red, Teal);
        m.Put(roof => StreetProps.Awning(roof, colour, 4.2f, 1.6f, 2.2f), 0, 0);
        m.Put(roof => StreetProps.Awning(roof, colour, 4.2f, 1.6f, 2.2f), 0, 0, 180);
        m.Solid(new(4, 2.1f, 3));
    }
}
