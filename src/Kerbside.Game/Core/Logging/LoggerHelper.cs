/*
 * Filters log messages by level, puts a timestamp and the caller before them, and passes them to a
 * LogWriter. The public level methods go through Write, which checks the level, and then through
 * Log. Engine log entries arrive by the handler in LoggerState and ProcessExceptionReport, and go
 * to the file only. Levels, filter, counter and writer are shared through Current.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kerbside.Game.Kelvora;

/// <summary>Writes the day's log file. From its first use on, everything in the engine log is copied there too.</summary>
public sealed class LoggerHelper
{
    private static readonly PerGame<LoggerState> Current = new(() => new LoggerState());

    /// <summary>Making one opens the day's file.</summary>
    public LoggerHelper() => _ = Current.Value;

    /// <summary>
    /// Returned by reference, so assigning to it changes the shared set at once.
    /// </summary>
    public static ref LogLevel CurrentLogLevels => ref Current.Value.Levels;

    /// <summary>While not empty, only debug lines with this filter are written.</summary>
    public static ref string DebugFilterStr => ref Current.Value.Filter;

    public static void Debug(object? message, bool isShowStack = true, int user = 0)
    {
        if (DebugFilterStr == "" && IsEnabled(LogLevel.DEBUG))
        {
            // The index rises only for lines that pass both checks, so the numbers in the file
            // have no gaps from suppressed calls.
            WriteWithCaller(LogLevel.DEBUG, $"{message} Index = {Current.Value.Index++}", isShowStack);
        }
    }

    public static void Debug(string filter, object? message, bool isShowStack = true)
    {
        // With the filter "a", a call with "a" is written, while one with "b" or without a filter
        // is not. Write still checks the level.
        if (DebugFilterStr == "" || DebugFilterStr == filter)
        {
            WriteWithCaller(LogLevel.DEBUG, message, isShowStack);
        }
    }

    public static void Info(object? message, bool isShowStack = true) => WriteWithCaller(LogLevel.INFO, message, isShowStack);

    public static void Warning(object? message, bool isShowStack = true) =>
        WriteWithCaller(LogLevel.WARNING, message, isShowStack);

    public static void Error(object? message, bool isShowStack = true) => WriteWithStack(LogLevel.ERROR, message, isShowStack);

    public static void Critical(object? message, bool isShowStack = true) =>
        WriteWithStack(LogLevel.CRITICAL, message, isShowStack);

    /// <summary>
    /// The message comes from ex itself but the stack trace from its innermost exception, where the
    /// failure began.
    /// </summary>
    public static void Except(Exception ex, object? message = null) =>
        Write(LogLevel.EXCEPT, (message == null ? "" : $"{message}\n") + ex.Message + ex.GetBaseException().StackTrace);

    /// <summary>Files a message of the engine log.</summary>
    public static void ProcessExceptionReport(string message, string stackTrace, LogKind kind)
    {
        // Other kinds count as DEBUG, so switching that level off also keeps ordinary engine
        // messages out of the file.
        var level = kind switch
        {
            LogKind.Error => LogLevel.ERROR,
            LogKind.Warning => LogLevel.WARNING,
            LogKind.Exception => LogLevel.EXCEPT,
            _ => LogLevel.DEBUG,
        };
        if (IsEnabled(level))
        {
            // The engine log already has this message, so it is not sent there again.
            Log($" [SYS_{level}]: {message}\n{stackTrace}", level, writeEditorLog: false);
        }
    }

    /// <param name="message">Starts with a blank, since it follows the timestamp directly.</param>
    /// <param name="writeEditorLog">Also sends the line to the engine log.</param>
    public static void Log(string message, LogLevel level, bool writeEditorLog = true) => Current.Value.Writer.WriteLog(
        Clock.Now.ToString("yyyy-MM-dd HH:mm:ss,fff", CultureInfo.InvariantCulture) + message, level, writeEditorLog);

    /// <summary>"Class.Method(): " of the code that called the logger.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string GetStackInfo()
    {
        var method = CallerFrames().FirstOrDefault()?.GetMethod();
        return $"{method?.DeclaringType?.Name}.{method?.Name}(): ";
    }

    /// <summary>The code that called the logger and its callers, a line each.</summary>
    public static string GetStacksInfo() => string.Concat(CallerFrames().Select(frame => new StackTrace(frame).ToString()));

    /// <summary>
    /// Call this last: afterwards a log call adds no line to the file and reports an error to the
    /// engine log instead.
    /// </summary>
    public static void Release() => Current.Value.Writer.Release();

    public static void UploadLogFile() => Current.Value.Writer.UploadTodayLog();

    /// <summary>
    /// True for NONE whatever the set holds, since HasFlag finds no bit missing.
    /// </summary>
    private static bool IsEnabled(LogLevel level) => CurrentLogLevels.HasFlag(level);

    /// <summary>
    /// Skips the logger's own frames at the top of the stack. For Info called from Foo.Bar these
    /// are CallerFrames, GetStackInfo, WriteWithCaller and Info, which leaves Foo.Bar first. A
    /// helper outside this class that wraps the logger would itself be named as the caller.
    /// </summary>
    private static IEnumerable<StackFrame> CallerFrames() =>
        new StackTrace().GetFrames().SkipWhile(frame => frame.GetMethod()?.DeclaringType == typeof(LoggerHelper));

    private static void WriteWithCaller(LogLevel level, object? message, bool isShowStack) =>
        Write(level, (isShowStack ? GetStackInfo() : "") + message);

    private static void WriteWithStack(LogLevel level, object? message, bool isShowStack) =>
        Write(level, $"{message}\n{(isShowStack ? GetStacksInfo() : "")}");

    private static void Write(LogLevel level, string text)
    {
        if (IsEnabled(level))
        {
            Log($" [{level}]: {text}", level);
        }
    }

    private sealed class LoggerState
    {
        /// <summary>
        /// Levels and Filter must stay fields, because a property can't be handed out by reference.
        /// </summary>
        public LogLevel Levels =
            LogLevel.DEBUG | LogLevel.INFO | LogLevel.WARNING | LogLevel.ERROR | LogLevel.EXCEPT | LogLevel.CRITICAL;
        public string Filter = "";
        public ulong Index;

        /// <summary>
        /// Writer is initialised before this subscription, so what it reports while opening its
        /// file doesn't reach this handler, which needs a finished state.
        /// </summary>
        public LoggerState() => Engine.Log.Written += entry =>
        {
            // Entries that the writer itself sends to the engine log are left out, or each line
            // would be filed twice.
            if (!Writer.IsReporting)
            {
                ProcessExceptionReport(entry.Message, entry.StackTrace, entry.Kind);
            }
        };

        public LogWriter Writer { get; } = new();
    }
}
