/*
 * Covers the cabin with its walls, roof and glass. Greenhouse is the entry: an open car gets only
 * OpenScreen, and a closed one gets its surfaces first, then the windows. Window cuts each pane
 * from the cabin by a stencil in the chart's units and returns the facets, which SideWindows needs
 * for its pillars.
 */
namespace Kerbside.Content;

internal sealed partial class CarBuilder
{
    private const float WindowSill = 0.055f;
    private const float WindowHead = CabinShell.Eave - 0.012f;
    private const float FrameWidth = 0.016f;

    private static readonly Color SkyInGlass = Color.Hex(0x2F475E);

    /// <summary>A dark pane in the roof.</summary>
    public void Sunroof(float half, float front, float back) =>
        Mark(CarFace.Roof, Stencil.Across(half, back, half, front, 0.08f), CarCoat.Gloss(0x22364A), 2);

    private void Greenhouse()
    {
        var shape = Design.Greenhouse;
        if (shape.IsOpen)
        {
            OpenScreen();
            return;
        }

        Cover(_cabin.Walls.Facets, shape.Walls);
        Cover(_cabin.Roof.Facets, shape.Roof);
        Window(Stencil.Across(CabinShell.ScreenEdge + 0.01f, 0.035f, CabinShell.ScreenEdge, WindowHead));
        // RearSill is a share of the eave's height, so a value of 1 or more means no rear window.
        if (shape.RearSill < 1)
        {
            // Reflects the window's edge about the centre line: 2 * 3.5 - 2.9 = 4.1. The outline
            // runs past the middle, so its rounded corners there stay off the glass.
            float mirrored = 2 * CabinShell.BackCentre - CabinShell.BackEdge;
            Window(
                Stencil.Box(CabinShell.BackEdge - 0.02f, mirrored, shape.RearSill * CabinShell.Eave, WindowHead - 0.015f, 0.06f));
        }

        SideWindows(shape);
        if (_fine)
        {
            // Seen from the driver's seat the cabin is not there, so the deck under it has to pass for the dashboard's top.
            var scuttle = _cabin.Foot[..6].Select(at => at + new Vector2(-0.01f, -0.02f)).ToArray();
            // Takes whichever is further back: 0.2 behind the eye, or 0.1 behind the scuttle's
            // last point.
            float back = MathF.Min(Design.Eye.Z - 0.2f, scuttle[^1].Y - 0.1f);
            Mark(
                CarFace.Deck,
                new Stencil(0, [.. scuttle, new(scuttle[^1].X - 0.03f, back), new(-0.01f, back)]),
                CarCoat.Carbon,
                3);
            Mark(CarFace.Cabin, Stencil.Box(CabinShell.BackCentre - 0.2f, CabinShell.BackCentre + 1, 0.39f, 0.42f), BrakeGlow, 4);
        }
    }

    private void SideWindows(CabinShape shape)
    {
        var (start, length) = (CabinShell.SideStart, CabinShell.SideEnd - CabinShell.SideStart);
        // Sill and Eave are shares of the side's length of 2, so a sill of 0.9 ends the glass at
        // 0.7 + 1.8 = 2.5.
        var (sillEnd, eaveEnd) = (start + length * shape.Glazed.Sill, start + length * shape.Glazed.Eave);
        var glass = Window(
            Stencil.Shape(0.07f, (start, WindowSill), (sillEnd, WindowSill), (eaveEnd, WindowHead), (start, WindowHead)));
        foreach (float z in shape.Pillars)
        {
            // Pillars are drawn in the car's own Z and height, not in the chart, so the glass is
            // clipped in side view.
            var pillar = Stencil.Line(new(z, Design.BeltHeight - 0.1f), new(z - 0.07f, shape.Height), 0.09f);
            var coat = shape.Walls == CarCoat.Paint ? CarCoat.Black : shape.Walls;
            Cover(glass.Select(pane => CarSkin.Clip(pane, SkinView.Side, pillar)), coat, 3);
        }
    }

    /// <returns>The facets of the glass.</returns>
    private List<SkinPoint[]> Window(Stencil outline)
    {
        if (_fine)
        {
            Mark(CarFace.Cabin, outline, Design.Greenhouse.Frames);
            // Shrinking the outline after the frame is marked leaves 16 mm of frame showing round
            // the glass.
            outline = outline.Inset(FrameWidth).Rounded();
        }

        // Made into a list because it is covered here and read again by the caller.
        var glass = Under(CarFace.Cabin, outline).ToList();
        var sky = _fine ? SkyInGlass : SkyInGlass.Shade(1.5f);
        Cover(glass, CarCoat.Glass, 2, point => Color.Lerp(CarCoat.Glass.Color, sky, point.Chart.Y / CabinShell.Eave));
        return glass;
    }

    private void OpenScreen()
    {
        var foot = Array.ConvertAll(_cabin.ScreenFoot, point => point.Position);
        var head = Array.ConvertAll(_cabin.ScreenHead, point => point.Position);
        // Head and foot have the same number of points, so each head position can borrow the chart
        // of the foot point below it.
        var pane = new CarSkin(_cabin.ScreenFoot, [.. head.Select((at, i) => _cabin.ScreenFoot[i] with { Position = at })]);
        Cover(pane.Facets, new(CarFinish.Clear, Color.Hex(0x7FA6C4, 0.4f)));
        // Adding the foot's last point carries the frame down the side to the deck.
        Tubes(Design.Greenhouse.Frames, 0.026f, [.. head, foot[^1]]);
        Tubes(CarCoat.Black, 0.035f, foot);
    }
}
