/*
 * Tallies draw calls and triangles, summed separately when passes are added.
 */
namespace Kerbside.Desktop;

public readonly record struct DrawCount(int Calls, int Triangles)
{
    public static DrawCount operator +(DrawCount a, DrawCount b) => new(a.Calls + b.Calls, a.Triangles + b.Triangles);
}
