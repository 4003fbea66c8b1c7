namespace Kerbside.Game;

/// <summary>The platform's own code. On a desktop its objects only write what they were asked to the log.</summary>
public static class NativeSide
{
    private static readonly PerGame<INativeObject?> CurrentActivity = new(() => new LoggingObject("activity"));

    private static readonly PerGame<Dictionary<string, INativeObject>> InstalledPlugins =
        new(() => new() { [LocalNotificationHelper.PluginClass] = new LoggingObject("notifications") });

    public static ref INativeObject? Activity => ref CurrentActivity.Value;

    /// <summary>The installed plug-ins by class name.</summary>
    public static Dictionary<string, INativeObject> Plugins => InstalledPlugins.Value;

    /// <summary>Nothing when no such plug-in is installed.</summary>
    public static INativeObject? Create(string className) => Plugins.GetValueOrDefault(className);

    private sealed class LoggingObject(string name) : INativeObject
    {
        public object? Call(string method, params object[] arguments)
        {
            Log.Info($"[{name}] {method}({string.Join(", ", arguments)})");
            return null;
        }
    }
}
