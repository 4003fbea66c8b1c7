/*
 * Follows the competition from its card on the start screen: the price of a day's runs, the payout
 * after the season and the player's row in the ranking list. The first test restarts after each
 * run, so the count of runs and the balances have to come from the save. The second places the
 * player by a chosen time and scrolls the list past that row.
 */
namespace Kerbside.Tests;

public sealed class CompetitionJourneys
{
    private const string Card = "BottomPart/BtnModeCompetition";
    private const string Buttons = "UIWindow/ButtonPart/";
    private const string Ranking = "UIWindow/RankingPart/";

    private static readonly Profile Qualified = Profile.AtLevel(1017);

    [Fact]
    public void EachRunOfADayHasItsPriceAndTheSeasonPaysOnce()
    {
        using var game = TestGame.Start(Qualified.WithWallet(money: 0, tickets: 3));
        game.DismissInterstitials();
        int energy = Energy;
        (string, int, int)[] runs = [("BtnPlay", -2, 3), ("BtnVideo", 0, 3), ("BtnPay", -2, 1)];
        // The energy change is measured from the start of the test, not from the run before, while
        // the tickets are the balance left. The paid run thus costs two tickets, from 3 down to 1.
        foreach (var (button, energyChange, tickets) in runs)
        {
            game.Tap<StartDialog>(Card);
            game.Tap<CompetitionWindowDialog>(Buttons + button);
            if (button == "BtnVideo")
            {
                game.WatchAd();
            }

            game.WaitUntilHidden<CompetitionWindowDialog>();
            Assert.Equal((energy + energyChange, tickets), (Energy, PreferenceTools.Ticket));
            Assert.Equal(RankingManager.CompetitionLevelID, GameManager.Instance.CurLevel);
            game.WinLevel();
            game.Restart();
            game.DismissInterstitials();
        }

        game.Tap<StartDialog>(Card);
        game.Tap<CompetitionWindowDialog>(Buttons + "BtnPay");
        // One ticket is left and a run costs two, so the player is sent to the recharge window and
        // nothing is taken.
        game.WaitUntilShown<RechargeWindowDialog>();
        Assert.Equal((energy - 2, 1), (Energy, PreferenceTools.Ticket));

        // The clock moves on inside the restart, so the next boot finds the season finished.
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(7)));
        game.Tap<CompetitionResultWindowDialog>("UIWindow/BtnConfirm");
        Assert.Equal("1", game.Read<CompetitionResultWindowDialog>("UIWindow/TxtRanking/TxtValue"));
        int won = PreferenceTools.Ticket;
        // One ticket was left before the settlement, so anything above that is the prize.
        Assert.True(won > 1);

        game.Restart();
        game.Run(3);
        Assert.Equal((won, false), (PreferenceTools.Ticket, CompetitionResultWindowDialog.Instance.IsVisble));
    }

    [Fact]
    public void ThePlayersRowIsPinnedToTheEdgeThatItIsScrolledPast()
    {
        using var game = TestGame.Start(Qualified);
        game.DismissInterstitials();
        var ranking = RankingManager.Instance;
        // Index 19 is place 20. A slightly shorter time than that entry's puts the player on rank
        // 20, far enough down to start below the visible part of the list.
        ranking.SetPlayerRankList(new GamingStatus { CurGameTimes = ranking.ListRankingData[19].Time - 1e-3f }, Vehicles.Gazelle);
        game.Tap<StartDialog>(Card);
        var list = game.WaitUntilShown<CompetitionWindowDialog>().PanelTran.RectAt(Ranking + "ScrollView");

        List<(bool Top, bool Bottom)> seen = [];
        for (int notch = 0; notch < 40; notch++)
        {
            seen.Add((IsPinned("Top"), IsPinned("Bottom")));
            game.Scroll(list.ScreenCenter, -1);
            game.Run(0.2f);
        }

        // Distinct keeps the order of first appearance, so this checks the sequence as well:
        // pinned below, then visible in the list, then pinned above.
        Assert.Equal([(false, true), (false, false), (true, false)], seen.Distinct());
        Assert.Equal("20", game.Read<CompetitionWindowDialog>(Ranking + "YouRankingTop/TxtRanking/TxtValue"));

        bool IsPinned(string edge) => game.Sees<CompetitionWindowDialog>(Ranking + "YouRanking" + edge);
    }
}
