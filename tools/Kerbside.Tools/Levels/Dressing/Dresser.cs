namespace Kerbside.Tools;

/// <summary>Makes a place of a bare route: lines its roads, the biggest things first, and then fills the ground behind.</summary>
internal sealed class Dresser(Draft draft, Brief brief)
{
    /// <summary>Metres between the places that are tried along a road, and the side of a cell of spare ground.</summary>
    private const float Step = 0.1f;
    private const float Cell = 0.5f;

    /// <summary>Spare ground is filled in pieces of at most this many cells a side, so that it is not all one thing.</summary>
    private const int LargestPiece = 36;

    public void Dress()
    {
        var scenery = brief.Scenery;
        draft.Heading("Beside the road");
        var sides = draft.LinedRoads.SelectMany(road => road.Sides).OrderByDescending(side => side.Length).ToList();
        if (scenery.Lamp is { } lamp && brief.Site.LightsOn)
        {
            Line(sides, [Frontage.Of(lamp, most: 1)], gap: 15);
        }

        if (brief.IsRace)
        {
            Line(sides,
                [Frontage.Fence("WaterBarrier") with { Most = 18 }, Frontage.Fence("WaterBarrierWhite") with { Most = 18 }]);
        }

        Line(sides, scenery.Fronts);
        Line(sides, scenery.Verges);

        // A street has its kerbs and houses, and no ground behind the bays.
        if (brief.Site.Kind != SiteKind.Street)
        {
            Line([.. sides, .. draft.OpenBacked.Select(row => row.FarSide)], [Frontage.Fence(draft.Dice.Pick(scenery.Fences))]);
            draft.Heading("Further off");
            FillSpareGround();
        }
    }

    /// <summary>The free rectangle of the greatest area, by the height of the free cells below each row.</summary>
    private static (int X, int Z, int Width, int Length) Largest(bool[,] isFree)
    {
        const int narrowest = 3;
        (int X, int Z, int Width, int Length) best = default;
        int[] heights = new int[isFree.GetLength(0)];
        for (int z = 0; z < isFree.GetLength(1); z++)
        {
            for (int x = 0; x < heights.Length; x++)
            {
                int length = heights[x] = isFree[x, z] ? Math.Min(heights[x] + 1, LargestPiece) : 0;
                for (int width = 1; width <= Math.Min(x + 1, LargestPiece) && length >= narrowest; width++)
                {
                    length = Math.Min(length, heights[x - width + 1]);
                    if (Math.Min(width, length) >= narrowest && width * length > best.Width * best.Length)
                    {
                        best = (x - width + 1, z - length + 1, width, length);
                    }
                }
            }
        }

        return best;
    }

    /// <param name="gap">Metres left open after each run.</param>
    private void Line(List<(Spot Middle, float Length)> sides, Frontage[] choices, float gap = 0)
    {
        foreach (var (side, length) in sides)
        {
            for (float from = -length / 2 + draft.Dice.Range(0, gap); from < length / 2;)
            {
                draft.Dice.Shuffle(choices = [.. choices]);
                float used = choices.Select(frontage => TryRun(frontage, side, from, length / 2)).FirstOrDefault(run => run > 0);
                from += used > 0 ? used + gap : Step;
            }
        }
    }

    /// <returns>The metres of the side that the run takes up, or 0 if there is no room for it.</returns>
    private float TryRun(Frontage frontage, Spot side, float from, float to)
    {
        int count = frontage.Fewest - 1;
        while (count < frontage.Most && from + PlotOf(count + 1).Width <= to + Step && draft.IsFree(PlotOf(count + 1)))
        {
            count++;
        }

        if (count < frontage.Fewest)
        {
            return 0;
        }

        var plot = PlotOf(count);
        draft.Take(plot);
        frontage.Build(draft, plot.Middle, count);
        return plot.Width;

        Plot PlotOf(int units)
        {
            float width = units * frontage.Pitch + frontage.Slack;
            return new Plot(side.Move(from + width / 2, frontage.Depth / 2), width, frontage.Depth);
        }
    }

    private void FillSpareGround()
    {
        const int fewestCells = 15;
        var size = brief.Site.Size;
        bool[,] isFree = new bool[(int)(size.X / Cell), (int)(size.Y / Cell)];
        Survey((0, 0, isFree.GetLength(0), isFree.GetLength(1)));
        while (Largest(isFree) is var piece && piece.Width * piece.Length >= fewestCells)
        {
            var plot = PlotOf(piece);
            draft.Take(plot);
            Survey(piece);
            draft.Dice.Pick(brief.Scenery.Grounds)(draft, plot.Grown(-0.1f));
        }

        void Survey((int X, int Z, int Width, int Length) cells)
        {
            for (int i = 0; i < cells.Width * cells.Length; i++)
            {
                var (x, z) = (cells.X + i % cells.Width, cells.Z + i / cells.Width);
                isFree[x, z] = draft.IsFree(PlotOf((x, z, 1, 1)));
            }
        }

        Plot PlotOf((int X, int Z, int Width, int Length) cells) => new(
            new Spot(new Vector2(cells.X + cells.Width / 2f, cells.Z + cells.Length / 2f) * Cell - size / 2), cells.Width * Cell,
            cells.Length * Cell);
    }
}
