/*
 * Runs the ad cycle: Init copies the unit ids and starts the mediation service, whose Initialized
 * event attaches the ad handlers and loads the first interstitial and rewarded video. The Show
 * methods only ask for display; what follows arrives through those handlers, and a closed or
 * undisplayable ad leads to the next load through AfterAd. Rewards go on to CommonSDKManager, and
 * sound is restored through SoundManager. Native calls pass through androidHandle, which exists
 * only after Init.
 */
namespace Kerbside.Game;

/// <summary>Serves interstitials and rewarded videos from the mediation service, keeping one of each loaded.</summary>
public partial class CommonSDK : ICommonSDK
{
    private const string VideoRequestEvent = "der6ub";
    private const string VideoDisplayEvent = "cyn0af";
    private const string VideoRewardEvent = "dav2el";
    /// <summary>
    /// Stands in the three unit ids until Init replaces them, so a Show or IsReady call made
    /// earlier passes this text to the service.
    /// </summary>
    private const string NoUnit = "default";

    public string CurInterstitialId { get; private set; } = NoUnit;

    public string CurRewardAdId { get; private set; } = NoUnit;

    public string CurBannerId { get; private set; } = NoUnit;

    /// <summary>
    /// Null until Init. The CallMethod overloads check for that, so an early native call does
    /// nothing or returns a default.
    /// </summary>
    public AndroidHandle? androidHandle { get; private set; }

    /// <summary>When the last rewarded video was requested.</summary>
    public DateTime beforeVideoTime { get; private set; }

    /// <summary>When the last reward came.</summary>
    public DateTime afterVideoTime { get; private set; }

    private static AdMediation Mediation => AdMediation.Instance;

    /// <summary>Only the first SDK object starts the service and hears from it, so that no reward is paid twice.</summary>
    public virtual void Init()
    {
        // The handle and the unit ids belong to each object, so they are set outside the check
        // below. An object that finds the service already started still needs them for its own
        // Show and IsReady calls.
        androidHandle = new AndroidHandle();
        CurInterstitialId = ServiceSettings.InterstitialUnit;
        CurRewardAdId = ServiceSettings.RewardedUnit;
        CurBannerId = ServiceSettings.BannerUnit;
        if (!Mediation.IsStarted)
        {
            // Subscribed before Initialize, so the event is not missed even if the service raises
            // it during that call.
            Mediation.Initialized += OnMediationInitialized;
            Mediation.Initialize(ServiceSettings.MediationKey);
        }
    }

    public void ShowInterstitial(string pageType)
    {
        Log.Info("!@ShowInterstitial " + CurInterstitialId);
        Mediation.Interstitial.Show(CurInterstitialId);
    }

    public void ShowVideo(string pageType)
    {
        // Counts requests, not showings: it is sent before Show and without asking whether a video
        // is ready. VideoDisplayEvent follows only when the service reports the display.
        Telemetry.Attribution(VideoRequestEvent);
        beforeVideoTime = Clock.Now;
        Mediation.Rewarded.Show(CurRewardAdId);
    }

    public bool HasVideo(string pageType)
    {
        bool isReady = Mediation.Rewarded.IsReady(CurRewardAdId);
        Log.Info($"!@IsRewardReady {isReady} {CurRewardAdId}");
        return isReady;
    }

    /// <summary>
    /// Null before Init, because CallMethod then returns the default of int[].
    /// </summary>
    public int[]? GetRealWidthAndHeight() => CallMethod<int[]>("GetRealWidthAndHeight");

    public void CallMethod(string name, params object[] agrus) => androidHandle?.CallMethod(name, agrus);

    /// <summary>
    /// Without a handle the result is the default of T, for example 0 for int and null for a
    /// string, which a caller cannot tell from a real answer of that value.
    /// </summary>
    public T? CallMethod<T>(string name, params object[] agrus) =>
        androidHandle == null ? default : androidHandle.CallMethod<T>(name, agrus);

    /// <summary>
    /// Turns the pairs into one string first, so both overloads reach the native bridge by the same
    /// call.
    /// </summary>
    public string IOSJsonMeta(int type, IEnumerable<IOSSDKManager.KeyValue> iosKeyValue) =>
        IOSJsonMeta(type, IOSSDKManager.CreateKeyValue(iosKeyValue));

    public string IOSJsonMeta(int type, string value) => NativeBridgeBase.invokeMeta(type, value);

    /// <summary>
    /// Shared ending of an ad that closed or could not be displayed. SetAudible(true) respects the
    /// player's switches: with music off and effects on, only the effects come back.
    /// </summary>
    private static void AfterAd(string logLine, Action loadNext)
    {
        Log.Info(logLine);
        loadNext();
        SoundManager.Instance.SetAudible(true);
    }

    private void OnMediationInitialized()
    {
        Log.Info("The ad mediation service is initialised.");
        // The ad handlers are attached only here, on the object that started the service. They
        // therefore use that object's unit ids, and only its afterVideoTime moves.
        SetUpInterstitials();
        SetUpRewardedAds();
        Mediation.CreateBanner(CurBannerId, BriscaSdk.TOP, new Color(1, 1, 1, 0));
    }

    private void SetUpInterstitials()
    {
        var ads = Mediation.Interstitial;
        ads.Loaded += () => Log.Info("!@OnInterstitialLoadedEvent " + CurInterstitialId);
        // A failed load is only logged, since the service retries by itself. A Load call here
        // would add a second request to that retry.
        ads.LoadFailed += () => Log.Info("!@OnInterstitialFailedEvent " + CurInterstitialId);
        ads.DisplayFailed += () => AfterAd("!@InterstitialFailedToDisplayEvent " + CurInterstitialId, LoadInterstitial);
        ads.Hidden += () => AfterAd("!@OnInterstitialDismissedEvent " + CurInterstitialId, LoadInterstitial);
        ads.Displayed += OnInterstitialDisplayed;
        // Comes after the subscriptions, so the outcome of the first load finds its handlers in
        // place.
        LoadInterstitial();
    }

    private void SetUpRewardedAds()
    {
        var ads = Mediation.Rewarded;
        // Answers the callers waiting in AnswerWhenVideoLoads. The manager empties its list before
        // calling them, so each one is told once per request.
        ads.Loaded += () => CommonSDKManager.Instance.OnVideoLoaded();
        ads.LoadFailed += () => Log.Info("!@OnRewardedAdFailedEvent " + CurRewardAdId);
        ads.DisplayFailed += () => AfterAd("!@OnRewardedAdFailedToDisplayEvent " + CurRewardAdId, LoadRewardedAd);
        ads.Displayed += () => Telemetry.Attribution(VideoDisplayEvent);
        ads.Hidden += () => AfterAd("!@OnRewardedAdDismissedEvent " + CurRewardAdId, LoadRewardedAd);
        ads.RewardReceived += OnRewardReceived;
        LoadRewardedAd();
    }

    private void LoadInterstitial()
    {
        Log.Info("!@LoadInterstitial " + CurInterstitialId);
        Mediation.Interstitial.Load(CurInterstitialId);
    }

    private void LoadRewardedAd()
    {
        Log.Info("!@LoadRewardedAd " + CurRewardAdId);
        Mediation.Rewarded.Load(CurRewardAdId);
    }

    /// <summary>It can come in mid-level, and the parking radar should not beep on behind it.</summary>
    private void OnInterstitialDisplayed()
    {
        Log.Info("!@OnInterstitialDisplayEvent " + CurInterstitialId);
        // Mutes the effects and leaves the music playing. The player's switch is untouched, so
        // AfterAd can tell whether to unmute them.
        SoundManager.Instance.SwitchSound(false);
    }

    private void OnRewardReceived()
    {
        Log.Info("!@OnRewardedAdReceivedRewardEvent " + CurRewardAdId);
        // Set before RewardCallback, so code that runs as part of the payment already sees the new
        // time. The next video is not loaded here but when the ad is hidden.
        afterVideoTime = Clock.Now;
        CommonSDKManager.Instance.RewardCallback();
        SoundManager.Instance.SetAudible(true);
        Telemetry.Attribution(VideoRewardEvent);
    }
}
