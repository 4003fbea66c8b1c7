namespace Kerbside.Game;

/// <summary>The game's access to the device: its country and its vibration.</summary>
public sealed class AndroidMethodManager : Component
{
    private static readonly PerGame<AndroidMethodManager?> Current = new();

    private AndroidMethod _androidMethod = null!;

    public static AndroidMethodManager Instance => ServiceHost.Resolve(Current, made => made.Init());

    public void Vibrate(long[] pattern, bool isRepeat) => _androidMethod.Vibrate(pattern, isRepeat);

    /// <summary>Nothing when the device does not say.</summary>
    public string? GetCountry() => App.Platform == Platform.Android ? _androidMethod.GetCountry() : "EN";

    private void Init() => _androidMethod = new AndroidMethod();
}
