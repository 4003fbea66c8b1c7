using static Kerbside.Game.RankingRewardContent;

namespace Kerbside.Game;

/// <summary>Names and grants the competition's prizes.</summary>
internal static class RankingPrize
{
    private const int MoneyText = 1006108;
    private const int TicketText = 1006109;
    private const int WheelText = 1017002;
    private const int DashboardText = 1017003;
    private const int LeverText = 1017004;

    /// <summary>An amount and its currency, or an interior part's name and its kind.</summary>
    public static string[] Words(this RankingRewardGroup prize)
    {
        if (prize.RewardType != RankingRewardType.inte)
        {
            return [$"{prize.RewardValue}", Localized(prize.RewardType == RankingRewardType.money ? MoneyText : TicketText)];
        }

        var part = UtilsTools.FindInteriorContent(prize.RewardValue);
        int kind = part.Type switch
        {
            InteriorContent.InteriorType.Gear => LeverText,
            InteriorContent.InteriorType.DashBoard => DashboardText,
            _ => WheelText,
        };
        return [Localized(part.Name), Localized(kind)];
    }

    public static void Grant(this RankingRewardGroup prize)
    {
        switch (prize.RewardType)
        {
            case RankingRewardType.money:
                PreferenceTools.MoneyPlusOrMinus(prize.RewardValue);
                break;
            case RankingRewardType.ticket:
                PreferenceTools.TicketPlusOrMinus(prize.RewardValue);
                break;
            case RankingRewardType.inte:
                SaveDataManager.Instance.InteriorBuy(prize.RewardValue);
                break;
        }
    }
}
