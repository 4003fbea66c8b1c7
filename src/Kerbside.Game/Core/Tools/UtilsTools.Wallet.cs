namespace Kerbside.Game;

// Granting and paying, and the ways to energy for free.
public static partial class UtilsTools
{
    private const int DailyFreeEnergyText = 1016005;

    private static TimeSpan FreeEnergyWaitLeft =>
        PreferenceTools.FreeEnergyGetLimitTimes.AddMinutes(GameConfig.FreeEnergyLimitTimes) - Clock.Now;

    /// <summary>Whether a bought period of free energy is running.</summary>
    public static bool IsFreeEnergyTime() =>
        PreferenceTools.FreeEnergyTimeBefore <= Clock.Now && Clock.Now <= PreferenceTools.FreeEnergyTimeAfter;

    /// <summary>Whether the wait after the last free-energy video is over.</summary>
    public static bool CanFreeEnergyGet() => FreeEnergyWaitLeft < TimeSpan.Zero;

    /// <summary>What is left of that wait as "mm:ss"; empty once it is over.</summary>
    public static string GetFreeEnergyCountDownTime() => FreeEnergyWaitLeft is { Ticks: > 0 } left
        ? TimeToStringFormat((float)left.TotalSeconds, isNeedToShowMsec: false)
        : "";

    /// <summary>Adds money, energy or tickets; any other kind does nothing.</summary>
    public static void Reward(RechargeType RewardType, int value) => ChangeBalance(RewardType, value);

    /// <summary>Pays and returns true, or opens the shop on the page of the currency that is short.</summary>
    public static bool CostCount(RechargeType rechargeType, int value)
    {
        if (ChangeBalance(rechargeType, -value))
        {
            return true;
        }

        RechargeWindowDialog.ShowType? page = rechargeType switch
        {
            RechargeType.Money => RechargeWindowDialog.ShowType.MoneyNotEnough,
            RechargeType.Ticket => RechargeWindowDialog.ShowType.TicketNotEnough,
            RechargeType.Energy => RechargeWindowDialog.ShowType.EnergyNotEnough,
            _ => null,
        };
        if (page != null)
        {
            RechargeWindowDialog.Instance.Show(page.Value);
        }

        return false;
    }

    /// <summary>Once a day, gives a player without energy some, and says so.</summary>
    public static void ShowGetFreeEnergyWindow()
    {
        if (TryGrantDailyFreeEnergy())
        {
            ShowDailyFreeEnergy();
        }
    }

    /// <summary>The grant alone, for a screen that announces it later in its chain of pop-ups.</summary>
    public static bool TryGrantDailyFreeEnergy()
    {
        if (SaveDataManager.Instance.Energy > 0 || PreferenceTools.GetFreeEnergyPerDay)
        {
            return false;
        }

        PreferenceTools.GetFreeEnergyPerDay = true;
        SaveDataManager.Instance.EnergyPlusOrMinus(GameConfig.DAILY_FREE_ENERGY_COUNT);
        return true;
    }

    /// <summary>The announcement alone, in <see cref="ObtainWindowDialog"/>.</summary>
    public static void ShowDailyFreeEnergy() => ObtainWindowDialog.Instance.Show(
        ObtainWindowDialog.ObtainType.energy,
        GameConfig.DAILY_FREE_ENERGY_COUNT,
        Localized(DailyFreeEnergyText));

    /// <summary>False if the balance would fall below zero, or the kind has no balance.</summary>
    private static bool ChangeBalance(RechargeType type, int change) => type switch
    {
        RechargeType.Money => PreferenceTools.MoneyPlusOrMinus(change),
        RechargeType.Ticket => PreferenceTools.TicketPlusOrMinus(change),
        RechargeType.Energy => SaveDataManager.Instance.EnergyPlusOrMinus(change),
        _ => false,
    };
}
