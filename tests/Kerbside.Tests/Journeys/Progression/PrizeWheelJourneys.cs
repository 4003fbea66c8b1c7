/*
 * Tests the daily prize wheel through its dialog: cool-downs, payments, lent cars and the effect
 * of an abandoned video. Open starts a game with the wheel on screen, and Spin plays one full turn
 * and returns the table row on which the frame stopped. Tests then compare Holdings from before
 * and after, with Expected adding the prize to the old figures. Where one kind of prize is needed,
 * OnlyDrawing supplies a changed table so that the result does not hang on the seed.
 */
namespace Kerbside.Tests;

public sealed class PrizeWheelJourneys
{
    private const string Start = "UIWindow/BtnStart";

    private static TurnTableWindowDialog Wheel => TurnTableWindowDialog.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ThreeSpinsADayPayWhatTheFrameStopsOnAndNeverRepeat(int seed)
    {
        using var game = Open(Profile.AfterTutorial, new TestSetup { Seed = seed });
        // No row has the id -1, so the first spin passes the comparison. After that each row is
        // compared with the one directly before it.
        int previous = -1;
        foreach (var (spin, wait) in ((string[])["09:5", "29:5", "Back"]).Index())
        {
            var before = Holdings();
            var row = Spin(game);
            Assert.NotEqual(previous, row.Id);
            Assert.Equal(Expected(before, row.RewardType, DailySpins.CountOf(row, spin)), Holdings());
            // The text may be read just as the wait starts or a few seconds later. Turning "10:00"
            // into "09:59" lets one prefix, "09:5", accept both. After the third spin the text no
            // longer counts minutes and starts with "Back".
            Assert.StartsWith(
                wait, game.Read<TurnTableWindowDialog>(Start + "/Text").Replace("10:00", "09:59").Replace("30:00", "29:59"));
            previous = row.Id;
            // Longer than both waits, 10 and 30 minutes, so a button still disabled after the loop
            // shows that the day's spins are used up.
            game.Clock.Advance(TimeSpan.FromMinutes(31));
            game.Run(1.1f);
        }

        Assert.False(Wheel.PanelTran.Require<Button>(Start).Interactable);
        game.Restart(() => game.Clock.Advance(TimeSpan.FromDays(1)));
        Assert.Equal(0, DailySpins.Next);
    }

    [Theory]
    [InlineData(TurnTableRewardType.PresenterVehicle)]
    [InlineData(TurnTableRewardType.ProbationaryVehicle)]
    [InlineData(TurnTableRewardType.Paint)]
    public void CarsAndPaintsAreGivenWhileThereAreAnyAndTicketsAfterThat(TurnTableRewardType type)
    {
        var rigged = new TestSetup { Content = library => library.Add("ConfigTable/TurnTable", () => OnlyDrawing(type)) };
        // The block ends the first game before the second starts, since both work through the same
        // static instances.
        using (var game = Open(Profile.AfterTutorial, rigged))
        {
            var before = Holdings();
            Spin(game);
            // Holdings has no entry for a lent car, so for that type the expected figures equal
            // the old ones: a loan must not count as owned. The next check looks for the loan
            // itself.
            Assert.Equal(Expected(before, type, 1), Holdings());
            Assert.Equal(type == TurnTableRewardType.ProbationaryVehicle, IsAnyCarLent());
        }

        using var complete = Open(Profile.AfterTutorial.Then(OwnEverything), rigged);
        Spin(complete);
        // With nothing left to give, all three types must pay 10 tickets instead.
        Assert.Equal(10, PreferenceTools.Ticket);

        static bool IsAnyCarLent() => PreferenceTools.HasTrialVehicleTime || PreferenceTools.HasTrialOffRoadVehicleTime;

        static void OwnEverything()
        {
            SaveDataManager.Instance.OwnAllVehicle();
            SaveDataManager.Instance.UnlockAllColor(Vehicles.Gazelle);
        }
    }

    [Fact]
    public void AVideoClosedEarlyCostsNoSpin()
    {
        using var game = Open(Profile.AfterTutorial, null);
        game.Tap<TurnTableWindowDialog>(Start);
        game.CloseAd();
        game.Run(9);
        // Slot 0 means that the frame has not moved, even after time enough for a spin to play
        // out.
        Assert.Equal((0, 0), (DailySpins.Next, Wheel.FramedSlot));

        game.CloseBy<TurnTableWindowDialog>(CloseButton);
    }

    [Theory]
    [InlineData(Vehicles.Demon, 1011)]
    [InlineData(Vehicles.Bigfoot, 2001)]
    public void ALentCarIsChosenInTheGarageAndGoesBackAfterOneLevel(Vehicles lent, int level)
    {
        var rigged = new TestSetup
        {
            Content = library => library.Add("ConfigTable/TurnTable", () => OnlyDrawing(TurnTableRewardType.ProbationaryVehicle)),
        };
        using var game = Open(Profile.AtLevel(1011).Then(OwnAllOthers), rigged);
        var own = Defaults();
        Spin(game);
        // Off-road cars are browsed in a separate garage mode, which Bigfoot needs and Demon does
        // not.
        game.OpenGarage().OnModeChange(lent == Vehicles.Bigfoot);
        game.Browse(lent);
        game.Tap<GarageDialog>(GarageSteps.Actions + "BtnUse");

        game.StartLevel(level);
        Assert.Equal(lent, GameManager.Instance.CurGameModeManager.CurVehicle);
        game.WinLevel();
        // The loan ends with the level, and both default cars must be back. The restart below
        // repeats the check on what was saved.
        Assert.Equal(own, Defaults());
        game.OpenGarage();
        game.Browse(lent);
        Assert.DoesNotContain("BtnUse", GarageDialog.Instance.Offered(GarageSteps.Actions));
        game.Restart();
        Assert.Equal(own, Defaults());

        static (Vehicles, Vehicles) Defaults() => (GameConfig.DefaultNoLimitVehicle, GameConfig.DefaultOffRoadVehicle);

        // Leaves the lent car as the one still to be had, so the wheel has no other car to lend.
        void OwnAllOthers() =>
            SaveDataManager.Instance.FindUnlockedVehicle().FindAll(car => car != lent)
                .ForEach(SaveDataManager.Instance.OwnVehicle);
    }

    private static TestGame Open(Profile profile, TestSetup? setup)
    {
        var game = TestGame.Start(profile, setup);
        game.Tap<StartDialog>("LeftPart/BtnTurnTable");
        return game;
    }

    private static TurnTableContent Spin(TestGame game)
    {
        game.Tap<TurnTableWindowDialog>(Start);
        game.WatchAd();
        game.WaitUntilShown<ObtainWindowDialog>().Hide();
        // The frame's slots count from 0, so slot 0 is the row with FirstRowId itself.
        return ContentManager.Instance.TurnTableContents[TurnTableWindowDialog.FirstRowId + Wheel.FramedSlot];
    }

    private static TextAsset OnlyDrawing(TurnTableRewardType type)
    {
        var rows = File.ReadAllLines(Path.Combine(GameContent.Folder, "ConfigTable", "TurnTable.tsv"))
            .Select(line => line.Split('\t')).ToList();
        // Rows of the wanted type get weight 1 and the others 0. The header is skipped, and the
        // cell arrays are changed in place, so the join below sees the new weights although ToList
        // made a new list.
        rows.Skip(1).ToList().ForEach(cells => cells[6] = cells[2] == $"{(int)type}" ? "1" : "0");
        return new TextAsset("TurnTable", string.Join('\n', rows.Select(cells => string.Join('\t', cells))));
    }

    /// <summary>
    /// Keyed by prize type so that Expected can add to the matching entry. The type called Diamond
    /// is paid in tickets.
    /// </summary>
    private static Dictionary<TurnTableRewardType, int> Holdings() => new()
    {
        [TurnTableRewardType.Money] = PreferenceTools.Money,
        [TurnTableRewardType.Diamond] = PreferenceTools.Ticket,
        [TurnTableRewardType.Energy] = Energy,
        [TurnTableRewardType.PresenterVehicle] = SaveDataManager.Instance.OwnedVehicleNums,
        [TurnTableRewardType.Paint] = VehicleManager.Instance.ListVehiclesSort.Sum(SaveDataManager.Instance.UnlockColorNums),
    };

    private static Dictionary<TurnTableRewardType, int> Expected(
        Dictionary<TurnTableRewardType, int> before, TurnTableRewardType type, int count) =>
        before.ToDictionary(held => held.Key, held => held.Value + (held.Key == type ? count : 0));
}
