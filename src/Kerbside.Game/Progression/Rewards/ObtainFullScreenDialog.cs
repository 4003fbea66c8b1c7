using Kerbside.Game.Kelvora.Ad;
using RechargeType = Kerbside.Game.RechargeContent.RechargeType;

namespace Kerbside.Game;

/// <summary>Shows a reward that its caller has granted, and offers to multiply it for a video.</summary>
public sealed class ObtainFullScreenDialog : UIDialog<ObtainFullScreenDialog>
{
    public const string ANIM_UI_IN = "UIObtainFullScreenIn";
    public const string ANIM_UI_OUT = "UIObtainFullScreenOut";

    /// <summary>Seconds until the way out appears.</summary>
    private const float CloseTime = 3;
    private const int NativeAdInset = 50;
    private const int TextTitle = 1005018;
    private const int TextCollect = 1018015;
    private const int TextOk = 1014002;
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

    private (string Shown, (string, string) VideoClicked)? OpenerEvents => _attributionType switch
    {
        AttributionType.achievement => ("ach1sh", ("ach2cl", "ach3cd")),
        AttributionType.pickup => ("pik1sh", ("pik2cl", "pik3cd")),
        _ => null,
    };

    public override void Init()
    {
        base.Init();
        BindText("TopPart/TxtTitle", TextTitle);
        _reward = new RollingNumber(Find<Text>("SettlementPart/Txt1"));
        _btnVideo = BindButton("SettlementPart/BottomPart/BtnVideo", WatchVideo);
        _txtVideo = Find<Text>("SettlementPart/BottomPart/BtnVideo/Txt1");
        _btnNoThanks = BindButton("SettlementPart/BottomPart/BtnNoThanks", Close);
        _txtNoThanks = Find<Text>("SettlementPart/BottomPart/BtnNoThanks/Txt1");
        Anim.OnClipEnd(ANIM_UI_IN, StartUpdating);
        Anim.OnClipEnd(ANIM_UI_OUT, AnimOutEnd);
    }

    /// <param name="count">What the caller has granted.</param>
    /// <param name="ratio">What the video multiplies it by; this pop-up grants the difference.</param>
    public void Show(ObtainType obtainType, int count, AttributionType attributionType, int ratio)
    {
        (_obtainType, _count, _attributionType, _videoRatio) = (obtainType, count, attributionType, ratio);
        Show(true, 0);
    }

    public override void CanvasShowLogic() => PlayInClip(ANIM_UI_IN);

    public override void AfterShow()
    {
        base.AfterShow();
        _txtNoThanks.Value = Localized(TextCollect);
        _btnNoThanks.Node.SetActive(false);
        _closeDelay = TimerManager.Instance.RunAfter(CloseTime, () => _btnNoThanks.Node.SetActive(true));
        _txtVideo.Value = $"X{_videoRatio}";
        _btnVideo.Node.SetActive(true);
        _btnVideo.Interactable = true;
        if (!AdManager.Instance.HasVideo(BriscaSdk.PAGE_DOUBLE, null, AdEnvironment.both))
        {
            UtilsTools.VideoButtonNoNetwork(_btnVideo, _txtVideo);
        }

        Find<Image>("SettlementPart/ImagePart/Image").Sprite = UtilsTools.LoadSprite(Currency.Picture);
        _reward.JumpTo(_count);
        ShowAds();
    }

    public override void Update() => _reward.Step();

    public override void AfterHide()
    {
        base.AfterHide();
        StopUpdating();
        _closeDelay?.Stop();
        AdManager.Instance.HideBanner(AdEnvironment.both);
        AdManager.Instance.HideNative(AdEnvironment.both);
    }

    private void ShowAds()
    {
        _hasStatVideoAttributionEvent = false;
        Telemetry.Attribution(ShownEvent);
        var ads = AdManager.Instance;
        ads.ShowBanner((int)BannerAnchor.Top, BriscaSdk.PAGE_GIFT, null, AdEnvironment.both);
        ads.ShowNative(
            Screen.Width / 2, Screen.Width / 8 * 3, NativeAdInset, NativeAdInset, BriscaSdk.PAGE_GIFT, null, AdEnvironment.both);
        if (OpenerEvents is { } opener)
        {
            Telemetry.Attribution(opener.Shown);
        }
    }

    private void WatchVideo()
    {
        UISounds.Instance.PlaySound(UISounds.UISoundType.UI_Next);
        if (Telemetry.IsFirst(ref _hasStatVideoAttributionEvent))
        {
            Telemetry.Attribution(VideoClickedEvents);
            if (OpenerEvents is { } opener)
            {
                Telemetry.Attribution(opener.VideoClicked);
            }
        }

        AdManager.Instance.ShowVideo(BriscaSdk.PAGE_DOUBLE, _ => Multiply(), AdEnvironment.both);
    }

    private void Multiply()
    {
        _btnVideo.Node.SetActive(false);
        int granted = _reward.Target;
        _reward.Target *= _videoRatio;
        UtilsTools.Reward(Currency.Type, _reward.Target - granted);
        _txtNoThanks.Value = Localized(TextOk);

        // With the offer gone, nothing is left to wait for.
        _btnNoThanks.Node.SetActive(true);
    }

    private void Close()
    {
        UISounds.Instance.PlaySound(UISounds.UISoundType.UI_Next);
        Anim.Play(ANIM_UI_OUT);
    }

    private void AnimOutEnd()
    {
        SignInWindowDialog.Instance.CloseIfSigned();
        Hide();
    }
}
