namespace Kerbside.Engine;

/// <summary>The wall clock, as handed in by the host.</summary>
public static class Clock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => GameHost.Current.Options.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => GameHost.Current.Options.Clock.LocalTimeZone;
}
