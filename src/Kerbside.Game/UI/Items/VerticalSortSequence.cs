/*
 * Decides whether a vertically scrolling list reverses its bound data and starts at its far end.
 */
namespace Kerbside.Game;

public enum VerticalSortSequence
{
    TopToBottom,
    BottomToTop,
}
