namespace Kerbside.Content;

/// <summary>The map's camera, and the clouds that drift between it and the land.</summary>
internal static class MapCamera
{
    /// <summary>The gifts are turned by this much to face it.</summary>
    public const float Pitch = 45;

    /// <summary>How far it sees to each side at the top of the picture, and a little more.</summary>
    public const float Reach = 31;

    private const float Distance = 59.5f;
    private const float FocusZ = 13;
    private const float CloudDistance = 10;
    private const float CloudSpacing = 5.8f;

    /// <summary>The clouds fall some 253 behind the camera over its whole travel.</summary>
    private const int CloudCount = 46;

    public static Quaternion Facing { get; } = Rotations.Euler(Pitch, 0, 0);

    public static Node Build()
    {
        var root = new Node("LevelMapCamera") { Rotation = Facing };
        root.Position = new Vector3(CameraLevelMap.MinX, 0, FocusZ) - root.Forward * Distance;
        root.Add(new Camera
        {
            FieldOfView = 24,
            NearClip = 8,
            FarClip = 120,
            Clear = CameraClear.Color,
            CullingMask = Layers.Mask(Layers.Map),
            Lighting = new Lighting { SunDirection = MapLight.SunDirection, HazeStart = 500, HazeEnd = 1000 },
        });

        var clouds = new Node("Cloud", root);
        var dice = new Random(7);
        for (int i = 0; i < CloudCount; i++)
        {
            var place = new Vector3((i + dice.Range(-0.3f, 0.3f) - 0.6f) * CloudSpacing, dice.Range(1.5f, 1.7f), CloudDistance);
            MapSigns.Picture("Puff", clouds, MapSigns.Folder + "Cloud", dice.Range(0.6f, 0.95f), MapSigns.CloudOrder)
                .LocalPosition = place;
        }

        root.SetLayerRecursively(Layers.Map);
        return root;
    }
}
