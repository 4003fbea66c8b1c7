namespace Kerbside.Game;

/// <summary>
/// The weekly competition: one level a calendar week, on which the player's best time is ranked among simulated rivals.
/// This file has the seasons and their prizes.
/// </summary>
public sealed partial class RankingManager : BaseSinglton<RankingManager>
{
    /// <summary>The last rank of each prize tier.</summary>
    public const int RankLevel1 = 10, RankLevel2 = 200, RankLevel3 = 1000;

    public const int TotalCompetitionMap = 6;
    public const int RankTicketCost = 2;

    private const int DaysInAWeek = 7;

    /// <summary>The Monday on which the first season began.</summary>
    public static readonly DateTime CompetitionSeasonOpenDate = new(2019, 7, 15);

    private static readonly (int LastRank, string Event)[] Tiers =
        [(RankLevel1, "rk0010"), (RankLevel2, "rk0200"), (RankLevel3, "rk1000")];

    private DateTime _dateTimeNow;
    private int _season;
    private int _cycle;
    private int _levelId;

    public enum RankState
    {
        unopen,
        challenging,

        /// <summary>A new season has begun, and the list is still the last one's until its prize has been seen.</summary>
        awarding,
    }

    public static bool IsOpenCompetition => Instance.Exists();

    /// <summary>This week's place in the cycle of levels, 1..6.</summary>
    public static int CompetitionRound => Instance._cycle;

    public static int CompetitionLevelID => Instance._levelId;

    /// <summary>The season that the stored results belong to; 0 before the first.</summary>
    public static int LastCompetitionSeason => PreferenceTools.LastCompetitionSeason;

    public static int LastCompetitionSeasonRank => PreferenceTools.LastCompetitionSeasonRank;

    public static bool HadGivenOutCompetitionReward => PreferenceTools.HadGivenOutCompetitionReward;

    public static CompetitionCostStepPerDayType CompetitionCostStepPerDay => PreferenceTools.CompetitionCostStepPerDay;

    public RankState RankingState { get; private set; }

    /// <summary>Until the last instant of Sunday; never negative.</summary>
    public TimeSpan LeftTimesOfSeasonFinish =>
        TimeSpan.FromTicks(Math.Max(0, (StartWeek.AddDays(DaysInAWeek).AddMilliseconds(-1) - Clock.Now).Ticks));

    private DateTime StartWeek => _dateTimeNow.Date.AddDays(-(((int)_dateTimeNow.DayOfWeek + DaysInAWeek - 1) % DaysInAWeek));

    /// <summary>Whole hours since Monday began.</summary>
    private int WeekTimeInterval => (int)(_dateTimeNow - StartWeek).TotalHours;

    /// <summary>A season's place in the cycle, 1..6.</summary>
    public static int FindCompetitionSort(int season) =>
        ((season - 1) % TotalCompetitionMap + TotalCompetitionMap) % TotalCompetitionMap + 1;

    public override void Init()
    {
        Node.KeepAcrossScenes = true;
        LoadPlayerEntry();
        RefreshTime();
    }

    public override void Build()
    {
        FindCompetitionLevelMap();
        LoadRankDataFromJson(reLoadTxt: false);
        RefreshRankState();
    }

    public void RefreshTime()
    {
        _dateTimeNow = Clock.Now;
        _season = (int)MathF.Ceiling((float)((_dateTimeNow - CompetitionSeasonOpenDate).TotalDays / DaysInAWeek));
    }

    public void RefreshRankState()
    {
        if (_dateTimeNow < CompetitionSeasonOpenDate)
        {
            RankingState = RankState.unopen;
            return;
        }

        if (LastCompetitionSeason == 0)
        {
            PreferenceTools.HadGivenOutCompetitionReward = true;
            PreferenceTools.LastCompetitionSeason = _season;
        }

        RankingState = LastCompetitionSeason == _season ? RankState.challenging : RankState.awarding;
        if (RankingState == RankState.awarding)
        {
            PreferenceTools.HadGivenOutCompetitionReward = false;
        }
    }

    public int FindLastCompetitionRound() => FindCompetitionSort(LastCompetitionSeason);

    /// <summary>The prizes for last season's rank, or nothing. It grants none of them.</summary>
    public List<RankingRewardGroup>? ReceiveSeasonAward()
    {
        Log.Info($"lastrank{LastCompetitionSeasonRank}");
        return GetRankingReward(LastCompetitionSeasonRank);
    }

    public List<RankingRewardGroup>? GetRankingReward(int rank)
    {
        if (rank > RankLevel3)
        {
            return null;
        }

        var tier = Tiers.First(tier => rank <= tier.LastRank);
        Telemetry.AttributionOncePerDevice(tier.Event);
        return UtilsTools.FindRankingRewardContent(FindLastCompetitionRound()).DicRankingReward[tier.LastRank];
    }

    /// <summary>Closes the finished season and starts the new one.</summary>
    public void ReceiveSeasonAwardSucc()
    {
        PreferenceTools.HadGivenOutCompetitionReward = true;
        PreferenceTools.LastCompetitionSeason = _season;
        PreferenceTools.LastCompetitionSeasonRank = DEFAULT_PLAYER_RANK;
        PreferenceTools.PlayerRankTime = DEFAULT_PLAYER_RANKTIME;
        PreferenceTools.PlayerRankVehicle = DEFAULT_PLAYER_RANKCAR;
        Preferences.Save();
        RankingState = RankState.challenging;
        LoadPlayerEntry();
        FindCompetitionLevelMap();
        LoadRankDataFromJson(reLoadTxt: true);
    }

    private void FindCompetitionLevelMap()
    {
        _cycle = FindCompetitionSort(_season);
        _levelId = ContentManager.Instance.DicLevelContents.Values
            .First(level => level.LevelType == LevelContent.LevelTypes.Chanllenge && level.Sort == _cycle).Id;
    }
}
