using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Tools;

/// <summary>The game as a player starts it, which the build puts beside this tool.</summary>
internal static class BootBench
{
    private static readonly TimeSpan GivesUpAfter = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Starts the game for a returning player, and waits for the line in its log that follows the first screen.
    /// </summary>
    public static void Run(BenchRig rig)
    {
        using var player = TestGame.Saved(Profile.AtLevel(GameConfig.MaxNormalLevelID));
        var (width, height) = (rig.Window.Picture.Width, rig.Window.Picture.Height);
        string logs = Directory.CreateDirectory(Path.Combine(player.DataFolder, "log")).FullName;
        var sinceStart = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet", [typeof(GameLoop).Assembly.Location, "--data-dir", player.DataFolder, "--size", $"{width}x{height}"]);
        try
        {
            while (!Directory.EnumerateFiles(logs).Any(HasFirstScreen))
            {
                if (game.WaitForExit(milliseconds: 20) || sinceStart.Elapsed > GivesUpAfter)
                {
                    throw new InvalidOperationException("The game did not reach its start screen.");
                }
            }

            rig.Report(Budget.BootSeconds, sinceStart.Elapsed.TotalSeconds);
            rig.Note($"{sinceStart.Elapsed.TotalSeconds,6:F2} s to the start screen");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static bool HasFirstScreen(string log)
    {
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameLoop.FirstScreenMessage, StringComparison.Ordinal);
    }
}
