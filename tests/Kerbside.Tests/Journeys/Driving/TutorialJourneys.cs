/*
 * Plays the first-run tutorial with simulated keys, taps and drags and checks what the player
 * sees. NewPlayer profiles begin in the introduction, which one test walks through by hand and the
 * others pass with ReadTutorialIntroduction. The lesson has a fixed order: shift with Digit4,
 * drive until the mission state is ReadyComplete, brake, then shift with Digit1 to get the
 * licence. Impacts and rollovers are injected through Mode.GameFailed and SetVehicleLocation, so
 * they strike at a chosen moment. ShownMarkers reads the lit guide markers from the HUD tree.
 */
using static Kerbside.Tests.TestTrack;

namespace Kerbside.Tests;

public sealed class TutorialJourneys
{
    [Fact]
    public void ANewPlayerWhoFollowsTheMarkersGetsTheLicence()
    {
        using var game = TestGame.Start(Profile.NewPlayer);
        game.Tap<NoviceDialog>("UIWindow/SelectControlPosition/RightPart");
        Assert.Equal(280, Part("ControlPart/ControlSteeringWheel").ScreenCenter.X, 0.1f);
        game.TapKey(Key.Digit4);
        // Digit4 does shift later on, so a gear still at P shows that keys are ignored while the
        // dialog is up. The wheel has already moved, but the preference stays false until BtnNext
        // stores the choice.
        Assert.Equal((TransmissionGearSelector.P, false), (Gear, PreferenceTools.SteerLeftOrRight()));
        game.Tap<NoviceDialog>("BtnNext");
        Assert.Equal((true, false), (PreferenceTools.SteerLeftOrRight(), Hud.IsVisble));

        game.Run(0.5f);
        game.Drag(new Vector2(700, 500), new Vector2(1100, 500));
        // Abs accepts an orbit to either side; only a swing of more than 10 degrees counts as a
        // drag that worked.
        Assert.True(MathF.Abs(Maths.DeltaAngle(0, CameraManager.Instance.VehicleTPCamera.IntervalAngel)) > 10);
        game.TapKey(Key.Enter);
        game.TapKey(Key.C);
        Assert.True(GameConfig.IsFirstPersonPerspective);
        game.TapKey(Key.Enter);

        Assert.True(ExplainDialog.Instance.IsVisble);
        // Escape pressed over the explanation must not bring up the pause window.
        game.TapKey(Key.Escape);
        Assert.False(PauseWindowDialog.Instance.IsVisble);
        Assert.Equal("∞", game.Read<GameDialog>(Lives));
        AssertOnlyMarker("GuideGearD");
        game.Shift(Key.Digit4);
        AssertOnlyMarker("GuideGas");
        game.DriveUntil(() => game.Status.CurMissionState == MissionState.ReadyComplete);
        AssertOnlyMarker("GuideBrake");
        game.Brake();
        AssertOnlyMarker("GuideGearP");
        // Energy has to be read before the shift to P, because that shift ends the lesson and the
        // 15 points are in by the time the licence shows.
        int energy = Energy;
        game.TapKey(Key.Digit1);

        game.WaitUntilShown<DriveLicenseWindowDialog>();
        Assert.Equal(energy + 15, Energy);
        game.WaitUntil(() => LevelDialog.Instance.IsVisble, timeout: 4);
        Assert.False(Hud.IsVisble);
        // The start screen after a restart, in place of the introduction, shows that the finished
        // tutorial was saved.
        game.Restart();
        game.WaitUntil(() => StartDialog.Instance.IsVisble);
    }

    [Fact]
    public void TheLicenceGivesWayToTheMapWithoutTheTutorialShowingAgain()
    {
        using var game = TestGame.Start(Profile.NewPlayer);
        game.ReadTutorialIntroduction();
        game.WinLevel();
        var licence = game.WaitUntilShown<DriveLicenseWindowDialog>();
        List<string> uncovered = [];
        // Sampling in the draw hook catches a gap that lasts a single frame, which a check after
        // the wait would miss.
        game.Host.Draw = () =>
        {
            bool tutorialSeen = Hud.PanelTran.ShownOpacity() > 0 || GameManager.Instance.LevelRoot.ActiveInHierarchy;
            var (card, curtain) = (licence.PanelTran.ShownOpacity(), CurtainDialog.Instance.PanelTran.ShownOpacity());
            // One layer has to be fully opaque by itself. A licence at 0.60 with a curtain at 0.40
            // gives a maximum of 0.60 and is recorded, since two half-faded layers still let the
            // tutorial through.
            if (tutorialSeen && MathF.Max(card, curtain) < 1)
            {
                uncovered.Add($"licence {card:F2}, curtain {curtain:F2}");
            }
        };

        game.WaitUntil(() => LevelDialog.Instance.PanelTran.ShownOpacity() >= 1, timeout: 5);
        game.Host.Draw = null;
        Assert.Empty(uncovered);
        Assert.False(Mode.IsPlayingGame);
    }

    [Fact]
    public void ABumpInTheTutorialOnlyCountsDownAgainEvenInsideTheBay()
    {
        using var game = TestGame.Start(Profile.NewPlayer);
        game.ReadTutorialIntroduction();
        game.Shift(Key.Digit4);
        game.DriveUntil(() => game.Status.CurMissionState == MissionState.ReadyComplete);
        game.KeyDown(Key.S);
        Mode.GameFailed(FailReason.Impact);
        game.WaitUntil(() => game.Sees<GameDialog>("TipsPart/TipsCountDown"));
        // This second impact lands while the countdown of the first is still on screen. The
        // licence must come all the same, with S held and no shift to P.
        Mode.GameFailed(FailReason.Impact);
        game.WaitUntilShown<DriveLicenseWindowDialog>();
        game.WaitUntil(() => LevelDialog.Instance.IsVisble);
        Assert.Empty(ShownMarkers());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACarTurnedOverInTheTutorialIsSetBackOnTheStartAndTheLessonGoesOn(bool inTheBay)
    {
        const string collision = "TipsPart/TipsCollision";
        const string countDown = "TipsPart/TipsCountDown";
        using var game = TestGame.Start(Profile.NewPlayer);
        game.ReadTutorialIntroduction();
        game.Shift(Key.Digit4);
        // The two cases differ in the mission state at the rollover: still under way at a speed
        // above 1, or already ReadyComplete in the bay.
        game.DriveUntil(() => inTheBay ? game.Status.CurMissionState == MissionState.ReadyComplete : Car.Speed > 1);
        // A roll of 170 degrees leaves Up.Y near cos 170, about -0.98, on level ground. The car is
        // also lifted by one unit so that it drops onto its roof.
        var roof = Car.Node.Rotation * Rotations.Euler(0, 0, 170);
        VehicleManager.Instance.SetVehicleLocation(Car.Node.Position + Vector3.UnitY, roof);
        game.WaitUntil(() => game.Sees<GameDialog>(collision));
        game.Run(0.5f);
        Assert.True(Car.Node.Up.Y < 0, "the car lies on its roof while the tip plays");

        game.WaitUntil(() => game.Sees<GameDialog>(countDown));
        // An Up.Y above 0.99 allows a tilt of about 8 degrees at most.
        Assert.True(Car.Node.Up.Y > 0.99f, "the car stands on its wheels");
        Assert.InRange(Vector3.Distance(Car.Node.Position, game.Status.VehiclePos), 0, 0.1f);
        // The state must fall back to InTheTask even from ReadyComplete, and the gear to P, so the
        // lesson resumes at its first shift.
        Assert.Equal((MissionState.InTheTask, TransmissionGearSelector.P), (game.Status.CurMissionState, Gear));
        Assert.Contains("GuideGearD", ShownMarkers());

        game.WaitUntil(() => !game.Sees<GameDialog>(countDown));
        // A further second without the collision tip shows that the reset car is not taken for an
        // overturned one again.
        game.Run(1);
        Assert.False(game.Sees<GameDialog>(collision));
        game.Shift(Key.Digit4);
        game.DriveUntil(() => game.Status.CurMissionState == MissionState.ReadyComplete);
        game.Brake();
        game.TapKey(Key.Digit1);
        game.WaitUntilShown<DriveLicenseWindowDialog>();
    }

    [Fact]
    public void TheGearMarkerThatABumpBringsBackGoesWithTheFirstShift()
    {
        const string countDown = "TipsPart/TipsCountDown";
        using var game = TestGame.Start(Profile.NewPlayer);
        game.ReadTutorialIntroduction();
        game.Shift(Key.Digit4);
        Mode.GameFailed(FailReason.Impact);
        game.WaitUntil(() => game.Sees<GameDialog>(countDown));
        game.WaitUntil(() => !game.Sees<GameDialog>(countDown));
        Assert.Contains("GuideGearD", ShownMarkers());

        // Digit2 is used on purpose: the marker asks for D, yet a shift to another gear must clear
        // it too.
        game.Shift(Key.Digit2);
        Assert.DoesNotContain("GuideGearD", ShownMarkers());
    }

    [Fact]
    public void SteeringFirstDoesNotLeaveTheGearMarkerOnForEver()
    {
        using var game = Start(Straight, level: 1001);
        game.KeyDown(Key.D);
        game.Run(0.3f);
        game.KeyUp(Key.D);
        // Steering alone neither clears the gear marker nor lights another one.
        AssertOnlyMarker("GuideGearD");
        game.Shift(Key.Digit4);
        Assert.DoesNotContain("GuideGearD", ShownMarkers());
    }

    private static void AssertOnlyMarker(string name) => Assert.Equal([name], ShownMarkers());

    /// <summary>
    /// Joins the children of the control guide and of the gear guide, in that order.
    /// ActiveInHierarchy also drops a marker whose parent is switched off.
    /// </summary>
    private static string[] ShownMarkers() =>
    [
        .. Part("ControlPart/GuideControl").Children.Concat(Part($"{GearLever}/GuideGear").Children)
            .Where(marker => marker.ActiveInHierarchy)
            .Select(marker => marker.Name),
    ];
}
