/*
 * Tells apart the causes for which a level is lost.
 */
namespace Kerbside.Game;

public enum FailReason
{
    TimeOut,
    Impact,
    TurnOver,
    ResurrectFailed,
    AddTimeFailed,
}
