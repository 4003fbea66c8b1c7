namespace Kerbside.Engine;

/// <summary>The running application, as game code sees it.</summary>
public static class App
{
    private static readonly PerGame<int> FrameRate = new(() => 60);
    private static readonly PerGame<bool> Quitting = new();

    /// <summary>The engine stands in for the phone build, whose level previews and hints the game expects.</summary>
    public static Platform Platform => Platform.Android;

    public static string DataFolder => GameHost.Current.Options.DataFolder;

    /// <inheritdoc cref="HostOptions.SystemLanguage"/>
    public static string SystemLanguage => GameHost.Current.Options.SystemLanguage;

    public static bool DeveloperMode => GameHost.Current.Options.DeveloperMode;

    /// <summary>Frames a second that the window should not exceed.</summary>
    public static ref int TargetFrameRate => ref FrameRate.Value;

    public static bool QuitRequested => Quitting.Value;

    /// <param name="address">A web address, or the path of a file in the content folder.</param>
    public static void OpenPage(string address)
    {
        Log.Info("Opening " + address);
        GameHost.Current.Options.OpenPage?.Invoke(address);
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => Quitting.Value = true;
}
