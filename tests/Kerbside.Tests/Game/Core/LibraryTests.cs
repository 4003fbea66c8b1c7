/*
 * Checks the weighted draw of WeightRangeHelper and the JSON files that JsonManager writes and
 * reads back.
 */
namespace Kerbside.Tests;

public sealed class LibraryTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(4, -1)]
    public void ADrawNeverLandsOnAWeightOfZero(float draw, int expected)
    {
        // The 9 passed in is replaced by the sum of the weights, 4. A draw of 1 lies where the
        // empty second range would be and matches index 2, while 4 is past the end and matches
        // none.
        float total = 9;
        var ranges = WeightRangeHelper.CreateWeightRanges([1, 0, 3], ref total);
        Assert.Equal((4, expected), (total, ranges.FindIndex(range => range.IsMatch(draw))));
    }

    [Fact]
    public void JsonIsOneLineBehindAByteOrderMarkAndAFailedWriteKeepsTheOldFile()
    {
        using var game = TestGame.Empty();
        string path = Path.Combine(game.DataFolder, "list.json");
        Assert.Single(game.TakeErrors(() => Assert.Null(JsonManager.ReadFromJosn<Serialization<int>>(path))));

        JsonManager.SaveToJson(new Serialization<int>([1, 2]), path);
        Assert.Equal("\uFEFF{\"target\":[1,2]}"u8.ToArray(), File.ReadAllBytes(path));

        // A directory under the temporary name makes the next write throw, and the list saved
        // before it must still be readable.
        Directory.CreateDirectory(path + ".tmp");
        Assert.ThrowsAny<Exception>(() => JsonManager.SaveToJson(new Serialization<int>([3]), path));
        Assert.Equal([1, 2], JsonManager.ReadFromJosn<Serialization<int>>(path)!.ToList());
    }
}
