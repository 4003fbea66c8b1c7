/*
 * Names the two directions for ordering items in a row.
 */
namespace Kerbside.Game;

public enum HorizontalSortSequence
{
    LeftToRight,
    RightToLeft,
}
