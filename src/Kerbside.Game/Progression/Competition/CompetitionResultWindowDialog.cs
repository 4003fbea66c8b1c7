/*
 * Shows last season's time and rank, grants at most two prizes and then reports the award as
 * received. The prizes come from ShowWithParam, which also opens the window, or from
 * GetRankingRewards, which only loads them. AfterShow does the granting and empties the list, so
 * showing the window again does not pay the same prizes twice; the final report to RankingManager
 * is made even when there was no prize.
 */
using static Kerbside.Game.RankingRewardContent;

namespace Kerbside.Game;

/// <summary>Last season's result. Showing it grants the prizes and starts the new season.</summary>
public sealed class CompetitionResultWindowDialog : GameTimeWindow<CompetitionResultWindowDialog>
{
    private const int FirstPrizeText = 1024021;
    private const int SecondPrizeText = 1024022;
    private const string Light = "UIWindow/ImagePart/UIItemLight-Golden";

    private List<RankingRewardGroup> _listRankingReward = [];

    public override void Init()
    {
        base.Init();
        BindText("UIWindow/TxtTitle", 1024018);
        BindText("UIWindow/TxtRanking", 1024019);
        BindText("UIWindow/TxtResult", 1024020);
        BindText("UIWindow/BtnConfirm/Txt1", 4001006);
        BindButton("UIWindow/BtnConfirm", Close);
    }

    public void ShowWithParam(List<RankingRewardGroup> rankingRewardGroups)
    {
        // Must be set before the window opens, because AfterShow reads the list.
        _listRankingReward = rankingRewardGroups;
        ShowOnTop();
    }

    public void GetRankingRewards() => _listRankingReward = RankingManager.Instance.ReceiveSeasonAward() ?? [];

    public override void CanvasShowLogic()
    {
        Find(Light).SetActive(true);
        base.CanvasShowLogic();
    }

    public override void AfterShow()
    {
        base.AfterShow();
        float time = RankingManager.Instance.PlayerRankTime;
        // A time above SlowestShownTime is shown as 0.
        SetText(
            "UIWindow/TxtResult/TxtValue", UtilsTools.TimeToStringFormat(time <= RankingRow.SlowestShownTime ? time : 0, true));
        SetText("UIWindow/TxtRanking/TxtValue", $"{RankingManager.LastCompetitionSeasonRank}");
        if (_listRankingReward is [var first, ..])
        {
            // The second entry counts only if it exists and is not of type inte: money then ticket
            // grants both, money then inte grants the money alone.
            GrantPrizes(first, _listRankingReward is [_, { RewardType: not RankingRewardType.inte } second, ..] ? second : null);
            _listRankingReward = [];
        }

        RankingManager.Instance.ReceiveSeasonAwardSucc();
    }

    public override void AfterHide() => Find(Light).SetActive(false);

    private void GrantPrizes(RankingRewardGroup first, RankingRewardGroup? second)
    {
        first.Grant();
        second?.Grant();
        SetText("UIWindow/Txt1", Localized(FirstPrizeText, first.Words())
            + (second == null ? "" : " " + Localized(SecondPrizeText, second.Words())));
        // The picture follows the first prize only; a type other than money or ticket takes the
        // image of the last round's reward content.
        SetSprite("UIWindow/ImagePart/ImgItem", first.RewardType switch
        {
            RankingRewardType.money => AssetsPath.IMG_MONEY3,
            RankingRewardType.ticket => AssetsPath.IMG_TICKET3,
            _ => UtilsTools.FindRankingRewardContent(RankingManager.Instance.FindLastCompetitionRound()).ImgPath,
        });
    }
}
