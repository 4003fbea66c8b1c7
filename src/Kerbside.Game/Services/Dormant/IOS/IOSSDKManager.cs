using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kerbside.Game;

/// <summary>Words the game's messages to the iOS plug-in and acts on its answers.</summary>
public sealed class IOSSDKManager : NativeBridgeBase
{
    public enum KeyType
    {
        page,
        gift,
        bannerLocation,
        x,
        y,
        width,
        height,
        eventId,
        mailto,
        subject,
        content,
        node,
        playTimes,
    }

    /// <summary>A JSON object of the pairs, in their order.</summary>
    public static string CreateKeyValue(params IEnumerable<KeyValue> content) =>
        "{" + string.Join(',', content.Select(pair => $"\"{pair.Key}\":\"{Escape(pair.Value)}\"")) + "}";

    public override void MetaCallback(int type, string msg)
    {
        Log.Info($"metacallback{type}{msg}");
        if (msg is "true" or "false")
        {
            CommonSDKManager.Instance.InvokeIOSHasAdCallBack(type, msg == "true");
        }

        bool shown = msg.Contains("shown");
        switch (type)
        {
            case PARKING_SDK_NODE:
                Log.Info("sdknode " + msg);
                break;
            case KW_SHOW_VIDEO:
                SoundManager.Instance.SetAudible(!shown);
                break;
            case KW_SHOW_INTERSTITIAL:
                Log.Info("@@## Show interstitial");
                if (shown)
                {
                    GameConfig.CurInterstitialCurShowTimesForShowAdPackage++;
                    GameConfig.IOSCanShowInterstitial = false;
                    GameConfig.IOSInterstitialIntervalTime = 0;
                }

                SoundManager.Instance.SetAudible(!shown);
                break;
        }
    }

    /// <summary>
    /// The relaxed encoder leaves addresses and other scripts as they are; the text never goes into a web page.
    /// </summary>
    private static JsonEncodedText Escape(string value) =>
        JsonEncodedText.Encode(value, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);

    public readonly record struct KeyValue(KeyType Key, string Value);

    public sealed class MessageKey
    {
        public string? page { get; set; }
    }
}
