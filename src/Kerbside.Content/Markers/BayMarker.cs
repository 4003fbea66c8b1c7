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
    private const float PointerHeight = 2.7f;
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
    private static readonly Mesh Pointer = new MeshBuilder()
        .Lathe([new(0, -0.62f), new(0.42f, 0.1f), new(0.3f, 0.3f), new(0, 0.34f)], sides: 6, creaseAngle: 0)
        .Build();

    private static readonly PaintedTexture Paint = new(256, 512, PaintOutline) { Repeats = false };

    private static readonly AnimationClip Waiting = new AnimationClip(MissionParkingItem.AnimTaskParkingCurrent, 2 * Beat, WrapMode.Loop)
        .Active(Current, (0, true))
        .Active(Reach, (0, false))
        .Stretch($"{Current}/Glow", (0, Tall(0.45f)), (Beat / 2, Tall(1)), (Beat, Tall(0.45f)), (1.5f * Beat, Tall(1)), (2 * Beat, Tall(0.45f)))
        .Scale($"{Current}/Outline", (0, 1), (Beat / 2, 1.025f), (Beat, 1), (1.5f * Beat, 1.025f), (2 * Beat, 1))
        .Position($"{Current}/Pointer", (0, Hover(0)), (Beat, Hover(0.35f)), (2 * Beat, Hover(0)))
        .Rotation($"{Current}/Pointer", (0, Vector3.Zero), (2 * Beat, Vector3.UnitY * 180, Ease.Linear));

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
        var pointer = new Material("Pointer") { Color = Theme.Gold, Gloss = 0.6f, Emission = Theme.Gold.Shade(0.35f) };
        new Node("Pointer", AddOutline(root, Current, Theme.Gold)).Add(new MeshRenderer(Pointer, pointer));
        AddOutline(root, Reach, Theme.Green).SetActive(false);

        var parked = AddOutline(root, MissionParkingItem.EffectTaskParkingOut, Theme.Green);
        parked.SetActive(false);
        var confetti = Sparkles.Burst(parked, count: 70, Theme.Green, Theme.Gold, Color.White);
        (confetti.Area, confetti.Spread, confetti.Speed) = (new Vector3(Width, 0.2f, Length), 25, (3, 6.5f));
        return root;
    }

    private static Node AddOutline(Node root, string name, Color color)
    {
        var group = new Node(name, root);
        var paint = new Material("BayPaint") { Color = color, Texture = Paint, Unlit = true, Blend = BlendMode.Alpha, DecalLayer = 4 };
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

    private static void PaintOutline(SKCanvas canvas)
    {
        canvas.Translate(128, 256);
        canvas.Scale(256 / (Width + 0.6f), 512 / (Length + 0.6f));
        var lines = SKRect.Create(-Width / 2, -Length / 2, Width, Length);
        using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(46), StrokeCap = SKStrokeCap.Round };
        canvas.DrawRoundRect(lines, 0.2f, 0.2f, brush);
        (brush.Style, brush.Color, brush.StrokeWidth) = (SKPaintStyle.Stroke, SKColors.White, 0.17f);
        canvas.DrawRoundRect(lines, 0.2f, 0.2f, brush);
        canvas.DrawRoundRect(SKRect.Create(-0.85f, -0.85f, 1.7f, 1.7f), 0.35f, 0.35f, brush);
        using var letter = SKPath.ParseSvgPathData("M-.27 .5V-.48H.08a.29 .29 0 0 1 0 .58H-.27");
        (brush.StrokeWidth, brush.StrokeJoin) = (0.22f, SKStrokeJoin.Round);
        canvas.DrawPath(letter, brush);
    }
}
