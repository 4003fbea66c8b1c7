namespace Kerbside.Game;

/// <summary>What "RankingData.json" holds: the season's rivals, without the player.</summary>
public sealed record RankingDatas(RankingData?[]? RankingData);
