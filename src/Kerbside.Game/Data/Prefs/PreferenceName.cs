/*
 * Holds the strings under which settings, progress, daily limits and offers are stored in
 * Preferences. Each one but LevelVehicleIsCanBuy is made by nameof, so renaming the constant also
 * changes the stored key. PreferenceTools wraps many of them in typed properties and fixes the
 * default and the conversion there, so a key here does not show whether its value is a number, a
 * flag, a float or a text. The daily reset works from its own list and not from the grouping here,
 * so a new daily key has to be added there too.
 */
namespace Kerbside.Game;

/// <summary>The keys in preferences.json. Renaming one loses what players have stored under it.</summary>
public static class PreferenceName
{
    // Wallet
    public const string Money = nameof(Money);
    public const string Ticket = nameof(Ticket);
    public const string HasRedeemMoneyToTicket = nameof(HasRedeemMoneyToTicket);
    public const string HasRedeemVersion141 = nameof(HasRedeemVersion141);

    // Options
    public const string SoundSwitch = nameof(SoundSwitch);
    public const string MusicSwitch = nameof(MusicSwitch);
    public const string BgmMusicIndex = nameof(BgmMusicIndex);
    public const string RecordKeyWidthHeight = nameof(RecordKeyWidthHeight);
    public const string IsFirstRecordKey = nameof(IsFirstRecordKey);
    public const string TestModeDeleteFile = nameof(TestModeDeleteFile);
    public const string CabLeftOrRight = nameof(CabLeftOrRight);
    public const string SteerLeftOrRight = nameof(SteerLeftOrRight);
    public const string RecordKeyPosX = nameof(RecordKeyPosX);
    public const string RecordKeyPosY = nameof(RecordKeyPosY);

    // Progress
    public const string IsFirstIn = nameof(IsFirstIn);
    public const string IsFirstCover = nameof(IsFirstCover);
    public const string GuideStep = nameof(GuideStep);
    public const string NewGuideStep = nameof(NewGuideStep);
    public const string IsFirstUnlockOffRoadMode = nameof(IsFirstUnlockOffRoadMode);
    public const string NewSaveVersionFirstIn = nameof(NewSaveVersionFirstIn);
    public const string UnlockOffroadModeTips = nameof(UnlockOffroadModeTips);
    public const string UnlockCompetitionModeTips = nameof(UnlockCompetitionModeTips);
    public const string CurUnlockChapter = nameof(CurUnlockChapter);
    public const string UsingVehicle = nameof(UsingVehicle);
    public const string UsingOffRoadVehicle = nameof(UsingOffRoadVehicle);
    public const string VehicleImpactTimes = nameof(VehicleImpactTimes);
    public const string EnergyMaxLimit = nameof(EnergyMaxLimit);
    public const string LevelGiftRewardValue = nameof(LevelGiftRewardValue);
    public const string LevelGiftRewardType = nameof(LevelGiftRewardType);
    public const string LastLevelGiftRewardValue = nameof(LastLevelGiftRewardValue);
    public const string LastLevelGiftRewardType = nameof(LastLevelGiftRewardType);
    public const string IsFirstPassRandomRewardLevel = nameof(IsFirstPassRandomRewardLevel);
    public const string FirstShowSignInDialog = nameof(FirstShowSignInDialog);
    public const string FirstShowRandomDialog = nameof(FirstShowRandomDialog);
    public const string IsOpenSignIn = nameof(IsOpenSignIn);

    // Daily limits
    public const string TimesFailRestart = nameof(TimesFailRestart);
    /// <summary>
    /// Changed by name through PreferenceTools.AddAdTimes, which also updates the GameConfig copy;
    /// the property of this name can only be read.
    /// </summary>
    public const string TimesFreeMoney = nameof(TimesFreeMoney);
    public const string TimesFreeTicket = nameof(TimesFreeTicket);
    public const string TimesFreeEnergy = nameof(TimesFreeEnergy);
    public const string TimesFreeMoneyAndTicket = nameof(TimesFreeMoneyAndTicket);
    public const string TimesFreeResurrection = nameof(TimesFreeResurrection);
    /// <summary>
    /// Its GameConfig copy goes by another name, Times_FreeExtraTime, so a search for this key's
    /// name does not find it.
    /// </summary>
    public const string TimesExtraTime = nameof(TimesExtraTime);
    /// <summary>
    /// Counted apart from TimesFreeResurrection: adding to one leaves the other as it was, though
    /// the daily reset clears both.
    /// </summary>
    public const string TimesResurrectionPerDay = nameof(TimesResurrectionPerDay);
    public const string TimesExtraTimePerDay = nameof(TimesExtraTimePerDay);
    public const string TimesRandomRewardPerDay = nameof(TimesRandomRewardPerDay);
    public const string ShowNoAdsPackageTimes = nameof(ShowNoAdsPackageTimes);
    /// <summary>
    /// Cleared daily like the counters above but has no entry in DailyCopies, so readers must go to
    /// the stored value.
    /// </summary>
    public const string ShowEnergyAdTimesPerDay = nameof(ShowEnergyAdTimesPerDay);
    /// <summary>
    /// Not in the daily reset, so the value outlives the day.
    /// </summary>
    public const string LastUseVehicle = nameof(LastUseVehicle);
    /// <summary>
    /// Stores the number of a Vehicles value, so renumbering that enum would change which car a
    /// stored trial means.
    /// </summary>
    public const string TrialVehicle = nameof(TrialVehicle);
    public const string HasTrialVehicleTime = nameof(HasTrialVehicleTime);
    public const string TrialOffRoadVehicle = nameof(TrialOffRoadVehicle);
    public const string HasTrialOffRoadVehicleTime = nameof(HasTrialOffRoadVehicleTime);
    public const string ShowSignInPerDay = nameof(ShowSignInPerDay);
    public const string IsCloseRandomReward = nameof(IsCloseRandomReward);
    /// <summary>
    /// Starts each day at 1, so it stays out of the list of keys that are zeroed.
    /// </summary>
    public const string FailureTryCarIntervalTimes = nameof(FailureTryCarIntervalTimes);
    public const string FailureTryCarCurTimes = nameof(FailureTryCarCurTimes);
    public const string ShowVideoNumsCurDay = nameof(ShowVideoNumsCurDay);
    public const string PickUpRewardsTime = nameof(PickUpRewardsTime);
    public const string PickUpRewardsNums = nameof(PickUpRewardsNums);
    /// <summary>
    /// Stored as a flag whose fresh value is true, so zeroing it with the other daily keys would
    /// mark the day as already begun.
    /// </summary>
    public const string IsFirstInToday = nameof(IsFirstInToday);
    public const string GetFreeEnergyPerDay = nameof(GetFreeEnergyPerDay);
    public const string SubscriptionPerDay = nameof(SubscriptionPerDay);
    public const string SubscriptionResurrectionTimes = nameof(SubscriptionResurrectionTimes);
    public const string SubscriptionPerDayShow = nameof(SubscriptionPerDayShow);
    /// <summary>
    /// Holds a day of the month, such as 14, and not a flag, so it must not be read through
    /// GetFlag. It turns over with the clock and has no part in the daily reset.
    /// </summary>
    public const string IsFirstInToday_TurnTable = nameof(IsFirstInToday_TurnTable);
    public const string IsInterstitialShowForShowAdPackage1 = nameof(IsInterstitialShowForShowAdPackage1);
    public const string IsInterstitialShowForShowAdPackage2 = nameof(IsInterstitialShowForShowAdPackage2);
    /// <summary>
    /// One text of car ids joined by underscores, such as 3_12, so that a single key serves several
    /// cars.
    /// </summary>
    public const string CanBuyCarTipsRecord = nameof(CanBuyCarTipsRecord);

    // Competition
    public const string PassCompetitionTimes = nameof(PassCompetitionTimes);
    /// <summary>
    /// Stores the position in CompetitionCostStepPerDayType: 0 Free, 1 WatchAd, 2 CostTicket.
    /// Reordering that enum would change the meaning of what is already stored.
    /// </summary>
    public const string CompetitionCostStepPerDay = nameof(CompetitionCostStepPerDay);
    public const string LastCompetitionSeason = nameof(LastCompetitionSeason);
    public const string LastCompetitionSeasonRank = nameof(LastCompetitionSeasonRank);
    /// <summary>
    /// Reads as true while nothing is stored, unlike a flag such as HasEvaluated.
    /// </summary>
    public const string HadGivenOutCompetitionReward = nameof(HadGivenOutCompetitionReward);
    /// <summary>
    /// The competition's one float; the other keys in this group are read as ints or flags.
    /// </summary>
    public const string PlayerRankTime = nameof(PlayerRankTime);
    public const string PlayerRankVehicle = nameof(PlayerRankVehicle);
    public const string RankChangeHourInterval = nameof(RankChangeHourInterval);

    // Offers and ads
    public const string FreeEnergyTimeBefore = nameof(FreeEnergyTimeBefore);
    public const string FreeEnergyTimeAfter = nameof(FreeEnergyTimeAfter);
    public const string FreeEnergyGetLimitTimes = nameof(FreeEnergyGetLimitTimes);
    public const string Noads = nameof(Noads);
    public const string Subscription = nameof(Subscription);
    public const string SubscriptionExpirationTime = nameof(SubscriptionExpirationTime);
    public const string SubscriptionWindowPopupFirstTime = nameof(SubscriptionWindowPopupFirstTime);
    /// <summary>
    /// Storing true through PreferenceTools also switches on the home interstitial, which writing
    /// this key directly would skip.
    /// </summary>
    public const string IsShowNextLevelAd = nameof(IsShowNextLevelAd);
    public const string IsShowDoubleVideo = nameof(IsShowDoubleVideo);
    public const string IsShowSwitchinInterstitial = nameof(IsShowSwitchinInterstitial);
    public const string IsOpenNewBiePackage = nameof(IsOpenNewBiePackage);
    public const string IsShowNewBiePackageEntrance = nameof(IsShowNewBiePackageEntrance);
    public const string IsFirstShowNewBiePackageInSuccessDialog = nameof(IsFirstShowNewBiePackageInSuccessDialog);
    public const string HasRewardNewBiePackage = nameof(HasRewardNewBiePackage);
    public const string HasEvaluated = nameof(HasEvaluated);
    public const string IsOpenEvaluateWindow = nameof(IsOpenEvaluateWindow);

    // Statistics
    public const string HasStaticsFirstLevelControl = nameof(HasStaticsFirstLevelControl);
    public const string TotalPassLevelCounts = nameof(TotalPassLevelCounts);
    public const string AllPlayTimes = nameof(AllPlayTimes);

    // Running sums of purchases
    public const string AttributionEventStatBuyCarUsingMoney = nameof(AttributionEventStatBuyCarUsingMoney);
    /// <summary>
    /// Cars, gears, dashboards, wheels and paint each keep one sum for money and one for tickets,
    /// so the two currencies are not added together.
    /// </summary>
    public const string AttributionEventStatBuyCarUsingTicket = nameof(AttributionEventStatBuyCarUsingTicket);
    public const string AttributionEventStatBuyGearUsingMoney = nameof(AttributionEventStatBuyGearUsingMoney);
    public const string AttributionEventStatBuyGearUsingTicket = nameof(AttributionEventStatBuyGearUsingTicket);
    public const string AttributionEventStatBuyDashboardUsingMoney = nameof(AttributionEventStatBuyDashboardUsingMoney);
    public const string AttributionEventStatBuyDashboardUsingTicket = nameof(AttributionEventStatBuyDashboardUsingTicket);
    public const string AttributionEventStatBuyWheelUsingMoney = nameof(AttributionEventStatBuyWheelUsingMoney);
    public const string AttributionEventStatBuyWheelUsingTicket = nameof(AttributionEventStatBuyWheelUsingTicket);
    public const string AttributionEventStatBuyPaintUsingMoney = nameof(AttributionEventStatBuyPaintUsingMoney);
    public const string AttributionEventStatBuyPaintUsingTicket = nameof(AttributionEventStatBuyPaintUsingTicket);

    // Prefixes, followed by an id or a slot number
    public const string LevelVehicleIsCanBuy = "LevelVehicleUnlock";
    /// <summary>
    /// Used with a number joined on, so a new plain key must not be a name in this group followed
    /// by digits, or the two would share one value.
    /// </summary>
    public const string DailyTaskID = nameof(DailyTaskID);
    public const string DailyTaskCount = nameof(DailyTaskCount);
    public const string DailyTaskGetAward = nameof(DailyTaskGetAward);
    /// <summary>
    /// Slot 2 of the batch is stored under PickUpRewardsId2. The daily reset zeroes
    /// PickUpRewardsNums but not these slots.
    /// </summary>
    public const string PickUpRewardsId = nameof(PickUpRewardsId);
    public const string PickUpRewardsType = nameof(PickUpRewardsType);
    public const string PickUpRewardsCounts = nameof(PickUpRewardsCounts);
    public const string AchievementVehicleRunner = nameof(AchievementVehicleRunner);
    public const string Mutex = nameof(Mutex);
}
