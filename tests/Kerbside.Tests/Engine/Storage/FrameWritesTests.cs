/*
 * Checks that files written during a frame change together after it, and that a save cut short is
 * completed or dropped as a whole at the next start. `Purchase` writes a record and the
 * preferences in one update and notes what can be read meanwhile. The test then restarts the host
 * twice, each time leaving the files as an interrupted save would.
 */
namespace Kerbside.Tests;

public sealed class FrameWritesTests
{
    [Fact]
    public void WhatAFrameWritesArrivesTogetherAndAGameEndedMidwayIsFinishedAtTheNextStart()
    {
        using var game = TestGame.Empty();
        string record = Path.Combine(game.DataFolder, "record.bin");
        string preferences = Path.Combine(game.DataFolder, Preferences.FileName);
        string list = Path.Combine(game.DataFolder, ".saving");
        // Outside a frame the write arrives at once.
        SafeFile.Write(record, "bought nothing"u8);
        Assert.Equal("bought nothing", File.ReadAllText(record));

        var purchase = new Node("Purchase").Add(new Purchase(record));
        game.Step();
        // During the frame the disk still holds the old record, while `SafeFile` already returns
        // the new bytes.
        Assert.Equal(("bought nothing", "bought a car"), (purchase.SeenDuringTheFrame, purchase.ReadBackDuringTheFrame));
        Assert.Equal(("bought a car", 90), (File.ReadAllText(record), MoneyIn(preferences)));
        Assert.Empty(Directory.EnumerateFiles(game.DataFolder, "*.tmp"));
        Assert.False(File.Exists(list));

        // Ended after the list and one rename: the other rename is still to come.
        game.RestartHost(whileClosed: () =>
        {
            File.WriteAllText(preferences, """{"Money": 80}""");
            File.WriteAllText(record + ".tmp", "bought a second car");
            // The list names both files, but only the record still has its .tmp, so the start has
            // to accept that the other one is gone.
            File.WriteAllText(list, $"{Preferences.FileName}\nrecord.bin");
        });
        Assert.Equal(("bought a second car", 80), (File.ReadAllText(record), Preferences.GetInt("Money")));
        Assert.False(File.Exists(list));

        // Ended before the list was whole: neither file changes.
        game.RestartHost(whileClosed: () =>
        {
            // Without a list the .tmp files count for nothing, even though their content is
            // complete.
            File.WriteAllText(preferences + ".tmp", """{"Money": 70}""");
            File.WriteAllText(record + ".tmp", "bought a third car");
        });
        Assert.Equal(("bought a second car", 80), (File.ReadAllText(record), Preferences.GetInt("Money")));
    }

    /// <summary>
    /// Reads the file itself, so a value that `Preferences` holds only in memory cannot pass for a
    /// saved one.
    /// </summary>
    private static int MoneyIn(string preferences) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllText(preferences)).RootElement.GetProperty("Money").GetInt32();

    private sealed class Purchase(string record) : Component
    {
        public string? SeenDuringTheFrame { get; private set; }

        /// <summary>What the game itself reads back in the frame that wrote it.</summary>
        public string? ReadBackDuringTheFrame { get; private set; }

        protected internal override void OnUpdate()
        {
            // Only the first update writes, so a later one cannot overwrite what the test puts on
            // disk.
            if (SeenDuringTheFrame != null)
            {
                return;
            }

            Preferences.SetInt("Money", 90);
            Preferences.Save();
            SafeFile.Write(record, "bought a car"u8);
            SeenDuringTheFrame = File.ReadAllText(record);
            ReadBackDuringTheFrame = System.Text.Encoding.UTF8.GetString(SafeFile.ReadAllBytes(record));
        }
    }
}
