namespace Kerbside.Game;

// The store page, rating, contact and the other services of the publishing channel.
public sealed partial class AdManager
{
    /// <summary>A player who stays on the store page this long is taken to have rated the game.</summary>
    private static readonly TimeSpan ShortestRatingVisit = TimeSpan.FromSeconds(5);

    private bool _hasEvaluated;
    private DateTime _evaluateTimeBefore;

    /// <summary>Runs whenever the game gains focus once it has been rated.</summary>
    public Action? evaluateCallBack { get; set; }

    public void SkipToMarket(AdEnvironment tag) => SdkFor(tag)?.SkipToMarket();

    public void Comment(AdEnvironment tag) => SdkFor(tag)?.Comment();

    public void OpenEmail(string mailto, string subject, string content, AdEnvironment tag) =>
        SdkFor(tag)?.OpenEmail(mailto, subject, content);

    public void ContactUs(string subject, AdEnvironment tag) => SdkFor(tag)?.ContactUs(subject);

    /// <summary>Opens the store page and notes the time, so that the return can tell whether the game was rated.</summary>
    public bool LaunchAppStore(AdEnvironment tag)
    {
        if (!AdEnvironmentCondition(tag))
        {
            return false;
        }

        if (App.Platform is not (Platform.Android or Platform.Ios))
        {
            return true;
        }

        if (!PreferenceTools.HasEvaluated)
        {
            _hasEvaluated = true;
            _evaluateTimeBefore = Clock.Now;
        }

        if (App.Platform == Platform.Android)
        {
            return CommonSDKManager.Instance.CurBriscaSdk.LaunchAppStore();
        }

        Sdk.SkipToMarket();
        return true;
    }

    public void GoToMarket(AdEnvironment tag) => OttamSdkFor(tag)?.GotoMarket();

    public void SkipToChat(AdEnvironment tag) => OttamSdkFor(tag)?.SkipChat(ServiceSettings.ContactChat);

    public void SkipEmail(AdEnvironment tag) => OttamSdkFor(tag)?.OpenEmail();

    public void ShowToast(string text, AdEnvironment tag) => OttamSdkFor(tag)?.ShowToast(text);

    public bool CanShowSwich(string switchType, AdEnvironment tag) => OttamSdkFor(tag)?.CanShowSwich(switchType) ?? false;

    public void UseRedemptionCode(string redeemCode, Action? callBack, AdEnvironment tag)
    {
        if (AdEnvironmentCondition(tag))
        {
            CommonSDKManager.Instance.UseRedemptionCode(redeemCode, callBack);
        }
    }

    private static IOttamSdk? OttamSdkFor(AdEnvironment tag) =>
        AdEnvironmentCondition(tag) ? CommonSDKManager.Instance.CurOttamSdk : null;

    private void CheckRating()
    {
        _hasEvaluated &= Clock.Now - _evaluateTimeBefore >= ShortestRatingVisit;
        if (_hasEvaluated)
        {
            PreferenceTools.HasEvaluated = true;
        }

        if (PreferenceTools.HasEvaluated)
        {
            evaluateCallBack?.Invoke();
        }
    }
}
