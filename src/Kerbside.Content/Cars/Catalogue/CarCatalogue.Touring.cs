/*
 * Covers five roomier cars, among them two with IsOpen set, for which Dress also calls Cockpit. As
 * in the other designs, a method returns the measurements and a Dress delegate that decorates the
 * car passed to it. Many details here are built in layers or split into matching pieces, such as
 * trim along the edge of a painted area or a bar between lamps, and they fit only because their
 * numbers repeat or nearly meet. Look for the partner of a value before changing it.
 */
using static Kerbside.Content.CarCoat;
using static Kerbside.Content.CarFace;
using static Kerbside.Content.Stencil;

namespace Kerbside.Content;

// Class C, and the two large cruisers.
public static partial class CarCatalogue
{
    private static CarDesign Katz() => new(4001, nameof(Katz), 0x2E9B62)
    {
        Length = 3.95f,
        Width = 1.76f,
        Wheelbase = 2.36f,
        Clearance = 0.16f,
        Body = new(0.62f, 0.79f, 0.83f, 0.86f, 0.78f)
        {
            Shoulder = 0.13f,
            Pinch = 0.035f,
            Front = new(0.42f, 0.22f, 0.06f),
            Rear = new(0.38f, 0.14f, 0.05f),
        },
        Greenhouse = new(0.62f, 0.16f, -0.6f, -0.92f, 1.24f) { IsOpen = true, Frames = Chrome, Tumble = 0.82f },
        Wheels = new(0.305f, 0.22f, 8) { Cover = 0.45f },
        Dress = car =>
        {
            // An Oval is a twelve-sided figure whose points start at the positive end of its first
            // axis: here (0.64, 1.62), then on to (0.54, 1.77) a quarter turn later. Deck makes
            // the second value a position along the car.
            car.Headlamps(Oval(0.54f, 1.62f, 0.1f, 0.15f), Deck);
            car.Grille(Front, Oval(0, 0.38f, 0.4f, 0.1f), 2, Chrome);
            car.Indicators(Front, Oval(0.58f, 0.38f, 0.06f, 0.03f));
            car.TailLamps(Disc(0.46f, -0.17f, 0.06f));
            // The discs have radius 0.06 and centres 0.18 apart, which leaves 0.06 between them.
            car.TailLamps(Disc(0.64f, -0.17f, 0.06f));
            car.RearPlate(0.45f);
            car.Doors(Chrome, 0.5f, -0.56f);
            car.Stripe(-1, 0.13f, Gloss(0xF3E9C9));
            car.Stripe(0.17f, 0.2f, Gloss(0xF3E9C9));
            car.Cockpit(Matt(0xC98B4E), -0.66f);
            // A hoop in a single plane at z -1, symmetrical about x 0.33. Its feet at 0.82 lie
            // slightly below the 0.83 in the body heights, so they end in the body and not above
            // it.
            car.Tubes(
                Chrome,
                0.026f,
                new(0.15f, 0.82f, -1),
                new(0.2f, 1.06f, -1),
                new(0.33f, 1.1f, -1),
                new(0.46f, 1.06f, -1),
                new(0.51f, 0.82f, -1));
            car.Exhausts(0.27f, 0.038f, 0.36f);
        },
    };

    private static CarDesign Hawkeye() => new(4002, nameof(Hawkeye), 0x9A2C45)
    {
        Length = 4.7f,
        Width = 1.86f,
        Wheelbase = 2.8f,
        AxleShift = 0.08f,
        Body = new(0.76f, 0.9f, 0.95f, 0.99f, 0.99f) { Shoulder = 0.085f, Front = new(0.28f, 0.17f, 0.05f) },
        Greenhouse = new(1.05f, 0.25f, -1.8f, -2.22f, 1.46f)
        {
            Pillars = [-0.22f, -1.15f],
            Frames = Chrome,
            Glazed = (0.96f, 0.97f),
            Tumble = 0.79f,
        },
        Wheels = new(0.335f, 0.23f, 5) { IsSplit = true, Rim = 0.72f },
        Dress = car =>
        {
            car.ProjectorLamps(0.44f, 1.02f, -0.06f, 0.15f);
            car.Grille(Nose, Across(0.32f, -0.33f, 0.4f, -0.11f), -9, Chrome);
            car.Grille(Front, Across(0.72f, 0.27f, 0.66f, 0.36f));
            car.FrontPlate(0.38f);
            car.TailLamps(Shape(0.03f, (0.3f, -0.16f), (0.3f, -0.09f), (1.08f, -0.07f), (0.92f, -0.21f)));
            car.Valance(Rear, 0.38f);
            car.RearPlate(0.62f);
            // The last two values follow the Pillars at -0.22 and -1.15; changing the pillars
            // means changing the door seams too.
            car.Doors(Paint, 0.82f, -0.24f, -1.15f);
            car.BonnetSeams();
            car.RoofRails(Chrome);
            car.RoofBars(0.5f, -0.45f, -1.2f);
            // Placed at -0.85, close to the midpoint of the bars at -0.45 and -1.2, so it rests on
            // both.
            car.RoofBox(Gloss(0xC9CED4), -0.85f);
            car.RoofSpoiler(Paint, 0.2f);
            car.Exhausts(0.3f, 0.04f, 0.56f);
        },
    };

    private static CarDesign Spirit() => new(4003, nameof(Spirit), 0xD9DEE4)
    {
        Length = 4.45f,
        Width = 1.9f,
        Wheelbase = 2.68f,
        Clearance = 0.27f,
        Body = new(0.96f, 1.07f, 1.11f, 1.16f, 1.14f)
        {
            Cladding = Plastic,
            Flare = 0.04f,
            ArchGap = 0.07f,
            Front = new(0.3f, 0.16f, 0.07f),
        },
        Greenhouse = new(1.05f, 0.3f, -1.5f, -2.08f, 1.66f)
        {
            Pillars = [-0.22f, -1.1f],
            Walls = Black,
            Glazed = (0.9f, 0.96f),
            Tumble = 0.78f,
        },
        Wheels = new(0.375f, 0.25f, 5, 0xC4CAD2) { Rim = 0.7f, Twist = 16, Cover = 0.42f },
        Dress = car =>
        {
            car.Headlamps(Shape(0.02f, (0.46f, -0.16f), (0.46f, -0.1f), (1.08f, -0.06f), (0.95f, -0.15f)));
            car.Grille(Nose, Across(0.36f, -0.4f, 0.46f, -0.11f), 4);
            car.Grille(Front, Box(0.6f, 0.76f, 0.5f, 0.7f, 0.04f));
            car.Valance(Front, 0.47f);
            // Painted on the valance, so it has to follow it: the top at 0.42 stays under the
            // valance's 0.47, and the bottom at 0.2 is below the 0.27 clearance, which takes it to
            // the edge of the skin. The rear repeats this with 0.45 under 0.56.
            car.Mark(Front, Across(0.46f, 0.2f, 0.38f, 0.42f), Alloy, 3);
            car.FrontPlate(0.52f);
            car.TailLamps(Box(-1, 1.05f, -0.15f, -0.08f, 0.03f));
            car.Valance(Rear, 0.56f);
            car.Mark(Rear, Across(0.5f, 0.2f, 0.42f, 0.45f), Alloy, 3);
            car.RearPlate(0.76f);
            car.Doors(Black, 0.78f, -0.24f, -1.1f);
            car.BonnetSeams(0.5f);
            car.Sunroof(0.42f, 0.12f, -0.52f);
            // Starts 0.06 behind the end of the first panel, leaving a strip of roof between them,
            // and stops at -1.25, ahead of the Greenhouse's -1.5.
            car.Sunroof(0.42f, -0.58f, -1.25f);
            car.RoofRails(Plastic);
            car.RoofSpoiler(Paint);
        },
    };

    private static CarDesign Sailfish() => new(5004, nameof(Sailfish), 0xF29BB2)
    {
        Length = 4.9f,
        Width = 1.94f,
        Wheelbase = 2.9f,
        AxleShift = 0.14f,
        Body = new(0.84f, 0.92f, 0.91f, 0.9f, 0.8f)
        {
            Shoulder = 0.1f,
            Pinch = 0,
            Taper = 0.02f,
            Front = new(0.2f, 0.1f),
            Rear = new(0.16f, 0.06f),
        },
        Greenhouse = new(1.0f, 0.66f, -0.6f, -1.15f, 1.36f)
        {
            IsOpen = true,
            Frames = Chrome,
            Tumble = 0.9f,
            Wrap = 0.26f,
            Arc = 0.02f,
        },
        Wheels = new(0.335f, 0.22f, 0) { Rim = 0.58f, IsWhitewall = true },
        Dress = car =>
        {
            car.RoundLamps(car.On(Front, 0.74f, 0.69f, 0.04f), 0.075f, Chrome);
            car.RoundLamps(car.On(Front, 0.56f, 0.69f, 0.04f), 0.075f, Chrome);
            car.Grille(Front, Across(0.72f, 0.43f, 0.66f, 0.57f), -15, Chrome);
            car.Bumpers(Chrome, 0.35f, 0.055f);
            car.Mark(Side, Shape(0, (1.0f, 0.72f), (-2.3f, 0.77f), (-2.3f, 0.5f)), White);
            // Trims the lower edge of the white wedge: the stroke passes through the wedge's tip
            // at (1.0, 0.72) and its lower corner at (-2.3, 0.5). It comes afterwards to cover
            // that edge, and both calls must change together.
            car.Stroke(Side, Chrome, 0.022f, (2.1f, 0.73f), (1.0f, 0.72f), (-2.3f, 0.5f));
            car.Fins(Paint, 0.1f, car.OnDeck(0.79f, -0.7f, -0.01f), new(0.8f, 0.99f, -1.7f), new(0.81f, 1.12f, -2.34f));
            // The lamp sits below the tip of the fin, at the same x of 0.81, and ends at z -2.45,
            // exactly half of Length. A change to Length or to the fin has to be carried over
            // here.
            car.Pair(
                Lamp(0xC81A22), mesh => mesh.Cylinder(new(0.81f, 0.94f, -2.32f), new(0.81f, 0.94f, -2.45f), 0.055f, 8, 0.015f));
            car.TailLamps(Box(0.5f, 0.84f, -0.25f, -0.13f, 0.05f));
            car.RearPlate(0.54f);
            car.Doors(Chrome, 0.86f, -0.36f);
            car.Stripe(-1, 0.018f, Chrome);
            car.Cockpit(Matt(0xF3EDDD), -0.18f, -0.95f);
            // Lies behind the open cabin: a depth of 0.28 about z -1.3 spans -1.44 to -1.16, just
            // clear of the Greenhouse's rear end at -1.15. Lifted by only 0.01, a box 0.11 high
            // sits partly in the deck, so no gap opens below it.
            car.Solid(Matt(0xF3EDDD)).BevelledBox(car.OnDeck(0, -1.3f, 0.01f), new(1.36f, 0.11f, 0.28f), 0.045f);
        },
    };

    private static CarDesign Saint() => new(6001, nameof(Saint), 0x23335C)
    {
        Length = 4.95f,
        Width = 1.96f,
        Wheelbase = 3.02f,
        AxleShift = 0.17f,
        Body = new(0.97f, 1.02f, 1.03f, 1.02f, 0.92f)
        {
            Shoulder = 0.08f,
            Front = new(0.2f, 0.1f, 0.02f),
            Rear = new(0.28f, 0.1f, 0.08f),
        },
        Greenhouse = new(0.85f, 0.2f, -1.15f, -1.82f, 1.54f)
        {
            Pillars = [-0.3f],
            Frames = Chrome,
            Roof = Gloss(0xD8D2C4),
            Glazed = (0.82f, 0.88f),
            RearCorner = 0.22f,
            RearSill = 0.25f,
        },
        Wheels = new(0.375f, 0.25f, 14, 0xEEF1F4) { Rim = 0.74f, Cover = 0.55f },
        Dress = car =>
        {
            car.Mark(Deck, Across(0.68f, 0.6f, 0.36f, car.Tip, 0), Gloss(0xD8D2C4));
            // Follows the centre of the pale panel and so comes after it. It starts at 0.9, just
            // ahead of the Greenhouse's 0.85, and ends at the nose with the panel.
            car.Stroke(Deck, Chrome, 0.025f, (0, 0.9f), (0, car.Tip));
            car.Grille(Front, Across(0.24f, 0.47f, 0.42f, 0.84f, 0.1f), 6, Chrome);
            car.Headlamps(Box(0.48f, 0.9f, -0.23f, -0.14f, 0.02f));
            car.Grille(Front, Box(0.46f, 0.78f, 0.36f, 0.45f, 0.03f), 1, Chrome);
            car.FrontPlate(0.36f);
            car.TailLamps(Box(0.58f, 0.82f, -0.3f, -0.06f, 0.05f));
            // Joins the tail lamps across the centre. It stops at 0.46, leaving 0.12 before the
            // lamps at 0.58, and its height falls within theirs.
            car.Mark(Tail, Box(-1, 0.46f, -0.17f, -0.13f), Chrome);
            car.RearPlate(0.6f);
            car.Doors(Chrome, 0.72f, -0.32f, -1.22f);
            // Stays between the wheels. Half the wheelbase, 1.51, less the tyre's 0.375 gives
            // 1.135 each way; with AxleShift read as 0.17 towards the nose, the gap runs from
            // 1.305 to -0.965, which is why the ends are uneven.
            car.Stroke(Side, Chrome, 0.035f, (1.18f, 0.3f), (-0.85f, 0.3f));
            car.Sunroof(0.36f, -0.05f, -0.5f);
            car.Exhausts(0.32f, 0.05f, 0.58f);
        },
    };
}
