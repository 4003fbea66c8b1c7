/*
 * Lists the briefs of the competition courses, from which `LevelMaker` composes levels; `Course`
 * fills in what they share, such as length, difficulty and extra passages.
 */
using static Kerbside.Tools.Bays;
using static Kerbside.Tools.Passages;

namespace Kerbside.Tools;

/// <summary>The six competition courses: wide and flowing, with two stops on the way and a bay to finish in.</summary>
internal static class Races
{
    public static IEnumerable<Brief> Briefs() =>
    [
        Course(3001, "TownCarPark", Scenery.CarPark, Angled, [Slalom, Gateway]),
        Course(3002, "MallDeck", Scenery.Deck, NoseIn, [Pillars, Slalom]),
        Course(3003, "CinemaCarPark", Scenery.Fair, Angled, [Roundabout, Gateway]),
        Course(3004, "Groundworks", Scenery.Works, Stop, [Snake, Roadworks]),
        Course(3005, "CentralCarPark", Scenery.Gardens, ParallelBay, [Dogleg, Gateway]),
        Course(3006, "ContainerYard", Scenery.Port, NoseIn, [Slalom, Alley]),
    ];

    /// <summary>
    /// The bays are in driving order, with the finish last. The site must be a name that
    /// `Sites.Find` knows, and the id also serves as the level's seed.
    /// </summary>
    private static Brief Course(int id, string site, Scenery scenery, Situation finish, Situation[] passages) =>
        new(id, Sites.Find(site)!, scenery, Difficulty: 0.25f, Length: 185, [Stop, Stop, finish], passages)
        {
            IsRace = true,
            Curves = 0.8f,
            Extras = [Slalom, Gateway, DoubleParked],
        };
}
