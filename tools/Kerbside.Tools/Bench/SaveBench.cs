using System.Diagnostics;

namespace Kerbside.Tools;

/// <summary>
/// Serialising, encrypting and writing the whole record, but not the wait for the disk, which we cannot shorten.
/// </summary>
internal static class SaveBench
{
    private const int Saves = 201;

    public static void Run(BenchRig rig)
    {
        using var game = TestGame.Empty();
        var save = SaveDataManager.Instance;
        save.UnlockAllLevel();
        var times = new double[Saves];
        for (int i = 0; i < Saves; i++)
        {
            long start = Stopwatch.GetTimestamp();
            File.WriteAllBytes(Path.Combine(game.DataFolder, $"{i}.dat"), SaveDataManager.Encode(save.Data));
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        rig.Report(Budget.SaveMs, times.Order().ElementAt(Saves / 2));
    }
}
