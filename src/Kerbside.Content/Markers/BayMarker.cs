using SkiaSharp;

namespace Kerbside.Content;

/// <summary>The bay to reach: a pulsing gold outline under a floating pointer, which turns green with four wheels in.</summary>
public sealed class BayMarker : IContentPack
{
    /// <summary>Between the middles of a bay's lines, in metres.</summary>
    public const float Width = 2.9f;

    /// <inheritdoc cref="Width"/>
    public const float Length = 5.8f;

    private const float Lift = 0.03f;
    private const float PointerHeight = 0.6f;
    private const float Beat = 1.2f;
    private const string Current = MissionParkingItem.EffectTaskParkingCurrent;
    private const string Reach = MissionParkingItem.EffectTaskParkingReach;

    /// <summary>
    /// A wheel counts as soon as its tyre touches this, so it is inset from the lines by about a tyre's width, and from
    /// the ends by a wheel and an overhang.
    /// </summary>
    public static Vector3 TriggerSize => new(2.4f, 2.4f, 3.7f);

    private static readonly Mesh Outline = new MeshBuilder().Floor(Vector3.UnitY * Lift, Width + 0.6f, Length + 0.6f).Build();
    private static readonly Mesh Glow = BuildGlow();

    // Blue, which no road paint is, so that the bay cannot be taken for a loading zone.
    private static readonly PaintedTexture WaitingPaint = Paint(Theme.Gold, Color.Hex(0x1F6FE0));
    private static readonly PaintedTexture ReachedPaint = Paint(Theme.Green, Color.Hex(0x12995A));

    private static readonly AnimationClip Waiting =
        new AnimationClip(MissionParkingItem.AnimTaskParkingCurrent, 2 * Beat, WrapMode.Loop)
        .Active(Current, (0, true))
        .Active(Reach, (0, false))
        .Stretch(
            $"{Current}/Glow",
            (0, Tall(0.45f)),
            (Beat / 2, Tall(1)),
            (Beat, Tall(0.45f)),
            (1.5f * Beat, Tall(1)),
            (2 * Beat, Tall(0.45f)))
        .Scale($"{Current}/Outline", (0, 1), (Beat / 2, 1.025f), (Beat, 1), (1.5f * Beat, 1.025f), (2 * Beat, 1))
        .Position($"{Current}/Pointer", (0, Hover(0)), (Beat, Hover(0.22f)), (2 * Beat, Hover(0)));

    private static readonly AnimationClip Reached = new AnimationClip(MissionParkingItem.AnimTaskParkingReach, 0.3f)
        .Active(Current, (0, false))
        .Active(Reach, (0, true))
        .Scale(Reach, (0, 1.15f), (0.3f, 1, Ease.OutBack));

    void IContentPack.Register(ResourceLibrary library)
    {
        library.AddTemplate(MissionParkingItem.TaskParkingPath, Build);
        library.AddTemplate(MissionParkingItem.TaskGuideParkingPath, Build);
    }

    private static Vector3 Tall(float height) => new(1, height, 1);

    private static Vector3 Hover(float rise) => Vector3.UnitY * (PointerHeight + rise);

    private static Node Build()
    {
        var root = new Node("Bay");
        root.Add<Movable>();
        root.Add(new BoxCollider { IsTrigger = true, Size = TriggerSize, Center = Vector3.UnitY * 0.5f });
        root.Add(new AnimationPlayer(Waiting, Reached));
        BayPin.AddTo(new Node("Pointer", AddOutline(root, Current, Theme.Gold, WaitingPaint)));
        AddOutline(root, Reach, Theme.Green, ReachedPaint).SetActive(false);

        var parked = AddOutline(root, MissionParkingItem.EffectTaskParkingOut, Theme.Green, ReachedPaint);
        parked.SetActive(false);
        Effects.Confetti().SetParent(parked, keepWorldPose: false);
        return root;
    }

    private static Node AddOutline(Node root, string name, Color color, Texture texture)
    {
        var group = new Node(name, root);
        var paint = new Material("BayPaint") { Texture = texture, Unlit = true, Blend = BlendMode.Alpha, DecalLayer = 4 };
        var light = new Material("BayGlow") { Color = color, Unlit = true, Blend = BlendMode.Alpha, DoubleSided = true };
        new Node("Outline", group).Add(new MeshRenderer(Outline, paint));
        new Node("Glow", group).Add(new MeshRenderer(Glow, light));
        return group;
    }

    /// <summary>A low wall of light along the lines, which shows the bay from the cab and from behind parked cars.</summary>
    private static Mesh BuildGlow()
    {
        const float height = 0.7f;
        return new MeshBuilder()
            .Frustum(Vector3.UnitY * Lift, new Vector2(Width, Length), new Vector2(Width, Length), height, top: false)
            .Map(vertex => vertex with { Color = Color.White.WithAlpha(vertex.Position.Y > height / 2 ? 0 : 0.5f) })
            .Build();
    }

    /// <summary>A dark edge sets the lines off from sand and pale paving. The figure reads the same from every side.</summary>
    private static PaintedTexture Paint(Color line, Color ground) => new(256, 512, canvas =>
    {
        const float corner = 0.22f;
        canvas.Translate(128, 256);
        canvas.Scale(256 / (Width + 0.6f), 512 / (Length + 0.6f));
        var lines = SKRect.Create(-Width / 2, -Length / 2, Width, Length);
        using var brush = new SKPaint { IsAntialias = true, Color = Ink(ground, 0.66f), StrokeCap = SKStrokeCap.Round };
        canvas.DrawRoundRect(lines, corner, corner, brush);
        (brush.Style, brush.Color, brush.StrokeWidth) = (SKPaintStyle.Stroke, Ink(Theme.Panel, 0.55f), 0.36f);
        canvas.DrawRoundRect(lines, corner, corner, brush);
        (brush.Color, brush.StrokeWidth) = (Ink(line, 1), 0.2f);
        canvas.DrawRoundRect(lines, corner, corner, brush);

        using var target = SKPath.ParseSvgPathData(
            "M-.95-1.7v-.7h.55M.95-1.7v-.7h-.55M-.95 1.7v.7h.55M.95 1.7v.7h-.55M-.5 0a.5 .5 0 0 0 1 0a.5 .5 0 0 0-1 0");
        (brush.Color, brush.StrokeWidth, brush.StrokeJoin) = (Ink(Color.White, 0.85f), 0.11f, SKStrokeJoin.Round);
        canvas.DrawPath(target, brush);

        static SKColor Ink(Color color, float alpha) => (SKColor)new SKColorF(color.R, color.G, color.B, alpha);
    })
    {
        Repeats = false,
    };
}
