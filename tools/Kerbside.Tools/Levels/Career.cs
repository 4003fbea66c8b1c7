using static Kerbside.Tools.Bays;
using static Kerbside.Tools.Openings;
using static Kerbside.Tools.Passages;

namespace Kerbside.Tools;

/// <summary>The plan of the career: where each chapter is set, what it teaches, and how hard each level is.</summary>
internal static class Career
{
    public const int FirstId = 1001;
    public const int ChapterLength = 20;

    /// <summary>Within every ten levels the difficulty climbs twice, with a rest after each peak.</summary>
    private static readonly float[] Rhythm = [-0.1f, -0.03f, 0, 0.03f, 0.08f, -0.09f, -0.02f, 0.02f, 0.05f, 0.12f];

    private static readonly Chapter[] Chapters =
    [
        // Driving school
        new("TownCarPark MarketSquare HighStreet TownDepot", "MallForecourt CinemaCarPark",
            [NoseIn, Angled], [Slalom, Gateway, Roundabout]),

        // Market day
        new("MarketSquare HighStreet OrchardRoad TownCarPark", "Quayside HotelPlaza CentralCarPark",
            [ParallelBay], [DoubleParked, Crossing]),

        // The mall
        new("MallDeck MallForecourt MallAvenue MallDock", "CinemaCarPark MarketSquare",
            [ReverseIn, BetweenPillars], [Pillars]) { Opening = OutOfBay },

        // The building site
        new("Groundworks Slab HaulRoad ContainerYard", "OrchardRoad CentralCarPark HotelPlaza", [DeadEnd], [Roadworks, Snake]),

        // An evening out
        new("CinemaCarPark Quayside LanternStreet", "NightDepot MallDeck", [Garage], [Alley]),

        // Deliveries
        new("TownDepot MallDock ContainerYard BackLot", "HighStreet MallForecourt",
            [Dock], [DoubleParked]) { Opening = ThreePointTurn },

        // Downtown
        new("CentralCarPark HotelPlaza Boulevard BackLot", "MallDeck TownCarPark", [ParallelBay], [Bypass, Roundabout]),

        // Rush hour
        new("CentralCarPark TownCarPark MallForecourt Boulevard HotelPlaza", "MallDeck ContainerYard",
            [ReverseAngled], [Crossing, Crossing]),

        // The night shift
        new("NightDepot CinemaCarPark LanternStreet Quayside", "MallDeck BackLot",
            [DeadEnd, Dock], [Detour]) { Opening = BackOut },

        // Heavy works
        new("ContainerYard Groundworks Slab HaulRoad", "NightDepot BackLot", [Dock, Garage], [Dogleg, Roadworks]),

        // The valet
        new("HotelPlaza CentralCarPark MallDeck MallForecourt", "CinemaCarPark Boulevard",
            [BetweenPillars, ParallelBay], [Bypass, Detour]) { IsTour = true },

        // The grand tour
        new("TownCarPark MallDeck CinemaCarPark CentralCarPark Groundworks ContainerYard", "MarketSquare LanternStreet BackLot",
            [], [Needle]),
    ];

    public static IEnumerable<Brief> Briefs()
    {
        var dice = new Random(FirstId);
        List<Situation> bays = [];
        List<Situation> passages = [];
        List<Situation> openings = [Ahead, Ahead, Ahead, Ahead];
        List<Brief> briefs = [];
        foreach (var chapter in Chapters)
        {
            bays = [.. bays.Union(chapter.Bays)];
            passages = [.. passages.Union(chapter.Passages)];
            openings.Add(chapter.Opening);
            for (int place = 0; place < ChapterLength; place++)
            {
                var site = chapter.ChooseSite([.. briefs.Select(brief => brief.Site)], dice);
                briefs.Add(Plan(briefs.Count, chapter, site, new(bays, passages, openings), briefs.LastOrDefault(), dice));
            }
        }

        return briefs;
    }

    private static Brief Plan(int index, Chapter chapter, Site site, Repertoire known, Brief? previous, Random dice)
    {
        var scenery = dice.Pick(Scenery.For(site));
        float progress = index / (Chapters.Length * ChapterLength - 1f);
        float beat = Rhythm[index % Rhythm.Length];
        float length = Maths.Lerp(88, 155, progress) * (1 + 2 * beat);
        int usualBays = (index % Rhythm.Length) switch { 9 => 3, 4 => 2, 2 or 7 when progress > 0.25f => 2, _ => 1 };
        int bayCount = Math.Min(usualBays + (chapter.IsTour ? 1 : 0), IsLarge(site) ? 3 : 2);

        // What is new in a chapter comes up in about every other level.
        var last = Draw(index % 2 == 0 ? chapter.Bays : [], known.Bays, previous?.Bays[^1]);
        var feature = Draw(index % 3 != 2 ? chapter.Passages : [], known.Passages, previous?.Passages[0]);
        List<Situation> passages = [feature];
        while (passages.Count < 1.6f + 2.4f * progress + 5 * beat)
        {
            // Only traffic may come twice, and only one star is off the way.
            bool hasHiddenStar = passages.Exists(passage => passage.HidesStar);
            var unused = known.Passages.Where(passage => passage == Crossing || !passages.Contains(passage));
            passages.Add(Draw([], unused.Where(passage => !(passage.HidesStar && hasHiddenStar)), passages[^1]));
        }

        Situation[] earlier = [.. Enumerable.Range(1, bayCount - 1).Select(_ => Draw([], [.. known.Bays, Stop], last))];
        return new Brief(
            FirstId + index,
            site,
            scenery,
            Maths.Clamp01(0.03f + 0.87f * MathF.Pow(progress, 0.8f) + beat),
            MathF.Min(length + 12 * (bayCount - 1), IsLarge(site) ? 175 : dice.Range(78, 102)),
            [.. earlier, last],
            [.. passages])
        {
            Opening = Draw(index % 4 == 1 ? [chapter.Opening] : [], known.Openings, avoid: null),
            Extras = [.. Enumerable.Range(0, 4)
                .Select(_ => Draw([], known.Passages.Where(IsPlain), feature)).Distinct().Except(passages)],
            Curves = dice.Pick(0, 0.3f, 0.7f),
            HasHardStar = known.Passages.Exists(passage => passage.HidesStar),
            Reserves = Reserves(site, scenery, known, last, new Random(index)),
        };

        Situation Draw(Situation[] favourites, IEnumerable<Situation> others, Situation? avoid)
        {
            Situation[][] pools = [Fitting(favourites), Fitting(others), [Gateway]];
            return dice.Pick(pools.First(pool => pool.Length > 0));

            Situation[] Fitting(IEnumerable<Situation> pool) => [.. pool.Where(one => one != avoid && one.Suits(site, scenery))];
        }
    }

    /// <summary>The gentlest first: more road, a start that takes a manoeuvre, and then another bay.</summary>
    private static Func<Brief, Brief>[] Reserves(Site site, Scenery scenery, Repertoire known, Situation last, Random dice)
    {
        Situation[] openings = [.. known.Openings.Where(opening => opening != Ahead && opening.Suits(site, scenery))];
        Situation[] bays = [.. known.Bays.Where(bay => bay != last && bay.Suits(site, scenery))];
        var (opening, bay) = (openings.Length > 0 && dice.Chance(0.6f) ? dice.Pick(openings) : Ahead, dice.Pick(bays));
        bool goesRoundYard = site.Kind == SiteKind.Yard && dice.Chance(0.6f);
        return
        [
            brief => IsLarge(site) ? brief with { Length = MathF.Max(brief.Length, 102) }
                : goesRoundYard ? brief with { Length = 98, Curves = 0 }
                : brief,
            brief => brief with { Opening = opening },
            brief => brief with { Bays = [Stop, last] },
            brief => brief with { Bays = [bay, last] },

            // The longest way through a street is straight on.
            brief => brief with { Bays = [Stop, last], Curves = 0 },
            brief => brief with { Bays = [bay, last] },
        ];
    }

    private static bool IsLarge(Site site) => site.Kind is SiteKind.Lot or SiteKind.Deck;

    private static bool IsPlain(Situation passage) => passage != Crossing && !passage.HidesStar;

    private sealed record Repertoire(List<Situation> Bays, List<Situation> Passages, List<Situation> Openings);

    /// <param name="Home">The names of the sites that give it its flavour. It opens on the first.</param>
    /// <param name="Away">Sites for a change.</param>
    /// <param name="Bays">What it teaches, as does <paramref name="Passages"/>. Later chapters keep using both.</param>
    private sealed record Chapter(string Home, string Away, Situation[] Bays, Situation[] Passages)
    {
        public Situation Opening { get; init; } = Ahead;

        /// <summary>Every level has a bay more than usual.</summary>
        public bool IsTour { get; init; }

        /// <summary>The one that has waited longest, more or less. Streets are much alike, so they are kept well apart.</summary>
        public Site ChooseSite(List<Site> earlier, Random dice)
        {
            bool isAway = earlier.Count % 5 == 2;
            bool isOpening = earlier.Count % ChapterLength == 0;
            bool isFinale = earlier.Count % Rhythm.Length == Rhythm.Length - 1;
            bool hadStreet = earlier.TakeLast(5).Any(site => site.Kind == SiteKind.Street);
            return (isAway ? Away : Home).Split(' ').Select(name => Sites.Find(name)!).MinBy(site =>
                earlier.LastIndexOf(site) + dice.Range(0, 6)
                - (isOpening && Home.StartsWith(site.Name, StringComparison.Ordinal) ? 500 : 0)
                + (site == earlier.LastOrDefault() ? 3000 : 0)
                + (isFinale && !IsLarge(site) ? 2000 : 0)
                + (hadStreet && site.Kind == SiteKind.Street ? 1000 : 0))!;
        }
    }
}
