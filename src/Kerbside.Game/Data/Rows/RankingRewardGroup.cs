namespace Kerbside.Game;

/// <summary>One competition reward: an amount, or the id of an interior part.</summary>
public sealed record RankingRewardGroup(RankingRewardContent.RankingRewardType RewardType, int RewardValue);
