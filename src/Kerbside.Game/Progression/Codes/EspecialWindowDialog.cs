namespace Kerbside.Game;

/// <summary>Takes the two testers' codes. It gives no sign of whether a code was right.</summary>
public sealed class EspecialWindowDialog : CodeWindow<EspecialWindowDialog>
{
    private const int Money = 80000;
    private const int Energy = 1000;
    private const int Tickets = 50000;

    /// <summary>Opens every level and fills the wallet.</summary>
    public static string UnlockAllCode => Settings.Get(nameof(UnlockAllCode));

    /// <summary>Has the next start delete the save and the preferences.</summary>
    public static string WipeDataCode => Settings.Get(nameof(WipeDataCode));

    public override void BriscaExchange()
    {
        if (Field.Value == UnlockAllCode)
        {
            SaveDataManager.Instance.UnlockAllLevel();
            PreferenceTools.Money = Money;
            SaveDataManager.Instance.EnergyPlusOrMinus(Energy);
            PreferenceTools.TicketPlusOrMinus(Tickets);
        }
        else if (Field.Value == WipeDataCode)
        {
            PreferenceTools.TestModeDeleteFile = true;
        }
    }
}
