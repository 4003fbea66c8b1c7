/*
 * Brings the player's stored data into the state that the rest of the game expects at launch. Run
 * is called from the boot before anything is preloaded, and its steps depend on their order: a new
 * player's gifts and music choice come first, then the wallet conversions, then the copies and
 * counters in GameConfig, and last the steps that read those values. One-time steps are guarded by
 * stored flags, which they change themselves so that later launches skip them.
 */
namespace Kerbside.Game;

/// <summary>
/// The boot's work on the player's data: first-launch gifts, old wallets, and the copies in <see cref="GameConfig"/>.
/// </summary>
internal static class PlayerStartUp
{
    private const int OffRoadLevels = 10;
    private const int FirstInteriorSeries = GameConfig.FirstInteriorSeriousNumber;
    private const int OldTicketWorth = 10;
    private const int MoneyPerPassedLevel = 200;

    // Rows of the sound table.
    private static readonly (int Level, int Garage) FirstTunes = (2001001, 2001005);
    private static readonly (int Level, int Garage) SecondTunes = (2001004, 2001002);

    private static SaveDataManager Save => SaveDataManager.Instance;

    public static void Run()
    {
        Telemetry.Social("Login");
        if (PreferenceTools.IsFirstCover)
        {
            PreferenceTools.SetIsFirstCover(false);
        }

        // Counts whole elapsed days, so 47 hours are 1 and report nothing. Only the highest band
        // reached is sent: 2 gives "2day", 3 to 6 give "3day", and a player who returns after 8
        // days sends "7day" alone.
        int days = (Clock.Now - Save.FirstLoginTime).Days;
        if (days switch { >= 7 => "7day", >= 3 => "3day", 2 => "2day", _ => null } is { } loyalty)
        {
            Telemetry.SocialOncePerDevice(loyalty);
        }

        // Must precede ChooseMusic, which reads the music index chosen for a new player.
        if (PreferenceTools.IsFirstIn)
        {
            WelcomeNewPlayer();
        }

        ConvertOldWallet();
        AndroidMethodManager.Instance.GetCountry();
        AdManager.Instance.SetHomeInterstitial(GameConfig.IsShowNextLevelAd, AdEnvironment.both);
        // Must precede OpenOffRoadForOldSaves, which tests the copy of NewSaveVersionFirstIn made
        // here.
        CopyPreferences();
        ResetCounters();
        ChooseMusic();
        OpenOffRoadForOldSaves();
        // Can only switch the flag on; outside the free time an earlier true is kept.
        GameConfig.IsFreeEnergyToPlay |= UtilsTools.IsFreeEnergyTime();
    }

    private static void WelcomeNewPlayer()
    {
        // Makes GameStart report the first arrival, after which it sets this to true.
        GameConfig.HasStatFirstInAfterLoadking = false;
        Telemetry.SocialOncePerDevice("Install");
        Save.Data.LevelDatas[GameConfig.FirstLevelID].IsUnlock = true;
        Save.OwnVehicle(Vehicles.Gazelle);
        foreach (var part in InteriorContent.PartsOfSeries(FirstInteriorSeries))
        {
            Save.InteriorBuy(part.Id);
            Save.InteriorEquip(part.Type, FirstInteriorSeries);
        }

        PreferenceTools.SetIsFirstIn(false);
        // Carries the fact on for this launch, now that the stored flag has been cleared.
        GameConfig.IsFirstIn = true;
        LanguageManager.Instance.LanugageDependentSystem();
        PreferenceTools.BgmMusicIndex = Rand.Range(1, 3);
    }

    /// <summary>Two changes of currency, each made once. On an empty wallet without progress they change nothing.</summary>
    private static void ConvertOldWallet()
    {
        // Must stay ahead of the second conversion, which multiplies the tickets granted here. The
        // other way round, the money set there would be turned into tickets and zeroed.
        if (!PreferenceTools.HasRedeemMoneyToTicket)
        {
            // The cast keeps the fraction so that a part of a ticket rounds up: at a ratio of 100,
            // 250 money would give 3 tickets.
            PreferenceTools.TicketPlusOrMinus(
                (int)Math.Ceiling((double)PreferenceTools.Money / GameConfig.RedeemMoneyToTicketRatio));
            PreferenceTools.Money = 0;
            PreferenceTools.HasRedeemMoneyToTicket = true;
        }

        // Without the flag the tickets would grow tenfold at each launch. Money is replaced, not
        // added to: 3 tickets and 12 passed levels become 30 tickets and 2400 money.
        if (!PreferenceTools.HasRedeemVersion141)
        {
            int passed = Save.GetPassLevelCounts(LevelContent.LevelTypes.Normal)
                + Save.GetPassLevelCounts(LevelContent.LevelTypes.OffRoad);
            PreferenceTools.Ticket *= OldTicketWorth;
            PreferenceTools.Money = passed * MoneyPerPassedLevel;
            PreferenceTools.HasRedeemVersion141 = true;
            Preferences.Save();
        }
    }

    private static void CopyPreferences()
    {
        GameConfig.NewSaveVersionFirstIn = PreferenceTools.NewSaveVersionFirstIn;
        GameConfig.HasTrialVehicleTime = PreferenceTools.HasTrialVehicleTime;
        GameConfig.HasTrialOffRoadVehicleTime = PreferenceTools.HasTrialOffRoadVehicleTime;
        GameConfig.TrialVehicle = PreferenceTools.TrialVehicle;
        GameConfig.TrialOffRoadVehicle = PreferenceTools.TrialOffRoadVehicle;
        GameConfig.Noads = PreferenceTools.Noads;
        GameConfig.ShowSignInPerDay = PreferenceTools.ShowSignInPerDay;
        GameConfig.Times_FailRestart = PreferenceTools.TimesFailRestart;
        GameConfig.Times_FreeMoney = PreferenceTools.TimesFreeMoney;
        GameConfig.Times_FreeTicket = PreferenceTools.TimesFreeTicket;
        GameConfig.Times_FreeEnergy = PreferenceTools.TimesFreeEnergy;
        GameConfig.Times_FreeMoneyAndTicket = PreferenceTools.TimesFreeMoneyAndTicket;
        GameConfig.Times_ResurrectionPerDay = PreferenceTools.TimesResurrectionPerDay;
        GameConfig.Times_ExtraTimePerDay = PreferenceTools.TimesExtraTimePerDay;
        GameConfig.Times_FreeResurrection = PreferenceTools.TimesFreeResurrection;
        GameConfig.Times_FreeExtraTime = PreferenceTools.TimesExtraTime;
        GameConfig.IsRightView = PreferenceTools.CabLeftOrRight();
        GameConfig.Times_RandomRewardPerDay = PreferenceTools.TimesRandomRewardPerDay;
        GameConfig.IsCloseRandomReward = PreferenceTools.IsCloseRandomReward;
        GameConfig.IsShowSwitchinInterstitial = PreferenceTools.IsShowSwitchinInterstitial;
        GameConfig.IsSoundOn = PreferenceTools.SoundSwitchIsOn;
    }

    private static void ResetCounters()
    {
        var levels = ContentManager.Instance.DicLevelContents.Values;
        GameConfig.TotalNormalLevelCount = levels.Count(level => level.LevelType == LevelContent.LevelTypes.Normal);
        GameConfig.TotalOffRoadLevelCount = levels.Count(level => level.LevelType == LevelContent.LevelTypes.OffRoad);
        GameConfig.TotalOffRoadLevel = OffRoadLevels;
        // Appends to the list, so running this again in the same session would enter the codes
        // twice.
        GameConfig.listExchangeCode.AddRange(
            GameConfig.LittleMoneyExchange,
            GameConfig.LargeMoneyExchange,
            GameConfig.LittleTicketExchange,
            GameConfig.LargeTicketExchange);
        GameConfig.ShowIntersitialTimesPerGame = 0;
        GameConfig.StartGameTimesPerLaunch = 0;
        GameConfig.CurFailureTimesToShowFreeRestart = GameConfig.ShowFailureFreeRestartTimes;
        GameConfig.FailedTimes = GameConfig.MaxFailedTimes;
    }

    /// <summary>
    /// An index of 1 plays 2001001 in levels and 2001005 in the garage; a value other than 1 or 2
    /// assigns both fields to themselves and so changes nothing.
    /// </summary>
    private static void ChooseMusic() => (GameConfig.BgmIndex, GameConfig.GarageBgmIndex) = PreferenceTools.BgmMusicIndex switch
    {
        1 => FirstTunes,
        2 => SecondTunes,
        _ => (GameConfig.BgmIndex, GameConfig.GarageBgmIndex),
    };

    private static void OpenOffRoadForOldSaves()
    {
        if (GameConfig.NewSaveVersionFirstIn)
        {
            // Clears only the stored flag, so this runs once per save while the copy in GameConfig
            // stays true for the session.
            PreferenceTools.NewSaveVersionFirstIn = false;
            // The |= keeps a level that is already open from being locked again when the stars
            // fall short; exactly the required number is enough.
            Save.Data.LevelDatas[GameConfig.FirstOffRoadLevelID].IsUnlock |=
                Save.GetAllStars() >= GameConfig.UnlockOffRoadModeStars;
        }
    }
}
