using static Kerbside.Tools.DesertWays;

namespace Kerbside.Tools;

/// <summary>An off-road level: a marked trail through the desert, from one level pad to another.</summary>
/// <param name="Way">Draws its centre line.</param>
/// <param name="Edging">The props that line it, with a flag now and then.</param>
internal sealed record Trail(int Id, string SiteName, Func<Site, Random, List<Spot>> Way, string[] Edging)
{
    /// <summary>Metres between the things along an edge: too close to drive between, or the dunes would be a short cut.</summary>
    private const float EdgeSpacing = 1.9f;

    private static readonly string[] Stones = ["Rock"];
    private static readonly string[] Scrub = ["Rock", "Rock", "Rock", "Cactus"];
    private static readonly string[] Rally = ["TyreStack", "TyreStack", "Barrel"];

    public static IReadOnlyList<Trail> All { get; } =
    [
        new(2001, "Oasis", OnTrack(from: 0, to: 2, direction: 1), Stones),
        new(2002, "DuneSea", OnTrack(from: 0, to: 2, direction: -1), Rally),
        new(2003, "Oasis", CrossCountry(from: 3, to: 1, length: 115), Scrub),
        new(2004, "RockGarden", OnTrack(from: 0, to: 2, direction: 1), Stones),
        new(2005, "DuneSea", CrossCountry(from: 1, to: 2, length: 140), Rally),
        new(2006, "Razorback", OnTrack(from: 0, to: 1, direction: 1), Scrub),
        new(2007, "Oasis", OnTrack(from: 1, to: 2, direction: -1), Rally),
        new(2008, "DuneSea", CrossCountry(from: 0, to: 1, length: 170), Scrub),
        new(2009, "RockGarden", OnTrack(from: 2, to: 3, direction: -1), Rally),
        new(2010, "Razorback", OnTrack(from: 0, to: 1, direction: -1), Stones),
    ];

    private Site Site => Sites.Find(SiteName)!;

    private float Difficulty => Maths.InverseLerp(All[0].Id, All[^1].Id, Id);

    private float HalfWidth => Maths.Lerp(4.9f, 3.9f, Difficulty);

    public string Compose(int seed)
    {
        var draft = new Draft(Site, new Random(seed));
        var line = Way(Site, draft.Dice);
        draft.Say("#", $"{line.Count * Spacing} m of desert.");
        draft.Say("site", Site);
        draft.Say("start", line[0]);
        draft.Say("bay", line[^1], "LoadingBox");
        Camp(draft, line[0].Turn(180));
        Camp(draft, line[^1]);
        Hazards(draft, line);
        Edges(draft, line);
        return draft.ToString();
    }

    /// <summary>Closes the trail behind its start or beyond its end.</summary>
    private void Camp(Draft draft, Spot end)
    {
        draft.Line("TyreStack", end.Move(0, 5.6f), 9, HalfWidth / 4);
        draft.Line("Barrels", end.Move(0, 3.9f), 2, 2 * HalfWidth + 1);
        draft.Line("Crates", end.Move(0, 1.8f), 2, 2 * HalfWidth + 1, 90);
    }

    /// <summary>In turn on the left and on the right, so that the straight line is never the clear one.</summary>
    private void Hazards(Draft draft, List<Spot> line)
    {
        draft.Heading("In the way");
        var dice = draft.Dice;
        float gap = Maths.Lerp(5.2f, 3.9f, Difficulty);
        int side = dice.Pick(-1, 1);
        for (int i = 7; i < line.Count - 6; i++)
        {
            if (RoomAt(Site, line[i].Point) < HalfWidth + 0.5f)
            {
                continue;
            }

            var edge = line[i].Move(side * (gap - HalfWidth), 0);
            switch (dice.Next(5))
            {
                case 0:
                    draft.Say("put", "Boulder", edge.Move(side * 1.5f, 0, dice.Next(360)));
                    break;
                case 1:
                    draft.Line("Barrels", line[i], 2, gap + 1.2f);
                    draft.Line("RouteFlag", line[i], 2, gap + 3);
                    break;
                case 2:
                    draft.Say("put", "Rock", edge.Move(side * 0.7f, 0, dice.Next(360)));
                    draft.Say("put", "Cactus", edge.Move(side * 2.2f, 1, dice.Next(360)));
                    break;
                default:
                    draft.Say("put", "SandBank", edge.Move(side * 1.5f, 0));
                    i++;
                    break;
            }

            i += dice.Next(5, 8);
            side = -side;
        }
    }

    private void Edges(Draft draft, List<Spot> line)
    {
        draft.Heading("The edges");
        foreach (int side in (int[])[-1, 1])
        {
            var edge = line.ConvertAll(spot => spot.Move(side * HalfWidth, 0).Point);
            foreach (var (i, spot) in Polyline.Along(edge, EdgeSpacing).Index())
            {
                // On the inside of a tight bend the edge loops back into the trail.
                if (RoomAt(Site, spot.Point) < 0.3f
                    || line.Exists(other => Vector2.Distance(other.Point, spot.Point) < HalfWidth - 0.2f))
                {
                    continue;
                }

                string prop = i % 5 == 0 ? "RouteFlag" : draft.Dice.Pick(Edging);
                float scale = prop == "Rock" ? MathF.Round(draft.Dice.Range(0.7f, 1.4f), 1) : 1;
                draft.Say("put", prop, spot.Move(side * draft.Dice.Range(0.4f, 0.7f) * scale, 0, draft.Dice.Next(360)), scale);
            }
        }
    }
}
