/*
 * Checks the weekly ranking under a clock the tests set: season and level numbers, the rivals'
 * progress, the player's rank and recovery from a damaged file. Start opens an empty game and
 * builds the ranking; Reopen restarts the host at a shifted time and builds again, so whatever
 * still matches afterwards has survived a restart. Times lists the rivals by ID without the
 * player, which lets two snapshots be compared pair by pair.
 */
using System.Globalization;

namespace Kerbside.Tests;

public sealed class RankingManagerTests
{
    private static RankingManager Ranking => RankingManager.Instance;

    /// <summary>
    /// A season ends just after midnight on Monday, so 00:00:00 still belongs to the old one.
    /// Levels repeat after six seasons: season 12 gives 3001 + (12 - 1) % 6 = 3006, and season 7 is
    /// back at 3001.
    /// </summary>
    [Theory]
    [InlineData("2019-07-15 12:00:00", 1, 3001)]
    [InlineData("2019-07-22 00:00:00", 1, 3001)]
    [InlineData("2019-07-22 00:00:01", 2, 3002)]
    [InlineData("2019-08-26 10:00:00", 7, 3001)]
    [InlineData("2019-10-06 23:30:00", 12, 3006)]
    public void EachWeekIsASeasonWithTheNextOfSixLevels(string now, int season, int level)
    {
        using var game = Start(now);
        Assert.Equal((season, level), (RankingManager.LastCompetitionSeason, RankingManager.CompetitionLevelID));
        Assert.Equal(DayOfWeek.Sunday, (Clock.Now + Ranking.LeftTimesOfSeasonFinish).DayOfWeek);
    }

    [Fact]
    public void RivalsGainWithTheHoursAndStayPutWithinOne()
    {
        using var game = Start("2026-03-10 10:00:00");
        var before = Times();
        Reopen(game, TimeSpan.FromMinutes(30));
        Assert.Equal(before, Times());

        Reopen(game, TimeSpan.FromHours(10));
        // Ten hours may take at most 10 / 84, about 0.119, off a time, and no rival may get
        // slower; the extra 1e-4 absorbs float rounding.
        Assert.All(before.Zip(Times()), pair => Assert.InRange(pair.First - pair.Second, 0, 10f / 84 + 1e-4f));
        Assert.NotEqual(before, Times());
        Assert.StartsWith("{\"RankingData\":[{\"ID\":1,\"Name\":", File.ReadAllText(RankingManager.JsonPath));
    }

    [Fact]
    public void OnlyAFasterRunCountsAndRanksBeyondTheListFollowTheTime()
    {
        using var game = Start("2026-03-10 10:00:00");
        var times = Times();
        Assert.InRange(Ranking.GetPlayerRankInRankListByTime((times[199] + times[200]) / 2), 600, 601);
        Assert.Null(Ranking.GetRankingReward(Ranking.GetPlayerRankInRankList()));

        // A time just under the tenth entry's earns rank 10. The 500 after it is slower and must
        // not replace it, even after the restart.
        Finish(Ranking.ListRankingData[9].Time - 1e-3f);
        Finish(500);
        Reopen(game, TimeSpan.Zero);
        Assert.Equal((10, 10), (RankingManager.LastCompetitionSeasonRank, Ranking.GetPlayerRankInRankList()));

        static void Finish(float time) => Ranking.SetPlayerRankList(new GamingStatus { CurGameTimes = time }, Vehicles.Katz);
    }

    [Fact]
    public void ASeasonBegunInMondaysFirstHourKeepsItsOwnRivals()
    {
        using var game = Start("2026-03-15 23:30:00");
        // Sunday 23:30 plus 45 minutes is Monday 00:15, so the old season is over and its award is
        // due.
        Reopen(game, TimeSpan.FromMinutes(45));
        Assert.Equal(RankingManager.RankState.awarding, Ranking.RankingState);
        Ranking.ReceiveSeasonAwardSucc();
        var fresh = Times();

        Reopen(game, TimeSpan.FromMinutes(5));
        Assert.Equal(fresh, Times());
    }

    /// <summary>
    /// The last text is valid JSON with a single entry, yet it too must give way to a full list of
    /// 201 rivals.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"RankingData\":[null]}")]
    [InlineData("{\"RankingData\":[{\"ID\":1,\"Name\":\"A\",\"Time\":50,\"intRankingVehicle\":2001}]}")]
    public void ADamagedFileCountsAsMissingEvenWithTheClockSetFarBack(string text)
    {
        using var game = Start("2026-03-10 10:00:00");
        File.WriteAllText(RankingManager.JsonPath, text);
        Reopen(game, TimeSpan.FromDays(-3650));

        Assert.Equal((RankingManager.RankState.unopen, 201), (Ranking.RankingState, Times().Count));
    }

    private static TestGame Start(string now)
    {
        var game = TestGame.Empty(new TestSetup { StartTime = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        Ranking.Build();
        return game;
    }

    private static void Reopen(TestGame game, TimeSpan later)
    {
        game.RestartHost(() => game.Clock.AdjustTime(game.Clock.GetUtcNow() + later));
        Ranking.Build();
    }

    private static List<float> Times() =>
        Ranking.ListRankingData
            .Where(entry => entry.ID != RankingManager.PLAYER_ID)
            .OrderBy(entry => entry.ID)
            .Select(entry => entry.Time)
            .ToList();
}
