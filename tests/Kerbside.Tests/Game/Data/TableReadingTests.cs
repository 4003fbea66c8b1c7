/*
 * Checks how tab-separated tables are read, from single characters up to the managers that load
 * them. The first test drives CsvFileReader and CsvFileWriter on a string in memory. The failure
 * tests build a game around altered text through WithTable and then touch a manager's Instance,
 * because that access sets off the load. The last test skips loading and hands one row straight to
 * VehicleContent.
 */
using System.Text;
using Kerbside.Game.Kelvora;

namespace Kerbside.Tests;

public sealed class TableReadingTests
{
    /// <summary>
    /// Expected text joins cells with commas and rows with slashes. A tab before a line end leaves
    /// an empty last cell, and \r\n, \r and \n all end a row. The final line end adds no row, so
    /// "c\n\n" gives c and one blank row.
    /// </summary>
    [Theory]
    [InlineData("a\tb\t\n", "a,b,")]
    [InlineData("\uFEFFa\r\nb\rc\n\n", "a/b/c/")]
    [InlineData("a\t\"x\ty\"\tc", "a,x\ty,c")]
    [InlineData("\"He said \"\"hi\"\"\"\t\"ab\"cd\te\"f", "He said \"hi\",abcd,e\"f")]
    [InlineData("\"two\r\nlines\"\tb\n\"never closed\nend", "two\nlines,b/never closed\nend")]
    public void CellsAreSplitAndWrittenBack(string text, string expected)
    {
        static List<List<string>> Read(string text) =>
            CsvFileReader.ReadAll(new MemoryStream(Encoding.UTF8.GetBytes(text)), Encoding.UTF8, 0).rows;
        var written = new StringWriter();

        var rows = Read(text);
        new CsvFileWriter(written).WriteAll(rows);

        Assert.Equal(expected, string.Join('/', rows.Select(row => string.Join(',', row))));
        // The writer has to quote cells that hold tabs, quotes or line breaks, or this second read
        // would split them differently.
        Assert.Equal(rows, Read(written.ToString()));
    }

    [Theory]
    [InlineData("VehicleConfig", 10, "4,5", typeof(FormatException))]
    [InlineData("VehicleConfig", 12, "1||2", typeof(FormatException))]
    [InlineData("LevelConfig", 2, "normal", typeof(ArgumentException))]
    [InlineData("LevelConfig", 2, "Normal, OffRoad", typeof(ArgumentException))]
    [InlineData("LevelConfig", 1, "0", typeof(ArgumentException))]
    [InlineData("PickupItemConfig", 0, "1", typeof(ArgumentException))]
    [InlineData("RankingRewardConfig", 2, "gold|money|money", typeof(ArgumentException))]
    public void ABadCellStopsTheLoadAndIsNamedInTheLog(string table, int column, string cell, Type error)
    {
        var lines = File.ReadAllLines(Path.Combine(GameContent.Folder, "ConfigTable", table + ".tsv"));
        // Index 2 is the third line, which the log calls row 3, while the column counts from 0 in
        // both.
        lines[2] = string.Join('\t', lines[2].Split('\t').Select((old, index) => index == column ? cell : old));
        using var game = WithTable(table, string.Join('\n', lines));

        var logged = game.TakeErrors(() => Assert.Throws(error, () => SaveDataManager.Instance));

        Assert.StartsWith($"ConfigTable/{table}, row 3, column {column}:", Assert.Single(logged).Message);
    }

    [Fact]
    public void ABlankLineFailsATable()
    {
        using var game = WithTable("PickupItemConfig", "header\n1\tMoney\t5\t2\n\n");

        Assert.Single(game.TakeErrors(() => Assert.Throws<ArgumentOutOfRangeException>(() => ContentManager.Instance)));
    }

    [Fact]
    public void AVehiclesCellsBecomeSpeedsAndForces()
    {
        var vehicle = new VehicleContent();
        const string row = "7 a b 0 x y p 1 All D 20|25 3|4.5 2 0 true 2 0 0 0 0 money 5 0 FFFFFF JP";

        vehicle.FormatTxtData(new TableRow(row.Split(' ')));

        // The row holds 20|25, one figure per list entry, and 40 and 50 are twice those.
        Assert.Equal([40, 50], vehicle.MaxForward);
        Assert.Equal([14, 17.5f], vehicle.OffRoadMaxBack);
        Assert.Equal([65000, 67250], vehicle.BrakeForce);
        Assert.Equal([25000, 28750], vehicle.OffRoadBrakeForce);
        Assert.Equal(("", VehicleContent.VehicleTypes.NOLIMIT), (vehicle.Path, vehicle.VehicleType));
        Assert.True(vehicle.IsUse && !vehicle.IsExhiInStart);
    }

    private static TestGame WithTable(string name, string text) => TestGame.Empty(new TestSetup
    {
        Content = library => library.AddShared("ConfigTable/" + name, () => new TextAsset(name, text)),
    });
}
