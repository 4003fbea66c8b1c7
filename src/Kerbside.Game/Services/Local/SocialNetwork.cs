namespace Kerbside.Game;

/// <summary>The social network's app events. They go to the day's log and never leave the machine.</summary>
public static class SocialNetwork
{
    public const string LogPrefix = "[social] ";

    private static readonly PerGame<bool> Initialized = new();

    public static bool IsInitialized => Initialized.Value;

    /// <summary>It fails to start without an app id in the settings. <paramref name="completed"/> runs either way.</summary>
    public static void Initialize(Action completed)
    {
        Initialized.Value = ServiceSettings.SocialAppId.Length > 0;
        completed();
    }

    public static void ActivateApp() => LogAppEvent("app activated");

    public static void LogAppEvent(string eventId) => Log.Info(LogPrefix + eventId);
}
