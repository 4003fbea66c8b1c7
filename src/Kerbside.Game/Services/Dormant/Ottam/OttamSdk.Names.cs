/*
 * Holds the fixed values that go with the calls in the other part of OttamSdk: page names for
 * ShowNative and other calls with a pageType, ad kinds for CloseAd, and switch names for
 * CanShowSwich. They are plain texts and numbers, so the compiler cannot notice a wrong one.
 * Several values differ from their constant's name, so always pass the constant and don't rebuild
 * the text from its name.
 */
namespace Kerbside.Game;

// The names and numbers that the channel's native code expects.
public sealed partial class OttamSdk
{
    /// <summary>
    /// BriscaSdk uses 0 and 1 under the same two names, so a position from one channel means
    /// something else in the other.
    /// </summary>
    public const int TOP = 48;
    public const int BOTTOM = 80;

    public const string PAGE_HOME = "home";
    public const string PAGE_MAIN = "main";
    public const string PAGE_PAUSE = "pause";
    public const string PAGE_EXIT = "exit";
    public const string PAGE_LEVEL = "level";
    public const string PAGE_SUCCESS = "success";
    /// <summary>
    /// The value is "failed", not "fail", and PAGE_FAILVIDEO follows it with "failedvideo".
    /// </summary>
    public const string PAGE_FAIL = "failed";
    public const string PAGE_GIFT = "gift";
    public const string PAGE_NOACTION = "noaction";
    public const string PAGE_LOADING = "loading";
    public const string PAGE_OVERSEA = "oversea";
    public const string PAGE_END = "end";
    public const string PAGE_FREE = "free";
    public const string PAGE_SWITCHIN = "switchin";
    public const string PAGE_PAY = "pay";
    public const string PAGE_SPLASH = "splash";
    public const string PAGE_REPAIR = "repair";
    public const string PAGE_LACKCOIN = "lackcoin";
    public const string PAGE_SIGNIN = "signin";
    public const string PAGE_SCREENSHOT = "screenshot";
    public const string PAGE_NATIVE = "native";
    public const string PAGE_DOUBLE = "double";
    public const string PAGE_EXTRATIME = "extratime";
    public const string PAGE_FREEMONEY = "freeemoney";
    public const string PAGE_FREETICKET = "freeticket";
    public const string PAGE_FREEENERGY = "freeenergy";
    public const string PAGE_FAILVIDEO = "failedvideo";
    public const string PAGE_FREEDIAMOND = "freediamond";
    public const string PAGE_TRYCAR = "trycar";
    public const string PAGE_TRYCOLOR = "trycolor";
    public const string PAGE_STARTGAME = "startgame";

    /// <summary>
    /// The kind of an ad, which is what CloseAd takes.
    /// </summary>
    public const int AdType_NONE = 0;
    public const int AdType_SPLASH = 1;
    public const int AdType_BANNER = 2;
    public const int AdType_INTERSTITIAL = 3;
    public const int AdType_NATIVE = 4;
    public const int AdType_VIDEO = 5;

    /// <summary>
    /// The stage an ad has reached. These numbers overlap with the kinds above: 3 is AD_READY here
    /// but AdType_INTERSTITIAL there, and as both are plain ints a mix-up still compiles.
    /// </summary>
    public const int AD_REQUEST = 1;
    public const int AD_ERROR = 2;
    public const int AD_READY = 3;
    public const int AD_SHOW = 4;
    public const int AD_CLOSE = 5;
    public const int AD_CLICK = 6;
    public const int AD_FINISH = 7;

    public const string SWICHTYPE_SHOW_LOGIN = "showLogin";
    /// <summary>
    /// Here name and value part ways: SHOW_GET stands for "showBuy" and SHOW_ENTRANCE, below, for
    /// "showMarket".
    /// </summary>
    public const string SWICHTYPE_SHOW_GET = "showBuy";
    public const string SWICHTYPE_SHOW_ENTRANCE = "showMarket";
    public const string SWICHTYPE_INVOKE_INTERSTITIAL = "invokeInterstitial";
    public const string SWICHTYPE_KEFU = "kefu";
    public const string SWICHTYPE_REMOVEAD = "removead";
    public const string SWICHTYPE_MESSENGER = "messenger";
    public const string SWITCHTYPE_INCENTIVE_AD = "incentive_ad_2";

    public const string EVENTID_LOGINNUM = "LoginNum";
    public const string EVENTID_RANKNUM = "RankNum";
    public const string EVENTID_CONTROL_WHEEL = "control_wheel";
    public const string EVENTID_CONTROL_SLIDE = "control_slide";
    public const string EVENTID_CONTROL_DIRECTION = "control_direction";
    public const string EVENTID_CONTROL_GYROSCOPE = "control_gyroscope";

    public const string NOT_OTTAM_METHOD = "NotOttamMethod";
}
