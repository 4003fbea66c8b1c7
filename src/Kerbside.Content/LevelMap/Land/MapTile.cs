namespace Kerbside.Content;

/// <summary>
/// The scenery from one near corner of the road to the next, with light and shadows painted in: two draw calls and no
/// baking, however fast the map is dragged. Tiles are made when first seen and shared by every game in the process.
/// </summary>
/// <param name="Shade">Shadows and pools of lamplight, blended over the ground.</param>
internal sealed record MapTile(Mesh Solid, Mesh Shade, IReadOnlyList<(Mesh Mesh, Vector3 Hub, float Seconds)> Rotors)
{
    /// <summary>The tiles before the road's first corner and after its last.</summary>
    private const int Margin = 2;

    public static int Count { get; } =
        Maths.RoundToInt(MapRoute.Chapters * MapRoute.ChapterLength / MapRoute.Period) + 2 * Margin;

    private static readonly Lazy<MapPlot>[] Plots =
        [.. Enumerable.Range(0, MapRoute.Chapters).Select(chapter => new Lazy<MapPlot>(() => new MapPlot(chapter)))];

    private static readonly Lazy<MapTile>[] Tiles =
        [.. Enumerable.Range(0, Count).Select(index => new Lazy<MapTile>(() => Build(index)))];

    public static MapTile At(int index) => Tiles[index].Value;

    /// <summary>Has a tile made on another thread, so that the frame that first needs it finds it ready.</summary>
    public static void Prepare(int index)
    {
        if (Tiles.ElementAtOrDefault(index) is { IsValueCreated: false } tile)
        {
            _ = Task.Run(() => tile.Value);
        }
    }

    public static int IndexAt(float x) =>
        Math.Clamp((int)MathF.Floor((x - MapRoute.StartX) / MapRoute.Period) + Margin, 0, Count - 1);

    private static MapTile Build(int index)
    {
        float from = MapRoute.StartX + (index - Margin) * MapRoute.Period;
        var painter = new TilePainter();
        painter.Ground(from);
        painter.Road(from);
        var rotors = new List<(Mesh, Vector3, float)>();
        foreach (var (model, pose, seconds) in Plots[MapRoute.ChapterAt(from + MapRoute.Leg)].Value.Pieces)
        {
            if (IndexAt(pose.Translation.X) != index)
            {
                continue;
            }

            if (seconds == 0)
            {
                painter.Stand(model, pose);
            }
            else
            {
                rotors.Add((TilePainter.Loose(model, pose.Translation.X), pose.Translation, seconds));
            }
        }

        return new MapTile(painter.Solid.Build(), painter.Shade.Build(), rotors);
    }
}
