namespace Kerbside.Tools;

/// <summary>An off-road level: a trail edged with rocks and flags, along a desert track from one level pad to another.</summary>
/// <param name="Direction">1 for clockwise, -1 for the other way.</param>
/// <param name="Stages">How many pads further on it ends.</param>
internal sealed record Trail(int Id, string SiteName, int FirstPad, int Direction, int Stages)
{
    private const int FirstId = 2001;

    public static IReadOnlyList<Trail> All { get; } =
    [
        new(2001, "Oasis", 0, 1, 2),
        new(2002, "DuneSea", 0, -1, 1),
        new(2003, "Oasis", 1, -1, 3),
        new(2004, "RockGarden", 0, 1, 2),
        new(2005, "DuneSea", 1, 1, 2),
        new(2006, "Razorback", 0, 1, 1),
        new(2007, "RockGarden", 2, -1, 3),
        new(2008, "DuneSea", 2, -1, 2),
        new(2009, "RockGarden", 3, 1, 3),
        new(2010, "Razorback", 0, -1, 1),
    ];

    private Site Site => Sites.Find(SiteName)!;

    public string Compose(int seed)
    {
        var draft = new Draft(Site, new Random(seed));
        var line = CentreLine();
        float difficulty = (Id - FirstId) / (All.Count - 1f);
        float half = Maths.Lerp(4.9f, 3.9f, difficulty);
        draft.Say("#", $"{2 * line.Count} m of desert track.");
        draft.Say("site", Site);
        draft.Say("start", line[0]);
        draft.Say("bay", line[^1], "LoadingBox");
        Camp(draft, line[0].Turn(180), half);
        Camp(draft, line[^1], half);
        Hazards(draft, line, half, difficulty);
        Edges(draft, line, half);
        return draft.ToString();
    }

    /// <summary>Closes the trail behind its start or beyond its end.</summary>
    private static void Camp(Draft draft, Spot end, float half)
    {
        draft.Line("TyreStack", end.Move(0, 5.6f), 9, half / 4.4f);
        draft.Line("Barrels", end.Move(0, 3.4f), 2, 2 * half);
        draft.Line("Crates", end.Move(0, 1.2f), 2, 2 * half, 90);
    }

    /// <summary>In turn on the left and on the right, so that the straight line is never the clear one.</summary>
    private static void Hazards(Draft draft, List<Spot> line, float half, float difficulty)
    {
        draft.Heading("In the way");
        float gap = Maths.Lerp(5.4f, 4, difficulty);
        int side = draft.Dice.Pick(-1, 1);
        for (int i = 8; i < line.Count - 7; i += draft.Dice.Next(7, 10) - (int)(difficulty * 1.5f), side = -side)
        {
            var edge = line[i].Move(side * (gap - half + 0.7f), 0);
            switch (draft.Dice.Next(4))
            {
                case 0:
                    draft.Say("put", "Boulder", edge.Move(side * 0.8f, 0, draft.Dice.Next(360)));
                    break;
                case 1:
                    draft.Line(draft.Dice.Pick("Barrel", "TyreStack"), line[i], 2, gap + 0.8f);
                    draft.Line("RouteFlag", line[i], 2, gap + 2.2f);
                    break;
                default:
                    draft.Say("put", "Rock", edge.Turn(draft.Dice.Next(360)));
                    draft.Say("put", draft.Dice.Pick("Rock", "Cactus"), edge.Move(side * 1.5f, 1, draft.Dice.Next(360)));
                    break;
            }
        }
    }

    /// <summary>Too close together to drive between, for the dunes beyond would be a short cut.</summary>
    private static void Edges(Draft draft, List<Spot> line, float half)
    {
        draft.Heading("The edges");
        foreach (int side in (int[])[-1, 1])
        {
            foreach (var (i, spot) in line.Index())
            {
                if (i % 5 == 0)
                {
                    draft.Say("put", "RouteFlag", spot.Move(side * half, 0));
                }
                else
                {
                    float scale = MathF.Round(draft.Dice.Range(0.75f, 1.45f), 1);
                    draft.Say("put", "Rock", spot.Move(side * (half + draft.Dice.Range(0.5f, 0.9f) * scale), 0, draft.Dice.Next(360)), scale);
                }
            }
        }
    }

    private List<Spot> CentreLine()
    {
        var (track, pads) = (Site.Dunes!.Track, Site.Dunes.Pads);
        int last = IndexOfPad(FirstPad + Direction * Stages);
        List<Spot> line = [];
        for (int i = IndexOfPad(FirstPad); line.Count == 0 || Wrap(i - Direction, track.Count) != last; i += Direction)
        {
            line.Add(new Spot(Point(i), Spot.Facing(Point(i - Direction), Point(i + Direction)).Yaw));
        }

        return line;

        static int Wrap(int index, int count) => (index % count + count) % count;

        Vector2 Point(int index) => new(track[Wrap(index, track.Count)].X, track[Wrap(index, track.Count)].Z);

        int IndexOfPad(int pad) => track.Index().MinBy(point => Vector3.Distance(point.Item, pads[Wrap(pad, pads.Count)])).Index;
    }
}
