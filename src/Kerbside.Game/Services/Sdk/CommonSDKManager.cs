namespace Kerbside.Game;

/// <summary>Holds this edition's SDK objects and the callbacks that wait for their answers.</summary>
public sealed class CommonSDKManager : Component
{
    private static readonly PerGame<CommonSDKManager?> Current = new();

    private Action? _onRedemptionCallBack;
    private Action<bool>? _onHasBannerCallBack;
    private Action<bool>? _onHasVideoCallBack;
    private Action<bool>? _onHasNativeCallBack;
    private List<Action<bool>> _videoLoadWaiters = [];

    public static CommonSDKManager Instance => ServiceHost.Resolve(Current, made => made.Init());

    public ICommonSDK CurSdk { get; private set; } = null!;

    public IBriscaSdk CurBriscaSdk { get; private set; } = null!;

    /// <summary>Set in the Ottam edition only.</summary>
    public IOttamSdk? CurOttamSdk { get; set; }

    /// <summary>Pays for the last rewarded video. It stays until the next one replaces it.</summary>
    public Action<int>? OnGiftCallback { get; private set; }

    /// <summary>What the last rewarded video was for.</summary>
    public BriscaSdk.VideoType videoType { get; private set; }

    public void ShowVideo(string pagetype, Action<int>? onFinish, BriscaSdk.VideoType videoType)
    {
        OnGiftCallback = onFinish;
        CurSdk.ShowVideo(pagetype);
        this.videoType = videoType;
    }

    /// <summary>Counts the video, puts off the next interstitial and pays the reward.</summary>
    public void RewardCallback()
    {
        Log.Info("观看视频回调");
        PreferenceTools.ShowVideoNumsCurDay++;
        AdManager.Instance.ChangeInterstitialIntervalTimes();
        AdManager.Instance.RestartInterstitialInterval();
        AchievementManager.Instance.RefreshAchievementValue(AchievementContent.AchievementTypeEnum.WatchADTimes, 1);
        InvokeVedioCallback(0);
    }

    public void InvokeVedioCallback(int value) => OnGiftCallback?.Invoke(value);

    public void UseRedemptionCode(string redeemCode, Action? callBack)
    {
        _onRedemptionCallBack = callBack;
        CurOttamSdk?.UseRedemptionCode(redeemCode);
    }

    public void InvokeRedemptionCodeCallback() => _onRedemptionCallBack?.Invoke();

    /// <summary>On iOS the answer comes later, through <see cref="InvokeIOSHasAdCallBack"/>.</summary>
    public void HasBanner(Action<bool>? onCallBack)
    {
        _onHasBannerCallBack = onCallBack;
        CurSdk.HasBanner();
    }

    /// <inheritdoc cref="HasBanner"/>
    public void HasVideo(string pageType, Action<bool>? onCallBack)
    {
        _onHasVideoCallBack = onCallBack;
        CurSdk.HasVideo(pageType);
    }

    /// <inheritdoc cref="HasBanner"/>
    public void HasNative(string pageType, Action<bool>? onCallBack)
    {
        _onHasNativeCallBack = onCallBack;
        CurSdk.HasNative(pageType);
    }

    /// <summary>Calls <paramref name="onLoaded"/> with true when the next rewarded video has loaded.</summary>
    public void AnswerWhenVideoLoads(Action<bool> onLoaded)
    {
        if (!_videoLoadWaiters.Contains(onLoaded))
        {
            _videoLoadWaiters.Add(onLoaded);
        }
    }

    /// <summary>A rewarded video has loaded: those that asked for one in vain hear of it.</summary>
    public void OnVideoLoaded()
    {
        var waiters = _videoLoadWaiters;
        _videoLoadWaiters = [];
        waiters.ForEach(onLoaded => onLoaded(true));
    }

    public void InvokeIOSHasAdCallBack(int type, bool state)
    {
        switch (type)
        {
            case NativeBridgeBase.KW_HAS_BANNER:
                _onHasBannerCallBack?.Invoke(state);
                break;
            case NativeBridgeBase.KW_HAS_VIDEO:
                _onHasVideoCallBack?.Invoke(state);
                break;
            case NativeBridgeBase.KW_HAS_NATIVE:
                _onHasNativeCallBack?.Invoke(state);
                break;
            case NativeBridgeBase.KW_SHOW_VIDEO:
                OnGiftCallback = null;
                break;
        }
    }

    /// <summary>Schedules nothing: the mediation service retries a failed load by itself.</summary>
    public void Invoke(string methodName, float delayTime) { }

    private void Init()
    {
        // Native code addresses its messages to this node by name.
        var global = new Node("Global") { KeepAcrossScenes = true };
        CurSdk = new BriscaSdk();
        CurSdk.Init();
        global.Add<BriscaSdkCallback>();
        CurBriscaSdk = new BriscaSdk();
        CurBriscaSdk.Init();
    }
}
