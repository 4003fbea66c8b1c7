/*
 * Sets out four fast road cars, each as a set of proportions followed by a Dress delegate that
 * adds lamps, grilles, markings and aerodynamic parts. Most numbers in Dress are absolute
 * positions, not fractions of the body, so a change to Length, Width or the body heights does not
 * move them. Names such as Front mean a property in the initialisers, but inside Dress they come
 * from the static imports and choose the surface to work on.
 */
using static Kerbside.Content.CarCoat;
using static Kerbside.Content.CarFace;
using static Kerbside.Content.Stencil;

namespace Kerbside.Content;

// Class B's fast cars, and the grand tourer.
public static partial class CarCatalogue
{
    private static CarDesign FastHorse() => new(5001, nameof(FastHorse), 0x1E56D6)
    {
        Length = 4.75f,
        Width = 1.94f,
        Wheelbase = 2.78f,
        AxleShift = 0.07f,
        Clearance = 0.18f,
        Body = new(0.84f, 0.91f, 0.91f, 0.97f, 0.95f)
        {
            Shoulder = 0.065f,
            Pinch = 0.04f,
            Front = new(0.14f, 0.11f, -0.01f),
            Rear = new(0.14f, 0.05f),
        },
        Greenhouse = new(0.68f, 0.05f, -0.85f, -1.8f, 1.33f)
        {
            Glazed = (0.68f, 0.92f),
            Frames = Chrome,
            Boat = 0.9f,
            Arc = 0.035f,
            RearSill = 0.25f,
        },
        Wheels = new(0.35f, 0.28f, 5, 0x6A7078) { Lip = 0xE6EAEE, Rim = 0.66f, Cover = 0.45f },
        Dress = car =>
        {
            car.Grille(Front, Across(0.78f, 0.55f, 0.8f, 0.74f), 3);
            // Both lamps sit at height 0.645, the middle of the grille's 0.55 to 0.74. With radii
            // of 0.068 and 0.058 and centres 0.17 apart they leave 0.044 between them, and the
            // outer one ends at 0.738, inside the grille's half width of 0.78.
            car.RoundLamps(car.On(Front, 0.67f, 0.645f, 0.025f), 0.068f, Chrome);
            car.RoundLamps(car.On(Front, 0.5f, 0.645f, 0.025f), 0.058f, Chrome);
            car.Bumpers(Chrome, 0.48f, 0.035f);
            car.Grille(Front, Across(0.5f, 0.27f, 0.56f, 0.39f));
            // A dark panel for the lamps that follow: their 0.2 to 0.74 by -0.24 to -0.14 lies
            // wholly inside it, so the panel has to come first.
            car.Mark(Tail, Box(-1, 0.8f, -0.29f, -0.1f, 0.03f), Black, 1.5f);
            car.TailLamps(Box(0.2f, 0.74f, -0.24f, -0.14f, 0.04f));
            car.RearPlate(0.37f);
            car.Doors(Chrome, 0.52f, -0.68f);
            car.Stripe(0.05f, 0.27f, White);
            car.Scoop(car.OnDeck(0, 1.62f), 0.22f, 0.62f, 0.09f, Black);
            car.Blade(car.OnDeck(0, -2.22f, 0.04f), 0.78f, 0.2f, Black);
            // The pipe has to stay between the tyres. Half the wheelbase, 1.39, less the tyre's
            // 0.35 leaves 1.04 each way, and even an AxleShift of 0.07 leaves 0.97, beyond both
            // 0.95 and -0.8.
            car.Tubes(Chrome, 0.042f, new(0.84f, 0.24f, 0.95f), new(0.92f, 0.22f, 0.8f), new(0.92f, 0.22f, -0.8f));
        },
    };

    private static CarDesign Moon() => new(5002, nameof(Moon), 0x8FC8EE)
    {
        Length = 4.7f,
        Width = 1.92f,
        Wheelbase = 2.88f,
        Clearance = 0.16f,
        Body = new(0.64f, 0.85f, 0.93f, 1.0f, 0.95f)
        {
            Shoulder = 0.13f,
            Pinch = 0.03f,
            Taper = 0.09f,
            Front = new(0.4f, 0.24f, 0.08f),
            Rear = new(0.3f, 0.14f, 0.03f),
        },
        Greenhouse = new(1.3f, 0.3f, -0.85f, -2.0f, 1.41f)
        {
            Pillars = [-0.25f],
            Walls = Black,
            Roof = Gloss(0x2A4157),
            Arc = 0.07f,
            Boat = 0.84f,
            Wrap = 0.28f,
            Tumble = 0.72f,
        },
        Wheels = new(0.355f, 0.25f, 12, 0xE8EDF2) { Rim = 0.77f, Cover = 0.7f, Twist = 34 },
        Dress = car =>
        {
            // Starting at -1 takes the strip across the centre line without a gap, and 1.12
            // exceeds the half width of 0.96, so these are not plain X positions. The figure is
            // only 0.04 high, so a radius of 0.02 would take half of that edge at each corner;
            // Stencil caps the share at 0.45, which cuts 0.018 and leaves a sliver of straight
            // edge.
            car.Headlamps(Box(-1, 1.12f, -0.115f, -0.075f, 0.02f));
            car.Grille(Front, Across(0.62f, 0.23f, 0.5f, 0.33f));
            // Line offsets both end points by half of 0.03, giving a slanted strip about 0.16 long
            // with square ends.
            car.Mark(Front, Line(new(0.66f, 0.27f), new(0.72f, 0.42f), 0.03f), Lamp(0x6FE3FF), 3);
            car.FrontPlate(0.39f);
            car.TailLamps(Box(-1, 1.1f, -0.14f, -0.085f, 0.02f));
            car.Valance(Rear, 0.42f, Black);
            car.RearPlate(0.56f);
            // The -0.27 follows the Greenhouse pillar at -0.25; move them together, or the door
            // seam and the pillar drift apart.
            car.Doors(Black, 0.88f, -0.27f, -1.15f);
            car.Stroke(Side, Lamp(0x6FE3FF), 0.02f, (0.9f, 0.26f), (-0.9f, 0.26f));
            car.BonnetSeams(0.36f);
            car.Blade(car.OnDeck(0, -2.19f, 0.045f), 0.62f, 0.16f, Black, 0.1f);
        },
    };

    private static CarDesign KatzGT() => new(5003, nameof(KatzGT), 0x7B45D1)
    {
        Length = 4.45f,
        Width = 1.9f,
        Wheelbase = 2.6f,
        Clearance = 0.14f,
        Body = new(0.66f, 0.82f, 0.87f, 0.93f, 0.91f) { Flare = 0.055f, Pinch = 0.02f, ArchGap = 0.03f },
        Greenhouse = new(0.85f, 0.05f, -0.75f, -1.55f, 1.3f) { Pillars = [-0.55f], Glazed = (0.86f, 0.98f), Boat = 0.9f },
        Wheels = new(0.335f, 0.27f, 6, 0xD8A94A) { Rim = 0.76f },
        Dress = car =>
        {
            car.ProjectorLamps(0.38f, 1.0f, -0.02f, 0.15f);
            car.Grille(Front, Across(0.46f, 0.21f, 0.36f, 0.44f), 3);
            car.Grille(Front, Box(0.55f, 0.74f, 0.23f, 0.38f, 0.04f));
            car.FrontPlate(0.3f);
            car.TailLamps(Shape(0.03f, (0.2f, -0.15f), (0.2f, -0.09f), (0.95f, -0.06f), (0.86f, -0.21f)));
            car.Valance(Rear, 0.4f, Carbon);
            car.RearPlate(0.54f);
            car.Doors(Black, 0.66f, -0.6f);
            car.Mark(Deck, Across(0.56f, 0.75f, 0.34f, 2.0f, 0.08f), Gloss(0x23252B));
            // The louvres must stay on the dark panel marked just before. Its half width shrinks
            // from 0.56 at 0.75 to 0.34 at 2.0, so at 1.6 it is still about 0.41, wider than the
            // louvres' 0.34.
            car.Louvres(Deck, 0.1f, 0.34f, 1.6f, 1.2f, 4, Matt(0x596069));
            car.Mark(Side, Shape(0, (0.85f, 0.33f), (-0.85f, 0.33f), (-0.85f, 0.56f)), Gloss(0x38E0D0));
            // Runs just above the sloping edge of the previous triangle, leaving body paint
            // between them: 0.036 at length 0.6 and 0.05 at -0.85.
            car.Mark(Side, Shape(0, (0.6f, 0.4f), (-0.85f, 0.61f), (-0.95f, 0.68f)), White);
            car.GroundEffects(Carbon);
            car.Wing(new(0, 1.22f, -1.98f), 0.84f, 0.32f, Gloss(0x23252B), Gloss(0x38E0D0));
            car.Exhausts(0.28f, 0.06f, 0.56f);
        },
    };

    private static CarDesign ThunderWhale() => new(6003, nameof(ThunderWhale), 0xB4BCC6)
    {
        Length = 4.65f,
        Width = 1.96f,
        Wheelbase = 2.74f,
        AxleShift = 0.04f,
        Clearance = 0.14f,
        Body = new(0.66f, 0.85f, 0.89f, 0.91f, 0.8f)
        {
            Shoulder = 0.14f,
            Pinch = 0.055f,
            Taper = 0.08f,
            Flare = 0.015f,
            ArchGap = 0.03f,
            Front = new(0.4f, 0.22f, 0.04f),
            Rear = new(0.4f, 0.16f, 0.06f),
        },
        Greenhouse = new(0.4f, -0.3f, -0.95f, -1.95f, 1.29f)
        {
            Glazed = (0.72f, 0.98f),
            Frames = Chrome,
            Boat = 0.8f,
            Wrap = 0.24f,
            RearSill = 0.28f,
        },
        Wheels = new(0.36f, 0.29f, 7) { IsSplit = true, Rim = 0.77f, Cover = 0.4f },
        Dress = car =>
        {
            // Deck has to be passed here because the second coordinates are positions along the
            // car, 1.62 to 2.06. Headlamps called without a face take small negative values
            // instead.
            car.Headlamps(Shape(0.06f, (0.5f, 2.06f), (0.66f, 1.98f), (0.78f, 1.62f), (0.62f, 1.74f)), Deck);
            car.Grille(Front, Across(0.46f, 0.26f, 0.38f, 0.52f, 0.1f), -11, Chrome);
            car.Grille(Front, Box(0.58f, 0.76f, 0.24f, 0.37f, 0.05f));
            car.TailLamps(Shape(0.03f, (0.3f, -0.16f), (0.3f, -0.11f), (0.98f, -0.06f), (0.9f, -0.17f)));
            car.Valance(Rear, 0.36f, Carbon);
            car.RearPlate(0.47f);
            car.Doors(Paint, 0.3f, -0.78f);
            car.Stripe(-1, 0.11f, Gloss(0xC4202B));
            // The main stripe ends at 0.11, so this thin line leaves 0.03 of body paint beside it.
            car.Stripe(0.14f, 0.165f, Black);
            car.Louvres(Deck, 0.3f, 0.46f, 1.4f, 0.8f, 5, Hollow);
            car.Grille(Side, Shape(0.02f, (0.86f, 0.48f), (0.9f, 0.66f), (0.5f, 0.66f), (0.62f, 0.48f)), 2, Chrome);
            car.GroundEffects(Carbon);
            car.Blade(car.OnDeck(0, -2.1f, 0.075f), 0.6f, 0.2f, Black, 0.1f);
            // Two pipes of radius 0.045 with centres 0.12 apart leave 0.03 between them; a larger
            // radius needs wider spacing.
            car.Exhausts(0.27f, 0.045f, 0.44f, 0.56f);
        },
    };
}
