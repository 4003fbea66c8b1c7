namespace Kerbside.Content;

/// <summary>Adds each tile of the map's landscape when the camera first comes near it.</summary>
internal sealed class MapScenery : Component
{
    private const int FirstChapterText = 9201001;
    private const int TilesPrepared = 3;

    /// <summary>Things and their shadows reach this far beyond their own tile.</summary>
    private const float Overlap = 9;

    private readonly Material _solid = new("MapScenery") { Unlit = true, Hazed = false };
    private readonly Material _shade = new("MapShade") { Unlit = true, Hazed = false, Blend = BlendMode.Alpha, DecalLayer = 1 };
    private readonly bool[] _hasTile = new bool[MapTile.Count];
    private readonly List<(TextRenderer Label, int Chapter)> _signs = [];

    protected override void OnEnable() => _signs.ForEach(WriteSign);

    protected override void OnLateUpdate()
    {
        float x = CameraManager.Instance.CameraLevelMap.GetCameraAxisX;
        int last = MapTile.IndexAt(x + MapCamera.Reach + Overlap);
        for (int index = MapTile.IndexAt(x - MapCamera.Reach - Overlap); index <= last; index++)
        {
            if (!_hasTile[index])
            {
                _hasTile[index] = true;
                for (int ahead = 1; ahead <= TilesPrepared; ahead++)
                {
                    MapTile.Prepare(index + ahead);
                    MapTile.Prepare(index - ahead);
                }

                AddTile(index);
            }
        }
    }

    private static void WriteSign((TextRenderer Label, int Chapter) sign) =>
        sign.Label.Value =
            $"<color=#FFC23C>{sign.Chapter + 1}</color>  {LanguageManager.Instance.GetValue(FirstChapterText + sign.Chapter)}";

    private void AddTile(int index)
    {
        var tile = MapTile.At(index);
        Add("Land", tile.Solid, _solid);
        Add("Shade", tile.Shade, _shade);
        foreach (var (mesh, hub, seconds) in tile.Rotors)
        {
            var rotor = Add("Rotor", mesh, _solid);
            rotor.LocalPosition = hub;
            rotor.Add(new AnimationPlayer(Clips.Spinning("Turn", seconds)) { PlayAutomatically = true });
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
            }
        }
    }

    private Node Add(string name, Mesh mesh, Material material) =>
        new Node(name, Node) { Layer = Layers.Map }.Add(new MeshRenderer(mesh, material)).Node;
}
