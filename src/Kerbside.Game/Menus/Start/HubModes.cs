namespace Kerbside.Game;

/// <summary>What a hub screen's cards say about the modes, and where they lead.</summary>
internal static class HubModes
{
    private const int UnlockAtStarsText = 1004013;
    private const int SubscribedText = 9006014;

    public static bool MarksGarage => !GameConfig.HasEnterIntoGarage
        && SaveDataManager.Instance.HasCanBuylockVehicle(PreferenceTools.Money, PreferenceTools.Ticket);

    public static bool IsCompetitionUnlocked => SaveDataManager.Instance.GetAllStars() >= GameConfig.CompetitionModeNeedsStars;

    public static string OffRoadLockNote => Localized(UnlockAtStarsText, GameConfig.UnlockOffRoadModeStars);

    public static string CompetitionLockNote => Localized(UnlockAtStarsText, GameConfig.CompetitionModeNeedsStars);

    public static string SeasonTimeText(TimeSpan left) =>
        Localized(SharedText.SeasonTimeLeft, left.Days, left.Hours, left.Minutes);

    /// <summary>Once a day.</summary>
    public static void WelcomeSubscriber()
    {
        if (!PreferenceTools.SubscriptionPerDayShow)
        {
            PreferenceTools.SubscriptionPerDayShow = true;
            ObtainWindowDialog.Instance.Show(
                ObtainWindowDialog.ObtainType.subscription, 0, Localized(SubscribedText));
        }
    }

    /// <summary>Shows the chosen car and the level's reward on the card, and returns the level unless none is left.</summary>
    public static LevelContent? DressOffRoadCard(Node card, int levelId)
    {
        var chosen = GameConfig.DefaultOffRoadVehicle;
        var car = UtilsTools.FindVehicleContent(chosen == Vehicles.None ? GameConfig.FirstOffRoadVehicle : chosen);
        card.Require<Image>("ImgYouCar").Sprite = UtilsTools.LoadSprite(car.PreviewPath);

        var level = levelId is > 0 and <= GameConfig.MaxOffRoadLevelCanPlay ? UtilsTools.FindLevelContent(levelId) : null;
        bool paysSecond = level is { RewardType2: not LevelContent.RewardTypeEnum.none };
        card.Child("TabTips2").SetActive(paysSecond);
        card.Child("TabTips1").SetActive(!paysSecond && level is { RewardType: not LevelContent.RewardTypeEnum.none });
        return level;
    }

    /// <param name="toGarage">Runs when the player, who has no car ready, agrees to choose one.</param>
    /// <param name="borrowed">Cars on trial that count as owned.</param>
    public static void OpenOffRoad(int levelId, Action toGarage, int borrowed = 0)
    {
        var save = SaveDataManager.Instance;
        int owned = VehicleManager.Instance.DicVehicleGroupByType[VehicleContent.VehicleTypes.ORV].Count(save.IsVehicleOwn);
        Log.Info("越野模式：" + owned);
        if (owned + borrowed == 0)
        {
            PreferenceTools.UsingOffRoadVehicle = Vehicles.None;
            TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NoOffRoad, toGarage);
        }
        else if (save.IsVehicleOwn(PreferenceTools.UsingOffRoadVehicle))
        {
            LevelInfoWindowDialog.Instance.ShowWithParam(null, LevelInfoWindowDialog.LevelType.OffRoad, levelId);
        }
        else
        {
            TipsWindowDialog.Instance.Show(TipsWindowDialog.TipsType.NoUseOffRoad, toGarage);
        }
    }

    public static void OpenCompetition()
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
    public static void SettleSeason(Action<IUIDialog, Action> open)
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
