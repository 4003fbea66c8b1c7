/*
 * Moves achievement progress forward and makes rows claimable once their target is met. InitData
 * does this at start-up for kinds whose progress may have changed elsewhere, and
 * RefreshAchievementValue routes each reported event to the same helpers or to Add and
 * AchievementRunner, which add up amounts. Completion goes through CompleteIf, which only lifts a
 * row that is in progress, so repeated calls cannot reopen a claimed one. DicAchievementSort must
 * be filled by Init first, and both entry points end by saving the preferences.
 */
using static Kerbside.Game.AchievementContent;
using static Kerbside.Game.AchievementContent.AchievementTypeEnum;

namespace Kerbside.Game;

// Some kinds add up what is reported; the others are counted afresh from the save.
public sealed partial class AchievementManager
{
    /// <summary>From this rank on, and at 0, the player counts as unranked.</summary>
    private const int Unranked = RankingManager.RankLevel3;

    private static VehicleManager Cars => VehicleManager.Instance;

    /// <summary>Catches up at start-up with what the save holds.</summary>
    public void InitData()
    {
        Recount(CollectCarJP);
        Recount(CollectCarGE);
        Recount(CollectCarUS);
        // The best single car counts, not the sum: cars with 3, 7 and 2 paints give 7.
        // DefaultIfEmpty supplies a 0 when there are no vehicles, as Max throws on an empty
        // sequence of numbers.
        RaiseTo(CarPaint, Cars.DicVehicleData.Keys.Select(Save.UnlockColorNums).DefaultIfEmpty().Max());
        Recount(UnlockInterior);
        Recount(CollectStars);
        Recount(PassOffroadLevel);
        // Takes no new count; the stored total is only compared with the targets again.
        CompleteReached(PassCompetitionTimes);
        CompleteReached(ImpactTimes);
        RecountRank();
        CompleteReached(Runner);
        Preferences.Save();
    }

    /// <summary>Reports that something has happened. A kind or a car that has no row is ignored.</summary>
    /// <param name="value">Metres or times to add; for a new car or paint, the vehicle id.</param>
    /// <param name="typeSort">For a runner, the vehicle id.</param>
    public void RefreshAchievementValue(AchievementTypeEnum achievementType, float value = 0, int typeSort = 0)
    {
        switch (achievementType)
        {
            // A car in none of the three country lists yields null, so this case does not match
            // and no progress changes.
            case CollectCar when CountryOf((Vehicles)(int)value) is { } country:
                Recount(country);
                break;
            case DriveDisR or DriveDisS or WatchADTimes or ReviveTimes:
                Add(achievementType, value);
                break;
            case PassCompetitionTimes or ImpactTimes:
                // Ignores the reported value: one call is one time.
                Add(achievementType, 1);
                break;
            case UnlockInterior or CollectStars or PassOffroadLevel:
                Recount(achievementType);
                break;
            case CarPaint:
                RaiseTo(CarPaint, Save.UnlockColorNums((Vehicles)(int)value));
                break;
            case CompetitionRank:
                RecountRank();
                break;
            case Runner:
                AchievementRunner(typeSort, value);
                break;
        }

        Preferences.Save();
    }

    private static bool IsRanked(float rank) => rank is > 0 and < Unranked;

    private static AchievementTypeEnum? CountryOf(Vehicles car) =>
        Cars.JpVehicles.Contains(car) ? CollectCarJP
        : Cars.GeVehicles.Contains(car) ? CollectCarGE
        : Cars.UsVehicles.Contains(car) ? CollectCarUS
        : null;

    /// <summary>Each row is for one band of ranks alone: a better rank does not complete it.</summary>
    private static bool IsInBand(int rank, float target) => target switch
    {
        10 => rank is >= 1 and <= 10,
        200 => rank is > 10 and <= 200,
        Unranked => rank is > 200 and < Unranked,
        _ => false,
    };

    private void Add(AchievementTypeEnum kind, float amount)
    {
        if (GetInProgressIndex(DicAchievementSort[kind]) >= 0)
        {
            // The rows of these kinds share one stored number, so it is raised through the first
            // row alone; adding through each would count the amount repeatedly. The check above
            // also keeps First from throwing on a kind without rows.
            RowsOf(kind).First().AchievementData += amount;
            CompleteReached(kind);
        }
    }

    private void CompleteReached(AchievementTypeEnum kind)
    {
        foreach (var row in RowsOf(kind))
        {
            row.CompleteIf(row.AchievementData >= row.Content.AchievementValue);
        }
    }

    private void Recount(AchievementTypeEnum kind) => RaiseTo(kind, kind switch
    {
        UnlockInterior => Save.TotalUnlockInteriorSetNums(),
        CollectStars => Save.GetAllStars(),
        PassOffroadLevel => Save.GetPassLevelNums(LevelContent.LevelTypes.OffRoad),
        _ => Cars.GetOwnedCountryTypeVehicles(kind).Count,
    });

    private void RaiseTo(AchievementTypeEnum kind, int count)
    {
        foreach (var row in RowsOf(kind))
        {
            // Stored progress never falls here: 5 stored and 3 counted stays 5. Completion below
            // goes by the fresh count.
            row.AchievementData = Math.Max(row.AchievementData, count);
            // The arms for All must precede the general one, which would take 99 literally. With
            // 12 paints in the table, a count of 12 completes the All row.
            row.CompleteIf((kind, row.Content.AchievementValue) switch
            {
                (UnlockInterior, All) => Save.HasUnlockAllInterior(),
                (CarPaint, All) => count >= PaintCount,
                (_, float target) => count >= target,
            });
        }
    }

    private void RecountRank()
    {
        int rank = RankingManager.Instance.GetPlayerRankInRankList();
        foreach (var row in RowsOf(CompetitionRank))
        {
            // Keeps the best rank, where lower is better: 150 stored and 40 now becomes 40, while
            // 180 now leaves 150. A stored value that counts as unranked gives way to any real
            // rank.
            if (IsRanked(rank) && (!IsRanked(row.AchievementData) || rank < row.AchievementData))
            {
                row.AchievementData = rank;
            }

            // Tests the current rank, not the best one: with 8 stored and 150 now, only a row with
            // target 200 can complete.
            row.CompleteIf(IsInBand(rank, row.Content.AchievementValue));
        }
    }

    private void AchievementRunner(int vehicleId, float distance)
    {
        if (RowsOf(Runner).FirstOrDefault(runner => runner.sort == vehicleId) is { } row)
        {
            Log.Info($"ac {row.IndexId}");
            // Stored under the kind's name plus the vehicle id, so one car's distance does not
            // count for another.
            row.AchievementSortTypeData += distance;
            row.CompleteIf(row.AchievementSortTypeData >= row.Content.AchievementValue);
        }
    }
}
