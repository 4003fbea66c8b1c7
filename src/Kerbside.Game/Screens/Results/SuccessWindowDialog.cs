using Kerbside.Game.Kelvora.Ad;

namespace Kerbside.Game;

/// <summary>
/// The result of a won career level. Its stars are saved and its reward is paid before it opens. This file shows it; the
/// others hold its video offers, the level gift, its pop-ups and its exits.
/// </summary>
public sealed partial class SuccessWindowDialog : ResultDialog<SuccessWindowDialog>
{
    public const string InClip = "UISuccessWindowIn";
    public const string OutClip = "UISuccessWindowOut";
    public const string StarsClip = "UIStarSettlementIn";

    /// <summary>Seconds into <see cref="StarsClip"/> at which the first star lands.</summary>
    public const float FirstStarTime = 0.1f;

    /// <summary>Seconds from one star to the next.</summary>
    public const float StarInterval = 0.25f;

    public const int NativeAxisX = 100;

    private const float RewindSpeed = -2;
    private const int TitleText = 1010001;
    private const int FirstPassRewardText = 1010005;
    private const int ReplayRewardText = 1010006;
    private const int OffRoadOpenText = 1010012;
    private const int CompetitionOpenText = 1010013;
    private const string Buttons = "SettlementPart/BottomPart/";
    private const string RewardBlock = "SettlementPart/LevelBonus/RewardPart/TxtBonusValue";
    private const string SubscriberBonus = "SettlementPart/LevelBonus/RewardPart/TxtExtraBonusValue";
    private const string Tips = "SettlementPart/Tips";
    private const string StarsShownPage = "on_lvCompleteShow";
    private const string BannerEvent = "wir6ox";
    private const string ShownEvent = "wod9al";
    private static readonly UISoundType[] StarSounds = [UISoundType.UI_Star1, UISoundType.UI_Star2, UISoundType.UI_Star3];

    private GamingStatus _passLevelInfo = null!;
    private RollingNumber _reward = null!;
    private AnimationPlayer _animStars = null!;
    private List<Node> _listObjStars = [];
    private List<Node> _listObjEffect = [];
    private Node _animationMask = null!;
    private Routine? _starRoutine;

    /// <summary>The place for a native ad beside the result, once <see cref="InitNativePos"/> has worked it out.</summary>
    public int NativeWidth { get; private set; }

    public int NativeHeight { get; private set; }

    public int NativeAxisY { get; private set; }

    public override void Init()
    {
        base.Init();
        BindText("TopPart/TxtTitle", TitleText);
        _reward = new RollingNumber(Find<Text>(RewardBlock + "/TxtBonusValue"));
        _animStars = Find<AnimationPlayer>("SettlementPart/StarSettlement");
        _listObjStars = [.. Enumerable.Range(1, StarSounds.Length).Select(star => _animStars.Node.Child($"Star{star}"))];
        _listObjEffect = _listObjStars.ConvertAll(star => star.Child("UIItemLight-Golden"));
        _animationMask = Find("AnimationMask");
        Anim.OnClipEnd(InClip, AnimInEnd);
        SwitchEffects(on: false);
        InitOffers();
        InitGift();
        InitExits();
    }

    /// <summary>
    /// Stores the best time and a gift that is due, once a play. It comes before the replay, because a level is passed for the
    /// first time only once: quitting then must not lose the gift.
    /// </summary>
    public void BookVictory(GamingStatus status)
    {
        if (_passLevelInfo == status)
        {
            return;
        }

        _passLevelInfo = status;
        RecordBestTime();
        BookGift();
        if (status.IsFirstPass && Level.Id == GameConfig.ShowNewbiePackageLevel)
        {
            PreferenceTools.IsOpenNewBiePackage = true;
        }
    }

    public void ShowByAnim(GamingStatus status)
    {
        BookVictory(status);
        ShowOnTop();
    }

    /// <summary>Takes the panel out of sight while the dialog stays open, as for the showing of a gift car.</summary>
    public void CanvasHide() => PanelGo.SetActive(false);

    public void CanvasShow() => PanelGo.SetActive(true);

    public void ShowEffect() => SwitchEffects(on: true);

    public void InitNativePos()
    {
        int[] screen = AdManager.Instance.GetRealWidthAndHeight();
        NativeWidth = screen[0] / 2 - 2 * NativeAxisX;
        NativeHeight = NativeWidth / 4 * 3;
        NativeAxisY = screen[1] / 2 - NativeHeight / 2;
    }

    public override void CanvasShowLogic()
    {
        CanvasShow();
        PlayInClip(InClip);

        // The pop-ups start at the clip's end, so nobody may leave before it.
        _animationMask.SetActive(true);
    }

    public override void AfterShow()
    {
        base.AfterShow();
        UISounds.Play(UISoundType.UI_Clap);
        ShowGift();
        ShowOffers();
        ShowReward();
        QueuePopups();
        ComposeTips();
        LightStars();
        StartUpdating();

        AdManager.Instance.ShowBanner((int)BannerAnchor.Top, BriscaSdk.PAGE_SUCCESS, BannerEvent, AdEnvironment.onlyBrisca);
        AdManager.Instance.ShowBanner((int)BannerAnchor.Top, BriscaSdk.PAGE_SUCCESS, null, AdEnvironment.onlyOttam);
        Telemetry.Attribution(ShownEvent);
    }

    public override void Update() => _reward.Step();

    public override void AfterHide()
    {
        _starRoutine?.Stop();
        _nextButtons?.ClearHandle();
        UIShowByOrder.ClearAll();
        SwitchEffects(on: false);
        PlayStarsClip(RewindSpeed);
        _animGiftBox.Node.SetActive(false);
        StopUpdating();
        AdManager.Instance.HideBanner(AdEnvironment.both);
    }

    private void RecordBestTime()
    {
        if (SaveDataManager.Instance.IsBestTime(Level.Id, _passLevelInfo.CurGameTimes))
        {
            SaveDataManager.Instance.SetBestTime(Level.Id, _passLevelInfo.CurGameTimes);
        }
    }

    private void ShowReward()
    {
        SetText(
            "SettlementPart/LevelBonus/TxtBonus", Localized(_passLevelInfo.IsFirstPass ? FirstPassRewardText : ReplayRewardText));
        ShowSubscriberBonus(SubscriberBonus, _passLevelInfo.PassReward);
        ShowRewardIcon(RewardBlock + "/TxtBonusValue/ImgIcon", _passLevelInfo.RewardType);
        ShowRewardIcon(Buttons + "BtnVideo/Txt1/Image", _passLevelInfo.RewardType);
        Find(RewardBlock).SetActive(_passLevelInfo.PassReward != 0);
        _reward.JumpTo(_passLevelInfo.PassReward);
    }

    /// <summary>Names each mode the first time that the career's stars have opened it.</summary>
    private void ComposeTips()
    {
        int stars = GameManager.Instance.CurCareerStars;
        List<string> lines = [];
        if (stars >= GameConfig.UnlockOffRoadModeStars && !PreferenceTools.UnlockOffroadModeTips)
        {
            PreferenceTools.UnlockOffroadModeTips = true;
            lines.Add(Localized(OffRoadOpenText));
        }

        if (stars >= GameConfig.CompetitionModeNeedsStars && !PreferenceTools.UnlockCompetitionModeTips)
        {
            PreferenceTools.UnlockCompetitionModeTips = true;
            lines.Add(Localized(CompetitionOpenText));
        }

        Find(Tips).SetActive(false);
        SetText(Tips + "/Text", string.Join('\n', lines));
    }

    private void AnimInEnd()
    {
        _animationMask.SetActive(false);
        Find(Tips).SetActive(Find<Text>(Tips + "/Text").Value.Length > 0);
        FlyStarsIn();
        _animNewestGift?.Play(GiftClip);
        UIShowByOrder.ShowByOrder();
    }

    private void LightStars()
    {
        for (int i = 0; i < _listObjStars.Count; i++)
        {
            _listObjStars[i].SetActive(i < _passLevelInfo.GameStarNums);
        }

        SwitchEffects(on: true);
    }

    private void SwitchEffects(bool on) => _listObjEffect.ForEach(effect => effect.SetActive(on));

    private void FlyStarsIn()
    {
        _starRoutine?.Stop();
        _starRoutine = TimerManager.Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            _animStars.Node.SetActive(true);
            PlayStarsClip(speed: 1);
            for (int star = 0; star < Math.Max(1, _passLevelInfo.GameStarNums); star++)
            {
                yield return Wait.Seconds(star == 0 ? FirstStarTime : StarInterval);
                UISounds.Play(StarSounds[star]);
            }

            AdManager.Instance.ShowInterstitial(StarsShownPage, AdEnvironment.onlyBrisca);
        }
    }

    private void PlayStarsClip(float speed)
    {
        _animStars[StarsClip].Speed = speed;
        _animStars.Restart(StarsClip);
    }
}
