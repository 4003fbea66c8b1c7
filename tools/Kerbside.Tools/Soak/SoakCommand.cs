/*
 * Builds the soak command, which plays one random game for each seed and turns the outcomes into
 * an exit code. Run hands a row of seeds to Workers.Run, whose threads call SoakRun.Play and whose
 * reports come back in seed order. Each report is printed as it arrives and also kept, because the
 * closing tally of dialogs and clean runs needs all of them.
 */
using System.CommandLine;

namespace Kerbside.Tools;

internal static class SoakCommand
{
    private const int TrailLines = 25;

    public static Command Create()
    {
        var seeds = CountOption.Create("--seeds", 1, "How many runs.");
        var first = CountOption.Create("--seed", 1, "The first run's seed. A seed always plays the same way.");
        var minutes = CountOption.Create("--minutes", 10, "Game minutes a run.");
        var threads = CountOption.Create("--threads", Environment.ProcessorCount, "Runs at a time.");
        var trail = new Option<bool>("--trail") { Description = "Print every action, not only the last ones of a failed run." };
        var command = new Command("soak", "Plays at random, and fails on an error, a dead end, lost progress or a leak.")
        {
            seeds, first, minutes, threads, trail,
        };
        // The seeds are consecutive: --seed 5 --seeds 3 plays 5, 6 and 7.
        command.SetAction(result => Run(
            [.. Enumerable.Range(result.GetValue(first), result.GetValue(seeds))],
            result.GetValue(minutes),
            result.GetValue(threads),
            result.GetValue(trail)));
        return command;
    }

    private static int Run(List<int> seeds, int minutes, int threads, bool wholeTrail)
    {
        var reports = new List<SoakReport>();
        foreach (var report in Workers.Run(seeds, threads, seed => SoakRun.Play(seed, minutes)))
        {
            reports.Add(report);
            Console.WriteLine(report);
            // With --trail every line is printed; otherwise a clean run prints none and a failed
            // one its last 25.
            foreach (string line in report.Trail.TakeLast(wholeTrail ? int.MaxValue : report.Fault == null ? 0 : TrailLines))
            {
                Console.WriteLine($"  {line}");
            }

            if (report.Fault != null)
            {
                Console.WriteLine($"  {report.Fault.ReplaceLineEndings("\n  ")}");
                Console.WriteLine($"  Replay it with: soak --seed {report.Seed} --minutes {minutes} --trail");
            }
        }

        // A dialog is listed only if no run saw it, so one sighting in any seed clears it. Names
        // come from the reports, so a dialog that no run recorded, seen or not, cannot appear
        // here.
        var unreached = reports.SelectMany(report => report.Dialogs)
            .GroupBy(dialog => dialog.Key, dialog => dialog.Value)
            .Where(reached => !reached.Contains(true))
            .Select(dialog => dialog.Key)
            .DefaultIfEmpty("none");
        int clean = reports.Count(report => report.Fault == null);
        Console.WriteLine($"Dialogs never reached: {string.Join(", ", unreached)}");
        Console.WriteLine($"{clean} of {reports.Count} runs clean");
        return clean == reports.Count ? 0 : 1;
    }
}
