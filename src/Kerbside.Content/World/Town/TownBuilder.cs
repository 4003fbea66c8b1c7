using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>
/// Builds a town site from the inside out: the ground to drive on, kerbs and pavements, frontages, then the background.
/// </summary>
internal sealed partial class TownBuilder(ModelBuilder m, District district)
{
    /// <summary>Wide enough that the chase camera stays out of the buildings when the car is at the kerb.</summary>
    private const float WalkWidth = 5;

    /// <summary>Low enough for any car to mount.</summary>
    private const float KerbHeight = 0.1f;
    private const float KerbWidth = 0.28f;
    private const float BuildingDepth = 12;

    /// <summary>How far a street is seen to go on behind the barriers that close it.</summary>
    private const float RunOut = 19;

    /// <param name="sides">North, east, south and west.</param>
    public void Yard(Vector2 size, Paving paving, Frontage[] sides)
    {
        var area = Around(size);
        Begin(size);
        paving.Lay(m, area);
        Claim(area.Grown(WalkWidth));
        Floodlight(size);
        if (paving.IsLoose)
        {
            Ruts(turn => new Vector2(MathF.Cos(turn) * 0.36f, MathF.Sin(2 * turn) * 0.3f) * size);
            Ruts(turn => new Vector2(MathF.Cos(turn) * 0.42f, MathF.Sin(turn) * 0.38f + MathF.Sin(3 * turn + 1) * 0.04f) * size);
        }

        foreach (var (i, frontage) in sides.Index())
        {
            var (length, across) = i % 2 == 0 ? (size.X, size.Y) : (size.Y, size.X);
            using var side = m.At(0, 0, i * 90);
            using var edge = m.At(0, across / 2);
            Kerb(length, paving);

            // Each pavement takes in the corner at its right-hand end.
            Walk(new Rect(-length / 2, 0, length + WalkWidth, WalkWidth));
            using var back = m.At(0, WalkWidth);
            frontage(length + 2 * WalkWidth);
        }

        Background(area.Grown(WalkWidth));
    }

    /// <param name="blocks">The north-east, south-east, south-west and north-west blocks.</param>
    public void Street(Paving paving, Frontage[] blocks)
    {
        var main = Site.SizeOf(SiteKind.Street);
        var cross = Site.CrossStreet;
        var end = new Vector2(main.X, cross.Y) / 2 + new Vector2(RunOut);
        Begin(new Vector2(main.X, cross.Y));
        paving.Lay(m, Around(new Vector2(2 * end.X, main.Y)));
        Floodlight(main);
        foreach (int half in (int[])[0, 1])
        {
            using var turned = m.At(0, 0, half * 180);
            paving.Lay(m, new Rect(-cross.X / 2, main.Y / 2, cross.X, end.Y - main.Y / 2));
            Arm(paving, cross.X, main.Y / 2, cross.Y / 2);
            m.Put(_ => Arm(paving, main.Y, cross.X / 2, main.X / 2), 0, 0, 90);
            Block(blocks[half * 2], 1, end);
            Block(blocks[(half * 2 + 3) % 4], -1, end);
        }

        Background(Around(new Vector2(cross.X, main.Y)));
    }

    private static Rect Around(Vector2 size) => Rect.FromCorners(-size / 2, size / 2);

    private void Begin(Vector2 size)
    {
        m.Reach = size / 2 + new Vector2(WalkWidth + 3);
        m.Solid(new(size.X + 40, 4, size.Y + 40), new(0, -4, 0), isGround: true);
    }

    /// <summary>
    /// One arm of a crossroads, along +Z from the junction's edge: markings, kerbs, the barrier and the view's end.
    /// </summary>
    private void Arm(Paving paving, float width, float from, float open)
    {
        float end = open + RunOut;
        Claim(new Rect(-width / 2 - WalkWidth, 0, width + 2 * WalkWidth, end));
        foreach (int side in (int[])[-1, 1])
        {
            m.Put(_ => Kerb(end - from, paving), side * width / 2, (from + end) / 2, side * 90);
            m.Put(_ => RoadProps.Railing(m, WalkWidth + 0.6f), side * (width + WalkWidth) / 2, open + 1, y: KerbHeight);
            m.Put(thing => RoadProps.SignPost(thing, WallArt.NoEntrySign), side * (width / 2 + 0.8f), open + 1.8f, y: KerbHeight);
            ParkedCar(side * (width / 2 - 1.4f), open + m.Dice.Range(6, 14), side < 0 ? 180 : 0);
        }

        foreach (var (i, x) in ModelBuilder.Spread(width, 1.52f).Index())
        {
            m.Put(thing => RoadProps.WaterBarrier(thing, i % 2 == 0 ? Red : Chalk), x, open + 1);
        }

        if (paving.IsLoose)
        {
            foreach (float lane in (float[])[-0.2f, 0.2f])
            {
                TyreTracks.Lay(
                    m,
                    [.. Enumerable.Range(0, (int)(end / 2)).Select(i => new Vector2(lane * width + MathF.Sin(i * lane), i * 2))]);
            }
        }
        else
        {
            m.Put(thing => RoadPaint.Crossing(thing, width - 1), 0, from + 2.5f);
            m.Stripe(Chalk, -width / 4 + 0.2f, from + 5.2f, width / 2 - 0.6f, 0.35f);
            m.Put(thing => RoadPaint.Dashes(thing, end - from - 6), 0, (from + 6 + end) / 2);
            m.Put(StreetProps.TrafficLight, -width / 2 - 0.8f, from + 5, y: KerbHeight);
        }

        using var closing = m.At(0, end);
        Terrace(width + 2 * WalkWidth + 8, hasShops: !paving.IsLoose);
    }

    /// <summary>The block north of the main street, to the east (1) or west (-1) of the crossing.</summary>
    private void Block(Frontage frontage, int side, Vector2 end)
    {
        var corner = new Vector2(Site.CrossStreet.X, Site.SizeOf(SiteKind.Street).Y) / 2;
        var back = corner + new Vector2(WalkWidth);
        Walk(Between(corner, end with { Y = back.Y }));
        Walk(Between(corner with { Y = back.Y }, end with { X = back.X }));
        using (m.At(side * (back.X + end.X) / 2, back.Y))
        {
            frontage(end.X - back.X);
        }

        bool isWorks = district.IsWorks;
        using (m.At(side * corner.X, corner.Y, y: KerbHeight))
        {
            m.Put(district.Lamp, side * 1, 1, side * 45);
            m.Put(isWorks ? YardProps.Barrels : StreetProps.Hydrant, side * 7, 1.2f);
            m.Put(isWorks ? YardProps.BrickStack : Plants.Planter, side * 3.8f, 4.2f);
            m.Put(isWorks ? YardProps.Pipes : StreetProps.Bench, side * 3.6f, 10, side * 90);
            m.Put(district.Lamp, side * 0.9f, 14, side * 90);
        }

        float flank = isWorks ? end.Y - back.Y : BuildingDepth + 4;
        m.Put(_ => (isWorks ? (Frontage)Hoarding : Hedgerow)(flank), side * back.X, back.Y + flank / 2, side * 90);
        if (!isWorks)
        {
            float rest = end.Y - back.Y - flank;
            m.Put(_ => Shops(rest), side * back.X, end.Y - rest / 2, side * 90);
        }

        Rect Between(Vector2 near, Vector2 far) => new(side > 0 ? near.X : -far.X, near.Y, far.X - near.X, far.Y - near.Y);
    }

    /// <summary>Kerbstones along X with the road on their -Z side, and the gutter.</summary>
    private void Kerb(float length, Paving road)
    {
        const float top = KerbHeight + 0.012f;
        int stones = (int)(length / 1.5f);
        for (int i = 0; i < stones; i++)
        {
            float left = length * i / stones - length / 2;
            float right = left + length / stones - 0.025f;
            m.On(Surface.Plain, Color.Hex(Stone).Shade(m.Dice.Range(0.9f, 1.06f)))
                .Quad(new(left, 0, -0.04f), new(left, top, -0.01f), new(right, top, -0.01f), new(right, 0, -0.04f))
                .Quad(new(left, top, -0.01f), new(left, top, KerbWidth), new(right, top, KerbWidth), new(right, top, -0.01f));
        }

        m.Plain(0x6C6A66)
            .Quad(new(-length / 2, 0, 0), new(-length / 2, KerbHeight, 0), new(length / 2, KerbHeight, 0), new(length / 2, 0, 0));
        if (road.IsLoose)
        {
            return;
        }

        m.On(Surface.Setts, 0x9C9A98).Floor(new(0, 0.004f, -0.22f), length, 0.44f);
        foreach (float x in ModelBuilder.Spread(length, 13))
        {
            m.Mark(GroundArt.Drain, x, -0.3f, 0.75f, 0.55f);
            m.Mark(GroundArt.Litter, x + m.Dice.Range(1, 5), -0.6f, 2.6f, 1.5f);
        }
    }

    private void Walk(Rect area)
    {
        m.Pave(district.Walk.Surface, district.Walk.Colour, area, KerbHeight, cell: 5);
        m.Solid(new(area.Width, 1, area.Height), new(area.Center.X, KerbHeight - 1, area.Center.Y), isGround: true);
    }

    /// <summary>After dark the lamps at the edge do not reach the middle, so broad pools are thrown over it.</summary>
    private void Floodlight(Vector2 size)
    {
        foreach (var (column, x) in ModelBuilder.Spread(size.X, 15).Index())
        {
            foreach (var (row, z) in ModelBuilder.Spread(size.Y, 16).Index())
            {
                m.Pool(x, z, 9.5f, (row + column) % 2 == 0 ? 0xFFC470 : Lamplight, 1.05f);
            }
        }
    }

    private void Ruts(Func<float, Vector2> loop) =>
        TyreTracks.Lay(m, [.. Enumerable.Range(0, 81).Select(i => loop(i * MathF.Tau / 80))]);

    private void ParkedCar(float x, float z, float yaw)
    {
        var (shape, paint) = ParkedCars.Pick(m.Dice.Next());
        using var frame = m.At(x, z, yaw);
        m.On(Surface.Enamel, Color.White).Append(ParkedCars.MeshOf(shape, paint));
    }

    /// <summary>Stands things on the pavement in turn, about <paramref name="spacing"/> apart.</summary>
    private void Line(float length, float z, float spacing, params Action<ModelBuilder>[] things)
    {
        foreach (var (i, x) in ModelBuilder.Spread(length, spacing).Index())
        {
            m.Put(things[i % things.Length], x, z, y: KerbHeight);
        }
    }

    /// <summary>Lamps near the kerb, clear of the corners.</summary>
    private void Lamps(float length) => Line(length - 2 * WalkWidth, 0.9f - WalkWidth, 15, district.Lamp);
}
