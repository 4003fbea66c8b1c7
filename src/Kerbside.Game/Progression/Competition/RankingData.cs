using System.Text.Json.Serialization;

namespace Kerbside.Game;

/// <summary>One entry of the week's ranking: a rival, or the player.</summary>
public sealed class RankingData
{
    /// <summary>For the JSON reader.</summary>
    public RankingData() { }

    public RankingData(int id, string name, float time, Vehicles rankingVehicle) =>
        (ID, Name, Time, RankingVehicle) = (id, name, time, rankingVehicle);

    /// <summary>A rival as the table has it for a cycle, 1..6.</summary>
    public RankingData(RankingContent row, int cycle)
    {
        (ID, Name) = (row.Id, row.Name);
        (Time, RankingVehicle) = cycle switch
        {
            1 => (row.Cycle1Time, row.Cycle1Vehicle),
            2 => (row.Cycle2Time, row.Cycle2Vehicle),
            3 => (row.Cycle3Time, row.Cycle3Vehicle),
            4 => (row.Cycle4Time, row.Cycle4Vehicle),
            5 => (row.Cycle5Time, row.Cycle5Vehicle),
            6 => (row.Cycle6Time, row.Cycle6Vehicle),
            _ => default,
        };
    }

    public int ID { get; set; }

    public string Name { get; set; } = "";

    /// <summary>Seconds; lower is better.</summary>
    public float Time { get; set; }

    [JsonPropertyName("intRankingVehicle")]
    public Vehicles RankingVehicle { get; set; }

    /// <summary>Takes a run of the player's if it is faster, and stores it.</summary>
    public bool UpdateData(float time, Vehicles rankingVehicle)
    {
        if (time >= Time)
        {
            return false;
        }

        PreferenceTools.PlayerRankTime = Time = time;
        PreferenceTools.PlayerRankVehicle = RankingVehicle = rankingVehicle;
        return true;
    }
}
