/*
 * Sets up a yard, a car, a screen panel and a main camera, each of the first three made from a
 * template by its own build method. The constructor does all the work, and the car then stands
 * still until DriveInCircles is called. Sizes and positions are fixed, and the asphalt is painted
 * from a seeded generator, so that each yard looks the same.
 */
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>
/// A small yard with one of everything that the engine can show. Seen from the start, a red
/// block stands on the left and a blue one on the right; two more stand behind, for the mirror.
/// </summary>
public sealed partial class ProvingGround
{
    public static readonly Color LeftColor = Color.Hex(0xE0342B);
    public static readonly Color RightColor = Color.Hex(0x2B5FE0);

    private const float YardSize = 600;
    private const float TileSize = 8;

    private static readonly PaintedTexture Asphalt = new(512, 512, PaintAsphalt);

    /// <summary>
    /// Shared by the blocks, trees and cones, which get their colours from Paint on the mesh
    /// builder and not from the material.
    /// </summary>
    private readonly Material _matt = new("Matt");

    public ProvingGround()
    {
        Root = new Template("ProvingGround", BuildYard).Instantiate();
        Car = new Template("Car", BuildCar).Instantiate().Require<VehicleController>();
        Panel = new Template("Panel", BuildPanel).Instantiate();
        Camera = new Node("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        Camera.Node.SetPose(new Vector3(0, 4.2f, -9), Rotations.Euler(17, 0, 0));
    }

    public Node Root { get; }

    public Node Panel { get; }

    public Camera Camera { get; }

    private static void PaintAsphalt(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(0x6A, 0x6D, 0x73));
        // The fixed seed gives the same speckles each time the texture is painted.
        var random = new Random(1);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 30_000; i++)
        {
            // Light and dark specks alternate, so that the mean tone stays near the base grey.
            // Next leaves out its upper bound, so alpha runs from 8 to 29.
            paint.Color = (i % 2 == 0 ? SKColors.White : SKColors.Black).WithAlpha((byte)random.Next(8, 30));
            canvas.DrawCircle(random.Next(512), random.Next(512), 0.5f + random.NextSingle(), paint);
        }
    }

    /// <summary>
    /// Returns the node so that the caller can place it; a part that is left alone stays at its
    /// parent's origin.
    /// </summary>
    private static Node Part(string name, Node parent, MeshBuilder shape, Material material)
    {
        var node = new Node(name, parent);
        node.Add(new MeshRenderer(shape.Build(), material));
        return node;
    }

    private Node BuildYard()
    {
        var root = new Node("ProvingGround");
        root.Add<Lighting>();
        root.Add<StaticBatch>();
        // The box is 2 thick and centred 1 below the origin, so its top is at y = 0, level with
        // the drawn floor.
        root.Add(new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(YardSize, 2, YardSize) });

        // 600 / 8 repeats the texture 75 times along each side.
        var ground = new MeshBuilder { UvRect = new Rect(0, 0, YardSize / TileSize, YardSize / TileSize) };
        Part("Ground", root, ground.Floor(Vector3.Zero, YardSize, YardSize), new Material("Asphalt") { Texture = Asphalt });

        var lines = new MeshBuilder();
        for (int bay = -4; bay < 4; bay++)
        {
            // Eight lines, from x = -10.5 to 10.5 in steps of 3, leave seven bays, the middle one
            // centred on x = 0.
            lines.Floor(new Vector3(bay * 3 + 1.5f, 0, 0), 0.14f, 5.5f);
        }

        // The lines lie in the same plane as the ground, so they rely on the decal layer to be
        // drawn over it.
        Part("Lines", root, lines, new Material("Paint") { DecalLayer = 1, Color = Color.Hex(0xF0F0EA) });

        var blocks = new MeshBuilder();
        foreach (float z in (float[])[7, -22])
        {
            blocks.Paint(LeftColor).BevelledBox(new Vector3(-6, 1.5f, z), new Vector3(3), 0.1f);
            blocks.Paint(RightColor).BevelledBox(new Vector3(6, 1.5f, z), new Vector3(3), 0.1f);
        }

        Part("Blocks", root, blocks, _matt);
        // The left block's near face is at z = 7 - 1.5 = 5.5, so the sign hangs 0.02 in front of
        // it.
        var sign = new Node("Sign", root) { LocalPosition = new Vector3(-6, 2.2f, 5.48f) };
        sign.Add(new TextRenderer(new TextStyle(72) { Bold = true }, new Vector2(240, 90)) { Value = "Left" });
        new Node("Star", sign) { LocalPosition = new Vector3(0, -1.1f, 0) }
            .Add(new SpriteRenderer { PixelsPerUnit = 200, Sprite = Resources.Require<Sprite>("UISprites/Star_Full") });
        for (int i = 0; i < 16; i++)
        {
            var place = Rotations.Yaw(i * 22.5f).Rotate(Vector3.UnitZ);
            // Sixteen steps of 22.5 degrees close the circle, and the distance cycles through 26,
            // 31 and 36.
            Part("Tree", root, Tree(), _matt).Position = place * (26 + i % 3 * 5);
            // Cones alternate between x = -4 and 4 while z climbs from -4 to 11.
            Part("Cone", root, Cone(), _matt).Position = new Vector3(i % 2 == 0 ? -4 : 4, 0, i - 4);
        }

        return root;
    }

    private static MeshBuilder Tree() => new MeshBuilder()
        .Paint(Color.Hex(0x7A5A3C)).Cylinder(Vector3.Zero, new Vector3(0, 3, 0), 0.2f, sides: 6)
        .Paint(Color.Hex(0x62A548)).Ellipsoid(new Vector3(0, 4.4f, 0), new Vector3(2, 2.2f, 2), smooth: false);

    private static MeshBuilder Cone() => new MeshBuilder()
        .Paint(Color.Hex(0xFF7A1F)).Box(new Vector3(0, 0.02f, 0), new Vector3(0.42f, 0.04f, 0.42f))
        .Cylinder(Vector3.Zero, new Vector3(0, 0.7f, 0), 0.16f, endRadius: 0.03f);
}
