/*
 * Parses the command line, then takes the data folder, opens the window, creates the host and runs
 * the loop until the game ends. Main builds the options and reports bad usage, while Play owns the
 * three resources. They are disposed in reverse order, so the folder's lock outlasts the window
 * and the host. The exit code is 0 after a normal run, 1 when startup fails and 2 for bad usage.
 */
using System.CommandLine;

namespace Kerbside.Desktop;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, preferences and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var size = WindowOptions.SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var developer = new Option<bool>("--dev") { Description = "Switch on the developer keys, which are held with Ctrl." };
        var command = new RootCommand("Kerbside, a driving and parking game.") { dataFolder, size, fullscreen, developer };
        // Without --size its value is null, as the option's type is nullable, and DefaultSize
        // applies.
        command.SetAction(result => Play(
            result.GetRequiredValue(dataFolder),
            new WindowOptions
            {
                Size = result.GetValue(size) ?? WindowOptions.DefaultSize,
                Fullscreen = result.GetValue(fullscreen),
                VerticalSync = true,
            },
            result.GetValue(developer)));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"kerbside: {error.Message} See --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }

    private static int Play(string folder, WindowOptions windowOptions, bool developerMode)
    {
        try
        {
            // Comes first, so that a second copy on the same folder stops here, before a window
            // opens.
            using var data = new DataFolder(folder);
            // Works on threads of its own, so compiling overlaps the slow opening of the window.
            WarmUp.Begin();
            using var window = new GameWindow(windowOptions);
            using var host = new GameHost(new HostOptions
            {
                DataFolder = data.Path,
                Library = GameContent.Library,
                RandomSeed = Environment.TickCount,
                SystemLanguage = SystemLanguage.Detect(),
                DeveloperMode = developerMode,
                OpenPage = Browser.Open,
            });
            GameLoop.Run(host, window);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"kerbside: {problem.Message}");
            return 1;
        }
    }
}
