/*
 * Holds each stored level file against its table row and against the rules of play: distances,
 * flat ground, free space, variety and the direction of the lessons. Levels pairs rows with parsed
 * files, and the tests that need colliders instantiate the level's template and query the physics.
 * The last test runs the recipes of LevelMaker again and compares their text with the stored
 * files.
 */
using static Kerbside.Game.LevelContent;

namespace Kerbside.Tests;

/// <summary>The rules that the game trusts its levels to keep. That they can be won is for `drive` to show.</summary>
public sealed class StoredLevelTests : IDisposable
{
    /// <summary>
    /// The row with this id is left out of Levels, so its file is not loaded here.
    /// </summary>
    private const int NeverPlayed = 2011;
    /// <summary>
    /// The upper limit for the bays of a level, as each bay is one task.
    /// </summary>
    private const int LampsInTheHud = 8;

    /// <summary>
    /// Levels reads ContentManager.Instance, so a game must exist before it is enumerated. The test
    /// class is constructed anew for each test, and so is the game.
    /// </summary>
    private readonly TestGame _game = TestGame.Empty();

    /// <summary>
    /// Evaluated lazily: each enumeration parses the files again, which is why a test that needs
    /// them several times makes a list first.
    /// </summary>
    private static IEnumerable<(LevelContent Row, LevelFile File)> Levels => ContentManager.Instance.DicLevelContents.Values
        .Where(row => row.Id != NeverPlayed)
        .Select(row => (row, LevelFile.Load(LevelFile.PathOf(row.Id))));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryLevelAgreesWithItsRow() => Assert.All(Levels, level =>
    {
        var (row, file) = level;
        Assert.Equal(($"Levels/{row.Id}", row.GamingScene, row.TaskNums), (row.Path, file.Site.Scene, file.Bays.Count));
        Assert.InRange(file.Bays.Count, 1, LampsInTheHud);
        // Stars belong to the career alone, three to a level; the other modes must have none.
        Assert.Equal(row.LevelType == LevelTypes.Normal ? 3 : 0, file.Stars.Count);

        // Only the career sets traffic going.
        Assert.InRange(file.Traffic.Count, 0, row.LevelType == LevelTypes.Normal ? 3 : 0);

        // The stops in driving order. Zipping the list with itself shifted by one pairs each stop
        // with the next, so three bays give three distances to check.
        List<Spot> stops = [file.Start, .. file.Bays.Select(bay => bay.Spot)];
        Assert.All(stops.Zip(stops.Skip(1)), pair =>
            Assert.True(Vector2.Distance(pair.First.Point, pair.Second.Point) > BayMarker.Length));
        // Bays, stars and the start must lie at height zero, within a hundredth.
        Assert.All(stops.Concat(file.Stars), spot => Assert.Equal(0, file.Site.HeightAt(spot.X, spot.Z), tolerance: 0.01f));
    });

    [Fact]
    public void NothingStandsOnAStartBayOrStarAndEveryLaneEndsInAnObstacle() => Assert.All(Levels, level =>
    {
        var root = Resources.Require<Template>(level.Row.Path).Instantiate();
        // The greatest width and the greatest length may come from different cars; the box then
        // covers them both.
        var largestCar = new Vector3(CarCatalogue.All.Max(car => car.Width), 1, CarCatalogue.All.Max(car => car.Length));
        int scenery = Layers.Mask(Layers.LevelItem);
        Assert.All(level.File.Bays.Select(bay => bay.Spot).Append(level.File.Start), spot =>
            Assert.Empty(StandingOn(spot, largestCar)));
        Assert.All(level.File.Stars, star => Assert.Empty(StandingOn(star, Vector3.One)));
        Assert.All(level.File.Traffic, lane =>
        {
            Assert.Empty(StandingOn(lane, largestCar));
            // Forward is a point on the ground plan, so its Y becomes Z in the world.
            var ahead = new Ray(new(lane.X, 0.42f, lane.Z), new(lane.Forward.X, 0, lane.Forward.Y));
            // Together the two rays put the first obstacle between 12 and 30 ahead: a hit at 20
            // passes, one at 10 or 35 fails.
            Assert.True(Physics.Raycast(ahead, out _, 30, scenery) && !Physics.Raycast(ahead, out _, 12, scenery));
        });
        // The next level is built in the same world, and colliders left over from this one would
        // turn up in its queries.
        root.DestroyNow();

        List<Collider> StandingOn(Spot spot, Vector3 size)
        {
            List<Collider> found = [];
            Physics.OverlapBox(new(spot.X, 0.7f, spot.Z), size, Rotations.Yaw(spot.Yaw), scenery, found);
            return found;
        }
    });

    [Fact]
    public void NoTwoLevelsAreAlikeAndEveryChapterMovesAbout()
    {
        var levels = Levels.ToList();
        var career = levels.FindAll(level => level.Row.LevelType == LevelTypes.Normal);

        // Two levels may share a start or a last bay, but not both.
        Assert.Distinct(levels.Select(level => (level.File.Start, level.File.Bays[^1].Spot)));
        // Consecutive career levels must change site, also from one chapter to the next.
        Assert.All(career.Zip(career.Skip(1)), pair => Assert.NotEqual(pair.First.File.Site, pair.Second.File.Site));
        Assert.All(career.Chunk(20), chapter => Assert.True(chapter.DistinctBy(level => level.File.Site).Count() >= 5));
        Assert.Equal(5, career.DistinctBy(level => level.Row.GamingScene).Count());
    }

    [Theory]
    [InlineData(1000, 1, 0)]
    [InlineData(1001, 1, 2)]
    [InlineData(1002, 1, 2)]
    [InlineData(1003, -1, 0)]
    [InlineData(1004, -1, 2)]
    [InlineData(1005, -1, 2)]
    public void TheLessonsGoWhereTheHintsPoint(int id, int direction, int rightTurns)
    {
        var level = LevelFile.Load(LevelFile.PathOf(id));
        List<Spot> stops = [level.Start, .. level.Bays.Select(bay => bay.Spot)];
        // Each move keeps the axes of the stop it leaves, so that forward and right are judged as
        // the driver sees them there.
        var moves = stops.Zip(stops.Skip(1), (from, to) => (from.Forward, from.Right, Way: to.Point - from.Point)).ToList();

        // The sign is 1 if the next stop lies ahead and -1 if it lies behind, which means
        // reversing.
        Assert.All(moves, move => Assert.Equal(direction, MathF.Sign(Vector2.Dot(move.Forward, move.Way))));
        // The first move must not lead to the right and all later ones must. This also fixes the
        // number of bays: two right turns mean three bays.
        Assert.Equal(
            [false, .. Enumerable.Repeat(true, rightTurns)], moves.Select(move => Vector2.Dot(move.Right, move.Way) > 0.1f));
        Assert.All(level.Bays, bay => Assert.NotEmpty(bay.Guide));
    }

    [Fact]
    public void TheToolMakesTheStoredFilesAgain()
    {
        // Takes only the ids that leave 1 when divided by the chapter length, rather than making
        // every level again.
        foreach (var (id, make) in LevelMaker.Recipes().Where(recipe => recipe.Id % Career.ChapterLength == 1))
        {
            // Line endings are evened out, as they can differ between checkouts without the level
            // being different.
            string stored = File.ReadAllText(LevelFile.PathOf(id)).ReplaceLineEndings("\n");
            // A file that does not open with the tool's signature counts as made by hand and may
            // differ from its recipe.
            bool isHandMade = !stored.StartsWith(LevelMaker.Signature, StringComparison.Ordinal);
            Assert.True(isHandMade || stored == make(), $"Level {id} would come out differently now: run `levels --time`.");
        }
    }
}
