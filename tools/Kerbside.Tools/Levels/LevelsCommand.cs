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
        var command = new Command("levels", "Makes the level files, checks them, and brings the level table into step.") { content };
        command.SetAction(result => Run(result.GetRequiredValue(content)));
        return command;
    }

    private static int Run(string content)
    {
        try
        {
            var table = new TableFile(content, "LevelConfig");
            Parallel.ForEach(LevelMaker.Recipes(), recipe => Write(PathOf(recipe.Id), recipe.Make));
            var levels = table.Ids.Where(id => File.Exists(PathOf(id))).ToDictionary(id => id, id => LevelFile.Load(PathOf(id)));
            foreach (var (id, level) in levels)
            {
                foreach (string platform in (string[])["", "IOS"])
                {
                    table.Set(id, platform + "GamingScene", level.Site.Scene);
                    table.Set(id, platform + "TaskNums", level.Bays.Count);
                }
            }

            table.Save();
            Console.WriteLine($"{levels.Count} levels are in step with the table.");
            return 0;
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
        if (!File.Exists(path) || File.ReadAllText(path).StartsWith(LevelMaker.Signature, StringComparison.Ordinal))
        {
            File.WriteAllText(path, make());
        }
    }
}
