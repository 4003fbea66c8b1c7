using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Kerbside.Game.Kelvora;

/// <summary>
/// Appends lines to the file of the day on which the game started, in order and on a thread of its own, so that a slow
/// disk never holds up a frame. Closing the game writes whatever is still waiting.
/// </summary>
public sealed class LogWriter
{
    private readonly BlockingCollection<string> _lines = [];
    private readonly ConcurrentQueue<string> _failures = new();
    private readonly Thread? _worker;

    public LogWriter()
    {
        string folder = Path.Combine(App.DataFolder, "log");
        FilePath = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"log_{Clock.Now:yyyyMMdd}.txt"));
        try
        {
            Directory.CreateDirectory(folder);
            var file = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            _worker = new Thread(() => Drain(file)) { IsBackground = true, Name = "Log writer" };
            _worker.Start();
            GameHost.Current.Closed += Release;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            Report(LogLevel.ERROR, exception.Message);
        }
    }

    public string FilePath { get; }

    /// <summary>Set while this writer sends something to the engine log, which must not come back into the file.</summary>
    internal bool IsReporting { get; private set; }

    public void WriteLog(string msg, LogLevel level, bool writeEditorLog)
    {
        if (writeEditorLog)
        {
            Report(level, msg);
        }

        if (_lines.IsAddingCompleted)
        {
            _failures.Enqueue("The log file is closed.");
        }
        else if (_worker != null)
        {
            _lines.Add(msg);
        }

        // The engine log belongs to the game's thread, so the worker's failures wait for this moment.
        while (_failures.TryDequeue(out string? failure))
        {
            Report(LogLevel.ERROR, failure);
        }
    }

    /// <summary>Writes what is waiting and closes the file.</summary>
    public void Release()
    {
        _lines.CompleteAdding();
        _worker?.Join();
    }

    /// <summary>Logs never leave the machine, so there is nothing to do.</summary>
    public void UploadTodayLog() { }

    private void Drain(FileStream file)
    {
        using var closing = file;
        foreach (string line in _lines.GetConsumingEnumerable())
        {
            try
            {
                file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (IOException exception)
            {
                _failures.Enqueue(exception.Message);
            }
        }
    }

    private void Report(LogLevel level, string message)
    {
        Action<string>? write = level switch
        {
            LogLevel.DEBUG or LogLevel.INFO => Log.Info,
            LogLevel.WARNING => Log.Warning,
            LogLevel.ERROR or LogLevel.EXCEPT or LogLevel.CRITICAL => Log.Error,
            _ => null,
        };
        IsReporting = true;
        write?.Invoke(message);
        IsReporting = false;
    }
}
