namespace Kerbside.Content;

/// <summary>A way to lay a skin flat.</summary>
/// <param name="Sees">Whether a facet with this corner takes part.</param>
internal sealed record SkinView(Func<SkinPoint, Vector2> Flatten, Predicate<SkinPoint> Sees)
{
    public static SkinView Chart { get; } = new(point => point.Chart, _ => true);

    public static SkinView Above { get; } = new(point => new(point.Position.X, point.Position.Z), point => point.Normal.Y > 0.5f);

    public static SkinView Side { get; } = new(point => new(point.Position.Z, point.Position.Y), point => point.Normal.X > 0.3f);

    /// <summary>
    /// Looks at the nose for +1 and at the tail for -1, and sees nothing that lies short of <paramref name="reach"/>.
    /// </summary>
    public static SkinView End(float sign, float reach) =>
        new(
            point => new(point.Position.X, point.Position.Y),
            point => point.Position.Z * sign > reach && point.Normal.Z * sign > 0.3f);
}
