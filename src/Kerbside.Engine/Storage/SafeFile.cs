using System.Text;

namespace Kerbside.Engine;

/// <summary>File operations that never lose what is already on the disk.</summary>
public static class SafeFile
{
    internal const string TemporaryEnding = ".tmp";

    /// <summary>
    /// Replaces a file through a flushed temporary one, so a crash or a full disk leaves the old file whole. During a
    /// frame the file takes its place at the frame's end, together with the others that the frame wrote.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        WriteTemporary(path, bytes);
        if (GameHost.Writes is { } frame)
        {
            frame.Stage(path);
        }
        else
        {
            PutInPlace(path);
        }
    }

    /// <summary>Whether the file exists, counting one that the running frame has written and not yet put in place.</summary>
    public static bool Exists(string path) => File.Exists(LatestOf(path));

    /// <summary>The file as last written, also when the running frame wrote it and has not yet put it in place.</summary>
    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(LatestOf(path));

    /// <summary>Renames a damaged file to a name not yet taken, and returns that.</summary>
    public static string SetAside(string path)
    {
        string target = path + ".damaged";
        for (int attempt = 2; Path.Exists(target); attempt++)
        {
            target = $"{path}.damaged{attempt}";
        }

        File.Move(path, target);
        return target;
    }

    /// <summary>Whether an exception is the disk's refusal rather than a fault in the program.</summary>
    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Like <see cref="Write"/>, but at once, whether or not a frame is running.</summary>
    internal static void Replace(string path, string text)
    {
        WriteTemporary(path, Encoding.UTF8.GetBytes(text));
        PutInPlace(path);
    }

    internal static void PutInPlace(string path) => File.Move(path + TemporaryEnding, path, overwrite: true);

    private static string LatestOf(string path) =>
        GameHost.Writes?.IsStaged(path) == true ? path + TemporaryEnding : path;

    private static void WriteTemporary(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(
            path + TemporaryEnding, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
