/*
 * Checks the result windows of off-road levels and competition runs after a win or a loss. Each
 * test plays one level, reads what the window shows or has paid, and leaves or replays to see that
 * nothing is paid twice or left over.
 */
using static Kerbside.Tests.ResultSteps;

namespace Kerbside.Tests;

public sealed class ModeResultJourneys
{
    private const string Next = "SettlementPart/BottomPart/BtnNext";

    [Fact]
    public void AnOffRoadRewardIsDoubledOnceAndTheMapFollows()
    {
        const string video = "SettlementPart/BottomPart/BtnVideo";
        using var game = Playing(2001, Profile.AtLevel(1021));
        int reward = GameManager.Instance.CurLevelContent.FirstOrOneStarPassReward;
        game.Win<OffRoadSuccessWindowDialog>();

        game.Tap<OffRoadSuccessWindowDialog>(video);
        game.CloseAd();
        // The plain reward is paid without waiting for the choice, and an abandoned video neither
        // adds to it nor removes the offer.
        Assert.Equal(StartingMoney + reward, PreferenceTools.Money);

        game.Tap<OffRoadSuccessWindowDialog>(video);
        game.WatchAd();
        Assert.False(game.Sees<OffRoadSuccessWindowDialog>(video));
        game.TapRepeatedly<OffRoadSuccessWindowDialog>(Next);
        game.WaitUntilLeftFor<LevelDialog>();
        // The video added the reward a second time. Leaving with repeated taps must add nothing
        // more.
        Assert.Equal(StartingMoney + 2 * reward, PreferenceTools.Money);
    }

    [Fact]
    public void ARecordRunClimbsToFirstPlaceAtAnyFrameRate()
    {
        const string rank = "SettlementPart/TxtRanking/TxtValue";
        using var game = Playing(3001, Profile.AtLevel(1021));
        game.Win<CompetitionSuccessWindowDialog>();
        // Ten frames of 0.1 seconds are one second, when the rank is still climbing. After two
        // seconds it must have arrived, however few frames were drawn.
        game.Step(frames: 10, frameTime: 0.1f);
        Assert.NotEqual("1", game.Read<CompetitionSuccessWindowDialog>(rank));

        game.Step(frames: 10, frameTime: 0.1f);
        Assert.Equal("1", game.Read<CompetitionSuccessWindowDialog>(rank));
    }

    [Fact]
    public void ALostRunLeavesNoTraceInTheNextResult()
    {
        const string noRank = "SettlementPart/TxtRanking/Txt1";
        const string time = "SettlementPart/TxtResult/TxtValue";
        using var game = Playing(3001, Profile.AtLevel(1021));
        game.LoseLevel(FailReason.TurnOver);
        game.Tap<CompetitionSuccessWindowDialog>(Next);
        game.WaitUntilLeftFor<LevelDialog>();
        Assert.Equal("Unranked", game.Read<CompetitionSuccessWindowDialog>(noRank));
        Assert.Equal(RankingRow.NoTime, game.Read<CompetitionSuccessWindowDialog>(time));

        game.StartLevel(3001);
        // 900 seconds are 15 minutes. The pattern below accepts 15:00 to 15:09, as the clock may
        // run on a little before the win.
        game.Status.CurGameTimes = 900;
        game.Win<CompetitionSuccessWindowDialog>();
        Assert.True(game.Sees<CompetitionSuccessWindowDialog>(noRank));
        // So slow a run is unranked too, so it is the time that shows whether the lost run's
        // result was replaced.
        Assert.Equal("Unranked", game.Read<CompetitionSuccessWindowDialog>(noRank));
        Assert.Matches("^15:0", game.Read<CompetitionSuccessWindowDialog>(time));
    }
}
