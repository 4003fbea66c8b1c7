/*
 * Photographs the driving HUD in four shots, each of which takes several pictures from one game
 * and tells them apart by suffix. Play is one continuous session, so each picture depends on the
 * keys, taps and waits before it, and moving a step changes those after it. Banners and Series
 * start in the same level and force one state after another. Tutorial follows a new player from
 * the first dialog to the licence.
 */
using static Kerbside.Game.InteriorContent;

namespace Kerbside.Tools;

/// <summary>The HUD in both views and on both sides, every interior series, the tutorial and the pause menu.</summary>
internal sealed class HudShots : IShotSet
{
    private const int Level = 1012;

    public IEnumerable<Shot> Shots =>
        [new("hud/play", Play), new("hud/banners", Banners), new("hud/series", Series), new("hud/tutorial", Tutorial)];

    private static void Play(ShotStudio studio)
    {
        using var game = TestGame.InLevel(Profile.AtLevel(Level), Level, studio.Setup);
        PropsManager.Instance.ListPropsLife[0].Use();
        game.TapKey(Key.Digit4);
        // W stays down through the next two pictures, so the car is still driving when the view
        // changes to the cab.
        game.KeyDown(Key.W);
        Capture(0.8f, "chase");
        game.TapKey(Key.C);
        Capture(0.6f, "cab");
        game.KeyUp(Key.W);
        game.TapKey(Key.Digit2);
        // Undoes the earlier tap of C and returns to the chase view.
        game.TapKey(Key.C);
        GameDialog.Instance.LoadSteerAndGasPos(true, steerLeft: true);
        game.Status.CurCountDownTimes = 25;
        game.Run(0.6f);
        GameManager.Instance.CurGameModeManager.GameFailed(FailReason.Impact);
        Capture(0.4f, "reversing");
        game.TapKey(Key.Escape);
        Capture(1, "pause");
        game.Tap<PauseWindowDialog>("TopPart/BtnBack");
        Capture(0.5f, "leave");
        // Declines to leave, which goes back to the pause window, where the restart is tapped
        // next.
        game.Tap<ConfirmWindowDialog>("UIWindow/BtnNo");
        game.Tap<PauseWindowDialog>("BottomPart/BtnRestart");
        // The waits add up: "title" is taken 1.3 seconds after the restart is tapped and "ready"
        // about 2.4 seconds after it.
        Capture(1.3f, "title");
        Capture(1.1f, "ready");
        game.WinLevel();
        Capture(0.6f, "parked");
        Capture(1.2f, "replay");

        void Capture(float afterSeconds, string name)
        {
            game.Run(afterSeconds);
            studio.Capture(game, name);
        }
    }

    private static void Banners(ShotStudio studio)
    {
        using var game = TestGame.InLevel(Profile.AtLevel(Level), Level, studio.Setup);
        var hud = GameDialog.Instance;
        Capture("crash", 0.6f, () => hud.ChangeStateInvoke(GameDialog.GameDialogState.Collision, null));
        Capture("time-over", 0.6f, () => hud.ChangeStateInvoke(GameDialog.GameDialogState.TimeOver, null));
        Capture("several-bays", 0.6f, () => ExplainDialog.Instance.Show(ExplainDialog.ExplainType.MultiTarget, null));
        // Hidden by hand, because the helper below clears only the HUD's tips after a picture.
        ExplainDialog.Instance.Hide();
        // Comes last, as it settles the level as won.
        Capture("settlement", 1.6f, GameManager.Instance.CurGameModeManager.VictorySettle);

        void Capture(string name, float afterSeconds, Action show)
        {
            show();
            game.Run(afterSeconds);
            studio.Capture(game, name);
            hud.CancelTips();
        }
    }

    private static void Series(ShotStudio studio)
    {
        using var game = TestGame.InLevel(Profile.AtLevel(Level), Level, studio.Setup);
        // Changes to the cab, where the interior can be seen, and the second after it lets the
        // view settle.
        game.TapKey(Key.C);
        game.Run(1);
        foreach (int series in ListSeriours)
        {
            foreach (var part in PartsOfSeries(series))
            {
                InteriorManager.Instance.SetInterior(part.Type, part);
            }

            // Called once the whole series is set, so that the HUD takes up all its parts
            // together.
            GameDialog.Instance.LoadInterior();
            game.Step();
            studio.Capture(game, $"{series}");
        }
    }

    private static void Tutorial(ShotStudio studio)
    {
        using var game = TestGame.Start(Profile.NewPlayer, studio.Setup);
        game.WaitUntilShown<NoviceDialog>();
        foreach (string step in (string[])["side", "look", "view"])
        {
            game.Run(0.5f);
            studio.Capture(game, step);
            // Enter moves on to the next step after each picture, so the loop leaves the step
            // after "view" on show, which is captured as "gears".
            game.TapKey(Key.Enter);
        }

        game.Run(0.5f);
        studio.Capture(game, "gears");
        game.Run(3);
        game.TapKey(Key.Digit4);
        GameDialog.Instance.ShowSteerGuide(isLeft: false);
        game.Run(0.5f);
        studio.Capture(game, "gas");
        GuideControlWindowDialog.Instance.Show(null);
        game.Run(0.5f);
        studio.Capture(game, "controls");
        GuideControlWindowDialog.Instance.Hide();
        game.WinLevel();
        game.WaitUntilShown<DriveLicenseWindowDialog>();
        game.Run(1.2f);
        studio.Capture(game, "licence");
    }
}
