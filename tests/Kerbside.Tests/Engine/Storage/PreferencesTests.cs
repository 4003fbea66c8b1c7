/*
 * Checks when `Preferences` reach their file and what happens if that file cannot be written or
 * read. Each test opens a game of its own and compares values with the file in its data folder;
 * restarting the host makes them come from that file again.
 */
namespace Kerbside.Tests;

public sealed class PreferencesTests
{
    [Fact]
    public void ValuesReachTheFileAfterTheirFrameAndAtQuitButNotAnotherGame()
    {
        using (var game = TestGame.Empty())
        {
            Preferences.SetInt("Money", int.MaxValue);
            game.Step();
            Assert.Contains("2147483647", File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));

            Preferences.SetFloat("Best", 12.34f);
            Preferences.SetString("Name", "日本\"");
            // No step comes in between, so it is the quit that has to save these two values.
            game.RestartHost();
            Assert.Equal(
                (int.MaxValue, 12.34f, "日本\""),
                (Preferences.GetInt("Money"), Preferences.GetFloat("Best"), Preferences.GetString("Name")));
            // A string is stored under this key, so asking for an integer gives the fallback.
            Assert.Equal(7, Preferences.GetInt("Name", 7));
        }

        using var fresh = TestGame.Empty();
        Assert.False(Preferences.HasKey("Money"));
    }

    [Fact]
    public void ADiskThatRefusesIsReportedOnceAndTriedAgainAtTheNextSave()
    {
        using var game = TestGame.Empty();
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        // A directory with the temporary file's name makes the write fail. Three steps must log
        // only one error, and the value has to stay in memory for the later save.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("Money", 5);
        Assert.Single(game.TakeErrors(() => game.Step(3)));

        obstacle.Delete();
        Preferences.Save();
        Assert.Contains("Money", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Money\": 5")]
    [InlineData("[1]")]
    [InlineData("{\"Money\": 5, \"Odd\": {}}")]
    public void ADamagedFileIsLoggedAndSetAside(string text)
    {
        using var game = TestGame.Empty();
        string path = Path.Combine(game.DataFolder, Preferences.FileName);
        game.RestartHost(() => File.WriteAllText(path, text));

        // Nothing is taken from such a file, even where "Money" itself is readable, as in the last
        // case.
        Assert.Single(game.TakeErrors(() => Assert.False(Preferences.HasKey("Money"))));
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }
}
