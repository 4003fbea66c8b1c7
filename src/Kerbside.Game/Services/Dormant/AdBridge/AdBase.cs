/*
 * Forwards ad requests by method name to the Android activity, with CallMethod as the one way
 * across. When the bridge is disabled, on another platform or without an activity, the show calls
 * do nothing and the queries answer false. A video's result does not come back from the call:
 * ShowVideo keeps the callback, and AdCallback later hands the parsed number to InvokeVideoShown.
 */
namespace Kerbside.Game.Kelvora.Ad;

/// <summary>Serves <see cref="IAd"/> through methods of the same names on the Android activity.</summary>
public class AdBase : IAd
{
    /// <summary>
    /// Fetched once, in the constructor, and left null on platforms other than Android.
    /// </summary>
    private readonly INativeObject? _aJavaObject;
    /// <summary>
    /// Holds one callback at a time: a new ShowVideo replaces the last, and passing null clears it.
    /// </summary>
    private Action<int>? _onVideoShown;

    public AdBase()
    {
        // The activity is fetched inside the condition, and only on Android, because && skips its
        // right side elsewhere.
        if (App.Platform == Platform.Android && (_aJavaObject = NativeSide.Activity) == null)
        {
            Log.Error("Can not fetch the android java object");
        }
    }

    public virtual bool enable { get; set; } = true;

    public virtual bool HasInterstitial(string pageType) => CallMethod<bool>("HasInterstitial", pageType);

    public virtual void ShowInterstitial() => CallMethod("ShowInterstitial");

    public virtual void ShowInterstitial(string pageType, int adType, int customVal) =>
        CallMethod("ShowInterstitial", pageType, adType, customVal);

    public virtual void ShowSpecialInterstitial(bool isShowBefore, string pageType, int adType, int customVal) =>
        CallMethod("ShowSpecialInterstitial", isShowBefore, pageType, adType, customVal);

    public virtual void ShowBanner(BannerAnchor anchor, string pageType) => CallMethod("ShowBanner", (int)anchor, pageType);

    public virtual void HideBanner() => CallMethod("HideBanner");

    public virtual bool HasBanner(string pageType) => CallMethod<bool>("HasBanner", pageType);

    public virtual void ShowVideo(string pageType, int customVal, Action<int>? onPlayVideo)
    {
        // Stored before the call, so that an answer arriving during it finds the new callback.
        _onVideoShown = onPlayVideo;
        CallMethod("ShowVideo", customVal, pageType);
    }

    public virtual bool HasVideo(string pageType) => CallMethod<bool>("HasVideo", pageType);

    public virtual void ShowMore(string pageType) => CallMethod("ShowMore", pageType);

    public virtual bool HasMore(string pageType) => CallMethod<bool>("HasMore", pageType);

    public virtual void ShowNative(int width, int height, int x, int y, string pageType) =>
        CallMethod("ShowNative", width, height, x, y, pageType);

    public virtual bool HasNative(string pageType) => CallMethod<bool>("HasNative");

    public virtual void HideNative() => CallMethod("HideNative");

    public virtual bool HasInterstitialGift(string pageType) => CallMethod<bool>("HasInterstitialGift", pageType);

    public virtual void ShowGift(string pageType, int customVal) => CallMethod("ShowGift", pageType, customVal);

    public virtual bool CheckCtrl(string key) => CallMethod<bool>("CheckCtrl", key);

    public virtual void ShowExit() => CallMethod("ShowExit");

    public virtual void SetLevel(int level) => CallMethod("SetLevel", level);

    public void InvokeVideoShown(int intParam) => _onVideoShown?.Invoke(intParam);

    /// <summary>
    /// Asking for object lets a result of any type through, and it is then dropped.
    /// </summary>
    public void CallMethod(string name, params object[]? agrus) => CallMethod<object>(name, agrus);

    /// <summary>The empty value when the bridge is off or has no activity to call.</summary>
    public T? CallMethod<T>(string name, params object[]? agrus)
    {
        if (!enable || App.Platform != Platform.Android)
        {
            return default;
        }

        if (_aJavaObject == null)
        {
            Log.Error("android java object is null, current platform : " + App.Platform);
            return default;
        }

        // A caller can pass null for the whole array, which string.Join below would reject with an
        // exception.
        agrus ??= [];
        object? result = _aJavaObject.Call(name, agrus);
        Log.Info($"Call java method : {name} , agrus : {string.Join(", ", agrus)}");
        // A null or a result of another type gives the default instead of a failed cast: a number
        // returned where bool is asked for reads as false.
        return result is T value ? value : default;
    }
}
