using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Tools;

/// <summary>Times test games in the real window, and keeps the worst figure reported for each budget.</summary>
public sealed class BenchRig(GameWindow window, TextWriter progress)
{
    private string _caseName = "";

    public GameWindow Window => window;

    public Dictionary<Budget, double> Worst { get; } = [];

    public void Run(BenchCase benchCase)
    {
        _caseName = benchCase.Name;
        benchCase.Run(this);
    }

    /// <summary>Draws frames as fast as the machine can, each a sixtieth of a second of game time.</summary>
    /// <param name="act">Stands in for the player before each frame and is not measured. False ends the measurement.</param>
    public FrameFigures Measure(TestGame game, int frames, Func<bool>? act = null)
    {
        var samples = new List<FrameSample>(frames);
        double drawing = 0;
        window.FitScreen();
        game.Host.Draw = () =>
        {
            long start = Stopwatch.GetTimestamp();
            window.Draw();
            drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };

        var processorTime = Environment.CpuUsage.TotalTime;
        while (samples.Count < frames && act?.Invoke() != false)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            double whole = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            samples.Add(new FrameSample(whole, whole - drawing, GC.GetAllocatedBytesForCurrentThread() - allocated, window.Drawn));
        }

        game.Host.Draw = null;
        var figures = new FrameFigures(samples, Environment.CpuUsage.TotalTime - processorTime);
        Note($"{figures}");
        return figures;
    }

    /// <summary>The milliseconds from <paramref name="change"/> until a frame has been drawn that <paramref name="shows"/> it.</summary>
    public double TimeUntilDrawn(TestGame game, Action change, Func<bool> shows)
    {
        long start = Stopwatch.GetTimestamp();
        change();
        bool isShown = false;
        game.Host.Draw = () =>
        {
            window.Draw();
            isShown = shows();
        };
        game.WaitUntil(() => isShown);
        game.Host.Draw = null;
        double taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Note($"{taken,6:F0} ms to the first frame");
        return taken;
    }

    public void Note(string line) => progress.WriteLine($"{_caseName,-24}{line}");

    public void Report(Budget budget, double value) =>
        Worst[budget] = budget.Worse(value, Worst.GetValueOrDefault(budget, value));
}
