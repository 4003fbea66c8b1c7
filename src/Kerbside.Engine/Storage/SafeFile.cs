namespace Kerbside.Engine;

/// <summary>File operations that never lose what is already on the disk.</summary>
public static class SafeFile
{
    /// <summary>Replaces a file through a flushed temporary one, so a crash or a full disk leaves the old file whole.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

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
}
