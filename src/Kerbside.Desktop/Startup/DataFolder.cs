namespace Kerbside.Desktop;

/// <summary>The folder for saves, held against other copies of the game for as long as this one runs.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system lets go of the lock when the process ends, however it ends, so the file itself means nothing.
    private const string LockName = ".lock";

    private readonly FileStream _lock;

    /// <exception cref="StartupException">The folder cannot be written to, or another copy holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Lock();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {problem.Message}");
        }
    }

    public static string Default { get; } = System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kerbside");

    public string Path { get; }

    public void Dispose() => _lock.Dispose();

    private FileStream Lock()
    {
        try
        {
            return new FileStream(
                System.IO.Path.Combine(Path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running on the data folder '{Path}'.");
        }
    }
}
