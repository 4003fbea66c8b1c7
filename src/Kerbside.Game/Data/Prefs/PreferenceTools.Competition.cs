/*
 * Reads and writes the competition's saved state through typed properties over PreferenceName's
 * keys. Enum values are stored as their numbers, and the setters that call Preferences.SetInt or
 * SetFloat do not call Preferences.Save themselves. Unlike some of the daily properties, none of
 * these setters assigns to GameConfig, so the stored value is the one to read.
 */
using Key = Kerbside.Game.PreferenceName;

namespace Kerbside.Game;

public static partial class PreferenceTools
{
    public static int PassCompetitionTimes
    {
        get => Preferences.GetInt(Key.PassCompetitionTimes);
        set => Preferences.SetInt(Key.PassCompetitionTimes, value);
    }

    public static CompetitionCostStepPerDayType CompetitionCostStepPerDay
    {
        // The cast is unchecked, so a stored number outside 0 to 2 comes back as a value with no
        // name.
        get => (CompetitionCostStepPerDayType)Preferences.GetInt(Key.CompetitionCostStepPerDay);
        set => Preferences.SetInt(Key.CompetitionCostStepPerDay, (int)value);
    }

    public static int LastCompetitionSeason
    {
        get => Preferences.GetInt(Key.LastCompetitionSeason);
        set => Preferences.SetInt(Key.LastCompetitionSeason, value);
    }

    public static int LastCompetitionSeasonRank
    {
        get => Preferences.GetInt(Key.LastCompetitionSeasonRank, RankingManager.DEFAULT_PLAYER_RANK);
        set => Preferences.SetInt(Key.LastCompetitionSeasonRank, value);
    }

    public static bool HadGivenOutCompetitionReward
    {
        // True when nothing is stored, so an untouched save reads as having no reward outstanding.
        get => GetFlag(Key.HadGivenOutCompetitionReward, true);
        set => SetFlag(Key.HadGivenOutCompetitionReward, value);
    }

    /// <summary>The player's best time this season, in seconds.</summary>
    public static float PlayerRankTime
    {
        get => Preferences.GetFloat(Key.PlayerRankTime, RankingManager.DEFAULT_PLAYER_RANKTIME);
        set => Preferences.SetFloat(Key.PlayerRankTime, value);
    }

    public static Vehicles PlayerRankVehicle
    {
        get => (Vehicles)Preferences.GetInt(Key.PlayerRankVehicle, (int)GameConfig.FirstNolimitVehicle);
        set => Preferences.SetInt(Key.PlayerRankVehicle, (int)value);
    }

    public static int RankChangeHourInterval
    {
        get => Preferences.GetInt(Key.RankChangeHourInterval);
        set => Preferences.SetInt(Key.RankChangeHourInterval, value);
    }
}
