/*
 * Margins around a list's cells: Left and Top shift the cells, Right and Bottom only lengthen the
 * content.
 */
namespace Kerbside.Game;

public readonly record struct Padding(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0);
