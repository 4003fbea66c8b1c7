using System.Runtime.InteropServices;

namespace Kerbside.Game.Kelvora;

// Pieces from which a key can be built at run time. The game builds none, and ships without the native library.
public static partial class Utils
{
    private const string KeyLibrary = "key";

    /// <exception cref="DllNotFoundException">The native library is not beside the game.</exception>
    [DllImport(KeyLibrary)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory)]
    public static extern int GetIndexKey(int i);

    /// <inheritdoc cref="GetIndexKey"/>
    [DllImport(KeyLibrary)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory)]
    public static extern int GetResKey(int i);

    /// <summary>Eight bytes.</summary>
    public static byte[] GetIndexNumber() => Convert.FromHexString(Settings.Get("IndexNumber"));

    /// <summary>Eight bytes.</summary>
    public static byte[] GetResNumber() => Convert.FromHexString(Settings.Get("ResNumber"));
}
