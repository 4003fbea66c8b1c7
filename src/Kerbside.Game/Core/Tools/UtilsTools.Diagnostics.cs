namespace Kerbside.Game;

// Tools for developers.
public static partial class UtilsTools
{
    private const int HighestUsefulPpi = GameConfig.DESGIN_PPI;
    private const long Megabyte = 1024 * 1024;

    /// <summary>On a very dense display, drops to the 16:9 full-screen resolution that gives 350 pixels an inch.</summary>
    public static void FitScreen(int curPPi)
    {
        if (curPPi >= HighestUsefulPpi)
        {
            int width = Maths.RoundToInt(Screen.Width * Screen.PixelScale) * HighestUsefulPpi / curPPi;
            Screen.RequestedResolution = (width, width * Screen.Height / Screen.Width);
        }
    }

    public static void PrintMemory()
    {
        long used = GC.GetTotalMemory(forceFullCollection: false);
        long heap = Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes);
        Log.Info($"使用内存={used / Megabyte}M");
        Log.Info($"剩余内存={(heap - used) / Megabyte}M");
        Log.Info($"托管堆内存={heap / Megabyte}M");
    }

    /// <summary>Counts the JPEG files in a folder, whatever <paramref name="type"/> says.</summary>
    public static int GetFilesCount(string path, string type) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*.jpg").Length : 0;
}
