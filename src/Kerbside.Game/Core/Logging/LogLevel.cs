/*
 * Gives each level its own bit, so levels combine into a set.
 */
namespace Kerbside.Game.Kelvora;

[Flags]
public enum LogLevel
{
    NONE = 0,
    DEBUG = 1,
    INFO = 2,
    WARNING = 4,
    ERROR = 8,
    EXCEPT = 16,
    CRITICAL = 32,
}
