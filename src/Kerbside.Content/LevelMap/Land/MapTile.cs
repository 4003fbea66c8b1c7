namespace Kerbside.Content;

/// <summary>
/// The scenery from one near corner of the road to the next, with light and shadows painted in: two draw calls and no
/// baking, however fast the map is dragged. Tiles are made as the camera nears them and shared by every game in the
/// process; one that the camera has left far behind is forgotten, since all of them come to some 25 megabytes.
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

    /// <summary>Made, being made, or not wanted now. Locked while a slot is read or changed.</summary>
    private static readonly Lazy<MapTile>?[] Tiles = new Lazy<MapTile>?[Count];

    public static MapTile At(int index) => Slot(index).Value;

    /// <summary>Has a tile made on another thread, so that the frame that first needs it finds it ready.</summary>
    public static void Prepare(int index)
    {
        if (index >= 0 && index < Count && Slot(index) is { IsValueCreated: false } tile)
        {
            _ = Task.Run(() => tile.Value);
        }
    }

    /// <summary>Lets a tile go. A game that still shows it keeps its meshes, and one that needs it again makes it anew.</summary>
    public static void Forget(int index)
    {
        lock (Tiles)
        {
            Tiles[index] = null;
        }
    }

    public static int IndexAt(float x) =>
        Math.Clamp((int)MathF.Floor((x - MapRoute.StartX) / MapRoute.Period) + Margin, 0, Count - 1);

    private static Lazy<MapTile> Slot(int index)
    {
        lock (Tiles)
        {
            return Tiles[index] ??= new Lazy<MapTile>(() => Build(index));
        }
    }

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
