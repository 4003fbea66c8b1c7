/*
 * Opens the pause menu at awkward moments and checks that the level stands still beneath it, that
 * leaving or restarting ends what was under way, and that sounds, tips and energy come out right.
 * Escape opens the menu and, pressed again, closes it. A restart replaces the level and its Status
 * object, so the journeys read game.Status afresh after one. Many of them run the game for some
 * seconds after the last action, because a leftover timer would show only then.
 */
using static Kerbside.Tests.TestTrack;

namespace Kerbside.Tests;

public sealed class PauseJourneys
{
    [Fact]
    public void NothingMovesUnderThePauseMenuAndDecliningToLeaveGoesBackToIt()
    {
        using var game = Start(Straight);
        game.Shift(Key.Digit4);
        game.TapKey(Key.Escape);
        game.Step();
        var frozen = (Car.Node.Position, game.Status.CurCountDownTimes);
        game.Tap<PauseWindowDialog>("TopPart/BtnBack");
        game.Tap<ConfirmWindowDialog>("UIWindow/BtnNo");
        game.Run(1);
        // The equality is exact: neither the car nor the clock may move while the menu or the
        // question above it is open.
        Assert.Equal(frozen, (Car.Node.Position, game.Status.CurCountDownTimes));

        // This Escape resumes the game only if No led back to the pause menu.
        game.TapKey(Key.Escape);
        game.Run(1);
        Assert.True(Mode.IsPlayingGame && Car.Node.Position.Z > frozen.Position.Z);
    }

    [Fact]
    public void UnderTheSensorsBeepTheMusicIsLowAgainAfterThePauseMenu()
    {
        using var game = Start(DeadEnd);
        var music = BgmSounds.Instance.Node.Require<SoundLoader>().GetSoundData(GameConfig.BgmIndex);
        // A share of the music's own full volume, so 1 means that it is not lowered.
        float MusicLevel() => music.AudioSource.Volume / music.OriginalVolume;
        game.Shift(Key.Digit4);
        game.WaitUntil(() => UISounds.Instance.IsPlaying(UISoundType.Car_RadarMid), timeout: 20);
        // The brake holds the car where the middle beep sounds, so the beep is still due when the
        // menu closes.
        game.KeyDown(Key.S);
        game.TapKey(Key.Escape);
        game.Run(2);
        Assert.Equal(0.3f, MusicLevel(), tolerance: 0.02f);

        // The menu's fade back to full volume takes longer than its out clip.
        game.CloseBy<PauseWindowDialog>("BottomPart/BtnContinue");
        game.Run(2);
        Assert.True(game.Hears("RadarMid"));
        Assert.Equal(0.3f, MusicLevel(), tolerance: 0.001f);

        game.KeyUp(Key.S);
        // The car has to leave the wall for the beeps to end, and only then may the music return
        // to full volume.
        game.Shift(Key.Digit2);
        game.WaitUntil(() => !game.Hears("RadarMid") && !game.Hears("RadarFast"));
        Assert.Equal(1, MusicLevel(), tolerance: 0.001f);
    }

    [Fact]
    public void ARestartCostsOneEnergyHoweverOftenItIsClickedAndWithoutEnergyOpensTheShop()
    {
        using var game = Start(Straight);
        // Brings the energy to exactly 1, enough for one restart.
        SaveDataManager.Instance.EnergyPlusOrMinus(1 - Energy);
        var first = game.Status;
        game.TapKey(Key.Escape);
        game.Tap<PauseWindowDialog>("BottomPart/BtnRestart");
        // Taps the bare screen position, as a quick second click would. If it counted, it would
        // find no energy and open the shop.
        game.Tap(PauseWindowDialog.Instance.PanelTran.RectAt("BottomPart/BtnRestart").ScreenCenter);
        game.WaitUntil(() => game.Status != first);
        Assert.Equal((0, false), (Energy, RechargeWindowDialog.Instance.IsVisble));

        game.WaitUntilDriving();
        game.TapKey(Key.Escape);
        game.Tap<PauseWindowDialog>("BottomPart/BtnRestart");
        game.WaitUntilShown<RechargeWindowDialog>();
        Assert.True(PauseWindowDialog.Instance.IsVisble);
    }

    /// <summary>
    /// The three delays leave the level at different moments of its opening, so a step that is
    /// still waiting at any of them would show itself later.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void LeavingDuringTheOpeningTipsStartsNothingLater(float seconds)
    {
        using var game = Start(Straight);
        GameManager.Instance.RestartLevel();
        game.Run(seconds);
        game.TapKey(Key.Escape);
        game.Run(4);
        game.Tap<PauseWindowDialog>("TopPart/BtnBack");
        game.Tap<ConfirmWindowDialog>("UIWindow/BtnYes");
        // Checked at once and again after four seconds on the start screen: the first finds what
        // the exit failed to stop, the second what a late callback starts.
        Assert.False(Hud.IsVisble || game.Status.IsCountingDownTime);

        game.WaitUntil(() => StartDialog.Instance.IsVisble);
        game.Run(4);
        Assert.Equal((false, false, 1), (game.Status.IsCountingDownTime, Car.Exists(), Time.Scale));
    }

    /// <summary>The tip lasts four seconds and then fades for a fifth of one.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(4.1f, false)]
    public void TheTipAboutSeveralBaysWaitsOutThePauseMenuAndThenShowsForTheRestOfItsTime(float shownFor, bool comesBack)
    {
        using var game = Start("bay 0 0 0\nbay 12 0 0", level: 1009);
        game.ParkAhead();
        game.WaitUntil(() => ExplainDialog.Instance.IsVisble);
        game.Run(shownFor);
        game.TapKey(Key.Escape);
        game.Run(10);
        Assert.True(PauseWindowDialog.Instance.IsVisble);
        Assert.Equal(0, ExplainDialog.Instance.PanelTran.ShownOpacity());

        game.CloseBy<PauseWindowDialog>("BottomPart/BtnContinue");
        // After one second of showing, three are left, so the tip is still seen at 2.5 and gone at
        // 3.5. After 4.1 seconds it was already fading, so nothing is left to show.
        game.Run(2.5f);
        Assert.Equal(comesBack, game.Sees<ExplainDialog>("Txt1"));
        game.Run(1);
        Assert.False(ExplainDialog.Instance.IsVisble);
    }

    [Fact]
    public void AnExitDuringTheTimeOverTipThawsTheGameAndOffersNothing()
    {
        using var game = Start(Straight);
        game.LoseLevel(FailReason.TimeOut);
        // The time-out froze the game for its tip, and the exit comes before the tip ends. The
        // exit must set the time scale back itself, and the tip's end must not offer extra time.
        Mode.ExitGameToMenu();
        game.Run(3);
        Assert.Equal((1, false), (Time.Scale, OvertimeWindowDialog.Instance.IsVisble));
    }

    [Fact]
    public void TheOldLevelCannotCostTheNextCarALife()
    {
        using var game = Start(Straight + "\ngrid Cone 10 -10 0 10 10 1 1");
        var oldLevel = GameManager.Instance.LevelRoot.Children.Single();
        // The block fills the spot where the new car will stand, so a collider that outlives the
        // restart would cost it a life.
        new Node("Block", oldLevel) { Position = Car.Node.Position + Vector3.UnitY }.Add<BoxCollider>();
        GameManager.Instance.RestartLevel();
        game.WaitUntilDriving();

        Assert.Equal(game.Status.TotalGameLife, game.Status.CurGameLife);
        // The layout has three stars. All must still be there, so the old level has not upset the
        // new one's stars either.
        Assert.Equal(3, PropsManager.Instance.ListPropsLife.Count(star => star.Node.ActiveInHierarchy));
    }

    [Fact]
    public void FiftyRestartsLeaveNothingBehind()
    {
        using var game = Start(Straight + "\ntraffic -10 10 90", level: 1001);
        // Two restarts come first so that things made once and kept, such as pooled objects, are
        // already in the count.
        var before = RestartAndCount(2);
        Assert.Equal(before, RestartAndCount(50));

        (int Nodes, int Handlers, int Colliders, int Sounds) RestartAndCount(int restarts)
        {
            for (int i = 0; i < restarts; i++)
            {
                // Pays for the restart in advance, or the shop would open instead.
                SaveDataManager.Instance.EnergyPlusOrMinus(1);
                game.TapKey(Key.Digit4);
                game.TapKey(Key.Escape);
                game.CloseBy<PauseWindowDialog>("BottomPart/BtnRestart");
                // Waits of 0 to 4 seconds make the next pause fall at different stages of the new
                // level's opening.
                game.Run(i % 5);
            }

            // Lets tips, fades and sounds of the last restart end, so that they are not counted as
            // leftovers.
            game.Run(10);
            int colliders = Physics.AllColliders(Layers.All).Count();
            return (Scenes.NodeCount, TimerManager.Instance.HandlerCount, colliders, Audio.Playing.Count());
        }
    }
}
