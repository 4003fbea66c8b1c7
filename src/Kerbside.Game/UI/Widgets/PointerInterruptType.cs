/*
 * Tells OnInterrupt listeners whether a press or a drag was cut off.
 */
namespace Kerbside.Game;

public enum PointerInterruptType
{
    InterruptDown,
    InterruptDrag,
}
