using System.Globalization;

namespace Kerbside.Game;

// The cards along the bottom: career, garage, off-road, competition and shop.
public sealed partial class StartDialog
{
    private const string CareerCard = "BottomPart/BtnCareer";
    private const string GarageCard = "BottomPart/BtnGarage";
    private const string OffRoadCard = "BottomPart/BtnModeOffRoad";
    private const string CompetitionCard = "BottomPart/BtnModeCompetition";
    private const string SubscriptionCard = "BottomPart/BtnSubscription";

    private Node _objGarageTips = null!;
    private Text _txtSubCountDownTime = null!;
    private UtilsTools.CountDownTime? _countDownTime;
    private TimeSpan _seasonFinishTime = TimeSpan.Zero;

    /// <summary>The off-road level to play next; 0 while the mode is locked.</summary>
    public int OffRoadLevel { get; private set; }

    /// <summary>Welcomes a new subscriber, if this screen is there to do so.</summary>
    public void Subscription()
    {
        if (!IsVisble)
        {
            return;
        }

        HubModes.WelcomeSubscriber();
        SubscriptionShow();

        // The higher energy limit starts the recovery countdown.
        _itemTopPart.Show();
    }

    public void ShowCountDownTime() =>
        SetText(CompetitionCard + "/ModeInfo/Txt1/TxtValue", HubModes.SeasonTimeText(_seasonFinishTime));

    private void BindModeCards()
    {
        _objGarageTips = Find(GarageCard + "/TabNews");
        _txtSubCountDownTime = Find<Text>(SubscriptionCard + "/ImgVip/Text");
        BindButton(CareerCard, () => Leave(GotoType.Career));
        BindButton(GarageCard, OpenGarage);
        BindButton(
            OffRoadCard,
            UISoundType.UI_MenuIn,
            () => HubModes.OpenOffRoad(OffRoadLevel, () => PlayOutClip(GotoType.GarageOffroad)));
        BindButton(CompetitionCard, UISoundType.UI_MenuIn, HubModes.OpenCompetition);
        BindButton(
            SubscriptionCard,
            UISoundType.UI_Next,
            () => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyDefault));
    }

    private void ShowLockNotes()
    {
        SetText(OffRoadCard + "/TxtUnlock", HubModes.OffRoadLockNote);
        SetText(CompetitionCard + "/TxtUnlock", HubModes.CompetitionLockNote);
    }

    private void ShowCounters()
    {
        var save = SaveDataManager.Instance;
        int catalogue = ContentManager.Instance.DicVehicleContents.Keys.Count(id => id != (int)Vehicles.Owl);
        SetText(GarageCard + "/ModeInfo/TxtCarCount/TxtCarCountValue", OutOf(save.OwnedVehicleNums, catalogue));
        SetText(CareerCard + "/TxtStar", OutOf(save.GetAllStars(), GameConfig.TotalStarNums));
    }

    private void SubscriptionShow()
    {
        Find(SubscriptionCard + "/ImgVip").SetActive(PreferenceTools.Subscription);
        if (PreferenceTools.Subscription)
        {
            _countDownTime ??= new UtilsTools.CountDownTime(1, ShowSubscriptionTimeLeft);
            Log.Info(PreferenceTools.SubscriptionExpirationTime.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void ShowSubscriptionTimeLeft()
    {
        var left = TimeSpan.FromTicks(Math.Max(0, (PreferenceTools.SubscriptionExpirationTime - Clock.Now).Ticks));

        // The days have two digits like the rest, so that the figures keep their places when fewer than ten are left.
        _txtSubCountDownTime.Value = left.ToString(@"dd\:hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private void OpenGarage()
    {
        Leave(GotoType.Garage);
        GameConfig.HasEnterIntoGarage |= _objGarageTips.ActiveSelf;
    }

    private void SetPlayable(string card, string picture, bool isPlayable)
    {
        Find<Button>(card).Interactable = isPlayable;
        Find($"{card}/{picture}").SetActive(isPlayable);
        Find(card + "/ImgLock").SetActive(!isPlayable);
    }

    private void SetUnlocked(string card, bool isUnlocked)
    {
        Find(card + "/ModeInfo").SetActive(isUnlocked);
        Find(card + "/TxtUnlock").SetActive(!isUnlocked);
    }

    private void OffRoadShow()
    {
        OffRoadLevel = SaveDataManager.Instance.OffRoadLevelCanPlay();
        var level = HubModes.DressOffRoadCard(Find(OffRoadCard), OffRoadLevel);
        SetUnlocked(OffRoadCard, OffRoadLevel > 0);
        SetPlayable(OffRoadCard, "ImgYouCar", level != null);

        int total = GameConfig.TotalOffRoadLevel;
        SetText(OffRoadCard + "/ModeInfo/TxtProgress/TxtProgressValue", OutOf(level?.Sort - 1 ?? total, total));
    }

    private void CompetitionShow()
    {
        var ranking = RankingManager.Instance;
        bool isUnlocked = HubModes.IsCompetitionUnlocked;
        SetUnlocked(CompetitionCard, isUnlocked);
        SetPlayable(CompetitionCard, "ImgIcon", isUnlocked && ranking.RankingState != RankingManager.RankState.unopen);
        if (!isUnlocked)
        {
            return;
        }

        _seasonFinishTime = ranking.LeftTimesOfSeasonFinish;
        ShowCountDownTime();
        if (ranking.RankingState == RankingManager.RankState.awarding)
        {
            HubModes.SettleSeason(new HubPopUps(this).Queue);
        }
    }
}
