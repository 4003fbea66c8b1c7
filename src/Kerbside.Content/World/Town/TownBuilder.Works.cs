using static Kerbside.Content.Hues;

namespace Kerbside.Content;

/// <summary>The frontages of a building plot.</summary>
internal sealed partial class TownBuilder
{
    public void Hoarding(float length)
    {
        Claim(length, 3);
        m.Block(0x2C6CA8, new(0, 0, 0.1f), new(length, 2.3f, 0.2f), Surface.Planks);
        m.Block(Yellow, new(0, 2.3f, 0.1f), new(length, 0.12f, 0.28f));
        m.Solid(new(length, 2.4f, 0.3f), new(0, 0, 0.15f));
        foreach (var (i, x) in ModelBuilder.Spread(length, 8).Index())
        {
            if (i % 2 == 0)
            {
                m.Picture(WallArt.BuilderSign, new(x, 1.2f, Proud), 5, 0.8f);
            }
            else
            {
                m.Picture(WallArt.Posters[2], new(x, 0.5f, Proud), 3.2f, 1.6f);
            }
        }

        Line(
            length - 10,
            -2,
            7,
            YardProps.Pipes,
            RoadProps.WorksSign,
            YardProps.BrickStack,
            RoadProps.Barrier,
            YardProps.CableDrum);
    }

    /// <summary>The concrete skeleton of a block of flats, with its crane.</summary>
    public void Framework(float length)
    {
        const float depth = 11;
        const float storey = 3.3f;
        Claim(length, 22);
        SiteFence(length);
        Line(
            length - 10,
            -1.8f,
            5,
            YardProps.BrickStack,
            YardProps.Pallets,
            YardProps.Skip,
            YardProps.BrickStack,
            YardProps.Barrels);
        m.Put(_ => Crane(), m.Dice.Range(-0.3f, 0.3f) * length, depth + 7, m.Dice.Range(-25, 25));
        float[] bays = [.. ModelBuilder.Spread(length - 8, 6)];
        float width = (length - 8) / bays.Length;
        foreach (var (i, x) in bays.Index())
        {
            int floors = 2 + (i + 1) % 7 / 3;
            for (int floor = 0; floor < floors; floor++)
            {
                using var bay = m.At(x, 3, y: floor * storey);
                m.Block(Stone, new(0, storey - 0.3f, depth / 2), new(width, 0.3f, depth), Surface.Concrete);
                m.Plain(0x908E8A).Quad(
                    new(-width / 2, storey - 0.3f, depth),
                    new(-width / 2, storey - 0.3f, 0),
                    new(width / 2, storey - 0.3f, 0),
                    new(width / 2, storey - 0.3f, depth));
                float column = floor == floors - 1 ? storey + 1.2f : storey;
                m.Block(Cement, new(0.4f - width / 2, 0, 0.4f), new(0.5f, column, 0.5f));
                m.Block(Cement, new(0.4f - width / 2, 0, depth - 0.4f), new(0.5f, column, 0.5f));
                if (m.Dice.Chance(0.75f - floor * 0.2f))
                {
                    m.Block(0xD4704C, new(0, 0, 0.5f), new(width, m.Dice.Pick(1.1f, 3), 0.3f), Surface.Bricks);
                }

                if (i % 4 < 2)
                {
                    Scaffold(width, storey);
                }
            }
        }
    }

    public void SiteOffices(float length)
    {
        Claim(length, 9);
        SiteFence(length);
        Line(
            length - 12, -1.4f, 5, YardProps.Toilet, YardProps.Dumpster, RoadProps.WorksSign, YardProps.TyreStack, district.Lamp);
        foreach (var (i, x) in ModelBuilder.Spread(length - 6, 7.5f).Index())
        {
            if (i % 3 == 2)
            {
                ParkedCar(x - 1.5f, 4, 180);
                ParkedCar(x + 1.5f, 4.3f, 4);
                continue;
            }

            m.Put(YardProps.SiteCabin, x, 3.5f);
            if (i % 3 == 0)
            {
                m.Put(YardProps.SiteCabin, x, 3.5f, y: 2.76f);
            }
        }
    }

    public void Earthworks(float length)
    {
        Claim(length, 18);
        SiteFence(length);
        Line(
            length - 10,
            -2.2f,
            6.5f,
            RoadProps.ConcreteBlock,
            YardProps.Pipes,
            RoadProps.Cone,
            YardProps.Digger,
            YardProps.CableDrum);
        m.Put(YardProps.Digger, 3, 4, 200, scale: 1.2f);
        foreach (float x in ModelBuilder.Spread(length - 8, 9))
        {
            float radius = m.Dice.Range(3.5f, 6.5f);
            m.Put(
                thing => Rocks.Heap(thing, radius, m.Dice.Pick(0xF0CC8Cu, 0x9C7450u, 0xB0B0B0u)), x, radius + m.Dice.Range(3, 6));
        }
    }

    public void Containers(float length)
    {
        Claim(length, 10);
        SiteFence(length);
        Lamps(length);
        Line(length - 12, -1.3f, 7, YardProps.Crates, YardProps.TyreStack, YardProps.Barrels, YardProps.Pallets);
        foreach (float x in ModelBuilder.Spread(length - 4, 6.6f))
        {
            for (int row = 0; row < 2; row++)
            {
                for (int tier = m.Dice.Next(2) + row; tier >= 0; tier--)
                {
                    uint colour = m.Dice.Pick(0xC8503Cu, Blue, Green, 0xE8A030u, 0xD8D8D4u, Teal);
                    m.Put(thing => YardProps.Container(thing, colour), x, 2.2f + row * 2.7f, y: tier * YardProps.ContainerHeight);
                }
            }
        }
    }

    private void SiteFence(float length)
    {
        m.Block(Cement, new(0, LandLevel, 0.15f), new(length, 0.5f, 0.3f));
        m.Block(Steel, new(0, 2.1f, 0.15f), new(length, 0.06f, 0.06f));
        float end = length / 2;
        m.Sheet(
            Surface.WireMesh,
            Steel,
            new(-end, 0.4f, 0.15f),
            new(-end, 2.1f, 0.15f),
            new(end, 2.1f, 0.15f),
            new(end, 0.4f, 0.15f));
        foreach (var (i, x) in ModelBuilder.Spread(length, 3).Index())
        {
            m.Block(Steel, new(x, 0.4f, 0.15f), new(0.08f, 1.85f, 0.08f));
            if (i % 6 == 2)
            {
                m.Picture(WallArt.BuilderSign, new(x + 1.5f, 1.3f, 0.08f), 2.8f, 0.5f);
            }
        }

        m.Solid(new(length, 2.1f, 0.3f), new(0, 0, 0.15f));
    }

    private void Scaffold(float width, float height)
    {
        m.Block(Timber, new(0, height - 0.2f, -0.6f), new(width, 0.08f, 1), Surface.Planks);
        m.Block(Orange, new(0, height + 0.7f, -1.1f), new(width, 0.1f, 0.06f));
        m.Rod(Steel, new(-width / 2, 0, -1.1f), new(width / 2, height, -1.1f), 0.07f);
        m.Block(Steel, new(-width / 2 + 0.05f, 0, -1.1f), new(0.08f, height + 0.9f, 0.08f));
        m.Block(Steel, new(width / 2 - 0.05f, 0, -1.1f), new(0.08f, height + 0.9f, 0.08f));
    }

    private void Crane()
    {
        const float height = 26;
        const float panel = 3.25f;
        m.Block(Cement, default, new(4, 0.8f, 4));
        for (int face = 0; face < 4; face++)
        {
            using var frame = m.At(0, 0, face * 90);
            m.Block(Yellow, new(-0.9f, 0, -0.9f), new(0.2f, height, 0.2f));
            for (int i = 0; i < height / panel; i++)
            {
                float lean = i % 2 == 0 ? 0.9f : -0.9f;
                m.Rod(Yellow, new(-lean, i * panel, -0.9f), new(lean, (i + 1) * panel, -0.9f), 0.14f);
            }
        }

        using var top = m.At(0, 0, y: height);
        m.Block(Yellow, new(8, 0, 0), new(36, 0.7f, 1));
        m.Block(Chalk, new(1.4f, -1.8f, -1.2f), new(1.8f, 1.8f, 1.4f));
        m.Block(Cement, new(-8.5f, -1.6f, 0), new(2.6f, 2.6f, 1.4f));
        m.Plain(Yellow).Frustum(default, new(1.6f), new(0.3f), 5);
        m.Rod(Iron, new(0, 5, 0), new(20, 0.7f, 0), 0.1f);
        m.Rod(Iron, new(0, 5, 0), new(-9, 0.7f, 0), 0.1f);
        m.Rod(Iron, new(17, 0, 0), new(17, -8, 0), 0.08f);
        m.Block(Red, new(17, -8.4f, 0), new(5, 0.4f, 0.4f));
    }
}
