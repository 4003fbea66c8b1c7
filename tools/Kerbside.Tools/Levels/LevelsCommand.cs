/*
 * Defines the `levels` command, which writes the generated level files, copies facts from the
 * loaded levels into the level table and, if asked, times them by test drives. `Create` binds the
 * options to `Run`, whose result is the exit code. `Run` saves the table before `TryTime` reads it
 * again from disk, so the drives see the new scenes. Times are saved only if no drive reports a
 * problem.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Kerbside.Tools;

internal static class LevelsCommand
{
    public static Command Create()
    {
        var content = new Option<string>("--content")
        {
            Description = "The content folder to write to.",
            HelpName = "DIR",
            DefaultValueFactory = _ => "content",
        };
        var time = new Option<bool>("--time")
        {
            Description = "Also drive every level, and set time limits, rewards and the rivals' times from that.",
        };
        var command = new Command("levels", "Makes the level files, checks them, and brings the level table into step.")
        {
            content, time,
        };
        command.SetAction(result => Run(result.GetRequiredValue(content), result.GetValue(time)));
        return command;
    }

    private static int Run(string content, bool isTimed)
    {
        try
        {
            var table = new TableFile(content, "LevelConfig");
            // Recipes run in parallel, so no two may share an id, and with it a path.
            Parallel.ForEach(LevelMaker.Recipes(), recipe => Write(PathOf(recipe.Id), recipe.Make));
            // Takes in levels written by hand too. Table rows without a file are passed over.
            var levels = table.Ids.Where(id => File.Exists(PathOf(id))).ToDictionary(id => id, id => LevelFile.Load(PathOf(id)));
            foreach (var (id, level) in levels)
            {
                // Gives the columns `GamingScene` and `IOSGamingScene`, and likewise for
                // `TaskNums`.
                foreach (string platform in (string[])["", "IOS"])
                {
                    table.Set(id, platform + "GamingScene", level.Site.Scene);
                    table.Set(id, platform + "TaskNums", level.Bays.Count);
                }
            }

            table.Save();
            Console.WriteLine($"{levels.Count} levels are in step with the table.");
            // A failed timing gives 1, but the scenes and bay counts saved above remain.
            return !isTimed || TryTime(content, levels, table) ? 0 : 1;
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }

        string PathOf(int id) => Path.Combine(content, "Levels", id + LevelFile.Extension);
    }

    private static void Write(string path, Func<string> make)
    {
        // An empty file has no first line, so it counts as someone's own and stays. `make` runs
        // only when its text will be written.
        if (!File.Exists(path) || File.ReadLines(path).FirstOrDefault() == LevelMaker.Signature)
        {
            File.WriteAllText(path, make());
        }
    }

    private static bool TryTime(string content, Dictionary<int, LevelFile> levels, TableFile table)
    {
        // The drives need the scenes as they are now, and must not be cut short by the limits as they were.
        var unlimited = new TableFile(content, "LevelConfig");
        foreach (int id in levels.Keys)
        {
            // Only this copy gets the long limit; it is passed on as text and never saved.
            unlimited.Set(id, "TimeLimit", 600);
        }

        var asset = new TextAsset("LevelConfig", unlimited.ToString());
        var drives = new ConcurrentBag<DriveReport>();
        Parallel.ForEach(levels.Keys.Where(id => id != GameConfig.GuideLevelID), id => drives.Add(TestDrive.Run(
            id, file: levels[id], content: library => library.AddShared("ConfigTable/LevelConfig", () => asset))));
        // The bag has no order, and `Pacing` takes a level's place in this list as its progress
        // through the game.
        List<DriveReport> inOrder = [.. drives.OrderBy(drive => drive.Level.Id)];
        if (inOrder.FindAll(drive => (drive.Fault ?? drive.Misfit) != null) is { Count: > 0 } faulty)
        {
            Console.Error.WriteLine($"{DriveReport.Heading}\n{string.Join('\n', faulty)}\nNo times were set.");
            return false;
        }

        var rivals = new TableFile(content, "RankingConfig");
        // Changes both tables in memory only, so the two saves must follow.
        Pacing.Apply(inOrder, table, rivals);
        table.Save();
        rivals.Save();
        Console.WriteLine($"Timed {inOrder.Count} levels.");
        return true;
    }
}
