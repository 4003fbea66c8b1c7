/*
 * The states a Control can show; Disabled outranks Pressed, which outranks Highlighted.
 */
namespace Kerbside.Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
