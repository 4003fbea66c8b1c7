using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The frontages of an everyday town.</summary>
internal sealed partial class TownBuilder
{
    public void Shops(float length)
    {
        Terrace(length, hasShops: true);
        Lamps(length);
        Line(
            length - 6,
            -2.6f,
            6.3f,
            Plants.Planter,
            StreetProps.Bench,
            Plants.BeddedTree,
            StreetProps.Bin,
            StreetProps.CafeTable);
    }

    public void Houses(float length)
    {
        const float garden = 6;
        Claim(length, garden + 13);
        Verge(length);
        Lamps(length);
        Line(length - 8, -3.4f, 17, Plants.Tree);
        m.Block(Chalk, new(0, 0, 0.05f), new(length, 1.05f, 0.1f), Surface.Planks);
        m.Solid(new(length, 1.05f, 0.3f), new(0, 0, 0.15f));
        foreach (float x in ModelBuilder.Spread(length, 13.5f))
        {
            using var plot = m.At(x, garden);
            uint colour = m.Dice.Pick(district.Walls);
            Shell(colour, new(9, 6.8f, 9), Surface.Plain);
            Gable(9, 9, 6.8f, colour);
            Flanks(9, 9, 2, left: true, right: true);
            GroundFloor(9, isShop: false);
            Windows(8, 4.3f, 1, hasSills: true);
            m.On(Surface.RoofTiles, 0x748090).Frustum(new(0, 2.7f, -0.5f), new(2.2f, 1.2f), new(0, 1.2f), 0.6f, bottom: true);
            m.Pave(Surface.Flagstones, Stone, new Rect(-0.7f, -garden + 0.1f, 1.4f, garden), 0.02f, cell: 8);
            m.Put(Plants.Shrub, -2.8f, -1.2f, scale: 1.3f);
            m.Put(Plants.Shrub, 3, -4.6f, 70, scale: 1.5f);
            m.Put(Plants.FarTree, 6.7f, m.Dice.Range(-1, 6), scale: 0.9f);
            m.Put(StreetProps.Bin, 1.5f, -garden - 0.5f, y: KerbHeight);
        }
    }

    public void Park(float length)
    {
        const float depth = 26;
        Claim(length, depth);
        Verge(length);
        Lamps(length);
        m.Put(_ => Plants.Hedge(m, length), 0, 0.45f);
        Line(length - 8, -0.6f, 8, StreetProps.Bench, StreetProps.PayMachine, Plants.Planter, StreetProps.Bin);
        m.Pave(Surface.Grass, Lawn, new Rect(-length / 2, 0, length, depth), 0.02f, cell: 6, drift: 0.12f);
        m.Pave(Surface.Dirt, 0xE8D4A8, new Rect(-length / 2, 9.5f, length, 2.6f), 0.05f, cell: 20);
        m.Put(StreetProps.Fountain, 0, 10.8f, scale: 1.4f);
        foreach (float x in ModelBuilder.Spread(length - 4, 8.5f))
        {
            m.Put(Plants.Tree, x + m.Dice.Range(-2, 2), m.Dice.Range(3, 6), scale: m.Dice.Range(1.1f, 1.5f));
            m.Put(Plants.FarTree, x + m.Dice.Range(-3, 3), m.Dice.Range(15, 23), scale: m.Dice.Range(1.1f, 1.7f));
        }
    }

    /// <summary>A street that runs past behind a low wall, with the way in.</summary>
    public void Road(float length)
    {
        const float near = 2.5f;
        const float width = 9;
        const float far = near + width + 2.5f;
        float whole = length + 70;
        Claim(whole, far);
        foreach (int side in (int[])[-1, 1])
        {
            float run = length / 2 - 4;
            m.Put(_ => RoadProps.Wall(m, run, 0.9f), side * (4 + run / 2), 0.2f);
            m.Put(RoadProps.Gate, side * 2, 0.2f, side < 0 ? 0 : 180, KerbHeight);
            m.Put(thing => RoadProps.SignPost(thing, WallArt.ParkingSign), side * 4.8f, -0.6f, y: KerbHeight);
            using var half = m.At(side * (4 + run / 2), 0);
            Verge(run - 2);
            Line(run - 6, -3.4f, 9, Plants.Tree, district.Lamp);
            m.Put(_ => Terrace(far + 6, hasShops: false), side * (whole / 2 - 4 - run / 2), far / 2 + 2, side * 90);
        }

        m.Pave(
            Surface.Asphalt,
            Paving.Asphalt.Colour,
            new Rect(-3.8f, KerbWidth - WalkWidth, 7.6f, WalkWidth + near - KerbWidth),
            KerbHeight + 0.015f);
        m.Pave(Surface.Asphalt, Paving.Asphalt.Colour, new Rect(-whole / 2, near, whole, width), cell: 9);
        m.Put(thing => RoadPaint.Dashes(thing, whole), 0, near + width / 2, 90);
        foreach (float z in (float[])[near / 2, far - near / 2])
        {
            m.Block(district.Walk.Colour, new(0, LandLevel, z), new(whole, KerbHeight - LandLevel, near), district.Walk.Surface);
        }

        foreach (float x in ModelBuilder.Spread(length, 18))
        {
            ParkedCar(x + m.Dice.Range(-5, 5), near + width - 1.2f, -90);
        }

        m.Put(StreetProps.BusShelter, -14, 1.3f, 180, KerbHeight);
        using var opposite = m.At(0, far);
        Terrace(length + 30, hasShops: true);
    }

    /// <summary>The unloved side of town: a high wall, bins and the backs of buildings.</summary>
    public void BackWall(float length)
    {
        m.Put(_ => RoadProps.Wall(m, length, 2.4f, m.Dice.Pick(Brick, 0xA87C68u)), 0, 0.2f);
        Lamps(length);
        Line(
            length - 8,
            -1.2f,
            5.2f,
            YardProps.Dumpster,
            YardProps.Pallets,
            StreetProps.Bin,
            YardProps.Skip,
            YardProps.Barrels,
            YardProps.Crates);
        foreach (float x in ModelBuilder.Spread(length, 15))
        {
            m.Picture(m.Dice.Pick(WallArt.Posters), new(x + 2.6f, 0.8f, Proud), 2.6f, 1.3f);
            m.Put(Plants.FarTree, x - 3, 2.8f, scale: 0.9f);
        }

        m.Put(StreetProps.Billboard, 0, 1);
        using var behind = m.At(0, 6);
        Terrace(length - 2, hasShops: false);
    }

    public void Market(float length)
    {
        Terrace(length, hasShops: false);
        Lamps(length);
        Line(
            length - 10,
            -1.8f,
            4.6f,
            Stall(Red),
            Stall(Green),
            YardProps.Crates,
            Stall(Blue),
            Stall(0xE89830),
            StreetProps.Kiosk);

        static Action<ModelBuilder> Stall(uint colour) => thing => StreetProps.MarketStall(thing, colour);
    }

    public void Harbour(float length)
    {
        const float depth = 46;
        float whole = length + 60;
        Claim(whole, depth);
        m.Put(_ => RoadProps.Railing(m, length, colour: Chalk), 0, 0.1f, y: KerbHeight);
        m.Block(Stone, new(0, LandLevel, 0.3f), new(whole, 0.3f, 0.8f), Surface.Bricks);
        m.Pave(Surface.Water, 0x4C80B0, new Rect(-whole / 2, 0.6f, whole, depth), 0, cell: 12);
        Lamps(length);
        Line(length - 8, -1, 6, StreetProps.Bench, Plants.Planter, StreetProps.CafeTable);
        foreach (var (i, x) in ModelBuilder.Spread(length, 7).Index())
        {
            m.Put(_ => Boat(), x, i % 3 == 2 ? m.Dice.Range(16, 30) : 6, m.Dice.Range(-10, 10), scale: m.Dice.Range(0.9f, 1.2f));
            if (i % 3 == 0)
            {
                m.Block(Timber, new(x + 3.5f, 0, 6), new(1.4f, 0.35f, 11), Surface.Planks);
                m.Put(StreetProps.Lantern, x + 3.5f, 11, y: 0.35f);
            }
        }

        using var opposite = m.At(0, depth);
        Terrace(whole, hasShops: false);
    }

    private void Boat()
    {
        Vector2[] plan = [new(-0.9f, -3), new(0.9f, -3), new(1.2f, 0), new(0.8f, 2), new(0, 3.4f), new(-0.8f, 2), new(-1.2f, 0)];
        m.Plain(m.Dice.Pick(Chalk, Red, Blue)).Loft([Ring(0.75f, 0), Ring(1, 0.8f)], caps: true);
        m.On(Surface.Planks, Timber).Polygon([.. Enumerable.Reverse(Ring(0.88f, 0.83f))]);
        m.Plain(Chalk).Frustum(new(0, 0.8f, -0.4f), new(1.4f, 2.4f), new(1.2f, 1.7f), 0.7f);
        m.Block(Chalk, new(0, 0.8f, 0.9f), new(0.1f, 7, 0.1f));
        m.Rod(Blue, new(0, 2.1f, 0.9f), new(0, 2, -2.4f), 0.24f);

        Vector3[] Ring(float scale, float y) => Array.ConvertAll(plan, point => new Vector3(point.X * scale, y, point.Y * scale));
    }

    /// <summary>Closes the flank of a corner block, whatever stands on it.</summary>
    private void Hedgerow(float length) => m.Put(_ => Plants.Hedge(m, length), 0, -0.3f, y: KerbHeight);

    /// <summary>A strip of grass along the kerb.</summary>
    private void Verge(float length)
    {
        var strip = new Rect(WalkWidth - length / 2, KerbWidth - WalkWidth, length - 2 * WalkWidth, 2.4f);
        m.Pave(Surface.Grass, Lawn, strip, KerbHeight + 0.02f, cell: 3, drift: 0.12f);
    }
}
