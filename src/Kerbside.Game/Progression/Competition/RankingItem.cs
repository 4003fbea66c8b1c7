namespace Kerbside.Game;

/// <summary>A row of the ranking list: a rival's, or the player's highlighted one.</summary>
public sealed class RankingItem : UIComponet
{
    public RankingData? RankingData { get; private set; }

    /// <summary>The place in the list, from 0.</summary>
    public int Rank { get; private set; }

    public override void UpdateDataItem(object data) => UpdateDataItem(data, null);

    /// <param name="itemTransform">Is told if this has become the player's row.</param>
    public void UpdateDataItem(object data, Action<RankingItem>? itemTransform)
    {
        var entry = RankingData = (RankingData)data;
        bool isPlayer = entry.ID == RankingManager.PLAYER_ID;
        Rank = RankingManager.Instance.GetIndexInRankList(entry);
        var (shown, hidden) = isPlayer ? ("YouRankingPart", "OtherRankingPart") : ("OtherRankingPart", "YouRankingPart");
        Find(hidden).SetActive(false);
        Find(shown).SetActive(true);
        RankingRow.Fill(Find(shown), Rank + 1, isPlayer ? null : entry.Name, entry.Time, entry.RankingVehicle);
        if (isPlayer)
        {
            itemTransform?.Invoke(this);
        }
    }
}
