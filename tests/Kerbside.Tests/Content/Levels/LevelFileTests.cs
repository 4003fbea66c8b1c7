/*
 * Feeds short texts to LevelFile.Parse and checks three things: the message with which a bad text
 * is refused, the places to which one statement spreads its props, and the nodes and colliders
 * that LevelTemplate builds from the result. Most cases append their statement to Least, which
 * parses on its own.
 */
namespace Kerbside.Tests;

public sealed class LevelFileTests
{
    private const string Least = "site TownCarPark\nstart 0 0 0\nbay 0 10 0\n";

    [Theory]
    [InlineData("site TownCarPark\nbay 0 10 0", "x.level: the level has no start.")]
    [InlineData("site TownCarPark\nstart 0 0 0", "x.level: the level has no bay.")]
    [InlineData("start 0 0 0\nbay 0 10 0", "x.level: the level has no site.")]
    [InlineData("site Atlantis", "x.level, line 1: unknown site \"Atlantis\".")]
    [InlineData(Least + "put Piano 1 2", "x.level, line 4: unknown prop \"Piano\".")]
    [InlineData(Least + "\n# a remark\nwall 1 2", "x.level, line 6: unknown statement \"wall\".")]
    [InlineData(Least + "star 1", "line 4: z is missing.")]
    [InlineData(Least + "star 1 2 3", "line 4: \"3\" is one word too many.")]
    [InlineData(Least + "star 1,5 2", "line 4: x must be a number")]
    [InlineData(Least + "star NaN 2", "line 4: x must be a number")]
    [InlineData(Least + "start 1 1 0", "line 4: a second start.")]
    [InlineData(Least + "link Cone 0 0 9 9 0", "line 4: the spacing must be 0.1 or more.")]
    [InlineData(Least + "fence Hedge 1 1 1 1", "line 4: a point is given twice.")]
    [InlineData(Least + "row 0 0 0 cxc", "line 4: unknown letter 'x' in the pattern.")]
    [InlineData(Least + "bay 0 20 0 Skip", "line 4: Skip is not paint.")]
    [InlineData(Least + "bay 0 20 0\nguide 0 13 0 17", "line 5: a guide follows its bay, and every earlier bay needs one too.")]
    public void ABadFileIsRefusedWithItsNameAndTheReason(string text, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => LevelFile.Parse("x.level", text)).Message);

    /// <summary>
    /// Lines and grids are centred on their point: three cones 2 apart around z 5 stand at 7, 5 and
    /// 3. A link starts at its first point and stops before it would overshoot: 0, 2 and 4 fit into
    /// a length of 5, but 6 does not. The carriage return and the remark after it must not disturb
    /// the numbers.
    /// </summary>
    [Theory]
    [InlineData("line Cone 5 5 90 3 2", "5 7, 5 5, 5 3")]
    [InlineData("grid Cone 1 0 0 2 2 2 4", "0 -2, 2 -2, 0 2, 2 2")]
    [InlineData("circle Cone 10 0 4 2", "10 2, 12 0, 10 -2, 8 0")]
    [InlineData("link Cone 0 0 5 0 2  # no room for a fourth\r", "0 0, 2 0, 4 0")]
    public void OneStatementPlacesManyProps(string statement, string places)
    {
        var cones = LevelFile.Parse("x", Least + statement).Props.Where(thing => thing.Prop.Name == "Cone");

        // The places are rounded because turned positions are seldom exact, and joined into one
        // string so that their order is checked too.
        Assert.Equal(
            places, string.Join(", ", cones.Select(cone => $"{Maths.RoundToInt(cone.Spot.X)} {Maths.RoundToInt(cone.Spot.Z)}")));
    }

    [Fact]
    public void TheTemplateHasWhatPlayLooksFor()
    {
        using var game = TestGame.Empty();
        var file = LevelFile.Parse("x", Least + "guide 0 3 0 7\nbay 9 20 90\nstar 0 5\nfence Wall 5 0 5 9");

        var root = new Template("x", new LevelTemplate(file).Build).Instantiate();

        var items = root.Child("LevelItem").Children;
        // The bay with a guide, the bay without one and the star give one item each, in that
        // order. The guide adds no item of its own.
        Assert.Equal([Tags.TaskParkingSpaceGuide, Tags.TaskParkingSpace, Tags.PropsLife], items.Select(item => item.Tag));
        // A yaw of 90 degrees turns forward from Z to X.
        Assert.True(Vector3.Distance(Vector3.UnitX, items[1].Forward) < 1e-4f);
        Assert.Empty(root.Child("LevelItem").GetAllInChildren<Collider>());
        // The fence runs along x 5 from z 0 to z 9. A ray towards it at z 8.9 must hit and one at
        // z 9.1 must miss, so the wall ends where the statement says.
        Assert.True(Physics.Raycast(new Ray(new(0, 0.4f, 8.9f), Vector3.UnitX), out _, 5, Layers.Mask(Layers.LevelItem)));
        Assert.False(Physics.Raycast(new Ray(new(0, 0.4f, 9.1f), Vector3.UnitX), out _, 5, Layers.Mask(Layers.LevelItem)));
    }
}
