/*
 * Shows both rewards of the level and lets the player double the first by watching a video.
 * AfterShow puts the plain amount into a rolling number, which Update steps on each frame;
 * DoubleReward pays the extra share and raises the number's target. Confirm plays the out clip,
 * and its end hides the window and leads to the next level. The click flag is used for reporting
 * and also decides whether leaving asks for an interstitial.
 */
using RewardType = Kerbside.Game.LevelContent.RewardTypeEnum;

namespace Kerbside.Game;

/// <summary>The result of a won off-road level: its rewards, paid already, and a video that doubles the first.</summary>
public sealed class OffRoadSuccessWindowDialog : ResultDialog<OffRoadSuccessWindowDialog>
{
    public const string InClip = "UIOffRoadSuccessWindowIn";
    public const string OutClip = "UIOffRoadSuccessWindowOut";

    private const int VideoRatio = 2;
    private const int TitleText = 1025001;
    private const int PraiseText = 1025003;
    private const int ConfirmText = 1025004;
    private const string FirstReward = "SettlementPart/LevelBonus/TxtRewards/TxtBonusValue1";
    private const string SecondReward = "SettlementPart/LevelBonus/TxtRewards/TxtBonusValue2";
    private const string ShownEvent = "tav2ix";
    private const string VideoClickedEvent = "ter8ob";
    private static readonly (string, string) VideoFirstClickEvents = ("tib5ol", "tok1ed");

    private RollingNumber _reward = null!;
    private Button _btnVideo = null!;
    private bool _hasStatVideoClickEvent;

    public override void Init()
    {
        base.Init();
        BindText("TopPart/TxtTitle", TitleText);
        BindText("SettlementPart/LevelBonus/TxtBonus", SharedText.Reward);
        BindText("SettlementPart/Txt1", PraiseText);
        BindText("SettlementPart/BottomPart/BtnNext/Txt1", ConfirmText);
        SetText("SettlementPart/BottomPart/BtnVideo/Txt1", $"X{VideoRatio}");
        _reward = new RollingNumber(Find<Text>(FirstReward + "/TxtBonusValue"));
        _btnVideo = BindButton("SettlementPart/BottomPart/BtnVideo", UISoundType.UI_Next, WatchVideo);
        BindButton("SettlementPart/BottomPart/BtnNext", UISoundType.UI_MenuIn, Confirm);
        // The free energy window waits until the result has moved in.
        Anim.OnClipEnd(InClip, UtilsTools.ShowGetFreeEnergyWindow);
        Anim.OnClipEnd(OutClip, AnimOutEnd);
    }

    public override void CanvasShowLogic() => PlayInClip(InClip);

    public override void AfterShow()
    {
        base.AfterShow();
        _hasStatVideoClickEvent = false;
        // Updating runs for as long as the window is open, unlike a one-time animation, because
        // the target may change late, when a video has been watched.
        StartUpdating();
        // The number starts at the plain reward, so that only the doubling makes it roll.
        _reward.JumpTo(Level.FirstOrOneStarPassReward);
        ShowSubscriberBonus(FirstReward + "/TxtSubExtraBonusValue", Level.FirstOrOneStarPassReward);
        ShowRewardIcon(FirstReward + "/TxtBonusValue/ImgIcon", Level.RewardType);

        // The second reward is optional, and its whole row is hidden when the level has none.
        Find(SecondReward).SetActive(Level.RewardType2 != RewardType.none);
        SetText(SecondReward, Digits(Level.RewardValue2));
        ShowRewardIcon(SecondReward + "/ImgIcon", Level.RewardType2);

        RewardedVideo.ReportButtonShown(BriscaSdk.VideoType.Double);
        // Without a loaded video the button is left out and only the confirm button remains.
        _btnVideo.Node.SetActive(RewardedVideo.IsReady(BriscaSdk.PAGE_SUCCESS));
        Telemetry.Attribution(ShownEvent);
    }

    public override void Update() => _reward.Step();

    public override void AfterHide() => StopUpdating();

    private void WatchVideo()
    {
        // IsFirst takes the flag by reference, and Confirm relies on it being set by the first
        // click.
        if (Telemetry.IsFirst(ref _hasStatVideoClickEvent))
        {
            Telemetry.Attribution(VideoClickedEvent);
            Telemetry.Attribution(VideoFirstClickEvents);
        }

        RewardedVideo.Show(BriscaSdk.PAGE_SUCCESS, BriscaSdk.VideoType.Double, DoubleReward);
    }

    private void DoubleReward()
    {
        // Pays the reward once more, not twice, since the first share has been paid already. For a
        // reward of 50 this adds 50, and the figure rolls from 50 to 2 * 50 = 100. Anything but
        // money is paid as tickets.
        Grant(Level.RewardType == RewardType.money ? RewardType.money : RewardType.ticket, Level.FirstOrOneStarPassReward);
        _reward.Target = VideoRatio * Level.FirstOrOneStarPassReward;
        // Hidden once used, so that the reward can't be doubled again.
        _btnVideo.Node.SetActive(false);
    }

    private void Confirm()
    {
        // A player who has clicked the video button is spared the interstitial, even if the
        // doubling did not follow.
        if (!_hasStatVideoClickEvent)
        {
            RequestLeavingInterstitial();
        }

        Anim.Play(OutClip);
        HideHud();
    }

    private void AnimOutEnd()
    {
        // The next level is entered only now, so the out clip is seen to its end.
        Hide();
        Mode.ExitGameToNextLevel();
    }
}
