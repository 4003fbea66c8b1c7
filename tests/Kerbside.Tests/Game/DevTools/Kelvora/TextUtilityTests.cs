/*
 * Exercises the text helpers: lists, maps, typed values, line wrapping and XML tables. The game
 * supplies the log and the data folder, so bad input can be checked both by the value that comes
 * back and by what was logged. Row is the target type that the XML loader fills by property name.
 */
using Kerbside.Game.Kelvora;

namespace Kerbside.Tests;

public sealed class TextUtilityTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ListsAndMapsSkipWhatIsMalformed()
    {
        Assert.Equal(["a", "", "b"], Utils.ParseList(" a, ,b ,"));
        // The first value of a repeated key wins, so a stays 1 and a:3 is dropped.
        Assert.Equal("a:1,b:2", Utils.PackMap(Utils.ParseMap("a:1,b:2,a:3,,c")));
        Assert.Equal(2, _game.Logged.Count(entry => entry.Kind == LogKind.Warning));
    }

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. An enum type yields the
    /// plain number, and a type the helper doesn't handle yields null.
    /// </summary>
    [Theory]
    [InlineData("2.5", typeof(int), 2)]
    [InlineData("3.5", typeof(int), 4)]
    [InlineData("1.5", typeof(float), 1.5f)]
    [InlineData("TRUE", typeof(bool), true)]
    [InlineData("2", typeof(DayOfWeek), 2)]
    [InlineData("x", typeof(DateTime), null)]
    public void TextBecomesATypedValue(string text, Type type, object? expected) =>
        Assert.Equal(expected, Utils.GetValue(text, type));

    /// <summary>
    /// The width is 2 and a digit counts half, so four digits fill a line. Tags take no width: "ab"
    /// fills the first line although a tag stands between the letters. A tag that is never closed
    /// is left whole.
    /// </summary>
    [Theory]
    [InlineData("12345678", "1234\n5678")]
    [InlineData("a[color #FF0000]bc[/color]d", "a[color #FF0000]b\nc[/color]d")]
    [InlineData("ab[color #FF0000", "ab[color #FF0000")]
    public void WrappingCountsDigitsHalfAndNeverSplitsATag(string text, string expected) =>
        Assert.Equal(expected, Utils.WrapText(text, 2));

    [Fact]
    public void AnXmlTableFillsObjectsAndABadFieldSparesTheRest()
    {
        // The suffixes _f and _l are not part of the property names. The second row repeats id 7
        // and is dropped without an error, while "fast" costs row 8 its speed, which stays 0, but
        // not its gears.
        const string xml = """
            <root>
              <row><id>7</id><speed_f> 1.5 </speed_f><gears_l>1,2</gears_l><spot>1.0,2,3</spot></row>
              <row><id>7</id></row>
              <row><id>8</id><speed_f>fast</speed_f><gears_l>3</gears_l></row>
            </root>
            """;
        List<Row> rows = [];
        Assert.Single(_game.TakeErrors(() => rows = Utils.LoadXMLText<Row>(xml)));

        Assert.Equal(
            [(7, 1.5f, "1,2", new Vector3(1, 2, 3)), (8, 0, "3", Vector3.Zero)],
            rows.Select(row => (row.id, row.speed, Utils.PackList(row.gears), row.spot)));
    }

    [Fact]
    public void XmlCannotReadOtherFiles()
    {
        string secret = _game.DataFolder + "/secret.txt";
        string table = _game.DataFolder + "/tables/evil.xml";
        XMLParser.SaveText(secret, "1");
        // If the entity were resolved, id would read 1 and the load would succeed. It has to
        // return false, log an error and leave the map null.
        XMLParser.SaveText(table, $"<!DOCTYPE r [<!ENTITY e SYSTEM 'file://{secret}'>]><r><row><id>&e;</id></row></r>");
        Dictionary<int, Dictionary<string, string>>? map = null;

        Assert.NotEmpty(_game.TakeErrors(() => Assert.False(XMLParser.LoadIntMap(table, true, ref map))));
        Assert.Null(map);
    }

    private sealed class Row
    {
        public int id { get; set; }

        public float speed { get; set; }

        public List<int> gears { get; set; } = [];

        public Vector3 spot { get; set; }
    }
}
