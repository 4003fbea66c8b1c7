/*
 * Changes the daily keys by name and starts them afresh for a new day. AddAdTimes and both
 * RefreshAdTimes lead to SetDaily, which writes the key and then, if DailyCopies has an entry for
 * it, brings GameConfig level. Here only the full reset calls Preferences.Save, so a caller who
 * changes one key decides when to save. Nothing here checks the date; whoever calls the full reset
 * must see that a new day has begun.
 */
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    /// <summary>
    /// Keys for which 0 is the fresh value, be it a count, a false flag or a trial car handed back.
    /// A daily key that starts at something else is set by hand in RefreshAdTimes.
    /// </summary>
    private static readonly string[] ZeroedDaily =
    [
        Key.TimesFailRestart, Key.TimesFreeMoney, Key.TimesFreeTicket, Key.TimesFreeEnergy, Key.TimesFreeMoneyAndTicket,
        Key.TimesFreeResurrection, Key.TimesExtraTime, Key.TimesResurrectionPerDay, Key.TimesExtraTimePerDay,
        Key.TimesRandomRewardPerDay, Key.ShowNoAdsPackageTimes, Key.ShowEnergyAdTimesPerDay, Key.TrialVehicle,
        Key.HasTrialVehicleTime, Key.TrialOffRoadVehicle, Key.HasTrialOffRoadVehicleTime, Key.ShowSignInPerDay,
        Key.IsCloseRandomReward, Key.ShowVideoNumsCurDay, Key.PickUpRewardsTime, Key.PickUpRewardsNums,
        Key.GetFreeEnergyPerDay, Key.SubscriptionPerDay, Key.SubscriptionResurrectionTimes, Key.SubscriptionPerDayShow,
        Key.IsInterstitialShowForShowAdPackage1, Key.IsInterstitialShowForShowAdPackage2,
    ];

    /// <summary>Keeps <see cref="GameConfig"/>'s copy of a daily key equal to the key.</summary>
    private static readonly Dictionary<string, Action<int>> DailyCopies = new()
    {
        [Key.TimesFailRestart] = value => GameConfig.Times_FailRestart = value,
        [Key.TimesFreeMoney] = value => GameConfig.Times_FreeMoney = value,
        [Key.TimesFreeTicket] = value => GameConfig.Times_FreeTicket = value,
        [Key.TimesFreeEnergy] = value => GameConfig.Times_FreeEnergy = value,
        [Key.TimesFreeMoneyAndTicket] = value => GameConfig.Times_FreeMoneyAndTicket = value,
        [Key.TimesFreeResurrection] = value => GameConfig.Times_FreeResurrection = value,
        [Key.TimesExtraTime] = value => GameConfig.Times_FreeExtraTime = value,
        [Key.TimesResurrectionPerDay] = value => GameConfig.Times_ResurrectionPerDay = value,
        [Key.TimesExtraTimePerDay] = value => GameConfig.Times_ExtraTimePerDay = value,
        [Key.TimesRandomRewardPerDay] = value => GameConfig.Times_RandomRewardPerDay = value,
        [Key.ShowNoAdsPackageTimes] = value => GameConfig.Times_ShowNoAdsPackagePerDay = value,
        [Key.TrialVehicle] = value => GameConfig.TrialVehicle = (Vehicles)value,
        [Key.TrialOffRoadVehicle] = value => GameConfig.TrialOffRoadVehicle = (Vehicles)value,
        [Key.HasTrialVehicleTime] = value => GameConfig.HasTrialVehicleTime = value == 1,
        [Key.HasTrialOffRoadVehicleTime] = value => GameConfig.HasTrialOffRoadVehicleTime = value == 1,
        [Key.ShowSignInPerDay] = value => GameConfig.ShowSignInPerDay = value == 1,
        [Key.IsCloseRandomReward] = value => GameConfig.IsCloseRandomReward = value == 1,
    };

    /// <summary>Counts a daily counter, named by its <see cref="PreferenceName"/>, up by one.</summary>
    public static void AddAdTimes(string name) => SetDaily(name, Preferences.GetInt(name) + 1);

    /// <summary>Puts one daily key back to 0.</summary>
    public static void RefreshAdTimes(string name) => SetDaily(name, 0);

    /// <summary>The daily reset: every limit and offer starts afresh, and trial cars go back.</summary>
    public static void RefreshAdTimes()
    {
        // Picks the overload that takes a key, so each zeroing also reaches the GameConfig copy; a
        // bare SetInt would leave old counts there.
        Array.ForEach(ZeroedDaily, RefreshAdTimes);
        FailureTryCarIntervalTimes = 1;
        CompetitionCostStepPerDay = CompetitionCostStepPerDayType.Free;
        // Set through the property, whose setter updates GameConfig too; DailyCopies has no entry
        // for this key.
        IsFirstInToday = true;
        Preferences.SetString(Key.CanBuyCarTipsRecord, "");
        Preferences.Save();
    }

    private static void SetDaily(string key, int value)
    {
        // With 2 stored, AddAdTimes arrives here with 3, and the counter's GameConfig copy becomes
        // 3 as well.
        Preferences.SetInt(key, value);
        // Keys without a copy, such as ShowEnergyAdTimesPerDay, find null here and are only
        // stored.
        DailyCopies.GetValueOrDefault(key)?.Invoke(value);
    }
}
