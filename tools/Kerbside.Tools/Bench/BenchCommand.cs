/*
 * Builds the bench command and runs its cases in one window through one BenchRig, which keeps the
 * worst figure per budget. The cases go in a fixed order: boot, the tour, then proving ground and
 * save. Afterwards the figures are printed as a table or as JSON, and the exit code is 0 if all
 * budgets reported on are kept, otherwise 1.
 */
using System.CommandLine;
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
        var silent = new Option<bool>("--no-sound")
        {
            Description = "Open no sound device, as on a machine without one, so that no sound is made. Otherwise a "
                + "machine without one plays into a silent device.",
        };
        var command = new Command("bench", "Measures the game in the real window, and fails if it misses a budget.")
        {
            only, size, json, silent,
        };
        command.SetAction(result => Run(
            result.GetRequiredValue(only),
            result.GetValue(size) ?? WindowOptions.DefaultSize,
            result.GetValue(json),
            withSound: !result.GetValue(silent)));
        return command;
    }

    private static int Run(string only, (int, int) size, bool json, bool withSound)
    {
        using var window = new GameWindow(new WindowOptions { Size = size });
        // With --json the progress lines are dropped, so that standard output holds nothing but
        // the one object.
        var rig = new BenchRig(window, json ? TextWriter.Null : Console.Out);
        int ran = RunMatching([new("boot", BootBench.Run)]);

        // The tour comes before anything else that draws, so that it meets the process as cold as a player does.
        using (var tour = new Tour(window, withSound))
        {
            ran += RunMatching(tour.Cases);
        }

        ran += RunMatching([new("proving-ground", DriveOnProvingGround), new("save", SaveBench.Run)]);
        // A mistyped name must fail, since without figures the check at the end would count as
        // passed.
        if (ran == 0)
        {
            Console.Error.WriteLine($"No case matches '{only}'.");
            return 1;
        }

        // Budgets without a figure are left out, so a run narrowed to one case isn't failed for
        // what it didn't measure.
        var figures = Budget.All.Where(rig.Worst.ContainsKey).Select(budget => (budget, value: rig.Worst[budget])).ToList();
        Console.WriteLine(json
            ? JsonSerializer.Serialize(figures.Where(figure => figure.budget.IsPublished)
                .ToDictionary(figure => figure.budget.Key, figure => Math.Round(figure.value, 2)))
            : string.Concat(figures.Select(figure => Describe(figure.budget, figure.value))));
        // Judges the unrounded figures, and also those that the JSON leaves out as unpublished. A
        // run can therefore fail with no sign of it in the object.
        return figures.All(figure => figure.budget.IsKeptBy(figure.value)) ? 0 : 1;

        int RunMatching(IEnumerable<BenchCase> cases)
        {
            // Returns how many cases ran, which the caller adds up to notice a filter that matches
            // nothing.
            var matching = cases.Where(each => Discovery.Matches(only, each.Name)).ToList();
            matching.ForEach(rig.Run);
            return matching.Count;
        }
    }

    /// <summary>The engine without the game: a yardstick for the machine.</summary>
    private static void DriveOnProvingGround(BenchRig rig)
    {
        using var game = TestGame.Empty();
        new ProvingGround().DriveInCircles();
        // Sixty frames pass unmeasured, so the cost of starting up stays out of the 240 that
        // count.
        game.StepInWindow(rig.Window, frames: 60);
        rig.Measure(game, frames: 240);
    }

    private static string Describe(Budget budget, double value) =>
        $"\n{budget.Key,-24}{value,10:0.##}  {(budget.IsMinimum ? "at least" : "at most")} {budget.Limit}"
        + (budget.IsKeptBy(value) ? "" : "  MISSED");
}
