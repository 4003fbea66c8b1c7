using Kerbside.Desktop;
using SkiaSharp;

namespace Kerbside.Tools;

public sealed partial class TestGame
{
    /// <summary>Runs frames and shows each in the window.</summary>
    public void StepInWindow(GameWindow window, int frames = 1) => StepDrawing(window, window.Draw, frames);

    /// <summary>Runs one frame and returns the window's pixels. The caller disposes them.</summary>
    public SKBitmap Photograph(GameWindow window)
    {
        SKBitmap picture = null!;
        StepDrawing(window, () => picture = window.DrawAndCapture(), frames: 1);
        return picture;
    }

    private void StepDrawing(GameWindow window, Action draw, int frames)
    {
        window.FitScreen();
        Host.Draw = draw;
        Step(frames);
        Host.Draw = null;
    }
}
