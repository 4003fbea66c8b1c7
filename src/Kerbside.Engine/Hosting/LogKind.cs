/*
 * Sorts log entries; LogEntry counts Error and Exception as failures.
 */
namespace Kerbside.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
