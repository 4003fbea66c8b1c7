/*
 * Presents an amount the caller has already paid and lets a video multiply it. Show stores the
 * request in fields, and AfterShow resets the buttons, the counter and the ads from them, since
 * the same instance serves one showing after another. If the video pays out, Multiply grants only
 * the difference and lets the counter roll up to the new total. The way out appears after
 * CloseTime seconds or straight after Multiply, and AfterHide stops the timer, the updates and the
 * ads.
 */
using Kerbside.Game.Kelvora.Ad;

namespace Kerbside.Game;

/// <summary>Shows a reward that its caller has granted, and offers to multiply it for a video.</summary>
public sealed class ObtainFullScreenDialog() : GameTimeWindow<ObtainFullScreenDialog>(ANIM_UI_IN, ANIM_UI_OUT)
{
    public const string ANIM_UI_IN = "UIObtainFullScreenIn";
    public const string ANIM_UI_OUT = "UIObtainFullScreenOut";

    /// <summary>Seconds until the way out appears.</summary>
    private const float CloseTime = 3;
    private const int NativeAdInset = 50;
    private const string ShownEvent = "rew1sh";
    private static readonly (string, string) VideoClickedEvents = ("rew2cl", "rew3cd");

    private Button _btnVideo = null!;
    private Text _txtVideo = null!;
    private Button _btnNoThanks = null!;
    private Text _txtNoThanks = null!;
    private RollingNumber _reward = null!;
    private Routine? _closeDelay;
    private int _count;
    private int _videoRatio;
    private ObtainType _obtainType;
    private AttributionType _attributionType;
    private bool _hasStatVideoAttributionEvent;

    public enum ObtainType { money, energy, ticket }

    /// <summary>Who opened it, for analytics only; daily tasks pass none.</summary>
    public enum AttributionType { none, achievement, pickup }

    private (RechargeType Type, string Picture) Currency => _obtainType switch
    {
        ObtainType.energy => (RechargeType.Energy, AssetsPath.IMG_ENERGY_L),
        ObtainType.ticket => (RechargeType.Ticket, AssetsPath.IMG_TICKET1),
        _ => (RechargeType.Money, AssetsPath.IMG_MONEY1),
    };

    /// <summary>
    /// Null for an opener without events of its own. ShowAds and WatchVideo then send just the
    /// general ones.
    /// </summary>
    private (string Shown, (string, string) VideoClicked)? OpenerEvents => _attributionType switch
    {
        AttributionType.achievement => ("ach1sh", ("ach2cl", "ach3cd")),
        AttributionType.pickup => ("pik1sh", ("pik2cl", "pik3cd")),
        _ => null,
    };

    public override void Init()
    {
        base.Init();
        BindText("TopPart/TxtTitle", SharedText.Notice);
        _reward = new RollingNumber(Find<Text>("SettlementPart/Txt1"));
        _btnVideo = BindButton("SettlementPart/BottomPart/BtnVideo", UISoundType.UI_Next, WatchVideo);
        _txtVideo = Find<Text>("SettlementPart/BottomPart/BtnVideo/Txt1");
        _btnNoThanks = BindButton("SettlementPart/BottomPart/BtnNoThanks", UISoundType.UI_Next, Close);
        _txtNoThanks = Find<Text>("SettlementPart/BottomPart/BtnNoThanks/Txt1");
        // Update, and with it the rolling of the number, starts only when the opening clip has
        // ended.
        Anim.OnClipEnd(ANIM_UI_IN, StartUpdating);
    }

    /// <param name="count">What the caller has granted.</param>
    /// <param name="ratio">What the video multiplies it by; this pop-up grants the difference.</param>
    public void Show(ObtainType obtainType, int count, AttributionType attributionType, int ratio)
    {
        (_obtainType, _count, _attributionType, _videoRatio) = (obtainType, count, attributionType, ratio);
        // Comes after the fields are set, because AfterShow reads them.
        ShowOnTop();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        // Undoes what Multiply left behind in an earlier showing: the other caption, the visible
        // way out and the hidden video button.
        _txtNoThanks.Value = Localized(SharedText.Collect);
        _btnNoThanks.Node.SetActive(false);
        _closeDelay = TimerManager.Instance.RunAfter(CloseTime, () => _btnNoThanks.Node.SetActive(true));
        _btnVideo.Node.SetActive(true);
        RewardedVideo.Offer(BriscaSdk.PAGE_DOUBLE, _btnVideo, _txtVideo, $"X{_videoRatio}");

        SetSprite("SettlementPart/ImagePart/Image", Currency.Picture);
        // Puts the granted amount up without rolling. Multiply later takes it from this counter,
        // not from _count.
        _reward.JumpTo(_count);
        ShowAds();
    }

    public override void Update() => _reward.Step();

    public override void AfterHide()
    {
        StopUpdating();
        // A timer left running would reach into the next showing. If the player multiplies after 1
        // second and closes after 2, it would still be due at 3 and could reveal the button of a
        // reopened pop-up too early.
        _closeDelay?.Stop();
        AdManager.Instance.HideBanner(AdEnvironment.both);
        AdManager.Instance.HideNative(AdEnvironment.both);
    }

    protected override void AnimOutEnd()
    {
        SignInWindowDialog.Instance.CloseIfSigned();
        Hide();
    }

    private void ShowAds()
    {
        // Reset here so that the video click is reported once per showing, however often the
        // button is pressed.
        _hasStatVideoAttributionEvent = false;
        Telemetry.Attribution(ShownEvent);
        var ads = AdManager.Instance;
        ads.ShowBanner((int)BannerAnchor.Top, BriscaSdk.PAGE_GIFT, null, AdEnvironment.both);
        // The first two arguments keep a ratio of 4 to 3: a screen 1080 wide gives 540 and 405.
        ads.ShowNative(
            Screen.Width / 2, Screen.Width / 8 * 3, NativeAdInset, NativeAdInset, BriscaSdk.PAGE_GIFT, null, AdEnvironment.both);
        if (OpenerEvents is { } opener)
        {
            Telemetry.Attribution(opener.Shown);
        }
    }

    private void WatchVideo()
    {
        if (Telemetry.IsFirst(ref _hasStatVideoAttributionEvent))
        {
            Telemetry.Attribution(VideoClickedEvents);
            if (OpenerEvents is { } opener)
            {
                Telemetry.Attribution(opener.VideoClicked);
            }
        }

        // Nothing is paid on the click. Multiply is handed over as the callback and does the
        // granting.
        RewardedVideo.Show(BriscaSdk.PAGE_DOUBLE, Multiply);
    }

    private void Multiply()
    {
        // Hidden first, as a second run would multiply the total already multiplied.
        _btnVideo.Node.SetActive(false);
        // Has to be read before Target is overwritten. With 100 granted and a ratio of 3, Target
        // becomes 300 and 200 is paid here, which makes 300 with the caller's 100.
        int granted = _reward.Target;
        _reward.Target *= _videoRatio;
        UtilsTools.Reward(Currency.Type, _reward.Target - granted);
        _txtNoThanks.Value = Localized(SharedText.Ok);

        // With the offer gone, nothing is left to wait for.
        _btnNoThanks.Node.SetActive(true);
    }
}
