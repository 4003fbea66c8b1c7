using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kerbside.Desktop;

namespace Kerbside.Tools;

internal static class BenchCommand
{
    public static Command Create()
    {
        var only = Discovery.OnlyOption();
        var size = WindowOptions.SizeOption();
        var json = new Option<bool>("--json") { Description = "Print only the worst figures, as one JSON object." };
        var command = new Command("bench", "Measures the game in the real window, and fails if it misses a budget.")
        {
            only, size, json,
        };
        command.SetAction(result =>
            Run(result.GetRequiredValue(only), result.GetValue(size) ?? WindowOptions.DefaultSize, result.GetValue(json)));
        return command;
    }

    private static int Run(string only, (int, int) size, bool json)
    {
        var cases = Discovery.All<IBenchSet>().SelectMany(set => set.Cases)
            .Where(each => Discovery.Matches(only, each.Name)).ToList();
        if (cases.Count == 0)
        {
            Console.Error.WriteLine($"No case matches '{only}'.");
            return 1;
        }

        using var window = new GameWindow(new WindowOptions { Size = size });
        var rig = new BenchRig(window, json ? TextWriter.Null : Console.Out);
        Preload(window);
        foreach (var each in cases)
        {
            rig.CaseName = each.Name;
            each.Run(rig);
        }

        using var process = Process.GetCurrentProcess();
        rig.Report(Budget.PeakMegabytes, process.PeakWorkingSet64 / (1024.0 * 1024));
        Console.WriteLine(json
            ? JsonSerializer.Serialize(rig.Worst.ToDictionary(figure => figure.Key.Key, figure => Math.Round(figure.Value, 2)))
            : string.Concat(rig.Worst.Select(figure => Describe(figure.Key, figure.Value))));
        return rig.Worst.All(figure => figure.Key.IsKeptBy(figure.Value)) ? 0 : 1;
    }

    /// <summary>As the game does behind its first screens.</summary>
    private static void Preload(GameWindow window)
    {
        using var game = TestGame.Empty();
        window.World.Preload(Preloading.Begin());
        while (window.World.IsPreloading)
        {
            game.StepInWindow(window);
        }
    }

    private static string Describe(Budget budget, double value) =>
        $"\n{budget.Key,-24}{value,10:0.##}  {(budget.IsMinimum ? "at least" : "at most")} {budget.Limit}"
        + (budget.IsKeptBy(value) ? "" : "  MISSED");
}
