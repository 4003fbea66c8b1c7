namespace Kerbside.Game;

/// <summary>A row of "RankingRewardConfig": the prizes of the competition cycle that its id names.</summary>
public sealed class RankingRewardContent : BaseContent
{
    public enum RankingRewardType { inte, ticket, money }

    /// <summary>Each tier's rewards, under the last rank of the tier.</summary>
    public OrderedDictionary<int, List<RankingRewardGroup>> DicRankingReward { get; } = [];

    public string ImgPath { get; private set; } = "";

    public override void FormatTxtData(TableRow rowData)
    {
        base.FormatTxtData(rowData);
        var ranks = rowData.Ints(1);
        var kinds = rowData.Texts(2);

        // Tried before the next column is read, so that the log blames a misspelt kind on its own column.
        kinds.ForEach(group => ParseKinds(group));
        MatchTypeAndValue(ranks, kinds, rowData.Texts(3));
        ImgPath = rowData[4];
    }

    public void MatchTypeAndValue(List<int> listRank, List<string> listStrRewardType, List<string> listStrRewardValule)
    {
        for (int tier = 0; tier < listStrRewardType.Count; tier++)
        {
            var values = UtilsTools.GetIntDatasFromSign(listStrRewardValule[tier], ContentTools.GroupItemSeparator);
            var kinds = ParseKinds(listStrRewardType[tier]);
            DicRankingReward.Add(listRank[tier], [.. kinds.Select((kind, i) => new RankingRewardGroup(kind, values[i]))]);
        }
    }

    private static List<RankingRewardType> ParseKinds(string group) =>
        [.. ContentTools.FormatStringToStringArray(group).Select(UtilsTools.ReturnEnumType<RankingRewardType>)];
}
