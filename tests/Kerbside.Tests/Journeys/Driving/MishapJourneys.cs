/*
 * Lets things go wrong on small tracks and checks what it costs: bumps, a lost last life, a car on
 * its roof, a clock that runs out, traffic in the way and tips that overlap. Start returns once
 * the clock runs, with the car at (0, -15) facing north. Shifting with Digit4 is enough to make it
 * creep ahead, and DriveUntil adds gas where a place must be reached. The journeys then compare
 * lives, energy, Time.Scale and the windows shown.
 */
using static Kerbside.Tests.TestTrack;

namespace Kerbside.Tests;

public sealed class MishapJourneys
{
    [Fact]
    public void TheSensorBeepsFasterAndPushingOnAgainstAWallCostsOneLife()
    {
        using var game = Start(DeadEnd);
        int lives = game.Status.CurGameLife;
        game.Shift(Key.Digit4);
        // The wall stands six units ahead and the car creeps towards it in D without gas, which
        // leaves time to hear the slower beep before the fast one.
        game.WaitUntil(() => UISounds.Instance.IsPlaying(UISoundType.Car_RadarMid), timeout: 20);
        game.TapKey(Key.Escape);
        game.Run(1);
        Assert.False(UISounds.Instance.IsPlaying(UISoundType.Car_RadarMid));
        game.TapKey(Key.Escape);
        game.WaitUntil(() => UISounds.Instance.IsPlaying(UISoundType.Car_RadarFast));
        game.WaitUntil(() => game.Sees<GameDialog>("TipsPart/TipsLifeChange"));
        Assert.Equal("-1", game.Read<GameDialog>("TipsPart/TipsLifeChange/Img1/Txt1"));

        // Full gas against the wall for four seconds is one long contact, so no second life may
        // go.
        game.KeyDown(Key.W);
        game.Run(4);
        Assert.Equal($"{lives - 1}", game.Read<GameDialog>(Lives));
    }

    [Fact]
    public void TheLastLifeLostInsideTheBayIsNoVictory()
    {
        using var game = Start(Straight);
        game.Shift(Key.Digit4);
        // The bay is already reached and waits only for completion when the level is lost. The
        // loss must win: no bay is counted, and Escape must not open the pause menu over the
        // coming window.
        game.DriveUntil(() => game.Status.CurMissionState == MissionState.ReadyComplete);
        game.LoseLevel();
        game.TapKey(Key.Escape);
        game.WaitUntilShown<ResurrectionWindowDialog>();

        Assert.False(PauseWindowDialog.Instance.IsVisble);
        Assert.Equal(("0", "0/1"), (game.Read<GameDialog>(Lives), game.Read<GameDialog>(BaysDone)));
    }

    [Fact]
    public void TheCarWaitsForTheEndOfTheCountDown()
    {
        using var game = Start(DeadEnd);
        GameManager.Instance.RestartLevel();
        game.Run(1);
        game.TapKey(Key.Digit4);
        // W stays down from within the count-down. The car must not have moved when driving
        // begins, yet must pull away afterwards without a new key press.
        game.KeyDown(Key.W);
        game.WaitUntilDriving();
        Assert.InRange(game.Status.DrivingDistance, 0, 0.1f);

        game.Run(1);
        Assert.InRange(Car.Speed, 1, 10);
    }

    [Fact]
    public void ACarOnItsRoofFailsWithoutASecondChance()
    {
        using var game = Start(Straight);
        // A roll of 170 degrees from two units up drops the car onto its roof.
        VehicleManager.Instance.SetVehicleLocation(Car.Node.Position + Vector3.UnitY * 2, Rotations.Euler(0, 0, 170));
        game.WaitUntilShown<FailureWindowDialog>();
    }

    [Fact]
    public void ATimeOutFreezesTheGameForItsTipAndNoBumpFailsThePlayAgain()
    {
        using var game = Start(DeadEnd, profile: Profile.AtLevel(Level));
        // The day's extra time is used up, so the time-out leads to the failure window and not to
        // an offer of more time.
        GameConfig.Times_ExtraTimePerDay = GameConfig.MaxExtraTimePerDay;
        var clock = Part("InteriorPart/LevelInfo/LimitTime").Require<Text>();
        Assert.Equal(Color.White, clock.Color);
        int energy = Energy;
        (game.Status.CurCountDownTimes, game.Status.CurGameLife) = (1, 1);
        game.Shift(Key.Digit4);
        game.WaitUntil(() => game.Sees<GameDialog>("TipsPart/TipsOvertime"));
        Assert.Equal((0, "00:00.00", GameDialog.LIMIT_TIME_RED), (Time.Scale, clock.Value, clock.Color));
        game.TapKey(Key.Escape);
        Assert.False(PauseWindowDialog.Instance.IsVisble);

        game.WaitUntilShown<FailureWindowDialog>();
        game.Run(15);
        // The failure refunds one energy. A second failure within the 15 seconds would show as a
        // lost life or another refund.
        Assert.Equal((1, energy + 1), (game.Status.CurGameLife, Energy));
    }

    [Fact]
    public void TheCountDownTurnsRedInTheFrameThatFirstShowsThirtySeconds()
    {
        const float frameTime = 0.001f;
        using var game = Start(DeadEnd);
        var clock = Part("InteriorPart/LevelInfo/LimitTime").Require<Text>();
        // Forty steps of 0.001 take the clock from 30.02 to 29.98, so both sides of the change are
        // seen.
        game.Status.CurCountDownTimes = 30.02f;
        List<(string Shown, float Left)> frames = [];
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step(1, frameTime);
            // The text has a fixed width, so ordinal order is order in time. The colour has to
            // follow the text and not the value: 30.004 is above 30 but reads 00:30.00 and must be
            // red.
            var colour = string.CompareOrdinal(clock.Value, "00:30.00") <= 0 ? GameDialog.LIMIT_TIME_RED : Color.White;
            Assert.True(clock.Color == colour, $"{clock.Value} in {clock.Color}");
            frames.Add((clock.Value, game.Status.CurCountDownTimes));
        }

        Assert.Contains(frames, frame => frame.Shown == "00:30.01");
        Assert.Contains(frames, frame => frame.Shown == "00:30.00" && frame.Left > 30);
        Assert.Contains(frames, frame => frame.Shown == "00:29.99");
    }

    [Fact]
    public void TrafficStopsForThePlayerHonksAndDrivesOn()
    {
        // The traffic starts ten units west of the player's car on the same line and heads east,
        // straight at it.
        using var game = Start("bay 0 10 0\ntraffic -10 -15 90");
        var traffic = PropsManager.Instance.DicAICars.Single();
        var sounds = game.NoteSounds();
        game.WaitUntil(() => traffic.Require<AutoDrive>().CurDriveState == AutoDrive.DriveState.FowardPlayerBlock);
        game.Run(4);
        Assert.Contains(sounds, sound => sound.Contains("Horn") || sound.Contains("Honk"));

        game.Shift(Key.Digit4);
        // Past x = 3 the traffic has crossed the spot where the player stood, so it did drive on.
        game.DriveUntil(() => traffic.Position.X > 3);
        Assert.Equal(game.Status.TotalGameLife, game.Status.CurGameLife);
    }

    [Fact]
    public void TipsThatOverlapAllCallBack()
    {
        using var game = Start(Straight);
        var states = Enum.GetValues<GameDialog.GameDialogState>().Where(state => state != GameDialog.GameDialogState.Settle);
        int waiting = 0;
        // A new tip starts each 0.1 second, and the second round asks for states whose first tip
        // may still be showing. Every request must call back once, or the count does not return to
        // 0.
        foreach (var state in states.Concat(states.Skip(1)))
        {
            waiting++;
            Hud.ChangeStateInvoke(state, () => waiting--);
            game.Run(0.1f);
        }

        game.Run(8);
        Assert.Equal((0, 1), (waiting, Time.Scale));
        Assert.DoesNotContain(Part("TipsPart").Children, tip => tip.ActiveInHierarchy);
    }

    /// <summary>
    /// 1020 and 1021 lie on either side of the point where the refund ends, and 3001 is outside the
    /// career.
    /// </summary>
    [Theory]
    [InlineData(1020, 1, true)]
    [InlineData(1021, 0, true)]
    [InlineData(3001, 0, false)]
    public void OnlyTheCareerHasMovingTrafficAndOnlyItsFirstChapterRefundsAFailure(int level, int refund, bool trafficMoves)
    {
        using var game = Start("bay 0 10 0\ntraffic -10 5 90", level);
        game.Run(4);
        Assert.Equal(trafficMoves, PropsManager.Instance.DicAICars.Single().LocalPosition.Z > 0.1f);

        int energy = Energy;
        game.LoseLevel(FailReason.TurnOver);
        game.Run(5);
        Assert.Equal(energy + refund, Energy);
    }
}
