/*
 * Draws in a real window and compares what comes out with what the scene should show. Run first
 * photographs a proving ground at several sizes and measures its steady frames, then restarts a
 * level many times and counts the OpenGL objects left. Both parts share the one window, while each
 * starts and disposes its own game. Expect counts the failures, and Run turns the count into the
 * exit code.
 */
using System.CommandLine;
using Kerbside.Desktop;
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>
/// Checks what no headless test can: the picture in the real window, and what drawing allocates and leaves behind.
/// </summary>
internal sealed class WindowCheck(GameWindow window)
{
    private const int Restarts = 50;
    /// <summary>
    /// Restarts whose counts are ignored, so that objects made once and then kept do not pass for a
    /// leak.
    /// </summary>
    private const int SettlingRestarts = 3;

    /// <summary>
    /// Two sizes are 16:9 and the last is 4:3, so the picture is also checked in a window of
    /// another shape.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768)];

    private int _failures;

    public static Command Create()
    {
        var command = new Command("check-window", "Draws the proving ground in the real window and checks the picture.");
        command.SetAction(_ =>
        {
            using var window = new GameWindow(new WindowOptions());
            return new WindowCheck(window).Run();
        });
        return command;
    }

    private static Color Read(SKBitmap picture, int x, int y)
    {
        var pixel = (SKColorF)picture.GetPixel(x, y);
        return new Color(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>
    /// Colours are judged by the ratio of channels, which tolerates light and shade: red 0.5 with
    /// blue 0.2 passes, since 0.5 &gt; 0.4.
    /// </summary>
    private static bool IsRed(Color color) => color.R > color.B * 2;

    private static bool IsBlue(Color color) => color.B > color.R * 1.5f;

    private int Run()
    {
        CheckProvingGround();
        CheckRestarts();
        Console.WriteLine(_failures == 0 ? "The window's picture is right." : $"{_failures} checks of the window failed.");
        return _failures == 0 ? 0 : 1;
    }

    private void CheckProvingGround()
    {
        using var game = TestGame.Empty();
        var yard = new ProvingGround();
        game.Run(1);
        foreach (var size in Sizes)
        {
            window.Resize(size.Width, size.Height);
            // Frames are drawn after the resize and before the photograph, so the picture shows
            // the new size.
            game.StepInWindow(window, 4);
            using var picture = game.Photograph(window);
            Expect((picture.Width, picture.Height) == size, $"the window takes the size {size}");
            CheckPicture(picture, yard);
        }

        CheckSteadyFrames(game, yard);
    }

    private void CheckPicture(SKBitmap picture, ProvingGround yard)
    {
        string at = $"at {picture.Width}x{picture.Height}";
        var box = window.Picture;
        var mirror = yard.Panel.RectAt("Mirror").ScreenCenter;
        // A patch of open ground serves as the measure for the shadows below: if its red is 0.8, a
        // shadowed point must stay under 0.6.
        var lit = InWorld(new Vector3(-2.6f, 0, 4.3f));
        Expect(IsRed(InWorld(new Vector3(-7.2f, 1, 5.5f))), $"the red block is on the left {at}");
        Expect(IsBlue(InWorld(new Vector3(7.2f, 1, 5.5f))), $"the blue block is on the right {at}");
        Expect(IsRed(OnScreen(mirror - new Vector2(128, 0))), $"left is left in the mirror {at}");
        Expect(IsBlue(OnScreen(mirror + new Vector2(128, 0))), $"right is right in the mirror {at}");
        Expect(OnScreen(new Vector2(100, 900)) is { B: > 0.8f, R: > 0.3f }, $"the sky is above {at}");
        Expect(InWorld(new Vector3(-1.5f, 0, -2)).R > 0.85f, $"a painted line is where the camera says {at}");
        Expect(InWorld(new Vector3(-3.2f, 0, 8.4f)).R < lit.R * 0.75f, $"a block casts a shadow {at}");
        Expect(InWorld(new Vector3(1.05f, 0, -1)).R < lit.R * 0.75f, $"the car casts a shadow {at}");
        Expect(
            OnScreen(new Vector2(45, 45)).ToHex() == ProvingGround.PanelColor.ToHex(), $"the panel is at the bottom left {at}");
        // Without a bar at the top there is nothing to read and the check passes; otherwise it
        // reads the row just outside the picture.
        Expect(box.Y == 0 || Read(picture, 10, box.Y - 1) == Color.Black, $"the bars are black {at}");

        // Going through the camera's own projection also tests that it agrees with what is drawn.
        Color InWorld(Vector3 point) => OnScreen(yard.Camera.WorldToScreenPoint(point).AsVector2());

        // Logical points count upwards from the bottom left of the picture box, bitmap rows
        // downwards from the top. With a height of 720, no bars and a scale of 1, a logical y of
        // 45 is row 720 - 1 - 0 - 45 = 674.
        Color OnScreen(Vector2 logical) => Read(
            picture,
            box.X + (int)(logical.X * Screen.PixelScale),
            picture.Height - 1 - box.Y - (int)(logical.Y * Screen.PixelScale));
    }

    private void CheckSteadyFrames(TestGame game, ProvingGround yard)
    {
        yard.DriveInCircles();
        // These frames run before the bake count is read and the measuring starts, so work done
        // only at the beginning of the drive is not counted.
        game.StepInWindow(window, 60);
        int bakes = window.World.BakeCount;
        double bytes = new BenchRig(window, TextWriter.Null).Measure(game, frames: 60).Bytes;
        Expect(bytes == 0, $"a steady frame allocates nothing, not {bytes:F0} bytes");
        Expect(window.World.BakeCount == bakes, "shadows are not baked again while nothing but the car moves");
    }

    private void CheckRestarts()
    {
        // In a small window the restarts take seconds rather than a minute.
        using var game = TestGame.Start(Profile.AfterTutorial);
        window.Resize(320, 180);
        game.DismissInterstitials();
        game.StartLevel(GameConfig.FirstLevelID);
        // ToList runs all 53 restarts here, in order; without it the sequence would be lazy and
        // the counts could not be indexed.
        var counts = Enumerable.Range(0, SettlingRestarts + Restarts).Select(_ => Restart()).ToList();
        // Index 2, the third restart, is compared with index 52, so exactly 50 restarts lie
        // between them and one object leaked by each would show as 50 more.
        var (before, after) = (counts[SettlingRestarts - 1], counts[^1]);
        Expect(after == before, $"{Restarts} restarts of a level leave {before} OpenGL objects, not {after}");

        int Restart()
        {
            GameManager.Instance.RestartLevel();
            game.WaitUntilDriving();
            game.StepInWindow(window, 2);
            // The count is taken after two drawn frames, so it includes what drawing the restarted
            // level creates.
            return window.World.TrimAndCount();
        }
    }

    /// <summary>
    /// A failed claim is noted and the checks go on, so one run reports all that fail.
    /// </summary>
    private void Expect(bool holds, string claim)
    {
        if (!holds)
        {
            _failures++;
            Console.Error.WriteLine($"Not true: {claim}.");
        }
    }
}
