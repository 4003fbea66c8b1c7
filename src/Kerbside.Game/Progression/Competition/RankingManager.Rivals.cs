using System.Text.Json;

namespace Kerbside.Game;

// The season's list: the rivals, their file, and the player's rank among them.
public sealed partial class RankingManager
{
    /// <summary>Ranks up to this are places in the list; beyond it they are worked out from the time.</summary>
    public const int NumsInRankList = 200;

    public const float DEFAULT_PLAYER_RANKTIME = 99999;
    public const Vehicles DEFAULT_PLAYER_RANKCAR = Vehicles.Gazelle;
    public const int DEFAULT_PLAYER_RANK = 9999;
    public const int PLAYER_ID = 0;

    /// <summary>The most, in seconds, that a rival gains over a week.</summary>
    public const float RankFirstPassFloatingMaxTimePerWeek = 2;

    private const string PlayerName = "YOU";
    private const int HoursInAWeek = 24 * DaysInAWeek;

    /// <summary>The rivals whose times mark rank 200 and rank 1000.</summary>
    private const int Rank200Rival = 200, Rank1000Rival = 201;

    private List<RankingData> _rivals = [];
    private RankingData _player = new();

    /// <summary>The hour of the week up to which the rivals have gained.</summary>
    public static int RankChangeHourInterval => PreferenceTools.RankChangeHourInterval;

    public static string JsonPath => Path.Combine(App.DataFolder, "RankingData.json");

    /// <summary>A new list of the rivals and the player, fastest first. The player loses a tie.</summary>
    public List<RankingData> ListRankingData => SortedWith(_player);

    public float PlayerRankTime => _player.Time;

    public Vehicles PlayerRankVehicle => _player.RankingVehicle;

    /// <summary>From 0; -1 for an entry that is not in the list.</summary>
    public int GetIndexInRankList(RankingData rankingData) => ListRankingData.IndexOf(rankingData);

    public int GetPlayerRankInRankList() => GetRankInRankList(_player, PlayerRankTime, ListRankingData);

    /// <summary>The rank that a run of so many seconds would have. It exceeds 1000 for a very slow one.</summary>
    public int GetPlayerRankInRankListByTime(float time)
    {
        var run = new RankingData(PLAYER_ID, PlayerName, time, PlayerRankVehicle);
        return GetRankInRankList(run, time, SortedWith(run));
    }

    /// <param name="list">Fastest first.</param>
    public int GetRankInRankList(RankingData rankingData, float rankTime, List<RankingData> list)
    {
        int place = list.IndexOf(rankingData) + 1;
        if (place is 0 or >= RankLevel3)
        {
            return DEFAULT_PLAYER_RANK;
        }

        if (place <= NumsInRankList)
        {
            return place;
        }

        float from = TimeOf(Rank200Rival);
        float behind = (rankTime - from) / MathF.Max(0.01f, TimeOf(Rank1000Rival) - from);
        return RankLevel2 + (int)Math.Clamp(MathF.Ceiling(behind * (RankLevel3 - RankLevel2)), 1, int.MaxValue / 2);

        float TimeOf(int id) => _rivals.First(rival => rival.ID == id).Time;
    }

    /// <summary>Enters a finished run, if it is the player's best of the season.</summary>
    public void SetPlayerRankList(GamingStatus status, Vehicles vehicle)
    {
        if (_player.UpdateData(status.CurGameTimes, vehicle))
        {
            PreferenceTools.LastCompetitionSeasonRank = GetPlayerRankInRankList();
            Preferences.Save();
            Log.Info($"setrank{LastCompetitionSeasonRank}");
        }
    }

    /// <summary>The stored rivals; nothing if the file is missing or is not a complete list.</summary>
    private static List<RankingData>? ReadRivals()
    {
        try
        {
            var stored = (File.Exists(JsonPath) ? JsonManager.ReadFromJosn<RankingDatas>(JsonPath)?.RankingData : null) ?? [];
            bool whole = stored.All(IsSound)
                && stored.Any(rival => rival!.ID == Rank200Rival)
                && stored.Any(rival => rival!.ID == Rank1000Rival);
            return whole ? [.. stored.OfType<RankingData>()] : null;
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            Log.Warning($"The ranking file cannot be read and is made anew: {exception.Message}");
            return null;
        }
    }

    private static bool IsSound(RankingData? rival) =>
        rival is { ID: not PLAYER_ID, Time: > 0 and < DEFAULT_PLAYER_RANKTIME } && Enum.IsDefined(rival.RankingVehicle);

    private List<RankingData> SortedWith(RankingData player) => [.. _rivals.Append(player).OrderBy(entry => entry.Time)];

    private void LoadPlayerEntry() => _player = new RankingData(
        PLAYER_ID,
        PlayerName,
        MathF.Min(PreferenceTools.PlayerRankTime, DEFAULT_PLAYER_RANKTIME),
        PreferenceTools.PlayerRankVehicle);

    private void LoadRankDataFromJson(bool reLoadTxt)
    {
        var stored = reLoadTxt ? null : ReadRivals();
        _rivals = stored ?? [.. ContentManager.Instance.DicRankingContents.Values.Select(row => new RankingData(row, _cycle))];
        if (stored == null)
        {
            PreferenceTools.RankChangeHourInterval = 0;
        }

        if (UpdateRank() || stored == null)
        {
            WriteRivals();
        }
    }

    /// <summary>Lets the rivals gain a little for each hour since they last did. Returns whether they have.</summary>
    private bool UpdateRank()
    {
        int hours = WeekTimeInterval - RankChangeHourInterval;
        if (WeekTimeInterval > 0 && hours != 0)
        {
            PreferenceTools.RankChangeHourInterval = WeekTimeInterval;
        }

        if (hours > 0)
        {
            _rivals.ForEach(rival => rival.Time -= Rand.Range(0, hours * RankFirstPassFloatingMaxTimePerWeek / HoursInAWeek));
        }

        return hours > 0;
    }

    private void WriteRivals()
    {
        try
        {
            JsonManager.SaveToJson(new RankingDatas([.. _rivals]), JsonPath);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Log.Error($"The ranking file could not be written: {exception.Message}");
        }
    }
}
