namespace Kerbside.Game;

public sealed partial class AdManager
{
    private const string InterstitialRequestedEvent = "bip5ey";

    /// <summary>New players see no interstitial until they have passed this level.</summary>
    private const int InterstitialGateLevel = 1003;

    /// <summary>Scaled seconds between two interstitials.</summary>
    public float InterstitialIntervalShowTime { get; private set; } = 75;

    /// <summary>Seconds of the interval gone by. It starts below 0 to keep the first minutes of play clear.</summary>
    public float CurInterstitialIntervalShowTime { get; private set; } = -30;

    /// <summary>The interval has run out.</summary>
    public bool CanShowInterstitial { get; private set; }

    /// <summary>Shows an interstitial if one is due. A request that comes too early is dropped, not queued.</summary>
    public void ShowInterstitial(string pageType, AdEnvironment tag)
    {
        if (AdsAllowed(tag) && CanShowInterstitial && HasPassedGateLevel())
        {
            CanShowInterstitial = false;
            Telemetry.Attribution(InterstitialRequestedEvent);
            Sdk.ShowInterstitial(pageType);
        }
    }

    /// <summary>Whether coming back to the game requests an interstitial.</summary>
    public void SetHomeInterstitial(bool state, AdEnvironment tag)
    {
        if (AdEnvironmentCondition(tag))
        {
            PreferenceTools.IsShowSwitchinInterstitial = state && !GameConfig.Noads;
        }
    }

    /// <summary>The more videos the player has chosen to watch today, the rarer the interstitials.</summary>
    public void ChangeInterstitialIntervalTimes() => InterstitialIntervalShowTime = PreferenceTools.ShowVideoNumsCurDay switch
    {
        >= 6 => 120,
        >= 4 => 105,
        >= 2 => 90,
        _ => InterstitialIntervalShowTime,
    };

    internal void RestartInterstitialInterval()
    {
        CanShowInterstitial = false;
        CurInterstitialIntervalShowTime = 0;
    }

    private static bool HasPassedGateLevel() => SaveDataManager.Instance.Data.LevelDatas[InterstitialGateLevel].IsPass;

    private void IOSInterstitialControl()
    {
        if (CanShowInterstitial)
        {
            return;
        }

        CurInterstitialIntervalShowTime += Time.Delta;
        if (CurInterstitialIntervalShowTime >= InterstitialIntervalShowTime)
        {
            CurInterstitialIntervalShowTime = 0;
            CanShowInterstitial = true;
        }
    }
}
