/*
 * Builds the plain colours that the trials draw with, anew on each read.
 */
namespace Kerbside.Game;

internal static class TrialColors
{
    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);
}
