/*
 * Tests the boundary between the game and native code in both directions. Text messages from the
 * platform are fed to the callback nodes, and their effect on the game is checked. Outgoing calls
 * land in RecordingObject, which is bound as the Java object, the plugin, the activity or a
 * statistics receiver and writes each call down as text, so that names, arguments and order can be
 * compared. Several tests first call with nothing bound and expect a quiet default or a reported
 * error.
 */
using System.Text.Json;
using Kerbside.Game.Kelvora.Ad;
using static Kerbside.Game.IOSSDKManager;

namespace Kerbside.Tests;

public sealed class BridgeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly RecordingObject _native = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Spaces around the 1 are ignored, and text that is no number is refused without an exception.
    /// </summary>
    [Theory]
    [InlineData(" 1 ", true)]
    [InlineData("2", false)]
    [InlineData("yes", false)]
    public void OnlyAConfirmedExitQuits(string message, bool quits)
    {
        new Node("Global").Add<BriscaSdkCallback>().ExitCallback(message);

        Assert.Equal(quits, App.QuitRequested);
    }

    [Fact]
    public void KeyValuesBecomeJsonWithOnlyTheNeededEscapes()
    {
        const string awkward = "a \"b\"\\\n";

        Assert.Equal("{}", CreateKeyValue());
        // Plus, at sign and the Chinese character must stay as they are, since a default JSON
        // encoder would turn some of them into escapes. The round trip below proves that quote,
        // backslash and newline are escaped.
        Assert.Equal(
            """{"page":"a+b@c 车","width":"300"}""", CreateKeyValue(new(KeyType.page, "a+b@c 车"), new(KeyType.width, "300")));
        Assert.Equal(
            awkward,
            JsonSerializer.Deserialize<Dictionary<string, string>>(CreateKeyValue(new KeyValue(KeyType.x, awkward)))!["x"]);
    }

    [Fact]
    public void IosAnswersReachTheirQueriesAndSilenceTheGameAndMalformedOnesAreIgnored()
    {
        var bridge = new Node("Bridge").Add<IOSSDKManager>();
        List<bool> answers = [];
        CommonSDKManager.Instance.HasVideo("home", answers.Add);
        // Music has to be playing beforehand, or the silence asserted after the messages would
        // prove nothing.
        BgmSounds.Instance.PlaySound(BgmSounds.BgmSoundType.Settlement);

        // The first three lack an argument, a numeric id or a matching query and must leave no
        // trace. The fourth answers the query, once, and the extra field in the last does no harm.
        foreach (string message in (string[])["2097153", "x,true", "5,true", "2097153,true", "1048585,shown,again"])
        {
            bridge.invokeMetaCallback(message);
        }

        Assert.Equal([true], answers);
        Assert.Equal((1, false), (GameConfig.CurInterstitialCurShowTimesForShowAdPackage, _game.Hears("WellParked")));
        bridge.invokeMetaCallback("2097154,closed");
        Assert.True(_game.Hears("WellParked"));
    }

    [Fact]
    public void NativeCallsAreEmptyUntilAnObjectIsBound()
    {
        var sdk = new OttamSdk();
        sdk.Init();
        Assert.False(sdk.IsTestEvn());
        Assert.Null(AndroidMethodManager.Instance.GetCountry());

        sdk.androidHandle!.aJavaObject = _native;
        // The recorder answers true to everything, so true here means that the calls reached it.
        // The page given to HasBanner is not passed on, as the recorded text shows.
        Assert.True(sdk.IsTestEvn() && sdk.HasBanner("home"));
        sdk.ShowVideo("home", true);
        Assert.Equal(["IsTestEnv()", "HasBanner()", "ShowVideo(home,True)"], _native.Calls);
    }

    [Fact]
    public void NotificationsTakeRisingIdsAndNeedTheirPlugin()
    {
        NativeSide.Plugins.Clear();
        // Without the plugin this call is dropped and uses up no id, which is why the next
        // notification gets 1.
        LocalNotificationHelper.ShowNotificationDelay("Lost", "Text", 1);
        NativeSide.Plugins[LocalNotificationHelper.PluginClass] = _native;
        LocalNotificationHelper.ShowNotificationDelay("Title", "Text", 60);
        LocalNotificationHelper.ShowNotifictionInDaySpecialTime("Title", "Text", new DateTime(2027, 1, 2, 3, 4, 5));
        LocalNotificationHelper.CancleAllNotification();

        Assert.Equal(
            [
                "ShowNotificationOneTime(1,,Title,Text,60)",
                "ShowNotificationSpecialTime(2,,Title,Text,2027,1,2,3,4,5)",
                .. Enumerable.Range(0, 53).Select(id => $"CancelNotification({id})"),
                "ClearNotification()",
            ],
            _native.Calls);
        Assert.Equal(0, Preferences.GetInt("notifictionId"));
    }

    [Fact]
    public void TheGeneralAdBridgeCallsTheActivityWhileEnabledAndReportsAMissingOne()
    {
        NativeSide.Activity = _native;
        var ads = new DefaultAd();
        int shown = 0;
        // The native side takes the number before the page, the reverse of this call, and receives
        // the bottom anchor as 1.
        ads.ShowVideo("home", 7, value => shown = value);
        ads.ShowBanner(BannerAnchor.Bottom, "home");
        new Node("Callback").Add(new AdCallback { adBase = ads }).OnVideoShown("3");
        ads.enable = false;

        // The recorder would have answered true, so false with no third entry in the list shows
        // that a disabled bridge makes no call.
        Assert.False(ads.HasVideo("home"));
        Assert.Equal(["ShowVideo(7,home)", "ShowBanner(1,home)"], _native.Calls);
        Assert.Equal(3, shown);

        NativeSide.Activity = null;
        // The object is created inside the measured action, so errors from its construction count
        // towards the two as well.
        Assert.Equal(2, _game.TakeErrors(() => new DefaultAd().HideBanner()).Count);
    }

    [Fact]
    public void AStatisticsReceiverAddedTwiceHearsEachEventOnce()
    {
        StatManager.instance.Add(_native);
        StatManager.instance.Add(_native);
        StatManager.instance.StartLevel("1001");
        StatManager.instance.Event("horn");

        Assert.Equal(["StartLevel(1001)", "Event(horn)"], _native.Calls);
    }

    private sealed class RecordingObject : INativeObject, IStat
    {
        public List<string> Calls { get; } = [];

        public object? Call(string method, params object[] arguments)
        {
            // Join writes null as nothing, so a missing argument shows up as an empty place
            // between commas.
            Calls.Add($"{method}({string.Join(',', arguments)})");
            return true;
        }

        public void Init(string appKey, string channel) => Call(nameof(Init));

        public void StartLevel(string level) => Call(nameof(StartLevel), level);

        public void FailLevel(string level) => Call(nameof(FailLevel), level);

        public void FinishLevel(string level) => Call(nameof(FinishLevel), level);

        public void Event(string eventId) => Call(nameof(Event), eventId);

        public void Event(string eventId, Dictionary<string, string> attributes) => Event(eventId);
    }
}
