namespace Kerbside.Content;

/// <summary>
/// Adds each tile of the map's landscape when the camera comes near it, and takes it away again once the camera has left
/// it far behind.
/// </summary>
internal sealed class MapScenery : Component
{
    private const int FirstChapterText = 9201001;
    private const int TilesPrepared = 3;

    /// <summary>
    /// Tiles out of sight that stay, one more than are prepared, so that a tile made ahead of the camera is seen before
    /// it could go, and a drag to and fro finds its tiles in place.
    /// </summary>
    private const int TilesKept = TilesPrepared + 1;

    /// <summary>About three megabytes.</summary>
    private const int TilesForgottenBeforeCollecting = 8;

    /// <summary>Things and their shadows reach this far beyond their own tile.</summary>
    private const float Overlap = 9;

    private readonly Material _solid = new("MapScenery") { Unlit = true, Hazed = false };
    private readonly Material _shade = new("MapShade") { Unlit = true, Hazed = false, Blend = BlendMode.Alpha, DecalLayer = 1 };
    private readonly List<Node>?[] _tiles = new List<Node>?[MapTile.Count];
    private readonly bool[] _asked = new bool[MapTile.Count];
    private readonly List<(TextRenderer Label, int Chapter)> _signs = [];
    private int _forgotten;

    /// <summary>The tiles in the scene now.</summary>
    internal IEnumerable<int> Tiles => Enumerable.Range(0, MapTile.Count).Where(index => _tiles[index] != null);

    protected override void OnEnable() => _signs.ForEach(WriteSign);

    protected override void OnLateUpdate()
    {
        float x = CameraManager.Instance.CameraLevelMap.GetCameraAxisX;
        int first = MapTile.IndexAt(x - MapCamera.Reach - Overlap);
        int last = MapTile.IndexAt(x + MapCamera.Reach + Overlap);
        for (int index = 0; index < MapTile.Count; index++)
        {
            int distance = Math.Max(first - index, index - last);
            if (distance <= 0)
            {
                _asked[index] = true;
                _tiles[index] ??= AddTile(index);
            }
            else if (distance <= TilesPrepared)
            {
                _asked[index] = true;
                MapTile.Prepare(index);
            }
            else if (distance > TilesKept && _asked[index])
            {
                RemoveTile(index);
            }
        }
    }

    private static void WriteSign((TextRenderer Label, int Chapter) sign) =>
        sign.Label.Value =
            $"<color=#FFC23C>{sign.Chapter + 1}</color>  {LanguageManager.Instance.GetValue(FirstChapterText + sign.Chapter)}";

    private List<Node> AddTile(int index)
    {
        var tile = MapTile.At(index);
        List<Node> nodes = [Add("Land", tile.Solid, _solid), Add("Shade", tile.Shade, _shade)];
        foreach (var (mesh, hub, seconds) in tile.Rotors)
        {
            var rotor = Add("Rotor", mesh, _solid);
            rotor.LocalPosition = hub;
            rotor.Add(new AnimationPlayer(Clips.Spinning("Turn", seconds)) { PlayAutomatically = true });
            nodes.Add(rotor);
        }

        for (int chapter = 0; chapter < MapRoute.Chapters; chapter++)
        {
            var foot = new Vector3(MapRoute.ChapterStart(chapter) + MapPlot.SignPlace.X, 0, MapPlot.SignPlace.Y);
            if (MapTile.IndexAt(foot.X) == index)
            {
                var label = MapSigns.Words("ChapterName", Node, 0.8f, Roadside.SignSize - new Vector2(0.7f, 0.2f), order: 0);
                label.Node.SetPose(foot + Roadside.SignMiddle, MapCamera.Facing);
                _signs.Add((label, chapter));
                WriteSign(_signs[^1]);
                nodes.Add(label.Node);
            }
        }

        return nodes;
    }

    private void RemoveTile(int index)
    {
        if (_tiles[index] is { } nodes)
        {
            _signs.RemoveAll(sign => nodes.Contains(sign.Label.Node));
            nodes.ForEach(node => node.Destroy());
            _tiles[index] = null;
        }

        _asked[index] = false;
        MapTile.Forget(index);

        // A tile has lived long enough to wait for a full collection, which might not come for minutes. One in the
        // background now and then lets the tiles made next reuse the memory of those let go.
        if (++_forgotten == TilesForgottenBeforeCollecting)
        {
            _forgotten = 0;
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
    }

    private Node Add(string name, Mesh mesh, Material material) =>
        new Node(name, Node) { Layer = Layers.Map }.Add(new MeshRenderer(mesh, material)).Node;
}
