/*
 * Binds the bottom cards, fills them whenever the map is shown and steps the season's count-down.
 * OffRoadShow and CompetitionShow store what later calls rely on: the off-road level for
 * OpenOffRoad, and the season fields for CountSeasonDown, which Update calls each frame. A press
 * on the off-road card therefore uses the level found at the last refresh, while PlayNewestLevel
 * reads the save afresh.
 */
namespace Kerbside.Game;

// The cards along the bottom: garage, off-road, competition and the newest level.
public sealed partial class LevelDialog1
{
    /// <summary>Seconds between two steps of the season's count-down.</summary>
    public const float CompetitionCountDownTime = 60;

    private const string GarageCard = "BottomPart/BtnGarage";
    private const string OffRoadCard = "BottomPart/BtnModeOffRoad";
    private const string CompetitionCard = "BottomPart/BtnModeCompetition";
    private const string NewestLevelButton = "BottomPart/BtnNewestLevel";

    private TimeSpan _seasonFinishTime;
    private float _seasonCountDownTime;
    /// <summary>
    /// True only while the mode is unlocked and a season is not unopen; it gates both the card's
    /// button and the count-down.
    /// </summary>
    private bool _openSeasonCountDown;

    /// <summary>The off-road level to play next; 0 while the mode is locked.</summary>
    public int OffRoadLevel { get; private set; }

    private static int LastUnlockedLevel => SaveDataManager.Instance.LastUnlockLevel(LevelContent.LevelTypes.Normal);

    private static string OutOf(int count, int total) => Wording.OutOf(count, total, "#FEAE00");

    private void BindModeCards()
    {
        BindButton(GarageCard, UISoundType.UI_MenuIn, OpenGarage);
        BindButton(OffRoadCard, UISoundType.UI_MenuIn, OpenOffRoad);
        BindButton(CompetitionCard, UISoundType.UI_MenuIn, HubModes.OpenCompetition);
        BindButton(NewestLevelButton, PlayNewestLevel);
    }

    private void OpenGarage()
    {
        Leave(DialogExitEnum.Garage);
        // The |= keeps an earlier true: once the garage has been opened with its news tab up,
        // later visits without the tab do not clear it.
        GameConfig.HasEnterIntoGarage |= Find(GarageCard + "/TabNews").ActiveSelf;
    }

    private void OpenOffRoad()
    {
        // A trial counts only if time is left and a vehicle has been chosen for it; it is then
        // passed on as one borrowed car.
        bool isOnTrial = GameConfig.HasTrialOffRoadVehicleTime && GameConfig.TrialOffRoadVehicle != Vehicles.None;
        HubModes.OpenOffRoad(OffRoadLevel, () => Leave(DialogExitEnum.GarageOffRoad), borrowed: isOnTrial ? 1 : 0);
    }

    private void PlayNewestLevel()
    {
        // The save may be ahead of the map: with level 121 unlocked and a limit of 120, level 120
        // is played. Too few stars for it open the chapter lock window instead.
        int levelId = Math.Min(LastUnlockedLevel, Map.limitMaxLevel);
        if (GameManager.Instance.CurCareerStars < UtilsTools.FindLevelContent(levelId).UnlockNeedStars)
        {
            ChapterLockWindowDialog.Instance.Show(isDisplayOnLevel: true, isTips: true);
        }
        else
        {
            SkipToAssignLevel(levelId);
        }
    }

    /// <summary>
    /// Shows the level's Sort, its place in the order, and not its id, held to the total number of
    /// levels.
    /// </summary>
    private void ShowNewestLevel() => SetText(
        NewestLevelButton + "/Text",
        Localized(
            SharedText.LevelNumber, Math.Min(UtilsTools.FindLevelContent(LastUnlockedLevel).Sort, GameConfig.TotalLevelNums)));

    /// <summary>
    /// Unlocked and playable are separate: an unlocked card shows its information, yet cannot be
    /// pressed when there is no off-road level to play or no season open.
    /// </summary>
    private void SetCard(string card, bool isUnlocked, bool isPlayable)
    {
        Find(card + "/ModeInfo").SetActive(isUnlocked);
        Find(card + "/TxtUnlock").SetActive(!isUnlocked);
        Find<Button>(card).Interactable = isPlayable;
    }

    private void OffRoadShow()
    {
        OffRoadLevel = SaveDataManager.Instance.OffRoadLevelCanPlay();
        var level = HubModes.DressOffRoadCard(Find(OffRoadCard), OffRoadLevel);
        SetCard(OffRoadCard, isUnlocked: OffRoadLevel > 0, isPlayable: level != null);
        int total = GameConfig.TotalOffRoadLevel;
        // The level to play is not yet passed, so a Sort of 5 out of 20 shows 4. Without a level
        // the count is the full 20.
        SetText(OffRoadCard + "/ModeInfo/TxtLevel", OutOf(level?.Sort - 1 ?? total, total));
    }

    private void CompetitionShow()
    {
        var ranking = RankingManager.Instance;
        bool isUnlocked = HubModes.IsCompetitionUnlocked;
        _openSeasonCountDown = isUnlocked && ranking.RankingState != RankingManager.RankState.unopen;
        SetCard(CompetitionCard, isUnlocked, isPlayable: _openSeasonCountDown);
        // A locked card shows only its note, so no season time is read and no season is settled.
        // The flag is already false here, which also stops the count-down.
        if (!isUnlocked)
        {
            return;
        }

        _seasonFinishTime = ranking.LeftTimesOfSeasonFinish;
        _seasonCountDownTime = CompetitionCountDownTime;
        ShowCountDownTime();
        if (ranking.RankingState == RankingManager.RankState.awarding)
        {
            HubModes.SettleSeason(PopUps.Queue);
        }
    }

    private void CountSeasonDown()
    {
        // The order of the two tests matters: the timer is reduced only while the count-down is
        // open. Nothing further happens until its 60 seconds are used up.
        if (!_openSeasonCountDown || (_seasonCountDownTime -= Time.Delta) > 0)
        {
            return;
        }

        _seasonCountDownTime = CompetitionCountDownTime;
        var (days, hours, minutes) = (_seasonFinishTime.Days, _seasonFinishTime.Hours, _seasonFinishTime.Minutes);
        // The helper changes the three numbers in place. Seconds are left out, so 2:10:45 goes in
        // as 2 hours and 10 minutes and the result has 0 seconds.
        UtilsTools.DayCountDownAccordingToMinute(ref days, ref hours, ref minutes);
        _seasonFinishTime = new TimeSpan(days, hours, minutes, 0);
        ShowCountDownTime();
    }

    private void ShowCountDownTime() =>
        SetText(CompetitionCard + "/ModeInfo/TxtValue", HubModes.SeasonTimeText(_seasonFinishTime));
}
