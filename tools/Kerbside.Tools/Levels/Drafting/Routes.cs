namespace Kerbside.Tools;

/// <summary>Draws the way through a site, before anything stands in it.</summary>
internal static class Routes
{
    /// <summary>Room beside a road for a fence, for kerbside bays, for a row of bays, and for two rows back to back.</summary>
    private const float Fence = 1.2f;
    private const float Kerbside = 3;
    private const float OneRow = 5.9f;
    private const float TwoRows = 11.7f;

    /// <summary>The widest aisle that leaves a row of bays between it and the deck's pillars.</summary>
    private const float DeckAisle = 6.7f;

    private static readonly float[] DeckColumns = [-27.9f, -18.6f, -9.3f, 0, 9.3f, 18.6f, 27.9f];
    private static readonly (int X, int Z)[] Steps = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <returns>Nothing if this throw of the dice gave no route of the length that is asked for.</returns>
    public static List<Leg>? Draw(Brief brief, Random dice)
    {
        if (brief.Site.Kind == SiteKind.Street)
        {
            return ThroughStreet(brief, dice);
        }

        bool isDeck = brief.Site.Kind == SiteKind.Deck;
        float width = isDeck ? MathF.Min(brief.RoadWidth, DeckAisle) : brief.RoadWidth;
        float aisle = 15.65f + width / 2;
        var corners = isDeck
            ? Walk(DeckColumns, [-aisle, 0, aisle], brief.Length, dice)
            : Walk(Lanes(brief.Site.Size.X, width, dice), Lanes(brief.Site.Size.Y, width, dice), brief.Length, dice);
        if (corners is not { Count: > 2 })
        {
            return null;
        }

        var legs = Join(isDeck ? corners : Ease(corners, brief.Curves, dice), _ => width);
        bool crowdsItself = legs.Exists(leg => legs.Exists(later =>
            later.Distance - leg.Distance - leg.Length > 2 * width && leg.Road.Grown(0.5f).Overlaps(later.Road)));
        return crowdsItself ? null : legs;
    }

    /// <summary>
    /// From the end of one arm over the crossroads into another. The main road may lie to one side, beside a row of bays.
    /// </summary>
    private static List<Leg> ThroughStreet(Brief brief, Random dice)
    {
        float z = dice.Pick(0, 0, 2, -2);
        Vector2[] ends = [new(-40, z), new(40, z), new(0, -28), new(0, 28)];

        // The side roads are short, so a route that should turn goes straight now and then, in case nothing else fits.
        bool goesStraight = brief.Curves == 0 || brief.Passages.FirstOrDefault() == Passages.Crossing || dice.Chance(0.01f);
        int from = dice.Next(goesStraight ? 2 : 4);
        int to = goesStraight ? 1 - from : from < 2 ? dice.Pick(2, 3) : dice.Next(2);
        List<Vector2> corners = from + to == 1 ? [ends[from], ends[to]] : [ends[from], new(0, z), ends[to]];
        return Join(corners, heading => MathF.Abs(heading.Forward.X) > 0.5f && z == 0 ? 8.1f : 6.15f);
    }

    /// <summary>The middles of parallel roads across a site, with room for something useful between each two.</summary>
    private static float[] Lanes(float extent, float width, Random dice)
    {
        List<float> lanes = [dice.Pick(Fence, Kerbside, OneRow, OneRow) + width / 2];
        while (lanes[^1] + width + dice.Pick(2, Kerbside, OneRow, OneRow + Fence, TwoRows, TwoRows) is var next
            && next + width / 2 + Fence < extent)
        {
            lanes.Add(next);
        }

        float spare = extent - lanes[^1] - width / 2;
        lanes[^1] += lanes.Count > 1 ? spare - (spare > OneRow ? OneRow : spare > Kerbside ? Kerbside : Fence) : 0;
        int mirror = dice.Pick(-1, 1);
        return [.. lanes.Select(lane => (lane - extent / 2) * mirror)];
    }

    /// <summary>The corners of a walk from crossing to crossing that never meets itself and prefers to go straight on.</summary>
    private static List<Vector2>? Walk(float[] columns, float[] rows, float length, Random dice)
    {
        (int X, int Z) at = (dice.Next(columns.Length), dice.Next(rows.Length));
        HashSet<(int, int)> visited = [at];
        List<Vector2> corners = [new(columns[at.X], rows[at.Z])];
        (int X, int Z) heading = default;
        for (float walked = 0; walked < length - 6;)
        {
            var open = Array.FindAll(Steps, step =>
                (uint)(at.X + step.X) < columns.Length && (uint)(at.Z + step.Z) < rows.Length
                    && !visited.Contains((at.X + step.X, at.Z + step.Z)));
            if (open.Length == 0)
            {
                return null;
            }

            var step = open.Contains(heading) && dice.Chance(0.6f) ? heading : dice.Pick(open);
            at = (at.X + step.X, at.Z + step.Z);
            visited.Add(at);
            corners.Add(new(columns[at.X], rows[at.Z]));
            walked += Vector2.Distance(corners[^2], corners[^1]);
            if (step == heading)
            {
                corners.RemoveAt(corners.Count - 2);
            }

            heading = step;
        }

        return corners;
    }

    /// <summary>Turns a share of the square corners into sweeping bends or diagonal roads.</summary>
    private static List<Vector2> Ease(List<Vector2> corners, float share, Random dice)
    {
        List<Vector2> eased = [corners[0]];
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var (corner, back, on) = (corners[i], eased[^1] - corners[i], corners[i + 1] - corners[i]);
            float room = MathF.Min(back.Length() - (i == 1 ? 8 : 3), on.Length() - (i == corners.Count - 2 ? 10 : 7));
            (back, on) = (Vector2.Normalize(back), Vector2.Normalize(on));
            if (room < 6.5f || !dice.Chance(share))
            {
                eased.Add(corner);
            }
            else if (room > 13 && dice.Chance(0.5f))
            {
                float cut = dice.Range(13, MathF.Min(room, 22));
                eased.AddRange(corner + back * cut, corner + on * cut);
            }
            else
            {
                float radius = dice.Range(6.5f, MathF.Min(room, 11));
                eased.AddRange(Enumerable.Range(0, 5).Select(step =>
                    corner + radius * (back * (1 - float.SinPi(step / 8f)) + on * (1 - float.CosPi(step / 8f)))));
            }
        }

        return [.. eased, corners[^1]];
    }

    private static List<Leg> Join(List<Vector2> corners, Func<Spot, float> widthOf)
    {
        Spot[] starts = [.. corners.Zip(corners.Skip(1), Spot.Facing)];
        List<Leg> legs = [];
        float distance = 0;
        foreach (var (i, start) in starts.Index())
        {
            var (before, next) = (starts[Math.Max(i - 1, 0)], starts[Math.Min(i + 1, starts.Length - 1)]);
            var (turnIn, turnOut) = (Maths.DeltaAngle(before.Yaw, start.Yaw), Maths.DeltaAngle(start.Yaw, next.Yaw));
            float length = Vector2.Distance(corners[i], corners[i + 1]);
            legs.Add(
                new(start, length, widthOf(start), distance, turnIn, turnOut, Overrun(before, turnIn), Overrun(next, turnOut)));
            distance += length;
        }

        return legs;

        float Overrun(Spot neighbour, float turn) =>
            widthOf(neighbour) / 2 * (turn == 0 ? 1 : float.TanPi(MathF.Abs(turn) / 360));
    }
}
