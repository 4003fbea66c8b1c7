namespace Kerbside.Game;

/// <summary>The short forms of what a screen with a video button asks of <see cref="AdManager"/>.</summary>
public static class RewardedVideo
{
    /// <summary>The ad page of the free offers that have none of their own.</summary>
    public const string FreePage = "free";

    /// <param name="onLateAnswer">When none is ready, hears true once one has loaded.</param>
    public static bool IsReady(string page, Action<bool>? onLateAnswer = null) =>
        AdManager.Instance.HasVideo(page, onLateAnswer, AdEnvironment.both);

    /// <param name="onPaid">Runs behind the ad, and only if it is watched to the end.</param>
    public static void Show(string page, Action onPaid) => AdManager.Instance.ShowVideo(page, _ => onPaid(), AdEnvironment.both);

    /// <summary>Also reports the request, and the first two of <paramref name="eventIds"/>.</summary>
    /// <inheritdoc cref="Show(string, Action)"/>
    public static void Show(string page, BriscaSdk.VideoType type, Action onPaid, string[]? eventIds = null) =>
        AdManager.Instance.ShowVideo(page, _ => onPaid(), type, eventIds, AdEnvironment.both);

    /// <summary>Opens a video button with its wording, or shuts it and says why if no video is ready.</summary>
    public static void Offer(string page, Button button, Text caption, string wording)
    {
        (button.Interactable, caption.Value) = (true, wording);
        if (!IsReady(page))
        {
            UtilsTools.VideoButtonNoNetwork(button, caption);
        }
    }

    public static void ReportButtonShown(BriscaSdk.VideoType type) =>
        AdManager.Instance.VideoButtonShowEvent(type, AdEnvironment.onlyBrisca);
}
