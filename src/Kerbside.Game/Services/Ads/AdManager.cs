namespace Kerbside.Game;

/// <summary>
/// The game's one door to ads, analytics, the store and the publishing channel. Every call takes an edition tag last and
/// does nothing when that names the other edition.
/// </summary>
public sealed partial class AdManager : Component
{
    private const string ReturnToGameEvent = "bux4il";
    private const string ResumePage = "on_resume";

    private static readonly PerGame<AdManager?> Current = new();

    private bool _isFocus = true;

    public static AdManager Instance => ServiceHost.Resolve(Current);

    private static ICommonSDK Sdk => CommonSDKManager.Instance.CurSdk;

    public static bool AdEnvironmentCondition(AdEnvironment tag) => tag != AdEnvironment.onlyOttam;

    /// <summary>The screen's width and height in pixels.</summary>
    public int[] GetRealWidthAndHeight() => [Screen.Width, Screen.Height];

    /// <summary>False silences the game; true brings back what the player has switched on.</summary>
    public void SetSound(bool state) => SoundManager.Instance.SetAudible(state);

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape))
        {
            ShowExit(AdEnvironment.both);
        }

        IOSInterstitialControl();
    }

    protected override void OnFocusChanged(bool focused)
    {
        bool returned = focused && !_isFocus;
        _isFocus = focused;
        if (!focused)
        {
            return;
        }

        CheckRating();
        if (returned)
        {
            CountAndAttribute(ReturnToGameEvent);
        }

        if (PreferenceTools.IsShowSwitchinInterstitial)
        {
            ShowInterstitial(ResumePage, AdEnvironment.onlyBrisca);
        }
    }

    /// <summary>The common SDK if the call is meant for this edition.</summary>
    private static ICommonSDK? SdkFor(AdEnvironment tag) => AdEnvironmentCondition(tag) ? Sdk : null;

    private static bool AdsAllowed(AdEnvironment tag) => AdEnvironmentCondition(tag) && !GameConfig.Noads;
}
