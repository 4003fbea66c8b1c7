/*
 * Gives typed access to what is counted or offered per day: ad counters, trial cars, pickups and
 * tips already shown. The ad counters are read-only here; AddAdTimes and RefreshAdTimes, in the
 * same class, change them by key name. Several setters assign to GameConfig as they store, so
 * writing to Preferences directly would leave the two unequal. The parameterless RefreshAdTimes
 * resets these values, apart from FailureTryCarCurTimes, the turntable's day and the pickup slots.
 */
using System.Globalization;
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    /// <summary>
    /// Part of the stored format: with another character, records already saved would no longer
    /// split into ids.
    /// </summary>
    private const char TipSeparator = '_';

    /// <summary>
    /// There is no setter: a count changes through SetDaily, which also updates any GameConfig
    /// copy.
    /// </summary>
    public static int TimesFailRestart => Preferences.GetInt(Key.TimesFailRestart);
    public static int TimesFreeMoney => Preferences.GetInt(Key.TimesFreeMoney);
    public static int TimesFreeTicket => Preferences.GetInt(Key.TimesFreeTicket);
    public static int TimesFreeEnergy => Preferences.GetInt(Key.TimesFreeEnergy);
    public static int TimesFreeMoneyAndTicket => Preferences.GetInt(Key.TimesFreeMoneyAndTicket);
    public static int TimesFreeResurrection => Preferences.GetInt(Key.TimesFreeResurrection);
    public static int TimesExtraTime => Preferences.GetInt(Key.TimesExtraTime);
    public static int TimesResurrectionPerDay => Preferences.GetInt(Key.TimesResurrectionPerDay);
    public static int TimesExtraTimePerDay => Preferences.GetInt(Key.TimesExtraTimePerDay);
    public static int TimesRandomRewardPerDay => Preferences.GetInt(Key.TimesRandomRewardPerDay);
    public static int ShowNoAdsPackageTimes => Preferences.GetInt(Key.ShowNoAdsPackageTimes);
    public static int ShowEnergyAdTimesPerDay => Preferences.GetInt(Key.ShowEnergyAdTimesPerDay);

    public static Vehicles TrialVehicle
    {
        get => (Vehicles)Preferences.GetInt(Key.TrialVehicle);
        // The inner assignment yields the value, so one expression updates GameConfig first and
        // then stores the same car as a number.
        set => Preferences.SetInt(Key.TrialVehicle, (int)(GameConfig.TrialVehicle = value));
    }

    public static bool HasTrialVehicleTime
    {
        get => GetFlag(Key.HasTrialVehicleTime);
        set => SetFlag(Key.HasTrialVehicleTime, GameConfig.HasTrialVehicleTime = value);
    }

    public static Vehicles TrialOffRoadVehicle
    {
        get => (Vehicles)Preferences.GetInt(Key.TrialOffRoadVehicle);
        set => Preferences.SetInt(Key.TrialOffRoadVehicle, (int)(GameConfig.TrialOffRoadVehicle = value));
    }

    public static bool HasTrialOffRoadVehicleTime
    {
        get => GetFlag(Key.HasTrialOffRoadVehicleTime);
        set => SetFlag(Key.HasTrialOffRoadVehicleTime, GameConfig.HasTrialOffRoadVehicleTime = value);
    }

    public static bool ShowSignInPerDay
    {
        get => GetFlag(Key.ShowSignInPerDay);
        set => SetFlag(Key.ShowSignInPerDay, GameConfig.ShowSignInPerDay = value);
    }

    public static bool IsCloseRandomReward
    {
        get => GetFlag(Key.IsCloseRandomReward);
        set => SetFlag(Key.IsCloseRandomReward, GameConfig.IsCloseRandomReward = value);
    }

    /// <summary>Failures needed before a car is offered on trial.</summary>
    public static int FailureTryCarIntervalTimes
    {
        // The default of 1 matches what the daily reset writes, so a new player and a new day
        // start alike, with one failure needed.
        get => Preferences.GetInt(Key.FailureTryCarIntervalTimes, 1);
        set => Preferences.SetInt(Key.FailureTryCarIntervalTimes, value);
    }

    /// <summary>Failures since that offer; it runs on from day to day.</summary>
    public static int FailureTryCarCurTimes
    {
        get => Preferences.GetInt(Key.FailureTryCarCurTimes);
        set => Preferences.SetInt(Key.FailureTryCarCurTimes, value);
    }

    public static int ShowVideoNumsCurDay
    {
        get => Preferences.GetInt(Key.ShowVideoNumsCurDay);
        set => Preferences.SetInt(Key.ShowVideoNumsCurDay, value);
    }

    /// <summary>Batches of map pickups collected today.</summary>
    public static int PickUpRewardsTime
    {
        get => Preferences.GetInt(Key.PickUpRewardsTime);
        set => Preferences.SetInt(Key.PickUpRewardsTime, value);
    }

    /// <summary>Pickups in the current batch.</summary>
    public static int PickUpRewardsNums
    {
        get => Preferences.GetInt(Key.PickUpRewardsNums);
        set => Preferences.SetInt(Key.PickUpRewardsNums, value);
    }

    /// <summary>True until a level is started today.</summary>
    public static bool IsFirstInToday
    {
        // The default is true so that a first run, before any daily reset, also counts as a new
        // day. The getter reads the stored flag; only the setter touches the GameConfig copy.
        get => GetFlag(Key.IsFirstInToday, true);
        set => SetFlag(Key.IsFirstInToday, GameConfig.IsFirstInToday = value);
    }

    public static bool GetFreeEnergyPerDay
    {
        get => GetFlag(Key.GetFreeEnergyPerDay);
        set => SetFlag(Key.GetFreeEnergyPerDay, value);
    }

    /// <summary>Whether the subscription's grant was taken today.</summary>
    public static bool SubscriptionPerDay
    {
        get => GetFlag(Key.SubscriptionPerDay);
        set => SetFlag(Key.SubscriptionPerDay, value);
    }

    public static int SubscriptionResurrectionTimes
    {
        get => Preferences.GetInt(Key.SubscriptionResurrectionTimes);
        set => Preferences.SetInt(Key.SubscriptionResurrectionTimes, value);
    }

    public static bool SubscriptionPerDayShow
    {
        get => GetFlag(Key.SubscriptionPerDayShow);
        set => SetFlag(Key.SubscriptionPerDayShow, value);
    }

    /// <summary>Goes by the day of the month alone. Only false can be set.</summary>
    public static bool IsFirstInToday_TurnTable
    {
        // If 14 is stored, this is false for the rest of the 14th and true from midnight on the
        // 15th, with no reset needed. A stored 0 equals no day and so gives true.
        get => Preferences.GetInt(Key.IsFirstInToday_TurnTable) != Clock.Now.Day;
        set
        {
            // True has nothing to store, since it follows by itself from the day changing; setting
            // it is silently ignored.
            if (!value)
            {
                Preferences.SetInt(Key.IsFirstInToday_TurnTable, Clock.Now.Day);
            }
        }
    }

    /// <summary>
    /// Reads whether today's two no-ads offers were shown, or stores each value that is not -1 and gives two falses.
    /// </summary>
    public static bool[] IsInterstitialShowForShowAdPackage(bool isGet, int value1 = -1, int value2 = -1)
    {
        if (isGet)
        {
            return [GetFlag(Key.IsInterstitialShowForShowAdPackage1), GetFlag(Key.IsInterstitialShowForShowAdPackage2)];
        }

        // The two offers can be stored apart: (false, 1) writes only the first, and (false, -1, 1)
        // only the second. The values go in as given, so pass the 1 or 0 that a flag is kept as.
        if (value1 != -1)
        {
            Preferences.SetInt(Key.IsInterstitialShowForShowAdPackage1, value1);
        }

        if (value2 != -1)
        {
            Preferences.SetInt(Key.IsInterstitialShowForShowAdPackage2, value2);
        }

        Preferences.Save();
        // Fixed falses, not the stored state; call again with isGet true to read it.
        return [false, false];
    }

    /// <summary>Notes that the tip to buy this car was shown today.</summary>
    public static void SetBuyCarTipsRecord(int vehicleId)
    {
        string record = Preferences.GetString(Key.CanBuyCarTipsRecord);
        // Storing 7 after 3 turns "3" into "3_7"; the empty record is handled apart so that no
        // separator leads. An id is added even if it is already there.
        Preferences.SetString(Key.CanBuyCarTipsRecord, record == "" ? $"{vehicleId}" : $"{record}{TipSeparator}{vehicleId}");
    }

    public static List<int> GetBuyCarTipsRecord()
    {
        List<int> ids = [];
        foreach (string part in Preferences.GetString(Key.CanBuyCarTipsRecord).Split(TipSeparator))
        {
            // Splitting an empty record gives one empty part, which fails to parse, so the list
            // comes back empty instead of the call throwing.
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int id))
            {
                ids.Add(id);
            }
        }

        return ids;
    }

    /// <summary>Reads the id of the pickup in a slot of the batch, 0 once collected; or sets it and gives 0.</summary>
    public static int PickUpRewardsId(bool isGet, int countIndex, int id = 0) =>
        Slot(isGet, Key.PickUpRewardsId + countIndex, id);

    public static int PickUpRewardsType(bool isGet, int typeIndex, int type = 0) =>
        Slot(isGet, Key.PickUpRewardsType + typeIndex, type);

    public static int PickUpRewardsCounts(bool isGet, int countIndex, int count = 0) =>
        Slot(isGet, Key.PickUpRewardsCounts + countIndex, count);

    /// <summary>
    /// Serves the three pickup accessors, whose isGet chooses between reading and writing. On a
    /// write, the 0 returned says nothing of the slot.
    /// </summary>
    private static int Slot(bool isGet, string key, int value)
    {
        if (isGet)
        {
            return Preferences.GetInt(key);
        }

        Preferences.SetInt(key, value);
        return 0;
    }
}
