/*
 * Checks the reward tables held by the content manager against the enums, the other tables and the
 * fixed numbers they have to agree with. The tests only read the loaded rows, so a changed row may
 * need a changed expectation here. xUnit makes a new instance for each test, so a game is built
 * before the test runs and disposed after it. Many checks compare whole sequences, which makes the
 * order of the rows count as well as their content.
 */
using static Kerbside.Game.AchievementContent;

namespace Kerbside.Tests;

public sealed class RewardTableTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    private static ContentManager Tables => ContentManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DailyTasksCanBeDrawnFinishedAndUnderstood()
    {
        Assert.True(Tables.DicTaskContents.Values.Count(task => task.IsUse && task.ChapterLimit <= 0) >= 12);
        Assert.All(Tables.DicTaskContents.Values, task =>
        {
            Assert.NotEqual(TaskContent.TaskPremises.Chapter, task.TaskPremise);
            Assert.NotEqual(TaskContent.TaskRewardTypes.Energy, task.TaskRewardType);
            // The spaces on both sides make the count match as a whole number: a count of 5 is not
            // satisfied by a text that says 15, nor by one that ends in the number.
            Assert.Contains($" {task.TaskCount} ", LanguageManager.Instance.GetValue(task.Content));
        });
    }

    [Fact]
    public void EveryKindOfAchievementHasDistinctTargetsWithinReach()
    {
        // A target of 99 passes whatever the number of interior sets or colours; smaller targets
        // are compared with the table.
        const int all = 99;
        static int CarsOf(VehicleManager.VehicleCountry country) =>
            Tables.DicVehicleContents.Values.Count(car => car.VehicleCountry == country);
        var rows = Tables.DicAchievementContents.Values.ToList();

        // GetValues sorts by value, so Skip(1) drops the lowest member and each remaining one
        // needs at least one row. A member added to the enum without a row fails here.
        Assert.Equal(Enum.GetValues<AchievementTypeEnum>().Skip(1), rows.Select(row => row.AchievementType).Distinct().Order());
        // Rows may share a type or a value but not both. AchievementTypeSort is not part of the
        // pair, so two Runner rows for different cars still need different values.
        Assert.Distinct(rows.Select(row => (row.AchievementType, row.AchievementValue)));
        Assert.All(rows, row =>
        {
            Assert.True(row.VideoRatio >= 2 && float.IsInteger(row.AchievementValue));
            // The range follows the numeric order of the enum, so a member placed between Money
            // and Ticket is accepted too.
            Assert.InRange(row.RewardType, RechargeType.Money, RechargeType.Ticket);
            Assert.True(row.AchievementType switch
            {
                AchievementTypeEnum.CollectCarJP => row.AchievementValue <= CarsOf(VehicleManager.VehicleCountry.JP),
                AchievementTypeEnum.CollectCarGE => row.AchievementValue <= CarsOf(VehicleManager.VehicleCountry.GE),
                AchievementTypeEnum.CollectCarUS => row.AchievementValue <= CarsOf(VehicleManager.VehicleCountry.US),
                AchievementTypeEnum.UnlockInterior =>
                    row.AchievementValue == all || row.AchievementValue <= InteriorContent.GetSetNums(),
                AchievementTypeEnum.CarPaint =>
                    row.AchievementValue == all || row.AchievementValue <= Tables.DicVehicleColorContents.Count,
                AchievementTypeEnum.CollectStars => row.AchievementValue <= GameConfig.TotalStarNums,
                AchievementTypeEnum.PassOffroadLevel => row.AchievementValue <= 10,
                AchievementTypeEnum.CompetitionRank => row.AchievementValue is 10 or 200 or 1000,
                AchievementTypeEnum.Runner => Tables.DicVehicleContents.ContainsKey(row.AchievementTypeSort),
                _ => true,
            });
        });
    }

    [Fact]
    public void SignInDaysAndPickupsAreNumberedFromOneAndGrantWhatTheyShow()
    {
        Assert.Equal(Enumerable.Range(1, 7), Tables.DicSignInContents.Keys);
        Assert.Equal(Enumerable.Range(1, Tables.DicPickupItemContents.Count), Tables.DicPickupItemContents.Keys);
        Assert.All(Tables.DicSignInContents.Values, day =>
        {
            Assert.Equal(day.AwardType, day.ExtraAwardType);
            // The switch on the interior type binds tighter than the comparison, so it first picks
            // the expected text, which is then compared with AmountDes. A vehicle is judged by its
            // type alone, and an award of a type not listed fails.
            Assert.True(day.AwardType switch
            {
                SignInContent.AwardTypeEnum.Money or SignInContent.AwardTypeEnum.Ticket => day.AmountDes == $"{day.AmounOrId}",
                SignInContent.AwardTypeEnum.Interior => day.AmountDes == UtilsTools.FindInteriorContent(day.AmounOrId).Type switch
                {
                    InteriorContent.InteriorType.Steer => "1017002",
                    InteriorContent.InteriorType.DashBoard => "1017003",
                    _ => "1017004",
                },
                SignInContent.AwardTypeEnum.Vehicle =>
                    UtilsTools.FindVehicleContent(day.AmounOrId).VehicleType == VehicleContent.VehicleTypes.NOLIMIT,
                _ => false,
            });
        });
    }

    [Fact]
    public void ThePrizeWheelPaysWhatItsFixedLabelsSay()
    {
        var slots = Tables.TurnTableContents.Values.ToList();
        // Reduces a slot to what is compared below: a Diamond slot with counts 5, 6 and 7 becomes
        // "Diamond 5 6 7", while other rewards give only their type. If their three counts differ
        // they become "varies", which matches no expected label.
        static string Label(TurnTableContent slot) => slot.RewardType switch
        {
            TurnTableRewardType.Diamond or TurnTableRewardType.Energy =>
                $"{slot.RewardType} {slot.FirstCount} {slot.SecondCount} {slot.ThirdCount}",
            _ when slot.FirstCount == slot.SecondCount && slot.FirstCount == slot.ThirdCount => $"{slot.RewardType}",
            _ => "varies",
        };

        // Fixes the order too, so the first label below belongs to slot 1001 and the last to 1012.
        Assert.Equal(Enumerable.Range(1001, 12), slots.Select(slot => slot.Id));
        Assert.Equal(
            [
                "Money", "Diamond 5 6 7", "PresenterVehicle", "Money", "Money", "Diamond 10 11 12",
                "ProbationaryVehicle", "Money", "Energy 5 6 7", "Diamond 15 18 20", "Paint", "Energy 10 12 15",
            ],
            slots.Select(Label));
        Assert.True(slots.Count(slot => slot.FirstWeight > 0 && slot.SecondWeight > 0 && slot.ThirdWeight > 0) >= 2);
    }

    [Fact]
    public void RivalsGetSlowerDownTheListAndEachTierHasItsPrize()
    {
        var rivals = Tables.DicRankingContents.Values.ToList();
        // Turns the six pairs of columns into selectors, so that the same checks run on each
        // cycle.
        Func<RankingContent, (float Time, Vehicles Car)>[] cycles =
        [
            r => (r.Cycle1Time, r.Cycle1Vehicle), r => (r.Cycle2Time, r.Cycle2Vehicle), r => (r.Cycle3Time, r.Cycle3Vehicle),
            r => (r.Cycle4Time, r.Cycle4Vehicle), r => (r.Cycle5Time, r.Cycle5Vehicle), r => (r.Cycle6Time, r.Cycle6Vehicle),
        ];

        Assert.Equal(Enumerable.Range(1, 201), rivals.Select(rival => rival.Id));
        Assert.Distinct(rivals.Select(rival => rival.Name));
        Assert.All(cycles.Select(cycle => rivals.Select(cycle).ToList()), runs =>
        {
            // OrderBy is stable, so rivals with equal times pass in the order they have; only a
            // faster time after a slower one fails.
            Assert.Equal(runs.OrderBy(run => run.Time), runs);
            Assert.True(runs[200].Time > runs[199].Time + 2);
            Assert.All(runs, run => Assert.True(Enum.IsDefined(run.Car) && run.Car > Vehicles.Owl));
        });
        Assert.Equal(Enumerable.Range(1, 6), Tables.DicRankingRewardContents.Keys);
        Assert.All(Tables.DicRankingRewardContents.Values.Select(row => row.DicRankingReward), tiers =>
        {
            // These are the same three ranks that CompetitionRank achievements may ask for.
            Assert.Equal([10, 200, 1000], tiers.Keys);
            Assert.All(tiers.Values, rewards => Assert.InRange(rewards.Count, 1, 2));
            // Skip(1) leaves the second reward of a tier, so inte may stand only in first place.
            Assert.DoesNotContain(
                tiers.Values.SelectMany(rewards => rewards.Skip(1)),
                reward => reward.RewardType == RankingRewardContent.RankingRewardType.inte);
        });
    }

    [Fact]
    public void TheShopHasItsFixedOffersAndOneFreeRowATab()
    {
        var offers = Tables.DicRechargeContents.Values.ToList();

        Assert.Equal(
            [RechargeType.Noads, RechargeType.Package, .. Enumerable.Repeat(RechargeType.Subscription, 3)],
            new[] { 4001, 5001, 9001, 9002, 9003 }.Select(id => UtilsTools.FindRechargeContent(id).Type));
        // Exactly three offers cost nothing. Order sorts the pairs by the enum value of the type
        // and then by amount, so the expected list has to follow the order of the enum.
        Assert.Equal(
            [(RechargeType.Money, 500), (RechargeType.Energy, 2), (RechargeType.Ticket, 50)],
            offers.Where(offer => offer.Cost == 0).Select(offer => (offer.Type, offer.GetNums[0])).Order());
        Assert.DoesNotContain(offers, offer => offer.Type == RechargeType.None);
    }
}
