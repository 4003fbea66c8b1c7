using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>Plays the game in the window, in real time.</summary>
public static class GameLoop
{
    /// <summary>Logged once the screen that follows the boot has been drawn.</summary>
    public const string FirstScreenMessage = "The first screen is up.";

    // With vertical sync the monitor sets the pace; sleeping right up to the target would miss its beat.
    private const double PacingSlack = 0.0007;

    /// <summary>Returns when the window is closed, the game quits or the process is asked to end.</summary>
    public static void Run(GameHost host, GameWindow window)
    {
        using var stop = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        using var audio = AudioOutput.Open();

        Log.Written += PrintFailure;
        host.Draw = window.Draw;
        Begin(window);
        bool isBooting = true;
        var sinceFrame = Stopwatch.StartNew();
        while (!window.CloseRequested && !App.QuitRequested && !stop.IsCancellationRequested)
        {
            float elapsed = (float)sinceFrame.Elapsed.TotalSeconds;
            sinceFrame.Restart();
            window.PumpInput(host);
            host.RunFrame(elapsed);
            if (isBooting && Scenes.ActiveName == Game.SceneNames.Game)
            {
                isBooting = false;
                Log.Info(FirstScreenMessage);
            }

            KeepToFrameRate(sinceFrame);
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    /// <summary>Opens the boot screen, and behind it gets ready what is slow to make the first time.</summary>
    public static void Begin(GameWindow window)
    {
        WarmUp.CompileRenderer();
        window.World.Preload(Preloading.Begin());
        Log.Guard(() => Scenes.Load(Game.SceneNames.Loading));
    }

    private static void KeepToFrameRate(Stopwatch sinceFrame)
    {
        double spare = App.TargetFrameRate > 0 ? 1.0 / App.TargetFrameRate - sinceFrame.Elapsed.TotalSeconds - PacingSlack : 0;
        if (spare > 0)
        {
            Raylib_cs.Raylib.WaitTime(spare);
        }
    }

    private static void PrintFailure(LogEntry entry)
    {
        if (entry.IsFailure)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
