/*
 * Builds the prize wheel's window: a disc painted in code, twelve prize nodes in a ring above it,
 * a start button at the hub and three cards of rules beside it. The Slots table feeds both the
 * painted wedges and the nodes, and both work out their angle from the row's index, so a prize
 * stays on its wedge when rows are swapped. The disc, the ring of prizes and the button share one
 * centre, WheelX and WheelY, and have to move together.
 */
using SkiaSharp;
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The prize wheel: twelve slots on a lit disc, with the start button as its hub.</summary>
internal sealed class TurnTablePanel : IContentPack
{
    private const float Diameter = 872;
    private const float SlotRadius = 306;
    private const float WheelX = -252;
    private const float WheelY = -56;

    private const int SpinsRuleText = 9903002;
    private const int GrowthRuleText = 9903003;
    private const int CarsRuleText = 9903004;
    private const int PaintText = 9903005;

    /// <summary>
    /// PaintDisc reads Slots, and static fields are initialised from top to bottom, so the painter
    /// may run only after this class has been initialised, not while this sprite is being
    /// constructed.
    /// </summary>
    private static readonly Sprite Disc = new("PrizeDisc", new Vector2(Diameter), PaintDisc);

    /// <summary>Clockwise from the top, in the order of the table's rows.</summary>
    private static readonly (string Name, string Art)[] Slots =
    [
        ("Money_1", Art.Money), ("Diamond_2", Art.Ticket), ("PresenterVehicle_3", Art.GiftCar),
        ("Money_4", Art.MoneyPile), ("Money_5", Art.MoneyHeap), ("Diamond_6", Art.TicketPile),
        ("ProbationaryVehicle_7", Art.GiftCar), ("Money_8", Art.MoneyChest), ("Energy_9", Art.Energy),
        ("Diamond_10", Art.TicketHeap), ("Paint_11", Art.Paint), ("Energy_12", Art.EnergyPile),
    ];

    /// <summary>
    /// The frame comes before MainRoot and so lies behind the prizes, and the start button comes
    /// after them. The hub reaches 148 from the centre, while a slot's box of 150 around radius 306
    /// starts at 231, so the two don't touch.
    /// </summary>
    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/TurnTableWindowDialog", () =>
        Window(
            new WindowSize(1456, 1032),
            Title(),
            CloseButton(),
            Surface("Disc", null).Set<Image>(image => image.Sprite = Disc).Size(Diameter).At(WheelX, WheelY),
            Group(
                "SelectFrame",
                Surface("Light", Skin.Glow).Tint(Theme.Gold).Size(280),
                Surface("Ring", Skin.Ring).Tint(Theme.Gold).Size(184)).Size(184),
            Group("MainRoot", [.. Slots.Select(Slot)]).Size(Diameter).At(WheelX, WheelY)
                .Using(new MoveCurve { Curve = SpinCurve }),
            Surface("BtnStart", AssetsPath.IMG_TURNTABLE_1, Heading("Text").Font(48).Tint(Theme.Ink).Size(200, 120))
                .Size(296).At(WheelX, WheelY).Clickable(),
            Column(
                "Rules",
                Rule("Spins", Art.Video, SpinsRuleText),
                Rule("Growth", Art.TicketHeap, GrowthRuleText),
                Rule("Cars", Art.GiftCar, CarsRuleText))
                .Size(448, 816).Right(Theme.Margin).Y(WheelY)));

    /// <summary>Pulls away gently and creeps over the last slots.</summary>
    private static float SpinCurve(float time) => 1 - MathF.Pow(1 - time, 3) * (1 + 3 * time);

    private static RectNode Slot((string Name, string Art) slot, int index)
    {
        // A full turn is 2 in units of π, so each of the twelve slots is 30 degrees on. Sine goes
        // to x and cosine to y, which puts index 0 at the top and index 3 at the far right (306,
        // 0).
        var (sin, cos) = float.SinCosPi(2f * index / Slots.Length);
        var node = Group(slot.Name, Prize("Image", slot.Art, isCar: slot.Art == Art.GiftCar)).Size(150)
            .At(sin * SlotRadius, cos * SlotRadius);
        // The paint slot carries a second prize, DefaultImage with ten tickets, in the same place
        // as its Image. Both are built active.
        return slot.Art == Art.Paint
            ? node.Inner("Image", image => image.Says(PaintText)).Holding(Prize("DefaultImage", Art.TicketPile).Says("×10"))
            : node;
    }

    /// <summary>
    /// A car's picture is wide and flat, so it gets its own size and sits higher, with a taller
    /// text box below it that has room for two short lines.
    /// </summary>
    private static RectNode Prize(string name, string art, bool isCar = false) => isCar
        ? Picture(name, art).Size(152, 88).Y(28).Holding(Figure("Text", Theme.SmallSize).Size(156, 64).Y(-68).Shadowed())
        : Picture(name, art, 96).Y(18).Holding(Figure("Text", 30).Size(140, 40).Y(-64).Shadowed());

    private static RectNode Rule(string name, string art, int textId) =>
        Card(name, Picture("Img", art, 128).Top(16), Body().Fill(24, 148, 24, 12).Font(30).Says(textId)).Size(448, 260);

    private static void PaintDisc(SKCanvas canvas)
    {
        // The rim's radius is 432, 4 short of the sprite's edge so that smoothing isn't cut off.
        // The face ends at 402, which leaves a golden ring 30 wide.
        const float rim = Diameter / 2 - 4;
        const float face = rim - 30;
        canvas.Translate(Diameter / 2, Diameter / 2);
        using var paint = new SKPaint { IsAntialias = true };
        Shade(SKShader.CreateLinearGradient(
            new SKPoint(0, -rim), new SKPoint(0, rim), Colors(0xFFFFE08A, 0xFFD98A14), SKShaderTileMode.Clamp));
        canvas.DrawCircle(0, 0, rim, paint);
        // Skia counts degrees clockwise from the right, so the top is -90. Slot 0 runs from -104.7
        // to -75.3, centred there, and the 0.6 left of each 30 lets the gold beneath show as a
        // divider. Plain wedges alternate between two colours, which closes without a clash
        // because the count is even.
        for (int slot = 0; slot < Slots.Length; slot++)
        {
            uint outer = Slots[slot].Art == Art.GiftCar ? 0xFFA04BC8 : slot % 2 == 0 ? 0xFF2F6FC0 : 0xFF27477C;
            Shade(SKShader.CreateRadialGradient(default, face, Colors(0xFF101A2A, outer), SKShaderTileMode.Clamp));
            canvas.DrawArc(SKRect.Create(-face, -face, 2 * face, 2 * face), 30 * slot - 104.7f, 29.4f, useCenter: true, paint);
        }

        // A shader takes precedence over the paint's colour, so it has to go before the bulbs are
        // drawn.
        paint.Shader = null;
        // Two bulbs to a slot, 15 degrees apart and in the middle of the rim at 417. Even ones
        // line up with the middle of a wedge and odd ones with a divider.
        for (int bulb = 0; bulb < 2 * Slots.Length; bulb++)
        {
            var (sin, cos) = float.SinCosPi((float)bulb / Slots.Length);
            paint.Color = bulb % 2 == 0 ? SKColors.White : new SKColor(0xFFFF5A52);
            canvas.DrawCircle(sin * (rim - 15), cos * (rim - 15), 8, paint);
        }

        static SKColor[] Colors(uint from, uint to) => [new(from), new(to)];

        // The paint holds its own reference to the native shader, so the wrapper can be disposed
        // as soon as it is assigned.
        void Shade(SKShader shader)
        {
            using (shader)
            {
                paint.Shader = shader;
            }
        }
    }
}
