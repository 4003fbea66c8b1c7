/*
 * Works the options window from the start screen and from the pause menu, with the rating,
 * feedback and key adjustment windows. Choices made in the window stay pending until BtnSave, so
 * tests compare stored settings after leaving by the close button and after saving, and restart
 * the game to prove that they last. Some steps run with game time stopped, where windows must
 * still open and close.
 */
namespace Kerbside.Tests;

public sealed class OptionsJourneys
{
    private const string Rows = "UIWindow/OptinsList/";
    private const string Selector = Rows + "LanguagePart/Select/";
    private const string Buttons = "UIWindow/BriscaButtonPart/";

    private static readonly string[] Switches =
        [Rows + "SoundPart/Switch", Rows + "MusicPart/Switch", Rows + "RudderPart/Switch", Rows + "ControlPart/Switch"];

    /// <summary>
    /// Reads the settings themselves and not the switches on show, so a flip that was not saved
    /// does not appear here.
    /// </summary>
    private static (bool Sound, bool Music, bool RightSeat, bool LeftWheel) Stored =>
        (PreferenceTools.SoundSwitchIsOn, PreferenceTools.MusicSwitchIsOn, GameConfig.IsRightView,
            PreferenceTools.SteerLeftOrRight());

    [Fact]
    public void SwitchesTakeTheSideClickedCountOnlyOnceSavedAndThenSurviveARestart()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("TopPart/BtnOptions");
        foreach (string path in Switches)
        {
            // Taps the thumb where it already rests; a switch that merely toggled on any click
            // would change, and the defaults expected below would fail.
            game.Tap(OptionsWindowDialog.Instance.PanelTran.RectAt(path + "/Thumb").ScreenCenter);
        }

        game.CloseBy<OptionsWindowDialog>(Buttons + "BtnSave");
        Assert.Equal((true, true, false, false), Stored);

        FlipAllAndLeaveBy(CloseButton);
        // Leaving by the close button must throw all four flips away.
        Assert.Equal((true, true, false, false), Stored);

        FlipAllAndLeaveBy(Buttons + "BtnSave");
        // Restarting before the comparison makes the values come from storage and not from memory.
        game.Restart();
        Assert.Equal((false, false, true, true), Stored);

        // Flipping from the restored state must give the first values again, so the switches have
        // to show what was loaded.
        FlipAllAndLeaveBy(Buttons + "BtnSave");
        Assert.Equal((true, true, false, false), Stored);

        void FlipAllAndLeaveBy(string exit)
        {
            game.Tap<StartDialog>("TopPart/BtnOptions");
            Array.ForEach(Switches, path => game.Flip<OptionsWindowDialog>(path));
            game.CloseBy<OptionsWindowDialog>(exit);
        }
    }

    [Fact]
    public void FromThePauseMenuTheSeatAndTheWheelChangeSidesInTheRunningLevel()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.StartLevel(1001);
        game.TapKey(Key.C);
        var wheel = GameDialog.Instance.PanelTran.RectAt("ControlPart/ControlSteeringWheel");
        float wheelX = wheel.ScreenCenter.X;

        game.TapKey(Key.Escape);
        game.Tap<PauseWindowDialog>("TopPart/BtnOptions");
        game.WaitUntilShown<OptionsWindowDialog>();
        game.TapKey(Key.Escape);
        game.WaitUntilHidden<OptionsWindowDialog>();
        // Escape may close only the options window; had it reached the pause menu too, time would
        // be running again.
        Assert.Equal(0, Time.Scale);

        game.Tap<PauseWindowDialog>("TopPart/BtnOptions");
        Array.ForEach(Switches, path => game.Flip<OptionsWindowDialog>(path));
        game.Tap<OptionsWindowDialog>(Buttons + "BtnSave");
        game.Tap<PauseWindowDialog>("BottomPart/BtnContinue");
        // Time does not have to resume in the same frame as the click, so the positions are read
        // only once the scale is back to 1.
        game.WaitUntil(() => Time.Scale == 1);
        Assert.True(wheel.ScreenCenter.X < wheelX - 1000);
        Assert.True(VehicleManager.Instance.CurVehicleData!.FPRightCamera!.Enabled);
    }

    [Fact]
    public void TheLanguageChooserShowsOnlyFlagsWrapsBothWaysAndSavingRewritesTheScreenBehind()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("TopPart/BtnOptions");
        var panel = OptionsWindowDialog.Instance.PanelTran;
        var flag = panel.Require<Image>(Selector + "ImgIcon");
        var seen = new HashSet<Sprite?>();
        for (int i = 0; i < 15; i++)
        {
            game.Tap<OptionsWindowDialog>(Selector + "BtnRight");
            // Adding to the set fails on a repeat, so fifteen clicks must bring fifteen different
            // flags, none of them missing.
            Assert.True(flag.Sprite != null && seen.Add(flag.Sprite), flag.Sprite?.Name);
            Assert.True(game.Sees<OptionsWindowDialog>(Selector + "ImgIcon/Frame"));
            Assert.False(game.Sees<OptionsWindowDialog>(Selector + "Txt"));
        }

        var (left, right) = (panel.RectAt(Selector + "BtnLeft"), panel.RectAt(Selector + "BtnRight"));
        // The flag has to sit midway between the two arrows, compared to the nearest whole pixel.
        Assert.Equal((left.ScreenCenter.X + right.ScreenCenter.X) / 2, flag.RectNode.ScreenCenter.X, precision: 0);

        game.Tap<OptionsWindowDialog>(Selector + "BtnLeft");
        game.Tap<OptionsWindowDialog>(Selector + "BtnLeft");
        // Moving the chooser must not change the language in use before the choice is saved.
        Assert.Equal(LanguageType.English, LanguageManager.Instance.CurLanguageType);

        string[] captions =
            ["BottomPart/BtnCareer/TxtTitle", "BottomPart/BtnCareer/TxtMode", "BottomPart/BtnModeOffRoad/TxtUnlock"];
        // Spoils the captions on the screen behind, so the check after saving passes only if each
        // one was really written again.
        Array.ForEach(captions, path => StartDialog.Instance.PanelTran.Require<Text>(path).Value = "stale");
        game.Tap<OptionsWindowDialog>(Buttons + "BtnSave");
        Assert.DoesNotContain("stale", captions.Select(game.Read<StartDialog>));

        game.Restart();
        // Fifteen steps right and two left, a net thirteen to the right of English, must have been
        // saved as Vietnam.
        Assert.Equal(LanguageType.Vietnam, LanguageManager.Instance.CurLanguageType);
    }

    [Fact]
    public void RatingAndFeedbackOpenAndCloseWhileTheGameIsFrozen()
    {
        using var game = TestGame.Start(Profile.AfterTutorial);
        game.Tap<StartDialog>("TopPart/BtnOptions");
        // Stops game time under the open window, so whatever follows must not depend on it to
        // open, close or take typing.
        UtilsTools.PauseGame();
        game.Tap<OptionsWindowDialog>(Buttons + "BtnRate");
        Assert.False(OptionsWindowDialog.Instance.IsVisble);

        // The second pass expects the same short text and not a doubled one, so the field must be
        // empty again after sending.
        foreach (string exit in (string[])["UIWindow/BtnSend", "UIWindow/BtnCancel"])
        {
            game.Tap<EvaluateWindowDialog>("UIWindow/BtnEmail");
            game.Tap<EmailWindowDialog>("UIWindow/InputField");
            game.Type("More cones");
            Assert.Equal("More cones", EmailWindowDialog.Instance.PanelTran.Require<InputField>("UIWindow/InputField").Value);
            game.CloseBy<EmailWindowDialog>(exit);
        }

        game.Tap<EvaluateWindowDialog>("UIWindow/BtnGo");
        // Opening the store page is recognised by a log entry that ends with its address.
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith(ServiceSettings.StorePage, StringComparison.Ordinal));
        game.CloseBy<EvaluateWindowDialog>(CloseButton);
    }

    [Fact]
    public void TheKeyAdjustWindowStartsOnScreenAndItsBackdropClosesIt()
    {
        // No profile is started here; the window is opened directly on an otherwise empty game.
        using var game = TestGame.Empty();
        AdjustKeyWindowDialog.Instance.ShowOnTop();
        game.Step();
        var wheel = AdjustKeyWindowDialog.Instance.PanelTran.RectAt("ControlSteeringWheel");
        var target = wheel.ScreenCenter + new Vector2(120, 40);
        game.Drag(wheel.ScreenCenter, target);
        // The centre is read again after the drag, and the wheel must have followed the pointer to
        // within one pixel.
        Assert.InRange(Vector2.Distance(target, wheel.ScreenCenter), 0, 1);

        game.Tap<AdjustKeyWindowDialog>("UIBlack");
        Assert.False(AdjustKeyWindowDialog.Instance.IsVisble);
    }
}
