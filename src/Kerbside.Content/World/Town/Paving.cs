/*
 * Describes a ground by surface, colour and wear, and lays it over a rectangle. Lay first covers
 * the area through LayPanels, then scatters marks with Strew, chosen by surface: loose ground gets
 * its own set and stops there, while other ground gets stains, tyre marks and manholes, with more
 * for concrete and most for asphalt. Wear must be above zero because Strew divides by it. The
 * variation is drawn from the builder's Dice, so adding or moving a draw shifts the ones after it.
 */
namespace Kerbside.Content;

/// <summary>A kind of ground, and how much it has suffered: 1 is an ordinary car park.</summary>
internal sealed record Paving(Surface Surface, uint Colour, float Wear = 1)
{
    public static Paving Asphalt { get; } = new(Surface.Asphalt, 0xA6A8B0);

    public static Paving OldAsphalt { get; } = new(Surface.Asphalt, 0xB4B1AE, 1.5f);

    public static Paving NewAsphalt { get; } = new(Surface.Asphalt, 0x8E939E, 0.7f);

    public static Paving CityAsphalt { get; } = new(Surface.Asphalt, 0x949CAC, 1.15f);

    public static Paving Concrete { get; } = new(Surface.Concrete, 0xB0AEA8);

    public static Paving DustyConcrete { get; } = new(Surface.Concrete, 0xB8B0A2, 1.3f);

    public static Paving WarmSetts { get; } = new(Surface.Setts, 0xD0AC94, 0.5f);

    public static Paving GreySetts { get; } = new(Surface.Setts, 0xA8A4A8, 0.6f);

    public static Paving Granite { get; } = new(Surface.Flagstones, 0xA4A8B0, 0.35f);

    public static Paving Dirt { get; } = new(Surface.Dirt, 0xCCA67C);

    public static Paving Gravel { get; } = new(Surface.Dirt, 0xA8A49C, 0.8f);

    public static Paving Lawn { get; } = new(Surface.Grass, Hues.Lawn);

    public bool IsLoose => Surface == Surface.Dirt;

    /// <summary>Lays it with its cracks, stains and tyre marks.</summary>
    public void Lay(ModelBuilder m, Rect area)
    {
        LayPanels(m, area);
        if (IsLoose)
        {
            Strew(m, area, 70, [GroundArt.Gravel], 2.4f, 1);
            Strew(m, area, 330, [GroundArt.Puddle], 2.8f, 1);
            Strew(m, area, 150, GroundArt.Stains, 3.4f, 1, opacity: 0.45f);
            return;
        }

        Strew(m, area, 95, GroundArt.Stains, 1.8f, 1, opacity: 0.8f);
        Strew(m, area, 240, [GroundArt.TyreArc], 7, 0.5f, opacity: 0.55f);
        // Strew divides by Wear, so multiplying here cancels it: manholes are spaced at sqrt(300)
        // = 17.3 m however worn the ground is.
        Strew(m, area, 300 * Wear, [GroundArt.Manhole], 1.1f, 1, fitted: true);
        if (Surface == Surface.Asphalt || Surface == Surface.Concrete)
        {
            Strew(m, area, 120, GroundArt.Cracks, 4, 0.5f, opacity: 0.8f);
        }

        if (Surface == Surface.Asphalt)
        {
            Strew(m, area, 330, [GroundArt.TarSeam], 5, 0.5f, opacity: 0.7f);
            Strew(m, area, 260, [GroundArt.Patch], 3, 0.6f, opacity: 0.8f, fitted: true);
        }
    }

    /// <summary>Asphalt is rolled in lanes and concrete poured in slabs, and no two batches weather alike.</summary>
    private void LayPanels(ModelBuilder m, Rect area)
    {
        if (Surface != Surface.Asphalt && Surface != Surface.Concrete)
        {
            // Other surfaces have no panels and are paved in one piece. Loose ground varies more
            // in colour, and LayBands returns at once for it.
            m.Pave(Surface, Colour, area, cell: 3, drift: IsLoose ? 0.13f : 0.07f);
            LayBands(m, area);
            return;
        }

        bool isRolled = Surface == Surface.Asphalt;
        var panel = isRolled ? new Vector2(18, 7) : new Vector2(Surface.TileSize / 2);
        var seam = Color.Black.WithAlpha(0.2f);
        // Panels sit on a grid fixed to the origin, not to the area, so those at the edges are
        // clipped. For asphalt from -24 to 24 in Z, the first lane starts at floor(-24 / 7) * 7 =
        // -28 and is cut to -24..-21.
        for (float z = MathF.Floor(area.Y / panel.Y) * panel.Y; z < area.Max.Y; z += panel.Y)
        {
            for (float x = MathF.Floor(area.X / panel.X) * panel.X; x < area.Max.X; x += panel.X)
            {
                var piece = Rect.FromCorners(Vector2.Max(new(x, z), area.Min), Vector2.Min(new Vector2(x, z) + panel, area.Max));
                float batch = 1 + m.Dice.Range(-0.05f, 0.05f);
                m.Pave(Surface, Color.Hex(Colour).Shade(batch), piece, cell: isRolled ? 3.5f : 4, drift: 0.06f);
                // The first lane is skipped because its z is on or outside the area's edge, -28 in
                // that case, where a seam would have no lane before it.
                if (isRolled && z > area.Y)
                {
                    m.Mark(GroundArt.Blank, piece.Center.X, z, piece.Width, 0.05f, tint: seam);
                }
            }
        }
    }

    /// <summary>A grid of darker stone divides a paved square.</summary>
    private void LayBands(ModelBuilder m, Rect area)
    {
        if (IsLoose)
        {
            return;
        }

        const float pitch = 11;
        float course = Surface == Surface.Setts ? Surface.TileSize / 5 : Surface.TileSize / 8;
        var tint = Color.Hex(0x303C58, 0.17f);
        // Spread gives offsets from the middle, so the area's centre is added; each band runs the
        // full length of the other axis.
        foreach (float x in ModelBuilder.Spread(area.Width, pitch))
        {
            m.Mark(GroundArt.Blank, area.Center.X + x, area.Center.Y, course, area.Height, tint: tint);
        }

        foreach (float z in ModelBuilder.Spread(area.Height, pitch))
        {
            m.Mark(GroundArt.Blank, area.Center.X, area.Center.Y + z, area.Width, course, tint: tint);
        }
    }

    /// <summary>One mark somewhere in each cell of a grid, so that no view is bare and none is crowded.</summary>
    /// <param name="areaEach">Square metres to a mark at ordinary wear.</param>
    /// <param name="fitted">Made by road workers: square to the kerbs and of a standard size.</param>
    private void Strew(
        ModelBuilder m, Rect area, float areaEach, Rect[] art, float width, float aspect, float opacity = 1, bool fitted = false)
    {
        // Marks are spread over cells of areaEach / Wear square metres, so more wear means closer
        // marks: stains at 95 are 9.7 m apart at wear 1 and 8 m at 1.5.
        float spacing = MathF.Sqrt(areaEach / Wear);
        // Keeps the centres of marks off the edge by 0.6 of their width, at most 3 m: 1.08 for
        // hard-ground stains, 3 for tyre arcs. The area must be longer than twice that each way,
        // or the clamp below has no valid range.
        var inner = area.Grown(-MathF.Min(width * 0.6f, 3));
        foreach (float x in ModelBuilder.Spread(inner.Width, spacing))
        {
            foreach (float z in ModelBuilder.Spread(inner.Height, spacing))
            {
                // Less than half a cell either way, so a mark stays in its own cell and neighbours
                // can't change places.
                var jitter = new Vector2(m.Dice.Range(-0.45f, 0.45f), m.Dice.Range(-0.45f, 0.45f)) * spacing;
                var at = Vector2.Clamp(inner.Center + new Vector2(x, z) + jitter, inner.Min, inner.Max);
                // Road workers' marks keep the exact width and turn only by quarter turns; others
                // vary from 0.7 to 1.25 of it and face any way.
                float size = fitted ? width : width * m.Dice.Range(0.7f, 1.25f);
                float yaw = fitted ? m.Dice.Next(4) * 90 : m.Dice.Range(0, 360);
                m.Mark(m.Dice.Pick(art), at.X, at.Y, size, size * aspect, yaw, Color.White.WithAlpha(opacity));
            }
        }
    }
}
