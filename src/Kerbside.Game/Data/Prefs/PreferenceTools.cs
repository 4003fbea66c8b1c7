using System.Globalization;
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

/// <summary>
/// Typed access to the player's preference keys; this file has the wallet. Flags are stored as 0 or 1. A setter that does not
/// save reaches the disk at the end of the frame. Some also keep a copy in <see cref="GameConfig"/> current.
/// </summary>
public static partial class PreferenceTools
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly PerGame<Action?> MoneyChanged = new();
    private static readonly PerGame<Action?> TicketChanged = new();

    public static event Action OnMoneyChangeEvent
    {
        add => MoneyChanged.Value += value;
        remove => MoneyChanged.Value -= value;
    }

    public static event Action OnTicketChangeEvent
    {
        add => TicketChanged.Value += value;
        remove => TicketChanged.Value -= value;
    }

    /// <summary>Setting it neither saves nor tells anybody: use <see cref="MoneyPlusOrMinus"/>.</summary>
    public static int Money
    {
        get => Preferences.GetInt(Key.Money);
        set => Preferences.SetInt(Key.Money, value);
    }

    /// <summary>Setting it neither saves nor tells anybody: use <see cref="TicketPlusOrMinus"/>.</summary>
    public static int Ticket
    {
        get => Preferences.GetInt(Key.Ticket);
        set => Preferences.SetInt(Key.Ticket, value);
    }

    /// <summary>Whether the one-time conversion of money into tickets is done.</summary>
    public static bool HasRedeemMoneyToTicket
    {
        get => GetFlag(Key.HasRedeemMoneyToTicket);
        set => SetFlagAndSave(Key.HasRedeemMoneyToTicket, value);
    }

    /// <summary>Whether the later one-time conversion of the wallet is done.</summary>
    public static bool HasRedeemVersion141
    {
        get => GetFlag(Key.HasRedeemVersion141);
        set => SetFlagAndSave(Key.HasRedeemVersion141, value);
    }

    /// <summary>False, with nothing changed, when the player cannot afford it.</summary>
    public static bool MoneyPlusOrMinus(int count) => ChangeBalance(Key.Money, count, MoneyChanged.Value);

    /// <inheritdoc cref="MoneyPlusOrMinus"/>
    public static bool TicketPlusOrMinus(int count) => ChangeBalance(Key.Ticket, count, TicketChanged.Value);

    private static bool ChangeBalance(string key, int count, Action? changed)
    {
        long balance = (long)Preferences.GetInt(key) + count;
        if (balance < 0)
        {
            return false;
        }

        SetIntAndSave(key, int.CreateSaturating(balance));
        changed?.Invoke();
        return true;
    }

    private static bool GetFlag(string key, bool fallback = false) => Preferences.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    private static void SetFlagAndSave(string key, bool value) => SetIntAndSave(key, value ? 1 : 0);

    private static void SetIntAndSave(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    private static int Increase(string key, int amount)
    {
        int sum = Preferences.GetInt(key) + amount;
        Preferences.SetInt(key, sum);
        return sum;
    }

    /// <summary>A text without a date counts as long past rather than as today.</summary>
    private static DateTime GetTime(string key, DateTime fallback) =>
        DateTime.TryParse(
            Preferences.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var time)
            ? time
            : fallback;

    private static void SetTimeAndSave(string key, DateTime value)
    {
        Preferences.SetString(key, value.ToString(TimeFormat, CultureInfo.InvariantCulture));
        Preferences.Save();
    }
}
