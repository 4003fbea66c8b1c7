namespace Kerbside.Game;

public static partial class UtilsTools
{
    /// <summary>Gives a video button the look it has while no video is ready.</summary>
    public static void VideoButtonNoNetwork(Button btn, Text txt)
    {
        btn.Interactable = false;
        txt.Value = Localized(SharedText.NoVideo);
    }

    /// <summary>Requests an interstitial at every second failure of a level, in the Ottam edition.</summary>
    public static void ShowFailedInterstitial(string eventId)
    {
        if (GameConfig.IsShowNextLevelAd)
        {
            CountFailure(GameManager.Instance.CurLevel);
        }
    }

    internal static void CountFailure(int level)
    {
        if (++GameConfig.DicLevelFailedTimes[level] > 1)
        {
            AdManager.Instance.ShowInterstitial(BriscaSdk.PAGE_FAIL, AdEnvironment.onlyOttam);
            GameConfig.DicLevelFailedTimes[level] = 0;
        }
    }
}
