/*
 * Coarsest draw-order key for blended renderers.
 */
namespace Kerbside.Engine;

public enum SortingLayer
{
    /// <summary>
    /// Starting at -1 makes Default 0, the value of an unset property.
    /// </summary>
    Background = -1,
    Default,
    Foreground,
}
