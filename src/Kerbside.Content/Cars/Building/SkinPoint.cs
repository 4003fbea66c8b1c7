namespace Kerbside.Content;

/// <param name="Chart">Where the point lies when its wall is unrolled.</param>
internal readonly record struct SkinPoint(Vector3 Position, Vector3 Normal, Vector2 Chart = default)
{
    public static SkinPoint Lerp(SkinPoint a, SkinPoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t), Vector2.Lerp(a.Chart, b.Chart, t));
}
