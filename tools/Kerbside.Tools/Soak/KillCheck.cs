using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Tools;

/// <summary>
/// Kills a process that does nothing but save, again and again on one data folder. The process earns money (the preferences)
/// and energy (the save file) in turn, so their sum counts its changes, and it reports each one when it has been saved.
/// </summary>
internal static class KillCheck
{
    private const string Verb = "check-kills";
    private const string VictimOption = "--victim";
    private const int MostChanges = 10_000;
    private const int LongestLifeMs = 40;

    public static Command Create()
    {
        var kills = CountOption.Create("--kills", 200, "How many times.");
        var victim = new Option<string?>(VictimOption) { Hidden = true };
        var command = new Command(Verb, "Kills the game while it saves, and fails if more than the last change is lost.")
        {
            kills, victim,
        };
        command.SetAction(result => result.GetValue(victim) is { } folder ? KeepSaving(folder) : Run(result.GetValue(kills)));
        return command;
    }

    private static int Changes => PreferenceTools.Money + SaveDataManager.Instance.Energy;

    private static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-");
        var random = new Random(1);
        var (survived, midWrite) = (0, 0);
        for (int kill = 1; kill <= kills; kill++)
        {
            int? reported = SaveAndDie(folder.FullName, random.Next(LongestLifeMs));
            midWrite += folder.EnumerateFiles("*.tmp").Any() ? 1 : 0;
            using var host = Open(folder.FullName);
            var faults = new List<LogEntry>();
            Log.Written += faults.Add;
            if (Changes - reported is 0 or 1 && !faults.Exists(entry => entry.IsFailure))
            {
                survived++;
            }
            else
            {
                Console.WriteLine($"Kill {kill}: {reported} changes were saved and {Changes} are there.");
                faults.FindAll(entry => entry.IsFailure).ForEach(Console.WriteLine);
            }
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{midWrite} kills left a half-written temporary file");
        Console.WriteLine($"{survived} of {kills} kills lost nothing that had been saved");
        return survived == kills ? 0 : 1;
    }

    /// <summary>Returns the last change that the victim reported, if it got that far.</summary>
    private static int? SaveAndDie(string folder, int lifeMs)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KillCheck).Assembly.Location, Verb, VictimOption, folder])
        {
            RedirectStandardOutput = true,
        };
        using var victim = Process.Start(start)!;
        string? first = victim.StandardOutput.ReadLine();
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        string[] lines = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines is [.., var last] ? int.Parse(last, CultureInfo.InvariantCulture) : null;
    }

    private static int KeepSaving(string folder)
    {
        using var host = Open(folder);
        for (int change = 0; change < MostChanges; change++)
        {
            _ = Changes % 2 == 0 ? SaveDataManager.Instance.EnergyPlusOrMinus(1) : PreferenceTools.MoneyPlusOrMinus(1);
            Console.WriteLine(Changes);
        }

        return 0;
    }

    private static GameHost Open(string folder) => new(new HostOptions { DataFolder = folder, Library = GameContent.Library });
}
