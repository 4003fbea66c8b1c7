using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The frontages of big shops and of the city centre.</summary>
internal sealed partial class TownBuilder
{
    private const float ShedDepth = 15.5f;

    public void Mall(float length)
    {
        Shed(length, 9, 0xF2E8D8, Surface.Plain, Teal);
        Glazing(length - 4, KerbHeight, 3.4f);
        m.Block(Teal, new(0, 3.6f, -0.7f), new(length - 2, 0.25f, 1.4f));
        foreach (var (i, x) in ModelBuilder.Spread(length - 2, 8).Index().Where(bay => MathF.Abs(bay.Item) > 9))
        {
            using var bay = m.At(x, 0);
            m.Block(0xD8A070, new(MathF.Sign(x) * 4, 0, -0.15f), new(0.7f, 8, 0.3f), Surface.Planks);
            Fascia(WallArt.ShopSigns[i % WallArt.ShopSigns.Length], 4.3f, 5.4f);
        }

        using (m.At(0, -0.4f))
        {
            Shell(Teal, new(17, 12, 8), Surface.Plain);
            Glazing(15, KerbHeight, 3.6f);
            Glazing(15, 3.7f, 3.6f);
            Fascia(WallArt.MallSign, 8.4f, 15);
            m.On(Surface.CurtainWall, Easel.White).Frustum(new(0, 11.9f, 4), new(15, 7), new(7, 0), 3);
        }

        Line(
            length - 10,
            -3.9f,
            3.2f,
            RoadProps.Bollard,
            RoadProps.Bollard,
            Plants.Planter,
            RoadProps.Bollard,
            RoadProps.Bollard,
            Plants.Palm);
    }

    public void Superstore(float length)
    {
        bool sellsFood = m.Dice.Chance(0.5f);
        Shed(length, 7.5f, 0xE4E8EC, Surface.Cladding, sellsFood ? 0x3C9A48u : 0xE8742Au);
        Glazing(20, KerbHeight, 3.2f);
        Fascia(sellsFood ? WallArt.MarketSign : WallArt.HomeStoreSign, 3.9f, 14, reach: 1);
        foreach (float x in ModelBuilder.Spread(length - 4, 7).Where(x => MathF.Abs(x) > 13))
        {
            m.Picture(m.Dice.Pick(WallArt.Posters), new(x, 2.7f, Proud), 5, 2.5f, m.Signage);
        }

        Lamps(length);
        Line(length - 12, -1.7f, 7, StreetProps.TrolleyShelter, Plants.Planter, StreetProps.Bin, StreetProps.Bench);
    }

    public void PalmWalk(float length)
    {
        Claim(length, 10);
        Verge(length);
        m.Put(_ => RoadProps.Wall(m, length, 0.8f, 0xF4E4CC), 0, 0.2f);
        Line(length - 10, -3.5f, 6.5f, Plants.Palm, district.Lamp, Plants.Palm);
        Line(length - 10, -0.8f, 9, StreetProps.Bench, StreetProps.PayMachine, Plants.Planter);
        m.Put(StreetProps.Billboard, length / 5, 4);
        foreach (float x in ModelBuilder.Spread(length, 4))
        {
            m.Put(Plants.Shrub, x, m.Dice.Range(1.4f, 2.6f), x * 40, scale: m.Dice.Range(1.3f, 2));
        }

        foreach (float x in ModelBuilder.Spread(length, 9))
        {
            m.Put(Plants.Palm, x, m.Dice.Range(5, 9), x * 40, scale: m.Dice.Range(1.1f, 1.5f));
        }
    }

    public void Warehouse(float length)
    {
        Shed(length, 7.5f, m.Dice.Pick(0x8CA8C4u, 0xA8B8A8u), Surface.Cladding, 0x1E3C64);
        Fascia(WallArt.DepotSign, 5, 10);
        foreach (float x in ModelBuilder.Spread(length - 8, 9))
        {
            using var door = m.At(x, 0, y: KerbHeight);
            m.Picture(WallArt.RollerDoor, new(0, 0, Proud), 4, 3.8f);
            m.Picture(WallArt.HazardStripes, new(0, 3.8f, Proud), 4, 0.4f);
            m.Block(Lamplight, new(0, 4.3f, -0.15f), new(0.8f, 0.15f, 0.3f), m.LightsOn ? Surface.Glow : null);
            m.Pool(0, -3, 7, Lamplight);
            m.Put(RoadProps.Bollard, -2.3f, -0.4f);
            m.Put(RoadProps.Bollard, 2.3f, -0.4f);
            m.Put(m.Dice.Pick<Action<ModelBuilder>>(YardProps.Pallets, YardProps.Crates, YardProps.Barrels), 4.4f, -1);
            m.Put(thing => RoadPaint.Hatching(thing, 4, 3.6f), 0, -2.6f);
        }
    }

    public void Cinema(float length) => Landmark(length, 0xE8C8B0, 11, WallArt.CinemaSign, 0xFF6CA0);

    public void Hotel(float length) => Landmark(length, 0xE8DCC4, 20, WallArt.HotelSign, Lamplight);

    public void Offices(float length)
    {
        Claim(length, ShedDepth);
        float[] centres = [.. ModelBuilder.Spread(length, 19)];
        float width = length / centres.Length;
        foreach (var (i, x) in centres.Index())
        {
            using var frame = m.At(x, 0);
            float height = FloorHeight * (4 + (i + m.Dice.Next(2)) % 3);
            uint stone = m.Dice.Pick(district.Walls);
            Shell(m.Dice.Pick(Easel.White, 0xB8E4E0u, 0xB0C0DCu), new(width, height, ShedDepth), Surface.CurtainWall);
            m.Block(stone, new(0, height - 0.5f, ShedDepth / 2), new(width + 0.02f, 0.52f + i * 0.01f, ShedDepth + 0.5f));
            FlatRoof(width, ShedDepth, height + 0.05f);
            Glazing(width, KerbHeight, 3.5f);
            m.Block(stone, new(0, 3.6f, -0.25f), new(width, 0.9f, 0.5f));
            m.Picture(m.Dice.Pick(WallArt.ShopSigns), new(0, 3.68f, Proud - 0.5f), 4.8f, 0.75f, m.Signage);
            foreach (float pier in ModelBuilder.Spread(width, 6))
            {
                m.Block(stone, new(pier, 0, -0.1f), new(0.6f, height - 0.5f, 0.3f));
            }
        }

        Lamps(length);
        Line(
            length - 8,
            -2.6f,
            5.6f,
            Plants.BeddedTree,
            StreetProps.Bench,
            Plants.BeddedTree,
            StreetProps.Hydrant,
            StreetProps.Kiosk);
    }

    /// <summary>A grand front with a canopy over its doors, between ordinary shops.</summary>
    private void Landmark(float length, uint wall, float height, Rect sign, uint neon)
    {
        const float width = 22;
        float wing = (length - width) / 2;
        m.Put(_ => Shops(wing), -(width + wing) / 2, 0);
        m.Put(_ => Shops(wing), (width + wing) / 2, 0);
        Claim(width, ShedDepth);
        Shell(wall, new(width, height, ShedDepth), Surface.Plain);
        FlatRoof(width, ShedDepth, height);
        m.Block(Chalk, new(0, height - 0.5f, -0.1f), new(width, 0.56f, 0.6f));
        Windows(width - 2, 6.4f, (int)((height - 6) / FloorHeight), hasSills: true);
        Glazing(11, KerbHeight, 3.2f);
        Fascia(sign, 3.7f, 12, reach: 2);
        m.Pool(0, -4, 9, neon);
        m.On(Surface.Plain, 0xA82838).Floor(new(0, KerbHeight + 0.02f, -2.35f), 3.2f, 4.7f);
        foreach (int side in (int[])[-1, 1])
        {
            m.Picture(m.Dice.Pick(WallArt.Posters), new(side * 8.2f, 1.1f, Proud), 4, 2, m.Signage);
            m.Block(neon, new(side * 10.5f, 0.6f, -0.1f), new(0.22f, height - 1.4f, 0.2f), m.LightsOn ? Surface.Glow : null);
            m.Put(Plants.Planter, side * 3.2f, -3.2f, y: KerbHeight);
            m.Put(district.Lamp, side * 8, -4, y: KerbHeight);
        }
    }

    /// <summary>A big plain box with a band of colour round its top.</summary>
    private void Shed(float length, float height, uint wall, Surface surface, uint band)
    {
        Claim(length, ShedDepth);
        Shell(wall, new(length, height, ShedDepth), surface);
        m.Block(band, new(0, height - 0.8f, ShedDepth / 2), new(length + 0.3f, 0.8f, ShedDepth + 0.3f));
        FlatRoof(length, ShedDepth, height);
        foreach (int side in (int[])[-1, 1])
        {
            using var flank = m.At(side * length / 2, ShedDepth / 2, side * -90);
            m.Picture(m.Dice.Pick(WallArt.Posters), new(0, 2.2f, Proud), 7.6f, 3.8f, m.Signage);
        }
    }
}
