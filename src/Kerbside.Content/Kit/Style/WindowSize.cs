/*
 * Offers four fixed window sizes, each larger both ways than the last, in multiples of 8.
 */
namespace Kerbside.Content;

internal readonly record struct WindowSize(float Width, float Height)
{
    public static WindowSize Small => new(960, 560);

    public static WindowSize Medium => new(1120, 752);

    public static WindowSize Large => new(1440, 920);

    public static WindowSize Full => new(1728, 984);
}
