namespace Kerbside.Game;

public sealed partial class SaveDataManager
{
    private const int RecoveryPeriod = GameConfig.RECOVERY_ENERGY_TIME;

    /// <summary>Also raised by a recovery check that brought nothing.</summary>
    public event OnValueChangeEventHandle? OnEnergyValueChangeEvent;

    public event OnValueChangeEventHandle? EnergyReduceEvent;

    public int Energy => Data.Energy;

    public bool IsEnergyFull => Energy >= PreferenceTools.EnergyMaxLimit;

    /// <summary>False, with nothing changed, when there is too little to spend. Rewards may go above the limit.</summary>
    public bool EnergyPlusOrMinus(int count)
    {
        if (Energy + count < 0)
        {
            return false;
        }

        Data.Energy += count;
        SaveData();
        OnEnergyValueChangeEvent?.Invoke();
        if (count < 0)
        {
            EnergyReduceEvent?.Invoke();
        }

        return true;
    }

    /// <summary>Grants a point for each whole period since the last one, up to the limit.</summary>
    public void CheckEnergyRecovery()
    {
        long waited = SecondsWaited();
        long points = waited / RecoveryPeriod;
        int limit = PreferenceTools.EnergyMaxLimit;
        if (Energy + points < limit)
        {
            // What has passed of the next period keeps counting.
            long periodStart = UtilsTools.GetTimeNowTimeStamp() - waited % RecoveryPeriod;
            Data.LastRecoveryEnergyTime = UtilsTools.TimeSpanToDateTime(periodStart);
            EnergyPlusOrMinus((int)points);
            return;
        }

        Data.LastRecoveryEnergyTime = Clock.Now;
        if (Energy < limit)
        {
            EnergyPlusOrMinus(limit - Energy);
        }
        else
        {
            SaveData();
        }
    }

    /// <summary>The seconds until the next point, which is granted here once it is overdue. False while energy is full.</summary>
    public bool TryGetNextRecoveryEnergyCutDownTime(out int cutDown)
    {
        cutDown = 0;
        if (IsEnergyFull)
        {
            return false;
        }

        long left = RecoveryPeriod - SecondsWaited();
        if (left < 0)
        {
            CheckEnergyRecovery();
        }

        cutDown = (int)Math.Max(left, 0);
        return true;
    }

    /// <summary>Restarts the wait when energy has just dropped from the limit. Does not save.</summary>
    internal void WhenEnergyReduce()
    {
        if (Energy + 1 == PreferenceTools.EnergyMaxLimit)
        {
            Data.LastRecoveryEnergyTime = Clock.Now;
        }
    }

    /// <summary>Restarts the wait when energy is full. Does not save.</summary>
    internal void WhenEnergyPlus()
    {
        if (IsEnergyFull)
        {
            Data.LastRecoveryEnergyTime = Clock.Now;
        }
    }

    /// <summary>A clock that was set back restarts the wait.</summary>
    private long SecondsWaited()
    {
        long seconds = UtilsTools.GetTimeNowTimeStamp() - UtilsTools.ConvertDateTimeToTimeStamp(Data.LastRecoveryEnergyTime);
        if (seconds < 0)
        {
            Data.LastRecoveryEnergyTime = Clock.Now;
        }

        return Math.Max(seconds, 0);
    }
}
