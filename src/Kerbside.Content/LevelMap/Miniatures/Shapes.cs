namespace Kerbside.Content;

/// <summary>Short forms of the few solids that the map's miniatures are made of. Each stands on the point it is given.</summary>
internal static class Shapes
{
    private const uint Pane = 0x5C86B0;

    public static void Box(
        this ModelBuilder m, uint rgb, float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
        m.Plain(rgb).Box(new(x, y + height / 2, z), new(width, height, depth), bottom: false);

    /// <summary>A faceted cone, cylinder or anything between.</summary>
    public static void Drum(
        this ModelBuilder m, uint rgb, float radius, float topRadius, float height, float x = 0, float y = 0, float z = 0,
        int sides = 10)
    {
        using var frame = m.At(x, z, y: y);
        m.Plain(rgb).Lathe(topRadius > 0 ? [new(radius, 0), new(topRadius, height), new(0, height)] : [new(radius, 0),
            new(0, height)], sides, 0);
    }

    public static void Ball(
        this ModelBuilder m, uint rgb, float radius, float x = 0, float y = 0, float z = 0, float squash = 1) =>
        m.Plain(rgb).Ellipsoid(
            new(x, y, z), new(radius, radius * squash, radius), radius > 0.5f ? 7 : 5, radius > 0.5f ? 4 : 3, smooth: false);

    /// <summary>A roof whose ridge runs along X; with a short <paramref name="ridge"/> it is hipped.</summary>
    public static void Roof(this ModelBuilder m, uint rgb, float width, float height, float depth, float y, float ridge = 1)
    {
        m.Box(rgb, width, 0.1f, depth, y: y);
        m.Plain(rgb).Frustum(new(0, y + 0.1f, 0), new(width, depth), new(width * ridge, 0), height);
    }

    /// <summary>Walls under a roof whose gable faces the front.</summary>
    public static void Gabled(this ModelBuilder m, uint wall, uint roof, float width, float height, float depth, float pitch)
    {
        m.Box(wall, width, height, depth);
        m.Plain(wall).Frustum(new(0, height, 0), new(width, depth), new(0, depth), pitch);
        var (eave, reach) =
            (new Vector3(width / 2 + 0.22f, height + 0.06f - pitch * 0.44f / width, 0), Vector3.UnitZ * (depth / 2 + 0.2f));
        var ridge = Vector3.UnitY * (height + pitch + 0.06f);
        var mesh = m.Plain(roof);
        mesh.BothSides(() => mesh.Quad(eave - reach, ridge - reach, ridge + reach, eave + reach));
    }

    /// <summary>A flat piece of ground, which casts no shadow. Higher layers cover lower ones.</summary>
    public static void Mat(this ModelBuilder m, uint rgb, float width, float depth, float x = 0, float z = 0, int layer = 1) =>
        m.On(Surface.Paint, rgb).Floor(new(x, layer * 0.014f, z), width, depth);

    /// <summary>A flat rectangle on a front wall.</summary>
    public static void Patch(
        this ModelBuilder m, uint rgb, float width, float height, float x, float y, float z, bool glows = false) =>
        m.On(glows ? Surface.Glow : Surface.Plain, rgb)
            .Quad(new(x - width / 2, y, z), new(x - width / 2, y + height, z), new(x + width / 2, y + height, z),
            new(x + width / 2, y, z));

    /// <summary>Rows of windows on the front and both sides of a block, most of them lit after dark.</summary>
    public static void Windows(this ModelBuilder m, float width, float depth, float y, int floors = 1, float storey = 0.95f)
    {
        foreach (int yaw in (int[])[0, 90, -90])
        {
            using var wall = m.At(0, 0, yaw);
            foreach (float x in ModelBuilder.Spread((yaw == 0 ? width : depth) - 0.3f, 0.85f))
            {
                for (int floor = 0; floor < floors; floor++)
                {
                    bool lit = m.LightsOn && m.Dice.Chance(0.7f);
                    m.Patch(lit ? m.Dice.Pick(0xFFD678u, 0xFFE9B0u) : Pane, 0.46f, 0.52f, x, y + floor * storey,
                        -(yaw == 0 ? depth : width) / 2 - 0.02f, lit);
                }
            }
        }
    }

    /// <summary>A cone in stripes of two colours, for tents and parasols.</summary>
    public static void Canopy(this ModelBuilder m, uint first, uint second, float radius, float height, float y, int gores = 12)
    {
        for (int i = 0; i < gores; i++)
        {
            m.Plain(i % 2 == 0 ? first : second).Triangle(Rim(i), new(0, y + height, 0), Rim(i + 1));
        }

        Vector3 Rim(int i) => new(radius * float.CosPi(2f * i / gores), y, radius * float.SinPi(2f * i / gores));
    }

    public static void Pennant(this ModelBuilder m, uint rgb, float x, float y, float z = 0)
    {
        m.Box(Hues.Chalk, 0.06f, 0.9f, 0.06f, x, y, z);
        m.Plain(rgb).Triangle(new(x, y + 0.45f, z), new(x, y + 0.9f, z), new(x + 0.75f, y + 0.68f, z));
    }
}
