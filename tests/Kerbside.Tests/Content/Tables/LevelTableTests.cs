/*
 * Checks the level table: ids and unlocking order, rewards, the stars that chapters ask for, and
 * gifts. The last test plays through the career in numbers only, earning the two-star reward of
 * each level and buying cars by a fixed rule, to see that prices and rewards fit together.
 */
using static Kerbside.Game.LevelContent;
using static Kerbside.Game.VehicleContent;

namespace Kerbside.Tests;

public sealed class LevelTableTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    private static IEnumerable<LevelContent> Levels => ContentManager.Instance.DicLevelContents.Values;

    private static IEnumerable<LevelContent> Career => UtilsTools.LevelsOfType(LevelTypes.Normal);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The ids are fixed by mode, first id and count, so adding or removing a level means changing
    /// its line here.
    /// </summary>
    [Theory]
    [InlineData(LevelTypes.Guide, 1000, 1)]
    [InlineData(LevelTypes.Normal, 1001, 240)]
    [InlineData(LevelTypes.OffRoad, 2001, 11)]
    [InlineData(LevelTypes.Chanllenge, 3001, 6)]
    public void EachModeHasItsFinalIdsInOrder(LevelTypes type, int first, int count)
    {
        var levels = UtilsTools.LevelsOfType(type).ToList();

        Assert.Equal(Enumerable.Range(first, count), levels.Select(level => level.Id));
        Assert.All(levels, level =>
        {
            Assert.Equal(level.Id % 1000, level.Sort);
            // A level unlocks the next id, and the last of a mode names itself. Level 1000 is no
            // exception and so opens the career at 1001, while challenges each name only
            // themselves.
            bool isLast = type == LevelTypes.Chanllenge || level.Id is 1240 or 2011;
            Assert.Equal([isLast ? level.Id : level.Id + 1], level.ListUnlockId);
            // Twenty levels make a chapter: 20 gives 19 / 20 + 1 = 1, 21 gives 2 and 240 gives 12.
            Assert.Equal(type == LevelTypes.Normal ? (level.Sort - 1) / 20 + 1 : 1, level.Chapter);
            Assert.Equal(DicChapterNeedsStars[level.Chapter], level.UnlockNeedStars);
            Assert.True(type != LevelTypes.OffRoad || level.TimeLimit > 0);
            Assert.True(type != LevelTypes.Guide || (level.TimeLimit == 0 && GameConfig.PointerGearDLevel.Contains(level.Id)));
        });
    }

    [Fact]
    public void RewardsRiseWithStarsAndBothPlatformsAgree() => Assert.All(Levels, level =>
    {
        Assert.True(level.RewardType is RewardTypeEnum.money or RewardTypeEnum.ticket);
        // The bounds are inclusive, so the 1 added or taken off makes the order strict: repeating
        // pays less than one star, one less than two, and two less than three.
        Assert.InRange(level.RePassReward, 1, level.FirstOrOneStarPassReward - 1);
        Assert.InRange(level.TwoStarPassReward, level.FirstOrOneStarPassReward + 1, level.ThreeStarPassReward - 1);
        Assert.Equal(
            (level.Path, level.GamingScene, level.TaskNums, level.PointerGuideGear),
            (level.IOSPath, level.IOSGamingScene, level.IOSTaskNums, level.IOSPointerGuideGear));
    });

    [Fact]
    public void TwoStarsALevelOpenEveryChapter()
    {
        Assert.Equal((0, 12), (DicChapterNeedsStars[1], MaxChapter));
        // Each chapter asks for more stars than the one before, but no more than two for each
        // level of the chapters before it. Chapter 3 may thus ask for at most four times the
        // number of levels in a chapter.
        Assert.All(Enumerable.Range(2, 11), chapter => Assert.InRange(
            DicChapterNeedsStars[chapter],
            DicChapterNeedsStars[chapter - 1] + 1,
            2 * GameConfig.LevelNumsPerChapter * (chapter - 1)));
    }

    [Fact]
    public void EveryCareerLevelCountsTowardsAGiftThatCanBeGiven() => Assert.All(Career, level =>
    {
        // The holder is the level whose row describes the gift towards which this one counts; it
        // must belong to its own group.
        var holder = UtilsTools.FindLevelContent(GetLevelGiftLevelId(level.Id));
        Assert.Contains(holder.Id, DicLevelGiftLevelId[holder.Id]);
        if (holder.LevelGift == LevelGiftType.Car)
        {
            // LevelGiftNums is a vehicle id for a car and an amount otherwise. The car must point
            // back to the same level through its BuyCost.
            var car = UtilsTools.FindVehicleContent(holder.LevelGiftNums);
            Assert.Equal((VehicleGetWay.level, holder.Id, VehicleTypes.NOLIMIT), (car.GetWay, car.BuyCost, car.VehicleType));
        }
        else
        {
            Assert.True(holder is { LevelGift: LevelGiftType.Ticket or LevelGiftType.Interior, LevelGiftNums: 100 });
        }
    });

    /// <summary>With two stars a level and nothing else, buying each better car as soon as it is affordable.</summary>
    [Fact]
    public void TheCareerAloneAffordsANewCarEarlyAndThenAboutEveryChapter()
    {
        var cars = ContentManager.Instance.DicVehicleContents.Values
            .Where(car => car.VehicleType == VehicleTypes.NOLIMIT)
            .ToList();
        var driven = UtilsTools.FindVehicleContent(GameConfig.FirstVehicleId);
        int money = 0, tickets = 0;
        // The 0 stands for the car owned from the start, so the first gap runs from the beginning
        // of the career, and one is taken off the count at the end.
        List<int> purchases = [0];
        foreach (var level in Career)
        {
            (level.RewardType == RewardTypeEnum.money ? ref money : ref tickets) += level.TwoStarPassReward;
            // Takes the first car in table order with a higher id and no lower class that can be
            // paid for now. A car tied to a level needs that level already behind the player, as
            // well as the tickets for its ExtraCost.
            var next = cars.Find(car => car.Id > driven.Id && car.VehicleLevel >= driven.VehicleLevel && car.GetWay switch
            {
                VehicleGetWay.money => car.BuyCost <= money,
                VehicleGetWay.ticket => car.BuyCost <= tickets && car.VehicleLevel > VehicleLevels.D,
                VehicleGetWay.level => car.BuyCost < level.Id && car.ExtraCost <= tickets,
                _ => false,
            });
            // At most one car is bought after a level; what is left over is carried on.
            if (next != null)
            {
                (next.GetWay == VehicleGetWay.money ? ref money : ref tickets) -= next.SalePrice;
                driven = next;
                purchases.Add(level.Sort);
            }
        }

        // The first purchase has to fall between the 4th and the 10th level.
        Assert.InRange(purchases[1], 4, 10);
        // No wait between two purchases may exceed 45 levels.
        Assert.All(purchases.Zip(purchases.Skip(1)), gap => Assert.InRange(gap.Second - gap.First, 1, 45));
        Assert.Equal(VehicleLevels.S, driven.VehicleLevel);
        Assert.InRange(purchases.Count - 1, 10, 14);
    }
}
