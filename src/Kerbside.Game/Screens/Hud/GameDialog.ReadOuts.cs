/*
 * Writes the play's figures to the HUD and passes the progress of the bays to LevelLight.
 * ResetReadOuts prepares a new play: it builds the lamps, writes the starting time and lives, and
 * lets LevelModeSet choose which read-outs the level type shows. After that, LimitTimeShow and
 * LimitLifeShow take new values as they come. InitReadOuts must have found the nodes before any of
 * this.
 */
namespace Kerbside.Game;

// Time, lives and the lamps of the bays.
public sealed partial class GameDialog
{
    public const string ANIM_UI_LIFE_CHANGE = "UIImpactTimesReduce";

    /// <summary>The count-down turns red from the moment it shows "00:30.00".</summary>
    private const int HurryHundredths = 30 * 100;

    private Text _txtLimitTime = null!;
    private Text _txtCumulativeTime = null!;
    private Text _txtLife = null!;
    private RectNode _levelRadar = null!;
    private LevelLight? _levelLight;
    /// <summary>
    /// NaN differs from any number, so the first call to LimitTimeShow writes the text whatever its
    /// value.
    /// </summary>
    private float _shownCountDown = float.NaN;

    public static Color LIMIT_TIME_RED { get; } = Color.Hex(0xDC1917);

    public static Color CUT_LIFE_RED => LIMIT_TIME_RED;

    public static Color ADD_LIFE_GREEN { get; } = Color.Hex(0xA9EB10);

    /// <param name="gameTime">Seconds driven.</param>
    /// <param name="countDownTime">Seconds left.</param>
    public void LimitTimeShow(float gameTime, float countDownTime)
    {
        // Formats and colours the text only when the value has changed.
        if (countDownTime != _shownCountDown)
        {
            _shownCountDown = countDownTime;
            // Compares the hundredths as shown, so the colour turns together with the text: 3001
            // is still white, 3000 is red.
            bool hurry = UtilsTools.ShownHundredths(countDownTime) <= HurryHundredths;
            _txtLimitTime.Color = hurry ? LIMIT_TIME_RED : Color.White;
            _txtLimitTime.Value = UtilsTools.TimeToStringFormat(countDownTime, true);
        }

        if (LevelType == LevelContent.LevelTypes.Chanllenge)
        {
            _txtCumulativeTime.Value = UtilsTools.TimeToStringFormat(gameTime, true);
        }
        else if (LevelType == LevelContent.LevelTypes.OffRoad)
        {
            // LevelModeSet hides the count-down's own text for this type, so its value is shown in
            // the cumulative field instead.
            _txtCumulativeTime.Value = _txtLimitTime.Value;
        }
    }

    /// <param name="addCount">The change that the tip shows.</param>
    public void LimitLifeShow(int count, bool isShowTips, int addCount)
    {
        // A guide level shows no number, and returning here also skips the life tip.
        if (LevelType == LevelContent.LevelTypes.Guide)
        {
            ShowInfinityLife();
            return;
        }

        _txtLife.Value = $"{count}";
        _txtLife.Node.Require<AnimationPlayer>().PlayQueued(ANIM_UI_LIFE_CHANGE);
        if (isShowTips)
        {
            var change = Find<Text>("TipsPart/TipsLifeChange/Img1/Txt1");
            (change.Value, change.Color) = addCount > 0 ? ($"+{addCount}", ADD_LIFE_GREEN) : ($"{addCount}", CUT_LIFE_RED);
            ChangeStateInvoke(GameDialogState.Life, null);
        }
    }

    public void ShowInfinityLife() => _txtLife.Value = "∞";

    /// <summary>The current bay is still to be reached.</summary>
    public void InTheTask() => _levelLight?.InTheTask();

    /// <summary>All four wheels are in the current bay.</summary>
    public void TaskReadyComplete() => _levelLight?.ReadyComplete();

    public void TaskComplete() => _levelLight?.Complete();

    private void InitReadOuts()
    {
        _txtLimitTime = Find<Text>("InteriorPart/LevelInfo/LimitTime");
        _txtCumulativeTime = Find<Text>("InteriorPart/LevelInfo/CumulativeTime");
        _txtLife = Find<Text>("InteriorPart/LevelInfo/Durable/TxtValue");
        _levelRadar = Find("InteriorPart/LevelRadar");
    }

    private void ResetReadOuts(GamingStatus status)
    {
        // Lets StarsShow light the stars from the first again. The star bar itself is not reset
        // here but by GameProgressInit.
        _curStarShowIndex = 0;
        var parkingNums = Find<Text>("InteriorPart/LevelInfo/ParkingNums/TxtParkingNums");
        _levelLight = new LevelLight(_levelRadar, parkingNums, status.TotalMissionCounts);
        _levelLight.InTheTask();
        LimitTimeShow(0, status.TotalLimitTimes);
        LimitLifeShow(status.TotalGameLife, false, 0);
        LevelModeSet(status);
    }

    private void LevelModeSet(GamingStatus status)
    {
        // Star levels show the bar, and the count-down if they have one; other types show the
        // cumulative time in their place.
        bool hasStars = LevelType is LevelContent.LevelTypes.Normal or LevelContent.LevelTypes.Guide;
        Find(StarBar).SetActive(hasStars);
        _txtLimitTime.Node.SetActive(hasStars && status.HasCountDownTime);
        _txtCumulativeTime.Node.SetActive(!hasStars);
    }
}
