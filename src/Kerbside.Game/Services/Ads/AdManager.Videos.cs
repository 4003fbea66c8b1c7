namespace Kerbside.Game;

public sealed partial class AdManager
{
    private const string VideoRequestedEvent = "bav0ic";

    /// <summary>Whether a rewarded video is ready.</summary>
    /// <param name="callBack">
    /// When none is, hears true once one has loaded: only once, however often it was handed in meanwhile.
    /// </param>
    public bool HasVideo(string pageType, Action<bool>? callBack, AdEnvironment tag)
    {
        if (SdkFor(tag) is not { } sdk)
        {
            return false;
        }

        bool isReady = sdk.HasVideo(pageType);
        if (!isReady && callBack != null)
        {
            CommonSDKManager.Instance.AnswerWhenVideoLoads(callBack);
        }

        return isReady;
    }

    /// <summary>Shows a rewarded video. <paramref name="onFinish"/> runs, with 0, only if the reward is earned.</summary>
    public void ShowVideo(string pageType, Action<int>? onFinish, AdEnvironment tag)
    {
        if (AdEnvironmentCondition(tag))
        {
            CommonSDKManager.Instance.ShowVideo(pageType, onFinish, BriscaSdk.VideoType.None);
        }
    }

    /// <summary>Reports the first two of <paramref name="eventIds"/>, then shows a rewarded video.</summary>
    public void ShowVideo(
        string pageType, Action<int>? onFinish, BriscaSdk.VideoType videoType, string[]? eventIds, AdEnvironment tag)
    {
        if (!AdEnvironmentCondition(tag))
        {
            return;
        }

        foreach (string eventId in eventIds?.Take(2) ?? [])
        {
            Telemetry.Attribution(eventId);
        }

        Telemetry.StatisticOncePerDevice(VideoRequestedEvent);
        CommonSDKManager.Instance.ShowVideo(pageType, onFinish, videoType);
    }

    public void VideoButtonShowEvent(BriscaSdk.VideoType videoType, AdEnvironment tag) =>
        AttributionEvent(ButtonShownEventOf(videoType), isCountDeviceNums: false, tag);

    private static string ButtonShownEventOf(BriscaSdk.VideoType videoType) => videoType switch
    {
        BriscaSdk.VideoType.Revive => "cad4ul",
        BriscaSdk.VideoType.OverTime => "cem8ox",
        BriscaSdk.VideoType.Double => "cib1ar",
        BriscaSdk.VideoType.Coin => "cot6en",
        BriscaSdk.VideoType.Diamond => "cuv3ik",
        BriscaSdk.VideoType.Reward => "caz7op",
        _ => "",
    };
}
