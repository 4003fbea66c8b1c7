using SkiaSharp;

namespace Kerbside.Content;

/// <summary>
/// The sign that floats over the bay. It shows through whatever stands in the way, stays legible from afar, and shrinks
/// away as the car noses in, so that it never hides the manoeuvre.
/// </summary>
internal sealed class BayPin : FacesCamera
{
    // Metres from the camera: beyond the first it grows with the distance, up to the second.
    private const float TrueSizeWithin = 16;
    private const float GrowsUpTo = 40;

    // Metres from the middle of the car.
    private const float GoneWithin = 3.2f;
    private const float WholeBeyond = 5;

    private static readonly Sprite Sign = new("BayPin", new Vector2(128, 160), Paint);

    /// <param name="parent">Where the pin's tip is.</param>
    public static void AddTo(Node parent)
    {
        var pin = new Node("Pin", parent).Add<BayPin>().Node;
        var sign = new Node("Sign", pin) { LocalPosition = Vector3.UnitY * 0.65f }
            .Add(new SpriteRenderer { PixelsPerUnit = 120, Sprite = Sign });
        (sign.SharedMaterial.AlwaysOnTop, sign.SharedMaterial.Hazed) = (true, false);
    }

    protected override void Face(Node eye)
    {
        base.Face(eye);
        float size = Math.Clamp(Vector3.Distance(eye.Position, Node.Position), TrueSizeWithin, GrowsUpTo) / TrueSizeWithin;
        if (VehicleManager.Instance.CurVehicleController is { } car && car.Exists())
        {
            size *= Maths.SmoothStep(GoneWithin, WholeBeyond, ((car.Node.Position - Node.Position) with { Y = 0 }).Length());
        }

        Node.LocalScale = new Vector3(MathF.Max(size, 0.001f));
    }

    private static void Paint(SKCanvas canvas)
    {
        using var plate = SKPath.ParseSvgPathData(
            "M36 10H92a26 26 0 0 1 26 26V92a26 26 0 0 1-26 26H86L64 150 42 118H36A26 26 0 0 1 10 92V36A26 26 0 0 1 36 10Z");
        using var letter = SKPath.ParseSvgPathData("M48 94V36H68a18 18 0 0 1 0 36H48");
        using var gold = SKShader.CreateLinearGradient(
            default, new SKPoint(0, 160), [new SKColor(0xFFFFDD75), new SKColor(0xFFFFA81F)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        using var ink = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(0xFF16202E),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 15,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(plate, ink);
        canvas.DrawPath(plate, fill);
        canvas.DrawPath(letter, ink);
    }
}
