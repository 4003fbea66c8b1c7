using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Kerbside.Tools;

/// <summary>
/// Kills a process that does nothing but save, again and again on one data folder. In each frame the process earns a coin
/// (the preferences) and an energy point (the save file), as a purchase pays in one file and hands over in the other, and
/// it reports both when the frame has ended. After a kill the two must still have grown together.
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

    private static (int Money, int Energy) Wealth => (PreferenceTools.Money, SaveDataManager.Instance.Energy);

    private static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("kerbside-");
        var random = new Random(1);
        var (survived, midWrite) = (0, 0);
        for (int kill = 1; kill <= kills; kill++)
        {
            var reported = SaveAndDie(folder.FullName, random.Next(LongestLifeMs));
            midWrite += folder.EnumerateFiles("*.tmp").Any() ? 1 : 0;
            using var host = Open(folder.FullName);
            var faults = new List<LogEntry>();
            Log.Written += faults.Add;
            var found = Wealth;
            bool whole = reported is { } last && (found == last || found == (last.Money + 1, last.Energy + 1));
            if (whole && !faults.Exists(entry => entry.IsFailure))
            {
                survived++;
            }
            else
            {
                Console.WriteLine($"Kill {kill}: {reported} was saved and {found} is there.");
                faults.FindAll(entry => entry.IsFailure).ForEach(Console.WriteLine);
            }
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"{midWrite} kills left a half-written temporary file");
        Console.WriteLine($"{survived} of {kills} kills lost nothing that had been saved");
        return survived == kills ? 0 : 1;
    }

    /// <summary>Returns the last money and energy that the victim reported, if it got that far.</summary>
    private static (int Money, int Energy)? SaveAndDie(string folder, int lifeMs)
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
        if (lines is not [.., var last])
        {
            return null;
        }

        int[] wealth = Array.ConvertAll(last.Split(' '), number => int.Parse(number, CultureInfo.InvariantCulture));
        return (wealth[0], wealth[1]);
    }

    private static int KeepSaving(string folder)
    {
        using var host = Open(folder);
        new Node("Earner").Add<Earner>();
        for (int frame = 0; frame < MostChanges; frame++)
        {
            host.RunFrame(TestGame.FrameTime);
            Console.WriteLine($"{Wealth.Money} {Wealth.Energy}");
        }

        return 0;
    }

    private static GameHost Open(string folder) => new(new HostOptions { DataFolder = folder, Library = GameContent.Library });

    private sealed class Earner : Component
    {
        protected override void OnUpdate()
        {
            PreferenceTools.MoneyPlusOrMinus(1);
            SaveDataManager.Instance.EnergyPlusOrMinus(1);
        }
    }
}
