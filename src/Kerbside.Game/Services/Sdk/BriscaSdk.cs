/*
 * Passes most calls to the channel's native code by method name, and sends social events through
 * SocialNetwork instead. SocialEvent starts that network when it is first needed, so callers need
 * not prepare it.
 */
namespace Kerbside.Game;

/// <summary>The SDK of this edition's publishing channel, with the names of the pages that request ads.</summary>
public sealed class BriscaSdk : CommonSDK, IBriscaSdk
{
    /// <summary>
    /// Page names are texts of this channel. Some differ from their constant, such as "failed" for
    /// PAGE_FAIL and "evaluate" for PAGE_EVALUATION, and the list is not the same as OttamSdk's.
    /// </summary>
    public const string PAGE_GIFT = "gift";
    public const string PAGE_HOME = "home";
    public const string PAGE_MAIN = "main";
    public const string PAGE_PAUSE = "pause";
    public const string PAGE_EXIT = "exit";
    public const string PAGE_LOADING = "loading";
    public const string PAGE_SWITCHIN = "switchin";
    public const string PAGE_APPOUT = "appout";
    public const string PAGE_SUCCESS = "success";
    public const string PAGE_FAIL = "failed";
    public const string PAGE_DOUBLE = "double";
    public const string PAGE_EVALUATION = "evaluate";
    public const string PAGE_CLUBINFO = "clubinfo";
    public const string PAGE_FREEMONEY = "freemoney";
    public const string PAGE_FREETICKET = "freeticket";
    public const string PAGE_FREEENERGY = "freeenergy";
    public const string PAGE_RESURRECTION = "resurrection";
    public const string PAGE_EXTRATIME = "extratime";
    public const string PAGE_FREEMONEYTICKET = "freemoneyticket";
    public const string PAGE_SIGNIN = "signin";
    public const string PAGE_NOVICE = "novice";
    public const string PAGE_FREEGAME = "freegame";

    /// <summary>
    /// Not interchangeable with OttamSdk's TOP and BOTTOM, which are 48 and 80.
    /// </summary>
    public const int TOP = 0;
    public const int BOTTOM = 1;

    public const string TYPE_BANNER = "banner";
    public const string TYPE_INTERSTITIAL = "interstitial";
    public const string TYPE_VIDEO = "video";
    public const string TYPE_NATIVE = "native";

    /// <summary>What a rewarded video pays for.</summary>
    public enum VideoType
    {
        /// <summary>
        /// The members count up from 0, so None is also the value of an unset VideoType. Inserting
        /// one in the middle would shift the numbers of those after it.
        /// </summary>
        None,
        Revive,
        OverTime,
        Double,
        Coin,
        Diamond,
        Try,
        Paint,
        Reward,
    }

    public string[]? GetObbPath() => CallMethod<string[]>("GetObbPath");

    public string? GetMD5(string path) => CallMethod<string>("GetMD5", path);

    /// <summary>
    /// Uses the same native name as the overload above, and only the missing argument tells the two
    /// calls apart.
    /// </summary>
    public string? GetMD5() => CallMethod<string>("GetMD5");

    public bool LaunchAppStore() => CallMethod<bool>("LaunchAppStore");

    public void SocialPurchasedEvent(int numItems, string contentType, string contentId, string currency, double price) =>
        CallMethod("SocialPurchasedEvent", numItems, contentType, contentId, currency, price);

    /// <summary>The first event starts the social network's SDK and is sent once that is up.</summary>
    public void SocialEvent(string eventId)
    {
        // Once the network is up, an event is sent directly, with no second activation.
        if (SocialNetwork.IsInitialized)
        {
            // The Chinese text says that the event was recorded.
            Log.Info("打点成功：" + eventId);
            SocialNetwork.LogAppEvent(eventId);
            return;
        }

        Log.Info("SocialInit-------------");
        // Initialize runs this callback before it returns, whether or not the start succeeded, so
        // the callback has to look at IsInitialized itself.
        SocialNetwork.Initialize(() =>
        {
            if (!SocialNetwork.IsInitialized)
            {
                Log.Info("The social network's SDK did not start.");
                // The event is dropped here and not kept for later. IsInitialized stays false, so
                // the next event tries to start the network again.
                return;
            }

            Log.Info("初始化成功");
            // Activation goes ahead of the event that caused it: a first event "a" logs "app
            // activated" and then "a", while a following "b" logs only "b". The Chinese line
            // before it says that the start succeeded.
            SocialNetwork.ActivateApp();
            SocialNetwork.LogAppEvent(eventId);
        });
    }
}
