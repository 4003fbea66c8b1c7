namespace Kerbside.Game;

/// <summary>Fills a row of the ranking, whether it is in the list or pinned to its edge.</summary>
internal static class RankingRow
{
    /// <summary>Seconds beyond which a time is no result.</summary>
    public const float SlowestShownTime = 1000;

    /// <summary>Stands in for a time where there is none.</summary>
    public const string NoTime = "--:--.--";

    private const int YouText = 9903001;

    /// <param name="name">Nothing for the player.</param>
    public static void Fill(Node row, int rank, string? name, float time, Vehicles vehicle)
    {
        bool ranked = rank <= RankingManager.RankLevel3;
        row.Child("TxtRanking/TxtNone").SetActive(!ranked);
        row.Child("TxtRanking/TxtValue").SetActive(ranked);
        row.Require<Text>("TxtRanking/TxtValue").Value = $"{rank}";
        row.Require<Text>("TxtName").Value = name ?? Localized(YouText);
        row.Require<Text>("TxtResult/TxtValue").Value =
            time <= SlowestShownTime ? UtilsTools.TimeToStringFormat(time, true) : NoTime;
        row.Require<Image>("ImgCar").Sprite = UtilsTools.LoadSprite(AssetsPath.DicVehicleImage[vehicle]);
    }
}
