/*
 * Defines the drive command and turns the outcome of test drives into an exit code. Create checks
 * that one choice of levels was given, then hands over to CareerRun or to Run. Run asks
 * LevelsOpenTo which levels the car may enter, refuses unknown ids, and drives the rest through
 * Workers, printing each report as it arrives. It returns 0 only if each report is free of both
 * fault and misfit.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Kerbside.Tools;

internal static class DriveCommand
{
    public static Command Create()
    {
        var all = new Option<bool>("--all") { Description = "Drive every level." };
        var level = new Option<int[]>("--level")
        {
            Description = "Drive these levels, such as 1007 or 1001-1020,2001.",
            CustomParser = ParseLevels,
            Arity = ArgumentArity.ExactlyOne,
        };
        var career = new Option<bool>("--career") { Description = "Play the whole career through the menus, as a new player." };
        var vehicle = new Option<int?>("--vehicle")
        {
            Description = "The car's id, in place of each mode's first. --all leaves out the levels that it cannot enter.",
        };
        var plot = new Option<string?>("--plot") { Description = "A folder for a picture of each drive from above." };
        var command = new Command("drive", "Has the test driver play levels, and fails unless it wins them all cleanly.")
        {
            all, level, career, vehicle, plot,
        };
        command.Validators.Add(result =>
        {
            // Implicit results come from defaults, so only options that were typed are counted:
            // none gives 0, --all with --career gives 2, and both are refused.
            if (new Option[] { all, level, career }.Count(option => result.GetResult(option) is { Implicit: false }) != 1)
            {
                result.AddError("Give one of --all, --level and --career.");
            }
        });
        command.SetAction(result => result.GetValue(career)
            ? CareerRun.Run()
            : Run(
                result.GetValue(all) ? null : result.GetValue(level),
                (Vehicles?)result.GetValue(vehicle),
                result.GetValue(plot)));
        return command;
    }

    private static int Run(int[]? wanted, Vehicles? vehicle, string? plotFolder)
    {
        var rows = LevelsOpenTo(vehicle);
        // An unknown car leaves no rows at all, so this is tested first; otherwise the message
        // would blame the first wanted level.
        if ((rows.Count == 0 ? $"There is no car {vehicle:D}." : Refusal()) is { } refusal)
        {
            Console.Error.WriteLine(refusal);
            return 1;
        }

        // With no wanted ids the comparison is null == false, which is false, so all rows stay.
        rows.RemoveAll(row => wanted?.Contains(row.Id) == false);
        string? folder = plotFolder == null ? null : Directory.CreateDirectory(plotFolder).FullName;
        Console.WriteLine(DriveReport.Heading);
        var reports = new List<DriveReport>();
        foreach (var report in Workers.Run(rows, Environment.ProcessorCount, row => Drive(row, vehicle, folder)))
        {
            Console.WriteLine(report);
            reports.Add(report);
        }

        // Fault repeats the failure of a lost level, so without the test of Won the losses would
        // be counted here too.
        if (reports.Count(report => report.Won && !IsSound(report)) is > 0 and var flawed)
        {
            Console.WriteLine($"{flawed} won with a fault");
        }

        Console.WriteLine($"{reports.Count(report => report.Won)} of {reports.Count} levels won");
        return reports.TrueForAll(IsSound) ? 0 : 1;

        static bool IsSound(DriveReport report) => report is { Fault: null, Misfit: null };

        // Names only the first wanted id that has no row; null, with nothing missing or no ids
        // wanted, lets the run go on.
        string? Refusal() => wanted?.Except(rows.Select(row => row.Id))
            .Select(id => $"There is no level {id}{(vehicle == null ? "" : " for that car")}.")
            .FirstOrDefault();
    }

    private static DriveReport Drive(LevelContent level, Vehicles? vehicle, string? plotFolder)
    {
        // These exceptions become a lost level in the report, so one bad level does not end the
        // run for the others. Other kinds pass through.
        try
        {
            string? plotPath = plotFolder == null ? null : Path.Combine(plotFolder, $"{level.Id}.png");
            return TestDrive.Run(level.Id, vehicle, plotPath: plotPath);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException or FormatException)
        {
            return new DriveReport(level, vehicle ?? Vehicles.None) { Failure = error.Message };
        }
    }

    private static List<LevelContent> LevelsOpenTo(Vehicles? vehicle)
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        // Stays null for an id that is not in the dictionary, and null equals neither type below,
        // so such a car gets no levels.
        var type = vehicle is { } id ? VehicleManager.Instance.DicVehicleData.GetValueOrDefault(id)?.VehicleType : null;
        var rows = ContentManager.Instance.DicLevelContents.Values.ToList();

        // The last off-road row is only there to be unlocked by the one before it.
        rows.Remove(rows.Last(row => row.LevelType == LevelContent.LevelTypes.OffRoad));
        return rows.FindAll(row => vehicle == null || row.LevelType switch
        {
            LevelContent.LevelTypes.Guide => false,
            LevelContent.LevelTypes.OffRoad => type == VehicleContent.VehicleTypes.ORV,
            _ => type == VehicleContent.VehicleTypes.NOLIMIT,
        });
    }

    /// <summary>
    /// Reads the option's single token: "1001-1003,2001" gives 1001, 1002, 1003 and 2001. A lone id
    /// splits into one piece, which serves as both ends. Reversed ranges, empty entries and
    /// "1-2-3", which splits into "1" and "2-3", are errors. Parsing as ushort keeps a range within
    /// 65536 ids.
    /// </summary>
    private static int[] ParseLevels(ArgumentResult argument)
    {
        var ids = new List<int>();
        foreach (string[] ends in argument.Tokens[0].Value.Split(',').Select(range => range.Split('-', 2)))
        {
            if (!ushort.TryParse(ends[0], out ushort first) || !ushort.TryParse(ends[^1], out ushort last) || last < first)
            {
                argument.AddError($"'{string.Join('-', ends)}' is neither a level nor a range of levels.");
                break;
            }

            ids.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return [.. ids];
    }
}
