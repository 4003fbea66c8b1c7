/*
 * Fills the window from RankingManager each time it is shown and keeps two parts of it moving: the
 * pinned player row and the countdown. Init looks up the nodes and ties PinPlayerRow to the list's
 * refresh event. AfterShow reads the rank, list, price, prizes and time left, and starts the
 * updates that AfterHide stops. In between, Update counts the time down from the values read at
 * showing, without asking the clock again.
 */
namespace Kerbside.Game;

/// <summary>The season's ranking, its prizes and its time left, and the way into a run.</summary>
public sealed partial class CompetitionWindowDialog : GameTimeWindow<CompetitionWindowDialog>
{
    /// <summary>Seconds between two steps of the time left.</summary>
    public const float CompetitionCountDownTime = 60;

    private UILoopList _list = null!;
    private RectNode _pinnedTop = null!;
    private RectNode _pinnedBottom = null!;
    /// <summary>
    /// Counted from 1. Above NumsInRankList it is an estimate or a default from RankingManager and
    /// matches no row of the list.
    /// </summary>
    private int _playerRankInRankList;
    private (int Day, int Hour, int Minute) _timeLeft;
    private float _seasonCountDownTime;

    /// <summary>The world height of the first row's middle.</summary>
    public float RectTopEdgeAxisY => _pinnedTop.Position.Y;

    /// <summary>The world height of the last row's middle.</summary>
    public float RectLowerEdgeAxisY => _pinnedBottom.Position.Y;

    public override void Init()
    {
        base.Init();
        _list = Find<UILoopList>("UIWindow/RankingPart/ScrollView/Viewport/Content");
        _list.RefreshDataEvent += (_, _) => PinPlayerRow();
        _pinnedTop = Find("UIWindow/RankingPart/YouRankingTop");
        _pinnedBottom = Find("UIWindow/RankingPart/YouRankingBottom");
        BindText("UIWindow/TxtTitle", 1024007);
        BindText("UIWindow/RewardInfoPart/Reward1/TxtTitle", 1024008);
        BindText("UIWindow/RewardInfoPart/Reward2/TxtTitle", 1024009);
        BindText("UIWindow/RewardInfoPart/Reward3/TxtTitle", 1024010);
        BindText("UIWindow/SeasonInfoPart/TxtTime", 1024011);
        BindButtons();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        var ranking = RankingManager.Instance;
        // Read before the list is filled, because PinPlayerRow uses it whenever the list
        // refreshes.
        _playerRankInRankList = ranking.GetPlayerRankInRankList();
        StartUpdating();
        AdManager.Instance.ShowInterstitial("on_Master", AdEnvironment.onlyBrisca);
        _list.BIndDataList<RankingItem>(
            ranking.ListRankingData.Take(RankingManager.NumsInRankList).ToList(), UIComType.RankingItem);
        // Both copies of the player's row are filled once per showing, and scrolling only switches
        // them on or off. The null name makes RankingRow write the caption for the player.
        RankingRow.Fill(_pinnedTop, _playerRankInRankList, null, ranking.PlayerRankTime, ranking.PlayerRankVehicle);
        RankingRow.Fill(_pinnedBottom, _playerRankInRankList, null, ranking.PlayerRankTime, ranking.PlayerRankVehicle);
        ShowTodaysPrice();
        ShowPrizes();

        var left = ranking.LeftTimesOfSeasonFinish;
        // Seconds are dropped: 2 days 03:04:59 becomes 2, 3 and 4.
        _timeLeft = (left.Days, left.Hours, left.Minutes);
        ShowTimeLeft();
    }

    public override void Update()
    {
        _seasonCountDownTime -= Time.Delta;
        if (_seasonCountDownTime <= 0)
        {
            UtilsTools.DayCountDownAccordingToMinute(ref _timeLeft.Day, ref _timeLeft.Hour, ref _timeLeft.Minute);
            ShowTimeLeft();
        }
    }

    public override void AfterHide() => StopUpdating();

    /// <summary>
    /// Keeps the player's row at the edge past which it has been scrolled, or at the bottom if it is not listed.
    /// </summary>
    private void PinPlayerRow()
    {
        // The upper edge of the player's row, measured down from the top of the visible area. With
        // rank 5, cells of 100 and gaps of 10 it is 440 unscrolled; in a view 500 high the row
        // would end at 540, so the bottom copy shows. Scrolled by 500 it is -60, and the top copy
        // shows.
        float top = (_playerRankInRankList - 1) * (_list.CellSize.Y + _list.Spacing.Y) - _list.ContentMovePosY;
        bool listed = _playerRankInRankList <= RankingManager.NumsInRankList;
        _pinnedTop.SetActive(listed && top < 0);
        _pinnedBottom.SetActive(!listed || top + _list.CellSize.Y > _list.ViewPortSize.Y);
    }

    private void ShowPrizes()
    {
        // Uses this week's cycle, whereas RankingManager looks up the award for a finished season
        // by that season's own cycle.
        var row = UtilsTools.FindRankingRewardContent(RankingManager.CompetitionRound);
        foreach (var (index, prizes) in row.DicRankingReward.Values.Index())
        {
            // Tiers are matched to nodes by position, the first value going to Reward1, so the
            // order of the reward table decides what appears where.
            var tier = Find($"UIWindow/RewardInfoPart/Reward{index + 1}");
            tier.Require<Text>("TxtValue").Value = string.Join('\n', prizes.Select(Describe));
            // A tier without this image node is skipped, and its sprite is then not loaded either.
            tier.Find("ImagePart/ImgReward1")?.Require<Image>().Sprite = UtilsTools.LoadSprite(row.ImgPath);
        }

        static string Describe(RankingRewardGroup prize) => string.Join(' ', prize.Words());
    }

    private void ShowTimeLeft()
    {
        // Restarting the interval here serves both callers: a new showing and each step of Update
        // begin a full 60 seconds.
        _seasonCountDownTime = CompetitionCountDownTime;
        SetText(
            "UIWindow/SeasonInfoPart/TxtTime/TxtValue",
            Localized(SharedText.SeasonTimeLeft, _timeLeft.Day, _timeLeft.Hour, _timeLeft.Minute));
    }
}
