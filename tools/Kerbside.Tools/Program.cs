using System.CommandLine;
using Kerbside.Desktop;

namespace Kerbside.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Developer tools for Kerbside.")
        {
            SoundsCommand.Create(),
            ShotsCommand.Create(),
        };
        try
        {
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
