namespace Kerbside.Tools;

public sealed partial class TestGame
{
    /// <summary>The ad service: switch <c>HasAds</c> off to have no video ready, or <c>FailsToDisplay</c> on.</summary>
    public AdMediation Ads => AdMediation.Instance;

    /// <summary>While an ad shows, input is blocked and scaled time stands still.</summary>
    public bool AdIsShowing => Ads.Showing != null;

    /// <summary>Watches the ad that is showing until it has paid, and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil(() => AdIsShowing && Ads.SecondsLeft == 0);
        CloseAd();
    }

    /// <summary>Closes the ad that is showing, if there is one. A rewarded ad that has not paid yet pays nothing.</summary>
    public void CloseAd()
    {
        Ads.Close();
        Step();
    }

    /// <summary>Closes every interstitial as it appears, so that a long run is not held up. Lasts until a restart.</summary>
    public void DismissInterstitials() => Ads.Interstitial.Displayed += Ads.Close;

    /// <summary>The events sent so far to one service, by default the attribution service.</summary>
    public List<string> EventsSent(string service = Analytics.Attribution) =>
        Logged.Where(entry => entry.Message.StartsWith(service, StringComparison.Ordinal))
            .Select(entry => entry.Message[service.Length..])
            .ToList();
}
