/*
 * Turns a prize into words for the window, or credits it to the player's save. RewardValue is read
 * according to RewardType: an amount for money and tickets, the id of an interior part for inte.
 */
using static Kerbside.Game.RankingRewardContent;

namespace Kerbside.Game;

/// <summary>Names and grants the competition's prizes.</summary>
internal static class RankingPrize
{
    /// <summary>An amount and its currency, or an interior part's name and its kind.</summary>
    public static string[] Words(this RankingRewardGroup prize)
    {
        if (prize.RewardType != RankingRewardType.inte)
        {
            // Whatever is neither inte nor money is worded as tickets, so a new reward type needs
            // a branch here as well as in Grant.
            int currency = prize.RewardType == RankingRewardType.money ? SharedText.Coins : SharedText.Tickets;
            return [Digits(prize.RewardValue), Localized(currency)];
        }

        var part = UtilsTools.FindInteriorContent(prize.RewardValue);
        // Part types other than these two are called steering wheels.
        int kind = part.Type switch
        {
            InteriorContent.InteriorType.Gear => SharedText.GearLever,
            InteriorContent.InteriorType.DashBoard => SharedText.Dashboard,
            _ => SharedText.SteeringWheel,
        };
        return [Localized(part.Name), Localized(kind)];
    }

    /// <summary>
    /// Each call credits the prize again, as nothing here remembers an earlier grant. A type
    /// without a case grants nothing.
    /// </summary>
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
