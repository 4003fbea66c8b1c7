/*
 * Gathers the developer commands under one root command, then parses the arguments and runs the
 * one they name, handing its result back as the exit code.
 */
using System.CommandLine;

namespace Kerbside.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer tools for Kerbside.")
        {
            LevelsCommand.Create(),
            SoundsCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            DriveCommand.Create(),
            SoakCommand.Create(),
            KillCheck.Create(),
            WindowCheck.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
