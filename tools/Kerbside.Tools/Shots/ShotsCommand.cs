/*
 * Defines the shots command and carries it out. Create declares the options and turns their values
 * into the setup and window options for Run. Run gathers the shots of the sets that Discovery
 * finds, keeps those whose names match, and takes them one after another in a single window, each
 * with a WindowStudio of its own.
 */
using System.CommandLine;
using Kerbside.Desktop;

namespace Kerbside.Tools;

internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder =
            new Option<string>("--out") { Description = "The folder for the pictures.", HelpName = "DIR", Required = true };
        var only = Discovery.OnlyOption();
        var language = new Option<int?>("--language") { Description = "The number of the game's language.", HelpName = "N" };
        var size = WindowOptions.SizeOption();
        var best = new Option<bool>("--best") { Description = "Draw with multisampling and the finest shadows." };
        var command = new Command("shots", "Saves screenshots of the game, taken in the real window.")
        {
            folder, only, language, size, best,
        };
        // Without --size the default size is used, and without --language or --best the language
        // and the quality stay null.
        command.SetAction(result => Run(
            result.GetRequiredValue(folder),
            result.GetRequiredValue(only),
            new TestSetup { Language = result.GetValue(language) },
            new WindowOptions
            {
                Size = result.GetValue(size) ?? WindowOptions.DefaultSize,
                Quality = result.GetValue(best) ? Quality.Still : null,
            }));
        return command;
    }

    private static int Run(string folder, string only, TestSetup setup, WindowOptions options)
    {
        var shots = Discovery.All<IShotSet>().SelectMany(set => set.Shots)
            .Where(shot => Discovery.Matches(only, shot.Name)).ToList();
        // Checked before the window is made, so a filter that matches nothing ends with 1 and
        // opens no window.
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot matches '{only}'.");
            return 1;
        }

        using var window = new GameWindow(options);
        int failures = 0;
        foreach (var shot in shots)
        {
            try
            {
                shot.Take(new WindowStudio(window, folder, shot.Name, setup));
            }
            catch (Exception problem)
            {
                // A shot that throws is counted and reported, and the rest are still taken; one
                // failure is enough for an exit code of 1.
                failures++;
                Console.Error.WriteLine($"{shot.Name} failed: {problem}");
            }
        }

        return failures == 0 ? 0 : 1;
    }
}
