/*
 * Models the large buildings that stand out in a chapter, round the origin and with doors towards
 * -Z. Parts that turn are kept apart from what carries them: Wheel, Sails and TurbineBlades are
 * built with their axle at the origin, and the hub constants give the height for mounting them on
 * WheelStand, Windmill and TurbineMast. Sails and TurbineBlades both go through Blades, which
 * repeats one blade round the axle. Stacked parts share heights and radii, so a change to one
 * usually moves its neighbours.
 */
using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The buildings that a chapter is remembered by.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The rim's 3.1 and a car's 0.45 leave the lowest car 0.35 above the ground, just over the
    /// stand's 0.2 base.
    /// </summary>
    public const float WheelHub = 3.9f;
    public const float SailHub = 3.9f;
    public const float TurbineHub = 5.6f;

    public static void Church(ModelBuilder m)
    {
        m.Box(Chalk, 4, 2, 2.4f);
        m.Roof(Houses.Slate, 4.2f, 1.2f, 2.8f, 2);
        m.Windows(4, 2.4f, 0.8f);
        // The shift lasts to the end of the method, so the tower's parts are placed round the
        // tower's own middle. Anything for the nave has to come before this line.
        using var tower = m.At(-2.4f, -0.3f);
        m.Box(Chalk, 1.5f, 4, 1.5f);
        m.Plain(Houses.Slate).Frustum(new(0, 4, 0), new(1.8f), default, 2.2f);
        m.Patch(Bark, 0.7f, 1.2f, 0, 0, -0.77f);
        m.Plain(Yellow).Cylinder(new(0, 3.2f, -0.7f), new(0, 3.2f, -0.8f), 0.4f);
    }

    public static void WheelStand(ModelBuilder m)
    {
        m.Box(0xE8DCC4, 5, 0.2f, 2.2f);
        // Both legs meet at the hub but at Z 0.4, behind the wheel, which is built round Z 0.
        m.Rod(Chalk, new(-2, 0, 0.5f), new(0, WheelHub, 0.4f), 0.22f);
        m.Rod(Chalk, new(2, 0, 0.5f), new(0, WheelHub, 0.4f), 0.22f);
    }

    public static void Wheel(ModelBuilder m)
    {
        const int cars = 12;
        uint[] colours = [Red, Yellow, Blue, 0x3DD68C];
        m.Ball(Red, 0.4f);
        // Rim(12) falls on Rim(0), a full turn, so the last piece closes the ring without a
        // special case. Four colours go into twelve cars evenly, so no two neighbours match where
        // the ring closes.
        for (int i = 0; i < cars; i++)
        {
            m.Rod(Chalk, default, Rim(i), 0.09f);
            m.Rod(Chalk, Rim(i), Rim(i + 1), 0.14f);
            m.Rod(0xFF7C9C, Rim(i) * 0.6f, Rim(i + 1) * 0.6f, 0.1f);
            m.Ball(colours[i % colours.Length], 0.45f, Rim(i).X, Rim(i).Y, -0.2f);
        }

        static Vector3 Rim(int i) => new Vector3(float.CosPi(2f * i / cars), float.SinPi(2f * i / cars), 0) * 3.1f;
    }

    public static void BigTop(ModelBuilder m)
    {
        m.Drum(0xFFF0D4, 2.5f, 2.5f, 1.5f, sides: 16);
        // The canopy has the wall's 16 sides and is 0.4 wider. It peaks at 1.5 + 2 = 3.5, so the
        // pennant's foot at 3.4 is hidden inside.
        m.Canopy(m.Dice.Pick(Red, Blue, 0xE858A0u), Chalk, 2.9f, 2, 1.5f, 16);
        m.Patch(0x60284C, 1, 1.2f, 0, 0, -2.52f);
        m.Pennant(Yellow, 0, 3.4f);
    }

    public static void Lighthouse(ModelBuilder m)
    {
        m.Drum(0x9098A4, 2.2f, 1.6f, 0.8f, sides: 7);
        for (int band = 0; band < 4; band++)
        {
            // Each band's top radius is the next one's bottom radius (0.9, 0.8, 0.7), so the four
            // make one smooth taper from 1 to 0.6, ending at 4.8 under the gallery.
            m.Drum(band % 2 == 0 ? Chalk : Red, 1 - band * 0.1f, 0.9f - band * 0.1f, 1, y: 0.8f + band);
        }

        m.Drum(Iron, 0.9f, 0.9f, 0.14f, y: 4.8f);
        m.On(Surface.Glow, 0xFFE488).Cylinder(new(0, 4.9f, 0), new(0, 5.6f, 0), 0.48f);
        m.Drum(Red, 0.66f, 0, 0.6f, y: 5.6f);
    }

    public static void Crane(ModelBuilder m)
    {
        m.Box(Iron, 1.6f, 0.4f, 1.6f);
        m.Box(Yellow, 0.6f, 3.6f, 0.6f, y: 0.4f);
        m.Box(Orange, 1.3f, 0.9f, 1, y: 3.4f);
        m.Rod(Yellow, new(-1.2f, 4.1f, 0), new(3.4f, 5.2f, 0), 0.3f);
        // The cable ends at 3.2, just inside the container, whose top is 2.5 + 0.75 = 3.25.
        m.Rod(Iron, new(3.2f, 5.1f, 0), new(3.2f, 3.2f, 0), 0.06f);
        m.Box(Teal, 1.8f, 0.75f, 0.8f, 3.2f, 2.5f);
    }

    public static void Windmill(ModelBuilder m)
    {
        m.Drum(0xF8ECD4, 1.5f, 0.95f, 3.5f, sides: 8);
        m.Drum(Houses.Terracotta, 1.15f, 0, 1.4f, y: 3.5f, sides: 8);
        m.Patch(Bark, 0.6f, 1.1f, 0, 0, -1.52f);
    }

    /// <summary>
    /// The cloth spans X 0.05 to 0.75, to one side of the spar, so that the sails all trail the
    /// same way round.
    /// </summary>
    public static void Sails(ModelBuilder m) => Blades(m, 4, mesh =>
    {
        mesh.Paint(Color.Hex(Bark)).Box(new(0, 1.4f, 0), new(0.12f, 2.8f, 0.12f));
        mesh.Paint(Color.White).Box(new(0.4f, 1.75f, 0), new(0.7f, 2, 0.05f));
    });

    public static void TurbineMast(ModelBuilder m)
    {
        m.Drum(Chalk, 0.3f, 0.14f, TurbineHub, sides: 6);
        m.Box(Chalk, 0.4f, 0.4f, 0.9f, y: TurbineHub - 0.2f);
    }

    public static void TurbineBlades(ModelBuilder m) =>
        Blades(m, 3, mesh => mesh.Frustum(default, new(0.4f, 0.1f), new(0.08f, 0.05f), 2.6f));

    public static void Lookout(ModelBuilder m)
    {
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            m.Rod(Timber, new(x, 0, z), new(x * 0.6f, 3.6f, z * 0.6f), 0.18f);
            // The negative factor takes each brace from one leg's foot over to the other side, so
            // the pairs cross between the legs.
            m.Rod(Timber, new(x, 0.3f, z * 0.95f), new(x * -0.7f, 2.8f, z * 0.7f), 0.1f);
        }

        m.Box(0xA86C40, 1.9f, 1.2f, 1.9f, y: 3.6f);
        m.Windows(1.9f, 1.9f, 4);
        m.Roof(Red, 2.4f, 0.8f, 2.4f, 4.8f, ridge: 0);
    }

    public static void Pyramid(ModelBuilder m)
    {
        for (int step = 0; step < 7; step++)
        {
            // A step narrows to 6.15 - step and the next starts at 6 - step, which leaves a ledge
            // of 0.075 on each side. The seventh is yellow and closes to a point at 4.9.
            m.Plain(step == 6 ? Yellow : step % 2 == 0 ? 0xF0C47Cu : 0xE8B66Cu)
                .Frustum(new(0, step * 0.7f, 0), new(7 - step), new(step == 6 ? 0 : 6.15f - step), 0.7f);
        }
    }

    public static void Pagoda(ModelBuilder m)
    {
        m.Box(Stone, 4, 0.3f, 4);
        for (int tier = 0; tier < 4; tier++)
        {
            // Tiers rise by 1.35 while each roof ends 1.4 above its tier's floor, so the next tier
            // starts inside the roof. The top roof ends at 6.15, over the foot of the spire at 6.
            var (side, y) = (2.6f - tier * 0.48f, 0.3f + tier * 1.35f);
            m.Box(Red, side, 1.05f, side, y: y);
            m.Patch(0xFFF4E0, side * 0.5f, 0.6f, 0, y + 0.1f, -side / 2 - 0.02f);
            m.Plain(0x3C6C74)
                .Frustum(new(0, y + 1, 0), new(side + 1.2f), new(tier == 3 ? 0 : side - 0.5f), tier == 3 ? 0.8f : 0.4f);
        }

        m.Drum(Yellow, 0.12f, 0, 1.2f, y: 6, sides: 5);
    }

    public static void ControlTower(ModelBuilder m)
    {
        m.Box(Chalk, 4.4f, 1.5f, 2.4f, 1.2f);
        m.Patch(0x5C86B0, 3, 0.7f, 1.7f, 0.45f, -1.22f);
        m.Drum(Chalk, 0.8f, 0.6f, 3.8f, sides: 8);
        m.Drum(0x4CA0DC, 0.95f, 1.25f, 0.8f, y: 3.8f, sides: 8);
        m.Drum(Red, 1.35f, 0.3f, 0.4f, y: 4.6f, sides: 8);
    }

    public static void Castle(ModelBuilder m)
    {
        const uint masonry = 0xD8D0C4;
        m.Box(masonry, 8, 2, 4.6f);
        m.Box(0xA8B884, 7.2f, 0.03f, 3.8f, y: 2);
        m.Patch(Soil, 1.3f, 1.5f, 0, 0, -2.32f);
        foreach (float x in ModelBuilder.Spread(6.4f, 0.8f))
        {
            m.Box(masonry, 0.42f, 0.35f, 0.35f, x, 2, -2.12f);
        }

        // The keep starts at the ground and comes up through the courtyard at 2, so its windows
        // begin at 2.4. Its roof ends at 5.6, where the pennant stands.
        m.Box(masonry, 3, 4.2f, 2.2f, z: 0);
        m.Windows(3, 2.2f, 2.4f, 2, 0.85f);
        m.Roof(Blue, 3.4f, 1.4f, 2.6f, 4.2f, ridge: 0.3f);
        m.Pennant(Yellow, 0, 5.6f);
        foreach (var (x, z) in new[] { (-4, -2.3f), (4, -2.3f), (-4, 2.3f), (4, 2.3f) })
        {
            m.Drum(masonry, 0.9f, 0.8f, 3.1f, x, z: z);
            m.Drum(Blue, 1.1f, 0, 1.6f, x, 3.1f, z);
            m.Pennant(Red, x, 4.5f, z);
        }
    }

    public static void Trophy(ModelBuilder m)
    {
        m.Drum(Chalk, 2.2f, 2.1f, 0.4f, sides: 14);
        m.Drum(Iron, 1.3f, 1.2f, 0.7f, y: 0.4f, sides: 14);
        // The profile climbs the outside from the pedestal's top at 1.1 to the lip at 4.3, then
        // turns inwards and down to the middle at 3.4, which makes the cup hollow.
        Vector2[] cup = [new(0.9f, 1.1f), new(0.25f, 1.6f), new(0.25f, 2.2f), new(1.1f, 2.9f), new(1.4f, 4.3f), new(1.25f, 4.3f),
            new(0, 3.4f)];
        var gold = m.On(Surface.Glow, Yellow).Lathe(cup, 14, 0);
        // The handles must be in the mesh before Map recolours it, or they would miss the light
        // that the cup gets.
        gold.BothSides(() => gold.Cylinder(new(1.2f, 4, 0), new(2.05f, 3.9f, 0), 0.14f, 5)
            .Cylinder(new(2, 3.95f, 0), new(1, 2.85f, 0), 0.14f, 5));

        // It is floodlit, so it takes the noon light whatever the hour.
        gold.Map(vertex => vertex with { Color = MapLight.Noon.Shine(vertex.Color, vertex.Normal).Shade(1.1f) });
        m.Pool(0, 0, 5, Lamplight);
    }

    private static void Blades(ModelBuilder m, int count, Action<MeshBuilder> blade)
    {
        for (int i = 0; i < count; i++)
        {
            var mesh = m.Plain(0xFFFFFF);
            // The turn is undone at the end of each pass, so the angles don't add up: three blades
            // stand at 0, 120 and 240. Plain white is the start for each blade, which may paint
            // over it.
            using var turned = mesh.Push(default, roll: 360f * i / count);
            blade(mesh);
        }
    }
}
