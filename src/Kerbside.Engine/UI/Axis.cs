/*
 * Tells the horizontal direction from the vertical one.
 */
namespace Kerbside.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
