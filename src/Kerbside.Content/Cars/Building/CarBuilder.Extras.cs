/*
 * Adds optional equipment to a car: beds, cockpits, roof loads, guards, steps and lamps. The
 * methods take their measurements from Design, find surfaces with OnDeck and OnRoof, and describe
 * one side where Pair or Tubes supplies the other. Bed and Cockpit both rest on Well, which sinks
 * the hole they furnish. Some parts are simplified to a flat mark, or left out, when _fine is
 * false.
 */
namespace Kerbside.Content;

internal sealed partial class CarBuilder
{
    /// <summary>Sinks a tub into the deck: a pickup's bed or an open cockpit.</summary>
    public void Well(float half, float front, float back, float floor, CarCoat lining)
    {
        var outline = Stencil.Across(half, back, half, front, 0.14f);
        if (!_fine)
        {
            // A coarse car keeps its deck whole and only shows the tub as a patch of lining.
            Mark(CarFace.Deck, outline, lining, 3);
            return;
        }

        outline = outline.Rounded();
        _body.Deck.Cut(SkinView.Above, outline);
        // The straight side has no points between its corners, so two are added for the rim to
        // follow the deck's curve. From a back of -2 to a front of 0 they fall at -1.3 and -0.7.
        Vector2[] side = [new(half, float.Lerp(back, front, 0.35f)), new(half, float.Lerp(back, front, 0.65f))];
        // Only the right-hand half (X above 0) is kept, sorted from back to front, since Pair
        // mirrors it. The rim then starts and ends on the centre line, so the halves meet.
        var edge = outline.Corners.Where(at => at.X > 0).Concat(side).OrderBy(at => at.Y);
        Vector3[] rim = [OnDeck(0, back), .. edge.Select(at => OnDeck(at.X, at.Y)), OnDeck(0, front)];
        Pair(lining, mesh => mesh.Loft([rim, Array.ConvertAll(rim, at => at with { Y = floor })], closed: false));
        Solid(lining with { Color = lining.Color.Shade(0.7f) }).Floor(new(0, floor, (front + back) / 2), 2 * half, front - back);
        // The tube runs along the same rim and hides the raw edge of the cut.
        Tubes(lining, 0.025f, rim);
    }

    /// <summary>A load bed with a ribbed floor.</summary>
    public void Bed(float floor)
    {
        // The bed starts 10 cm behind the cabin and ends 22 cm short of the tail.
        var (half, front, back) = (Design.Width / 2 - 0.26f, Design.Greenhouse.Back - 0.1f, 0.22f - Tip);
        Well(half, front, back, floor, CarCoat.Matt(0x3A3E45));
        // Testing _fine here leaves a coarse bed without ribs. With a half width of 0.65 the ribs
        // stand at 0.1, 0.3 and 0.5, and their mirror images keep the 0.2 spacing across the
        // middle.
        for (float x = 0.1f; _fine && x < half; x += 0.2f)
        {
            Pair(
                CarCoat.Matt(0x454A52),
                mesh => mesh.Box(new(x, floor, (front + back) / 2), new(0.08f, 0.04f, front - back), bottom: false));
        }
    }

    /// <summary>An open cockpit with a steering wheel and a pair of seats at each Z.</summary>
    public void Cockpit(CarCoat leather, params float[] rows)
    {
        var cabin = Design.Greenhouse;
        float belt = Design.BeltHeight;
        float dash = cabin.Front - cabin.Wrap - 0.18f;
        // The dark panel runs from the screen's foot to 5 cm behind the front of the well, so no
        // strip of paint is left between them. On a fine car the first five foot points are those
        // of the screen, 3 + 2 steps from the middle out.
        Mark(
            CarFace.Deck,
            new Stencil(0, [.. _cabin.Foot[..5], new(_cabin.Foot[4].X, dash - 0.05f), new(0, dash - 0.05f)]),
            CarCoat.Carbon,
            2);
        Well(Design.Width / 2 - 0.25f, dash, cabin.Back, belt - 0.36f, leather with { Color = leather.Color.Shade(0.6f) });
        foreach (float z in rows)
        {
            Pair(leather, mesh =>
            {
                mesh.BevelledBox(new(0.33f, belt - 0.3f, z + 0.22f), new(0.5f, 0.14f, 0.5f), 0.05f);
                // The cushion is added before this push and stays level; only the backrest is
                // tilted. The push ends with the lambda.
                using var lean = mesh.Push(new(0.33f, belt - 0.3f, z), pitch: -14);
                mesh.BevelledBox(new(0, 0.22f, 0), new(0.5f, 0.48f, 0.14f), 0.05f);
            });
        }

        var wheel = Solid(CarCoat.Plastic);
        // This push lasts until the method returns, so anything added to the wheel's mesh below is
        // placed on the column too. The spoke is 0.3 wide against an inner diameter of 0.28, so it
        // bites 1 cm into the rim at either end.
        using var column = wheel.Push(new(-0.33f, belt - 0.06f, dash - 0.14f), pitch: -65);
        wheel.Lathe([new(0.14f, 0), new(0.18f, 0), new(0.16f, 0.035f), new(0.14f, 0)], 12, 130)
            .Box(Vector3.Zero, new(0.3f, 0.03f, 0.06f));
    }

    /// <summary>Two rails along the roof.</summary>
    public void RoofRails(CarCoat coat)
    {
        var (x, front, back) = (Design.Width * 0.28f, Design.Greenhouse.RoofFront - 0.3f, Design.Greenhouse.RoofBack + 0.18f);
        if (!_fine)
        {
            Mark(CarFace.Roof, Stencil.Box(x - 0.06f, x, back, front), CarCoat.Plastic, 2);
            return;
        }

        // The ends are sunk 1 cm into the roof, so that no gap shows, while the middle stands 5 cm
        // clear.
        Tubes(
            coat,
            0.022f,
            OnRoof(x, front, -0.01f),
            OnRoof(x, front - 0.14f, 0.05f),
            OnRoof(x, (front + back) / 2, 0.05f),
            OnRoof(x, back + 0.14f, 0.05f),
            OnRoof(x, back, -0.01f));
    }

    /// <summary>Bars across the roof, to carry a load.</summary>
    public void RoofBars(float half, params float[] places)
    {
        foreach (float z in places)
        {
            // RoofBox starts its lowest ring at 0.07 above the same height, so the two numbers
            // have to move together.
            float y = Design.Height + 0.06f;
            Tubes(CarCoat.Plastic, 0.02f, new(0, y, z), new(half, y, z), OnRoof(half + 0.03f, z, -0.02f));
        }
    }

    /// <summary>A streamlined luggage box that lies on <see cref="RoofBars"/>.</summary>
    public void RoofBox(CarCoat lid, float z)
    {
        var plan = Stencil.Shape(0.2f, (-0.36f, -0.8f), (0.36f, -0.8f), (0.3f, 0.85f), (-0.3f, 0.85f)).Rounded().Corners;
        Solid(CarCoat.Carbon).Loft([Ring(0.88f, 0.07f), Ring(1, 0.14f)]);
        // The lid begins with the ring that ends the base, which leaves no gap at the seam. The
        // last ring has a scale of 0 and closes the top in a point.
        Solid(lid).Loft([Ring(1, 0.14f), Ring(0.94f, 0.22f), Ring(0.72f, 0.27f), Ring(0, 0.28f)], creaseAngle: 70);

        Vector3[] Ring(float scale, float y) =>
            Array.ConvertAll(plan, at => new Vector3(at.X * scale, Design.Height + y, z + at.Y * scale));
    }

    /// <summary>A wheel like the car's own, facing up, or back if <paramref name="pitch"/> is -90.</summary>
    public void SpareWheel(Vector3 centre, float pitch, float scale = 0.9f)
    {
        var mesh = Solid(CarCoat.Plastic);
        using var place = mesh.Push(centre, pitch: pitch, scale: scale);
        // The wheel is rolled onto its side first and the outer push then applies, so pitch tilts
        // a wheel that already faces up.
        using var onItsSide = mesh.Push(Vector3.Zero, roll: 90);
        mesh.Append(CarWheelMesh.Build(Design.Wheels with { IsKnobbly = false }, fine: true));
    }

    /// <summary>A tubular guard in front of the grille.</summary>
    public void BullBar(CarCoat coat, float low, float high)
    {
        float z = Tip + 0.01f;
        // The upright runs from high - 0.1 down to low, so high must exceed low by more than 0.1.
        // The last point turns back toward the body.
        Tubes(
            coat,
            0.035f,
            new(0, high, z),
            new(0.32f, high, z),
            new(0.42f, high - 0.1f, z),
            new(0.42f, low, z),
            new(0.42f, low - 0.1f, z - 0.2f));
    }

    /// <summary>Running boards between the wheels.</summary>
    public void SideSteps(CarCoat coat) => Pair(coat, mesh => mesh.Box(
        new(Design.Width / 2 - 0.09f, Design.Clearance, Design.AxleShift),
        new(0.18f, 0.05f, Design.Wheelbase - 2 * ArchRadius - 0.2f)));

    /// <summary>A bar of spot lamps across the car.</summary>
    public void LightBar(float y, float z, float half)
    {
        Solid(CarCoat.Carbon).BevelledBox(new(0, y, z), new(2 * half, 0.11f, 0.12f), 0.02f);
        // Lamps are 0.14 wide at a pitch of 0.18, which leaves 4 cm between them, also across the
        // middle. A half of 0.6 gives 0.09, 0.27 and 0.45, so six lamps in all; a half below 0.14
        // gives none.
        for (float x = 0.09f; x < half - 0.05f; x += 0.18f)
        {
            Pair(CarCoat.Lamp(0xFFE9A8), mesh => mesh.Box(new(x, y, z + 0.03f), new(0.14f, 0.07f, 0.08f)));
        }
    }

    /// <summary>A lit box on the roof.</summary>
    public void RoofSign(float z, uint colour) =>
        Solid(CarCoat.Lamp(colour)).Frustum(OnRoof(0, z, -0.02f), new(0.52f, 0.2f), new(0.44f, 0.1f), 0.16f);
}
