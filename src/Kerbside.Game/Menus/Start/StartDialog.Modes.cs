using System.Globalization;
using static Kerbside.Game.UISounds.UISoundType;

namespace Kerbside.Game;

// The cards along the bottom: career, garage, off-road, competition and shop.
public sealed partial class StartDialog
{
    private const string CareerCard = "BottomPart/BtnCareer";
    private const string GarageCard = "BottomPart/BtnGarage";
    private const string OffRoadCard = "BottomPart/BtnModeOffRoad";
    private const string CompetitionCard = "BottomPart/BtnModeCompetition";
    private const string SubscriptionCard = "BottomPart/BtnSubscription";
    private const string CountColor = "#FC6C07";
    private const int UnlistedVehicleId = 1001;
    private const int TextUnlockAtStars = 1004013;
    private const int TextSeasonTimeLeft = 1024026;
    private const int TextSubscribed = 9006014;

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

        if (!PreferenceTools.SubscriptionPerDayShow)
        {
            PreferenceTools.SubscriptionPerDayShow = true;
            ObtainWindowDialog.Instance.Show(ObtainWindowDialog.ObtainType.subscription, 0, Localized(TextSubscribed));
        }

        SubscriptionShow();

        // The higher energy limit starts the recovery countdown.
        _itemTopPart.Show();
    }

    public void ShowCountDownTime() => Find<Text>(CompetitionCard + "/ModeInfo/Txt1/TxtValue").Value =
        Format(TextSeasonTimeLeft, _seasonFinishTime.Days, _seasonFinishTime.Hours, _seasonFinishTime.Minutes);

    private static string Format(int textId, params int[] numbers) =>
        LanguageManager.Instance.GetValueToFormat(textId, [.. numbers.Select(n => n.ToString(CultureInfo.InvariantCulture))]);

    private static string OutOf(int count, int total) => $"<color={CountColor}>{count}</color>/{total}";

    private void BindModeCards()
    {
        _objGarageTips = Find(GarageCard + "/TabNews");
        _txtSubCountDownTime = Find<Text>(SubscriptionCard + "/ImgVip/Text");
        BindButton(CareerCard, () => Leave(GotoType.Career));
        BindButton(GarageCard, OpenGarage);
        BindButton(OffRoadCard, UI_MenuIn, OpenOffRoad);
        BindButton(CompetitionCard, UI_MenuIn, OpenCompetition);
        BindButton(
            SubscriptionCard, UI_Next, () => RechargeWindowDialog.Instance.Show(RechargeWindowDialog.ShowType.EnergyDefault));
    }

    private void ShowLockNotes()
    {
        Find<Text>(OffRoadCard + "/TxtUnlock").Value = Format(TextUnlockAtStars, GameConfig.UnlockOffRoadModeStars);
        Find<Text>(CompetitionCard + "/TxtUnlock").Value = Format(TextUnlockAtStars, GameConfig.CompetitionModeNeedsStars);
    }

    private void ShowCounters()
    {
        var save = SaveDataManager.Instance;
        int catalogue = ContentManager.Instance.DicVehicleContents.Keys.Count(id => id != UnlistedVehicleId);
        Find<Text>(GarageCard + "/ModeInfo/TxtCarCount/TxtCarCountValue").Value = OutOf(save.OwnedVehicleNums, catalogue);
        Find<Text>(CareerCard + "/TxtStar").Value = OutOf(save.GetAllStars(), GameConfig.TotalStarNums);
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
        _txtSubCountDownTime.Value = left.ToString(@"d\:hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private void GarageTipsShow() => _objGarageTips.SetActive(
        !GameConfig.HasEnterIntoGarage
        && SaveDataManager.Instance.HasCanBuylockVehicle(PreferenceTools.Money, PreferenceTools.Ticket));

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
        bool hasLevelLeft = OffRoadLevel is > 0 and <= GameConfig.MaxOffRoadLevelCanPlay;
        var level = hasLevelLeft ? UtilsTools.FindLevelContent(OffRoadLevel) : null;
        SetUnlocked(OffRoadCard, OffRoadLevel > 0);
        SetPlayable(OffRoadCard, "ImgYouCar", hasLevelLeft);

        var chosen = GameConfig.DefaultOffRoadVehicle;
        var car = UtilsTools.FindVehicleContent(chosen == Vehicles.None ? GameConfig.FirstOffRoadVehicle : chosen);
        Find<Image>(OffRoadCard + "/ImgYouCar").Sprite = UtilsTools.LoadSprite(car.PreviewPath);

        int total = GameConfig.TotalOffRoadLevel;
        Find<Text>(OffRoadCard + "/ModeInfo/TxtProgress/TxtProgressValue").Value = OutOf(level?.Sort - 1 ?? total, total);

        bool paysSecond = level is { RewardType2: not LevelContent.RewardTypeEnum.none };
        Find(OffRoadCard + "/TabTips2").SetActive(paysSecond);
        Find(OffRoadCard + "/TabTips1").SetActive(!paysSecond && level is { RewardType: not LevelContent.RewardTypeEnum.none });
    }

    private void OpenOffRoad()
    {
        var save = SaveDataManager.Instance;
        int owned = VehicleManager.Instance.DicVehicleGroupByType[VehicleContent.VehicleTypes.ORV].Count(save.IsVehicleOwn);
        Log.Info("越野模式：" + owned);
        if (owned == 0)
        {
            PreferenceTools.UsingOffRoadVehicle = Vehicles.None;
            SendToGarage(TipsWindowDialog.TipsType.NoOffRoad);
        }
        else if (save.IsVehicleOwn(PreferenceTools.UsingOffRoadVehicle))
        {
            LevelInfoWindowDialog.Instance.ShowWithParam(null, LevelInfoWindowDialog.LevelType.OffRoad, OffRoadLevel);
        }
        else
        {
            SendToGarage(TipsWindowDialog.TipsType.NoUseOffRoad);
        }
    }

    private void SendToGarage(TipsWindowDialog.TipsType reason) =>
        TipsWindowDialog.Instance.Show(reason, () => PlayOutClip(GotoType.GarageOffroad));

    private void CompetitionShow()
    {
        var ranking = RankingManager.Instance;
        bool isUnlocked = SaveDataManager.Instance.GetAllStars() >= GameConfig.CompetitionModeNeedsStars;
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
            SettleSeason(Queue);
        }
    }

    private static void OpenCompetition()
    {
        switch (RankingManager.Instance.RankingState)
        {
            case RankingManager.RankState.challenging:
                CompetitionWindowDialog.Instance.Show();
                break;
            case RankingManager.RankState.awarding:
                SettleSeason((_, show) => show());
                break;
        }
    }

    /// <param name="open">Is given the window for last season's outcome, and the action that shows it.</param>
    private static void SettleSeason(Action<IUIDialog, Action> open)
    {
        if (RankingManager.Instance.ReceiveSeasonAward() is not { } rewards)
        {
            open(TipsWindowDialog.Instance, () => TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NoRank, null));
        }
        else
        {
            open(CompetitionResultWindowDialog.Instance, () => CompetitionResultWindowDialog.Instance.ShowWithParam(rewards));
        }
    }
}
