/*
 * Plays nine days in a row in one continuing game and checks that sign-in gifts, daily tasks, the
 * prize wheel and competition runs work again each day. The test calls its helpers in a fixed
 * order: return, collect the season on its one day, sign in, spin, compete, claim. Apart from the
 * wheel, the helpers compare two readings of the wallet, so a wrong or repeated payment fails in
 * the step that caused it. The save and the clock carry over from one day to the next.
 */
using static Kerbside.Tests.ProgressionSteps;
using AwardType = Kerbside.Game.SignInContent.AwardTypeEnum;

namespace Kerbside.Tests;

/// <summary>A player who comes back every day, from a Wednesday to the Thursday after the season's end.</summary>
public sealed class NineDayJourneys
{
    /// <summary>
    /// Counted from a Wednesday as day 1, the first Monday is day 6.
    /// </summary>
    private const int FirstMonday = 6;
    private const int DayWithoutSignIn = 3;

    private static SaveDataManager Save => SaveDataManager.Instance;

    [Fact]
    public void EveryDayBringsItsGiftTasksSpinsAndRunsAndTheSeasonPaysOnce()
    {
        using var game =
            TestGame.Start(Profile.AtLevel(1017).WithWallet(money: 0, tickets: 50).Then(() => Save.EnergyPlusOrMinus(50)));
        HashSet<string> draws = [];
        int claimed = 0;
        for (int day = 1; day <= 9; day++)
        {
            int tickets = PreferenceTools.Ticket;
            // A fixed seed for each day lets the draws differ between days while a failing day can
            // be repeated.
            game.Reseed(day);
            game.ComeBack(days: day == 1 ? 0 : 1);
            Assert.Equal(day == FirstMonday, CompetitionResultWindowDialog.Instance.IsVisble);
            // The balance was read before the restart, so any growth comes from the return itself.
            // That may happen on day 6 alone.
            Assert.Equal(day == FirstMonday, PreferenceTools.Ticket > tickets);
            if (day == FirstMonday)
            {
                CollectSeason(game);
            }

            game.SkipPopUps();
            Assert.All(Tasks, task => Assert.Equal((0, false), (task.CurTaskCount, task.IsGetReward)));
            string drawn = string.Join(' ', Tasks.Select(task => task.TaskID));
            draws.Add(drawn);
            Assert.Equal(day < 9, game.Sees<StartDialog>("LeftPart/BtnSignIn/TabNews"));
            if (day is not DayWithoutSignIn and < 9)
            {
                SignIn(game, byVideo: day % 2 == 0);
            }

            SpinThreeTimes(game);
            CompeteAtEachPrice(game);
            claimed += ClaimTasks(game);
            // The helpers have restarted the game several times by now, so this proves that a
            // restart within the day does not draw new tasks.
            Assert.Equal(drawn, string.Join(' ', Tasks.Select(task => task.TaskID)));
        }

        // There are seven sign-ins, on days 1, 2 and 4 to 8. The counter must stand at 8 after
        // them, so the skipped day 3 neither counts nor resets it.
        Assert.Equal(8, Save.GetTotalSignInDay);
        // The set drops repeated draws, so nine days may contain at most two repeats.
        Assert.InRange(draws.Count, 7, 9);
        // Without this lower bound the test would pass even if no task ever became claimable.
        Assert.True(claimed >= 3, $"Only {claimed} tasks were claimed.");
    }

    private static void CollectSeason(TestGame game)
    {
        game.Tap<CompetitionResultWindowDialog>("UIWindow/BtnConfirm");
        game.Run(1);
        // Read after the payment, so the restart below must neither pay a second time nor open the
        // window again.
        var paid = Wallet;
        game.ComeBack();
        Assert.Equal((paid, false), (Wallet, CompetitionResultWindowDialog.Instance.IsVisble));
    }

    private static void SignIn(TestGame game, bool byVideo)
    {
        // The gift has to be looked up before the tap, because signing in moves on the counter
        // that serves as its key.
        var (gift, before) = (ContentManager.Instance.DicSignInContents[Save.GetTotalSignInDay], Wallet);
        game.Tap<StartDialog>("LeftPart/BtnSignIn");
        game.Tap<SignInWindowDialog>(byVideo ? VideoButton : "UIWindow/BtnReceive");
        if (byVideo)
        {
            game.WatchAd();
        }

        game.WaitUntilShown<ObtainWindowDialog>();
        game.WaitUntilHidden<SignInWindowDialog>();
        Assert.True(SignInWindowDialog.Instance.HasSignInCurDay);
        int amount = gift.AmounOrId + (byVideo ? gift.ExtraAwardAmount : 0);
        // Wallets compare by value over money, tickets and energy together, so a gift in one
        // currency must leave the other two alone. For an interior or a car the amount is an id,
        // and the wallet must not change at all.
        Assert.True(gift.AwardType switch
        {
            AwardType.Money => Wallet == before.Plus(RechargeType.Money, amount),
            AwardType.Ticket => Wallet == before.Plus(RechargeType.Ticket, amount),
            AwardType.Interior => Wallet == before && Save.HasUnlockInterior(gift.AmounOrId),
            _ => Wallet == before && Save.Data.VehicleSaveDatas[(Vehicles)gift.AmounOrId].IsUnlock,
        });
    }

    private static void SpinThreeTimes(TestGame game)
    {
        game.Tap<StartDialog>("LeftPart/BtnTurnTable");
        var start = TurnTableWindowDialog.Instance.PanelTran.Require<Button>("UIWindow/BtnStart");
        foreach (int coolDown in (int[])[10, 30, 30])
        {
            game.Tap<TurnTableWindowDialog>("UIWindow/BtnStart");
            game.WatchAd();
            game.Tap<ObtainWindowDialog>(SureButton);
            game.Run(1.1f);
            Assert.False(start.Interactable);
            // The waits are 11, 31 and 31 minutes, each one past its cool-down. ComeBack adds
            // whole days to the current time, so these 73 minutes a day pile up to about 11 hours
            // over the nine days.
            game.Clock.Advance(TimeSpan.FromMinutes(coolDown + 1));
            game.Run(1.1f);
        }

        // The last wait has passed as well, so the button is now held back by the daily limit and
        // not by a cool-down.
        Assert.False(start.Interactable);
        game.Tap<TurnTableWindowDialog>(CloseButton);
    }

    private static void CompeteAtEachPrice(TestGame game)
    {
        foreach (var (button, energy, tickets)
            in ((string, int, int)[])[("BtnPlay", -2, 0), ("BtnVideo", 2, 0), ("BtnPay", -2, -2)])
        {
            var before = Wallet;
            game.Tap<StartDialog>("BottomPart/BtnModeCompetition");
            game.Tap<CompetitionWindowDialog>("UIWindow/ButtonPart/" + button);
            if (button == "BtnVideo")
            {
                game.WatchAd();
            }

            game.WaitUntilHidden<CompetitionWindowDialog>();
            // Compared before the level is won, so that the run's own reward cannot blur the
            // price.
            Assert.Equal(before.Plus(RechargeType.Energy, energy).Plus(RechargeType.Ticket, tickets), Wallet);
            game.WinLevel();
            game.ComeBack();
            game.SkipPopUps();
        }
    }

    private static int ClaimTasks(TestGame game)
    {
        // The list is a snapshot: claiming changes the state that the filter reads, and the count
        // is needed again at the end.
        var rows = MissionWindowDialog.Instance.DicMissionItem.Where(row => row.Value.TaskClaimState).ToList();
        Assert.Equal(rows.Count > 0, game.Sees<StartDialog>("LeftPart/BtnMission/TabNews"));
        game.Tap<StartDialog>("LeftPart/BtnMission");
        foreach (var (index, row) in rows)
        {
            // The reward type is matched to a currency by its name, so a name missing from
            // RechargeType would throw here.
            var expected = Wallet.Plus(Enum.Parse<RechargeType>($"{Tasks[index].TaskRewardType}"), Tasks[index].TaskReward);
            game.Claim(row);
            Assert.Equal(expected, Wallet);
        }

        game.CloseBy<MissionWindowDialog>(CloseButton);
        Assert.False(game.Sees<StartDialog>("LeftPart/BtnMission/TabNews"));
        game.ComeBack();
        Assert.Equal(Save.CanSignInCurDay(), !SignInWindowDialog.Instance.HasSignInCurDay);
        Assert.Equal(rows.Count, Tasks.Count(task => task.IsGetReward));
        return rows.Count;
    }
}
