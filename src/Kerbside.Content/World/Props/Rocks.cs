namespace Kerbside.Content;

/// <summary>Boulders, cliffs and heaps. They reach below the ground, so that they do not float on a slope.</summary>
internal static class Rocks
{
    // Radii and heights as fractions of a rock's own, from the bottom up.
    private static readonly Vector2[] Rounded = [new(0.9f, -0.5f), new(1.02f, 0.35f), new(0.8f, 0.8f), new(0.4f, 1)];
    private static readonly Vector2[] Ledged =
        [new(1.05f, -0.6f), new(0.98f, 0.45f), new(0.84f, 0.52f), new(0.8f, 0.92f), new(0.62f, 1)];
    private static readonly Vector2[] Tabled = [new(1.5f, -0.1f), new(0.9f, 0.45f), new(0.8f, 0.95f), new(0.7f, 1)];
    private static readonly Vector2[] Poured = [new(1, -0.05f), new(0.84f, 0.3f), new(0.42f, 0.8f), new(0.1f, 1)];
    private static readonly Vector2[] Drifted = [new(1.35f, -0.4f), new(1, 0), new(0.66f, 0.32f), new(0.2f, 0.9f), new(0.06f, 1)];

    public static void Boulder(ModelBuilder m, float radius)
    {
        m.On(Surface.Rock, 0xC89470).Loft(Rings(m.Dice, Rounded, radius, radius * 1.25f, 7), 0, caps: true);
        m.RoundSolid(radius * 0.92f, radius * 1.15f);
    }

    public static void Cliff(ModelBuilder m, float radius, float height)
    {
        m.On(Surface.Rock, m.Dice.Pick(Hues.Sandstone, 0xCC8054u, 0xE0A070u))
            .Loft(Rings(m.Dice, Ledged, radius, height, 7), 0, caps: true);
        m.RoundSolid(radius * 0.94f, height);
    }

    public static void Mesa(ModelBuilder m, float radius, float height) =>
        m.On(Surface.Rock, Hues.Sandstone).Loft(Rings(m.Dice, Tabled, radius, height, 9), 0, caps: true);

    public static void Heap(ModelBuilder m, float radius, uint colour)
    {
        m.On(Surface.Dirt, colour).Loft(Rings(m.Dice, Poured, radius, radius * 0.75f, 10), 60, caps: true);
        m.RoundSolid(radius * 0.82f, radius * 0.6f);
    }

    /// <summary>Ground, so it costs no life, but steep enough to throw over a car that takes it with two wheels.</summary>
    public static void SandBank(ModelBuilder m)
    {
        // Long in Z: a wheel climbs its ridge before the bumper can dig in.
        Vector3[][] rings = [.. Drifted.Select(step => Enumerable.Range(0, 12).Select(side =>
            new Vector3(1.5f * step.X * float.CosPi(side / 6f), 1.7f * step.Y,
                4.6f * step.X * float.SinPi(side / 6f))).ToArray())];
        var bank = new MeshBuilder().Paint(Color.Hex(0xF6C488)).Loft(rings, 70, caps: true);
        m.Terrain = bank.Build();
        m.On(Surface.Sand, Color.White).Append(m.Terrain);
    }

    public static void Hill(ModelBuilder m, float radius, float height) =>
        m.On(Surface.Grass, 0x78A464).Loft(Rings(m.Dice, Poured, radius, height, 9), 80, caps: true);

    private static Vector3[][] Rings(Random dice, Vector2[] profile, float radius, float height, int sides)
    {
        float[] bulges = [.. Enumerable.Range(0, sides).Select(_ => radius * dice.Range(0.92f, 1.1f))];
        return [.. profile.Select((step, level) => bulges.Select((bulge, side) =>
        {
            var (sin, cos) = MathF.SinCos((side + dice.Range(-0.14f, 0.14f)) * MathF.Tau / sides);
            float wobble = level == 0 || level == profile.Length - 1 ? 0 : dice.Range(-0.03f, 0.03f);
            return new Vector3(cos * step.X * bulge, (step.Y + wobble) * height, sin * step.X * bulge);
        }).ToArray())];
    }
}
