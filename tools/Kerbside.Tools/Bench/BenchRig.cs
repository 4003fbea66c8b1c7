using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Tools;

/// <summary>Times test games in the real window, and keeps the worst figure reported for each budget.</summary>
public sealed class BenchRig(GameWindow window, TextWriter progress)
{
    private const int WarmUpFrames = 60;

    public GameWindow Window => window;

    public OrderedDictionary<Budget, double> Worst { get; } = [];

    internal string CaseName { get; set; } = "";

    /// <summary>Draws frames as fast as the machine can, each a sixtieth of a second of game time.</summary>
    public FrameFigures Measure(TestGame game, int frames = 240)
    {
        var (whole, engine) = (new double[frames], new double[frames]);
        var (calls, triangles) = (new int[frames], new int[frames]);
        double drawing = 0;
        game.StepInWindow(window, WarmUpFrames);
        game.Host.Draw = () =>
        {
            long start = Stopwatch.GetTimestamp();
            window.Draw();
            drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };

        var processorTime = Environment.CpuUsage.TotalTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            whole[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            engine[i] = whole[i] - drawing;
            (calls[i], triangles[i]) = window.Drawn;
        }

        double bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        game.Host.Draw = null;
        var figures = new FrameFigures(
            1000 / Median(whole), Median(engine), Rank(engine, 0.99), whole.Max(), bytes, Median(calls), Median(triangles))
        {
            ProcessorMs = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / frames,
        };
        progress.WriteLine($"{CaseName,-28}{figures}");
        return figures;
    }

    /// <summary>Measures a game that is driving in the chase view, and reports every figure that is budgeted for that.</summary>
    public void MeasureChase(TestGame game)
    {
        var figures = Measure(game);
        Report(Budget.ChaseFps, figures.Fps);
        Report(Budget.CpuMsP99, figures.EngineMsP99);
        Report(Budget.BytesPerFrame, figures.Bytes);
        Report(Budget.DrawCalls, figures.DrawCalls);
        Report(Budget.Triangles, figures.Triangles);
    }

    /// <summary>The milliseconds that <paramref name="change"/> and the first frame drawn after it take.</summary>
    public double TimeToFirstFrame(TestGame game, Action change)
    {
        long start = Stopwatch.GetTimestamp();
        change();
        game.StepInWindow(window);
        double taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        progress.WriteLine($"{CaseName,-28}{taken,6:F0} ms to the first frame");
        return taken;
    }

    public void Report(Budget budget, double value) =>
        Worst[budget] = budget.Worse(value, Worst.GetValueOrDefault(budget, value));

    private static T Median<T>(T[] values) => Rank(values, 0.5);

    private static T Rank<T>(T[] values, double share) => values.Order().ElementAt((int)((values.Length - 1) * share));
}
