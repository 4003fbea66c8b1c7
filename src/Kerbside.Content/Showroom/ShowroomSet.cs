namespace Kerbside.Content;

/// <summary>
/// The pavilion behind the start screen and the garage: a round hall over the harbour at sunset, with a turntable in a
/// polished floor. The car stands on the origin. The hall is finished all the way round, because the player may orbit it.
/// </summary>
internal static class ShowroomSet
{
    public const float Radius = 9.6f;
    public const float Height = 5;

    private const int FloorSegments = 96;
    private const int FloorRings = 8;

    private static readonly Lazy<Mesh> FloorMesh = new(ShapeFloor);

    public static Node Build()
    {
        var root = new Node("Garage");

        // Cool light from all round and a bright horizon for the paint to mirror, which is what draws a dark car's shape.
        root.Add(new Lighting
        {
            SunDirection = Rotations.Euler(58, -105, 0).Rotate(Vector3.UnitZ),
            SunColor = Color.Hex(0xFFF3E2),
            SunStrength = 0.85f,
            SkyLight = Color.Hex(0xB4BED4),
            GroundLight = Color.Hex(0x9A9EAE),
            Zenith = Color.Hex(0x8FA6CE),
            Horizon = Color.Hex(0xFFF1E6),
            HazeStart = 500,
            HazeEnd = 1000,
        });

        ShowroomHall.AddTo(root);
        var polish = new Material("ShowroomFloor")
        {
            Texture = ShowroomArt.Floor,
            Unlit = true,
            Reflectivity = 0.3f,
            Emission = new Color(0.16f, 0.16f, 0.16f),
        };
        new Node("Floor", root) { Layer = Layers.Water }.Add(new MeshRenderer(FloorMesh.Value, polish)).Node.Add<Reflection>();
        return root;
    }

    /// <summary>
    /// The picture runs outward along V and repeats for each bay along U, so that its rings stay sharp from close by.
    /// </summary>
    private static Mesh ShapeFloor()
    {
        var mesh = new MeshBuilder();
        ModelBuilder.Grid(mesh, FloorSegments, FloorRings, (column, ring) =>
        {
            var (turn, reach) = ((float)column / FloorSegments, (float)ring / FloorRings);
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var place = new Vector3(sin, 0, cos) * reach * ShowroomArt.FloorRadius;
            return mesh.AddVertex(place, Vector3.UnitY, new Vector2(turn * ShowroomHall.Bays, 0.002f + reach * 0.996f));
        });
        return mesh.Build();
    }
}
