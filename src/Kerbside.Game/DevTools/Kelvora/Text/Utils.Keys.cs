namespace Kerbside.Game.Kelvora;

// Pieces from which a key can be built at run time. They are settings; the game itself builds none.
public static partial class Utils
{
    /// <summary>One byte of <see cref="GetIndexNumber"/>.</summary>
    public static int GetIndexKey(int i) => GetIndexNumber()[i];

    /// <summary>One byte of <see cref="GetResNumber"/>.</summary>
    public static int GetResKey(int i) => GetResNumber()[i];

    /// <summary>Eight bytes.</summary>
    public static byte[] GetIndexNumber() => Convert.FromHexString(Settings.Get("IndexNumber"));

    /// <summary>Eight bytes.</summary>
    public static byte[] GetResNumber() => Convert.FromHexString(Settings.Get("ResNumber"));
}
