using static Kerbside.Content.Hues;

namespace Kerbside.Content;

internal sealed partial class TownBuilder
{
    private const float FloorHeight = 3;
    private const float ShopHeight = 4;

    /// <summary>How far a picture stands off its wall, so that the two never flicker.</summary>
    private const float Proud = -0.04f;

    private int _shops;

    /// <summary>Buildings shoulder to shoulder, no two neighbours alike.</summary>
    private void Terrace(float length, bool hasShops)
    {
        Claim(length, BuildingDepth + 2);
        float[] centres = [.. ModelBuilder.Spread(length, 8.6f)];
        float width = length / centres.Length;
        int first = m.Dice.Next(60);
        foreach (var (i, x) in centres.Index())
        {
            using var frame = m.At(x, 0);
            bool isBrick = (first + i) % 3 == 0;
            uint colour =
                isBrick ? m.Dice.Pick(Brick, 0xECC090u, 0xC47860u) : district.Walls[(first + i) % district.Walls.Length];
            int floors = district.Floors + m.Dice.Next(2);
            float height = ShopHeight + (floors - 1) * FloorHeight + 0.3f + i % 2 * 0.35f;
            Shell(colour, new(width, height, BuildingDepth), isBrick ? Surface.Bricks : Surface.Plain);
            m.Block(Chalk, new(0, ShopHeight - 0.2f, -0.04f), new(width, 0.18f, 0.2f));
            m.Block(Chalk, new(0, height - 0.45f, -0.1f), new(width, 0.36f, 0.4f));
            m.Block(Steel, new(width / 2 - 0.14f, 0, -0.06f), new(0.1f, height - 0.35f, 0.12f));
            Windows(width - 0.8f, ShopHeight + 0.5f, floors - 1, hasSills: true);
            GroundFloor(width, hasShops);
            Flanks(width, BuildingDepth, floors, i == 0, i == centres.Length - 1);
            if (district.IsHighRise || (first + i) % 4 == 1)
            {
                FlatRoof(width, BuildingDepth, height);
            }
            else
            {
                Gable(width, BuildingDepth, height, colour);
            }
        }
    }

    /// <summary>Four solid walls behind Z = 0.</summary>
    private void Shell(uint colour, Vector3 size, Surface surface)
    {
        m.Block(colour, new(0, LandLevel, size.Z / 2), size, surface);
        m.Block(0x8C8A88, new(0, LandLevel, 0), new(size.X, 0.55f, 0.05f));
        m.Solid(size, new(0, 0, size.Z / 2));
    }

    private void GroundFloor(float width, bool isShop)
    {
        if (!isShop)
        {
            m.Picture(m.Dice.Pick(WallArt.Doors), new(0, KerbHeight, Proud), 1.2f, 2.5f);
            Window(-width * 0.3f, 1);
            Window(width * 0.3f, 1);
            return;
        }

        int shop = _shops++ * 3 % WallArt.ShopSigns.Length;
        m.Picture(WallArt.ShopFronts[shop % WallArt.ShopFronts.Length], new(-0.7f, KerbHeight, Proud), 5.6f, 2.7f, m.Signage);
        m.Picture(WallArt.ShopSigns[shop], new(-0.7f, 2.95f, Proud), 5.2f, 0.8f, m.Signage);
        m.Picture(m.Dice.Pick(WallArt.Doors), new(3, KerbHeight, Proud), 1.1f, 2.4f);
        m.Pool(-0.7f, -1.5f, 4.5f, Lamplight, 0.6f);
        if (m.Dice.Chance(0.65f))
        {
            m.Put(
                thing => StreetProps.Awning(thing, m.Dice.Pick(Red, Green, Blue, Teal, 0xE89830u), 5.6f, 1.2f, 2.92f), -0.7f, 0);
        }
    }

    private void Flanks(float width, float depth, int floors, bool left, bool right)
    {
        foreach (int side in new[] { left ? -1 : 0, right ? 1 : 0 }.Where(side => side != 0))
        {
            using var flank = m.At(side * width / 2, depth / 2, side * -90);
            Windows(depth - 3, ShopHeight + 0.5f - FloorHeight, floors, hasSills: false);
        }
    }

    private void Windows(float width, float lowest, int floors, bool hasSills)
    {
        for (int floor = 0; floor < floors; floor++)
        {
            foreach (float x in ModelBuilder.Spread(width, 2.5f))
            {
                float y = lowest + floor * FloorHeight;
                Window(x, y);
                if (hasSills)
                {
                    m.Plain(Chalk).Quad(
                        new(x - 0.7f, y - 0.1f, -0.18f),
                        new(x - 0.7f, y + 0.02f, 0),
                        new(x + 0.7f, y + 0.02f, 0),
                        new(x + 0.7f, y - 0.1f, -0.18f));
                }
            }
        }
    }

    private void Window(float x, float y)
    {
        bool isLit = m.LightsOn && m.Dice.Chance(0.6f);
        m.Picture(
            m.Dice.Pick(isLit ? WallArt.LitWindows : WallArt.Windows),
            new(x, y, Proud),
            1.2f,
            1.8f,
            isLit ? Surface.LitPictures : null);
    }

    private void Gable(float width, float depth, float eaves, uint wall)
    {
        float ridge = eaves + depth * 0.27f;
        uint tiles = m.Dice.Pick(0xC8684Cu, 0xB45844u, 0x748090u, 0xD48458u);
        using var middle = m.At(0, depth / 2);
        m.Plain(wall).Frustum(new(0, eaves - 0.1f, 0), new(width - 0.02f, depth), new(width - 0.02f, 0), ridge - eaves);
        m.Block(Brick, new(width * 0.3f, ridge - 0.8f, 0.8f), new(1.1f, 1.7f, 0.7f), Surface.Bricks);
        foreach (int side in (int[])[-1, 1])
        {
            var (along, eave) = (new Vector3(-side * width / 2, 0, 0), new Vector3(0, eaves - 0.05f, side * (depth / 2 + 0.35f)));
            var top = new Vector3(0, ridge, 0);
            m.On(Surface.RoofTiles, tiles).Quad(eave - along, top - along, top + along, eave + along);
        }
    }

    private void FlatRoof(float width, float depth, float height)
    {
        m.On(Surface.Concrete, m.Dice.Pick(0x9098A0u, 0xA8A49Cu))
            .Floor(new(0, height + 0.03f, depth / 2), width - 0.7f, depth - 0.7f);
        foreach (float x in ModelBuilder.Spread(width, 9))
        {
            using var unit = m.At(x + m.Dice.Range(-2, 2), m.Dice.Range(3, depth - 3), y: height);
            m.Block(Steel, default, new(1.7f, 0.9f, 1.7f));
            var grille = m.On(Surface.Pictures, Easel.White);
            grille.UvRect = WallArt.Vent;
            grille.Floor(new(0, 0.94f, 0), 1.6f, 1.6f);
        }
    }

    /// <summary>A row of shop-sized panes.</summary>
    private void Glazing(float length, float y, float height)
    {
        float[] centres = [.. ModelBuilder.Spread(length, 4)];
        foreach (float x in centres)
        {
            m.Picture(
                WallArt.Glazing,
                new(x, y, Proud),
                length / centres.Length,
                height,
                m.Signage,
                m.LightsOn ? Lamplight : Easel.White);
        }
    }

    /// <summary>A name board on a box that stands out from the wall.</summary>
    private void Fascia(Rect sign, float y, float width, float reach = 0.3f)
    {
        float height = width * 80 / 512;
        m.Block(Iron, new(0, y - 0.08f, -reach / 2), new(width + 0.16f, height + 0.16f, reach));
        m.Plain(Iron).Quad(
            new(-width / 2, y - 0.08f, 0), new(-width / 2, y - 0.08f, -reach), new(width / 2, y - 0.08f, -reach), new(
                width / 2, y - 0.08f, 0));
        m.Picture(sign, new(0, y, Proud - reach), width, height, m.Signage);
    }
}
