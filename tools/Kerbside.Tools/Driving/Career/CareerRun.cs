/*
 * Plays the career in one game and prints running totals as it goes. The player raises Drove after
 * a drive, and the handler prints a row for levels whose Sort is a multiple of ten. Run then
 * prints the ledger and returns 0 only with all the stars won, or 1 if some are missing or the
 * play stops on a caught exception.
 */
namespace Kerbside.Tools;

/// <summary>Has a <see cref="CareerPlayer"/> play from an empty data folder to the end, and reports on the economy.</summary>
internal static class CareerRun
{
    public static int Run()
    {
        using var game = TestGame.Start(Profile.NewPlayer);
        var player = new CareerPlayer(game);
        var start = game.Clock.GetUtcNow();
        float secondsDriven = 0;
        Console.WriteLine("level  car   day  sittings  minutes driven  stars  money earned  tickets earned");
        player.Drove += report =>
        {
            // Added up before the filter below, so the minutes also cover levels that get no row.
            secondsDriven += report.Seconds;
            if (report.Level.Sort % 10 == 0)
            {
                // Counts calendar dates, not spans of 24 hours: a run begun at 23:00 is on day 2
                // by 01:00.
                int day = (game.Clock.GetUtcNow().Date - start.Date).Days + 1;
                Console.WriteLine(
                    $"{report.Level.Id,-7}{(int)report.Vehicle,-5}{day,4}{player.Sittings,10}"
                    + $"{secondsDriven / 60,16:0}{Stars(),7}{player.Ledger.MoneyEarned,14}{player.Ledger.TicketsEarned,16}");
            }
        };

        try
        {
            player.Play(GameConfig.TotalLevelNums);
        }
        catch (Exception problem) when (problem is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"After level {player.Passed}: {problem.Message}");
            return 1;
        }

        Console.WriteLine();
        player.Ledger.Print(Console.Out);
        Console.WriteLine($"\n{Stars()} of {GameConfig.TotalStarNums} stars");
        return Stars() == GameConfig.TotalStarNums ? 0 : 1;

        static int Stars() => SaveDataManager.Instance.GetAllStars();
    }
}
