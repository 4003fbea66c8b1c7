/*
 * Carries one message to Log's listeners, which can tell failures by its kind.
 */
namespace Kerbside.Engine;

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception;

    public override string ToString() => $"{Kind}: {Message}\n{StackTrace}".TrimEnd();
}
