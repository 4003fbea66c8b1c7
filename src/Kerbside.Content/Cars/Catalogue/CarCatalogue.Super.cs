/*
 * Defines three low cars, each a method that returns proportions together with a Dress delegate
 * for the surface work. Dress lays large panels and openings on the skin and adds solid parts such
 * as wings, fins and exhausts. The solid parts are mostly placed by fixed coordinates chosen to
 * fit one another, so moving one often means moving its neighbours. Where a figure has to reach
 * the end of the car it uses car.Tip, not a number.
 */
using static Kerbside.Content.CarCoat;
using static Kerbside.Content.CarFace;
using static Kerbside.Content.Stencil;

namespace Kerbside.Content;

// Low, wide and mid-engined: the cars to save up for.
public static partial class CarCatalogue
{
    private static CarDesign FierceBull() => new(6002, nameof(FierceBull), 0xFF7A14)
    {
        Length = 4.5f,
        Width = 2.0f,
        Wheelbase = 2.66f,
        AxleShift = -0.08f,
        Clearance = 0.13f,
        Body = new(0.5f, 0.75f, 0.84f, 0.95f, 0.9f)
        {
            Shoulder = 0.055f,
            Crown = 0.03f,
            Pinch = 0.05f,
            Flare = 0.015f,
            ArchGap = 0.03f,
            Front = new(0.2f, 0.3f, 0.05f),
            Rear = new(0.16f, 0.12f),
        },
        Greenhouse = new(1.22f, 0.15f, -0.55f, -1.75f, 1.17f)
        {
            Glazed = (0.66f, 0.95f),
            Tumble = 0.68f,
            Boat = 0.74f,
            Wrap = 0.3f,
            Arc = 0.03f,
            Bulge = 0.035f,
        },
        Wheels = new(0.345f, 0.3f, 5, 0xB9C0C9) { IsSplit = true, Rim = 0.78f, Lip = 0xC9CED4, Cover = 0.45f },
        Dress = car =>
        {
            car.Headlamps(Shape(0.01f, (0.46f, 2.02f), (0.72f, 1.87f), (0.8f, 1.58f), (0.66f, 1.74f)), Deck);
            car.Grille(Front, Shape(0.01f, (0.3f, 0.2f), (0.8f, 0.2f), (0.84f, 0.4f), (0.42f, 0.36f)), 1);
            // The middle opening between the two slanted ones. Its edge leans outward like theirs,
            // so the strip of body between them stays 0.08 to 0.09 wide from bottom to top.
            car.Grille(Front, Across(0.22f, 0.2f, 0.3f, 0.32f, 0));
            // Listed clockwise: the signed area comes out negative and Stencil reverses the
            // corners, as its Depth test needs them anticlockwise.
            car.Mark(Deck, Shape(0, (0.14f, 1.75f), (0.2f, 1.75f), (0.42f, 1.35f), (0.2f, 1.4f)), Hollow);
            car.Grille(Side, Shape(0.02f, (-0.1f, 0.62f), (-0.92f, 0.78f), (-0.88f, 0.36f), (-0.62f, 0.34f)));
            car.Grille(Rear, Across(0.72f, 0.55f, 0.84f, 0.8f, 0.02f));
            // The figure goes down to 0, below the 0.13 clearance, so the panel runs to the lower
            // edge of the skin wherever that lies. Its top at 0.44 stays under the grille, which
            // starts at 0.55.
            car.Mark(Rear, Across(0.8f, 0, 0.62f, 0.44f, 0), Carbon);
            car.TailLamps(Shape(0, (0.3f, -0.09f), (0.36f, -0.03f), (0.98f, -0.03f), (0.9f, -0.11f)));
            car.RearPlate(0.66f);
            car.Doors(Black, 0.72f);
            car.Louvres(Slopes, -1, 0.42f, -0.72f, -1.6f, 5, Paint);
            car.Mark(Deck, Shape(0.02f, (0.66f, -0.85f), (0.8f, -0.95f), (0.8f, -1.6f), (0.62f, -1.5f)), Hollow);
            car.GroundEffects(Carbon);
            car.Wing(new(0, 1.07f, -2.04f), 0.76f, 0.24f, Black, Paint);
            // With radius 0.055, pipes at 0.08 and 0.22 stay 0.03 apart, and the inner one stops
            // 0.025 short of the centre line.
            car.Exhausts(0.36f, 0.055f, 0.08f, 0.22f);
        },
    };

    private static CarDesign Demon() => new(6004, nameof(Demon), 0x8FDB25)
    {
        Length = 4.65f,
        Width = 2.02f,
        Wheelbase = 2.72f,
        AxleShift = -0.02f,
        Clearance = 0.12f,
        Body = new(0.46f, 0.66f, 0.75f, 0.8f, 0.78f)
        {
            Shoulder = 0.08f,
            Crown = 0.02f,
            Pinch = 0.1f,
            Flare = 0.012f,
            Taper = 0.02f,
            ArchGap = 0.03f,
            Front = new(0.26f, 0.22f, 0.05f),
            Rear = new(0.14f, 0.06f),
        },
        Greenhouse = new(1.15f, 0.25f, -0.45f, -1.6f, 1.13f)
        {
            Glazed = (0.6f, 0.9f),
            Walls = Black,
            Roof = Black,
            Tumble = 0.6f,
            Boat = 0.5f,
            Wrap = 0.42f,
            Bulge = 0.06f,
            RearSill = 1,
        },
        Wheels = new(0.35f, 0.31f, 10, 0x5A606A) { Rim = 0.79f, Lip = 0xF0402E },
        Dress = car =>
        {
            // Tapers from a half width of 0.46 at 0.8 to 0.2 at the nose. The next call uses the
            // negated Tip for the tail. The final 0 replaces the 0.04 rounding that Across applies
            // by default and keeps the corners sharp.
            car.Mark(Deck, Across(0.46f, 0.8f, 0.2f, car.Tip, 0), Black);
            car.Mark(Deck, Across(0.56f, -car.Tip, 0.4f, -0.9f, 0), Black);
            car.Headlamps(Shape(0.02f, (0.6f, 2.08f), (0.7f, 2.04f), (0.84f, 1.7f), (0.76f, 1.72f)), Deck);
            car.Louvres(Deck, 0.64f, 0.86f, 1.5f, 1.05f, 4, Hollow);
            car.Louvres(Deck, 0.64f, 0.86f, -1.3f, -1.75f, 4, Hollow);
            car.Grille(Front, Across(0.82f, 0.18f, 0.7f, 0.35f), -4);
            car.Grille(Side, Shape(0.03f, (0.86f, 0.2f), (0.82f, 0.6f), (0.2f, 0.42f), (-0.2f, 0.2f)));
            // A triangle behind the larger opening, whose last corner is at -0.2, so at least 0.15
            // of body remains between them along the car.
            car.Grille(Side, Shape(0.03f, (-0.35f, 0.58f), (-0.9f, 0.68f), (-0.88f, 0.3f)));
            car.Mark(Rear, Across(0.88f, 0, 0.86f, 0.62f), Carbon);
            car.TailLamps(Box(0.42f, 1.05f, -0.11f, -0.04f, 0.02f));
            car.RearPlate(0.34f);
            car.Doors(Black);
            car.Scoop(car.OnRoof(0, -0.1f), 0.14f, 0.5f, 0.08f, Paint);
            // Both points have x 0, so this is a spine along the centre line. It starts at 1.14,
            // just above the Greenhouse's 1.13, and ends at -2.0, shortly before the wing at
            // -2.08; a change in roof height has to be repeated here.
            car.Fins(Paint, 0.015f, new(0, 1.14f, -0.55f), new(0, 1.15f, -2.0f));
            car.GroundEffects(Gloss(0xF0402E));
            car.Wing(new(0, 1.18f, -2.08f), 0.96f, 0.4f, Paint, Gloss(0xF0402E));
            car.Exhausts(0.53f, 0.06f, 0.09f);
        },
    };

    private static CarDesign BlackMolly() => new(7001, nameof(BlackMolly), 0x262A33)
    {
        Length = 4.7f,
        Width = 2.02f,
        Wheelbase = 2.76f,
        Clearance = 0.12f,
        Body = new(0.52f, 0.73f, 0.82f, 0.87f, 0.76f)
        {
            Shoulder = 0.14f,
            Crown = 0.03f,
            Pinch = 0.08f,
            Flare = 0.012f,
            Taper = 0.07f,
            ArchGap = 0.03f,
            Front = new(0.4f, 0.3f, 0.05f),
            Rear = new(0.34f, 0.2f, 0.02f),
        },
        Greenhouse = new(1.1f, 0.15f, -0.55f, -1.95f, 1.19f)
        {
            Glazed = (0.6f, 0.95f),
            Frames = Gold,
            Tumble = 0.68f,
            Boat = 0.52f,
            Wrap = 0.36f,
            Bulge = 0.06f,
            RearSill = 0.3f,
            RearCorner = 0.1f,
        },
        Wheels = new(0.36f, 0.31f, 9, 0xE0B04A) { Rim = 0.8f, Twist = 22, Cover = 0.42f },
        Dress = car =>
        {
            // Narrows to 0.05 at the nose, still wider than the 0.03 stripe that follows in the
            // same coat, so the two merge into one shape.
            car.Mark(Deck, Across(0.3f, 1.0f, 0.05f, car.Tip, 0), Gold);
            car.Stripe(-1, 0.03f, Gold);
            car.Stroke(Deck, Gold, 0.035f, (0.5f, 1.85f), (0.7f, 1.1f), (0.74f, 0.6f));
            // Continues the line of the previous stroke behind the doors. It starts at 0.72 where
            // the other stopped at 0.74, so the two read as one line interrupted between 0.6 and
            // -0.5.
            car.Stroke(Deck, Gold, 0.035f, (0.72f, -0.5f), (0.74f, -1.3f), (0.56f, -2.0f));
            car.Headlamps(Shape(0.015f, (0.4f, -0.13f), (0.44f, -0.08f), (1.1f, -0.02f), (1.0f, -0.1f)));
            car.Grille(Front, Across(0.24f, 0.19f, 0.34f, 0.36f), 0, Gold);
            car.Grille(Front, Shape(0.03f, (0.38f, 0.19f), (0.8f, 0.19f), (0.8f, 0.36f), (0.46f, 0.32f)), 1);
            car.Grille(Side, Shape(0.08f, (0.3f, 0.32f), (-0.8f, 0.72f), (-0.84f, 0.28f)), 0, Gold);
            car.Mark(Rear, Across(0.8f, 0, 0.72f, 0.52f), Carbon);
            car.TailLamps(Box(-1, 1.1f, -0.14f, -0.09f, 0.02f));
            car.RearPlate(0.46f);
            car.Doors(Gold, 0.74f);
            car.GroundEffects(Gold);
            car.Blade(new(0, 0.96f, -2.1f), 0.72f, 0.28f, Gold, 0.14f);
            // Carries the ends of the blade above: x 0.71 is just inside the blade's 0.72, and the
            // last point at z -2.08 almost reaches its -2.1. The root is sunk 0.01 into the deck
            // so that no gap shows. Move the fins and the blade together.
            car.Fins(Paint, 0.05f, car.OnDeck(0.7f, -1.4f, -0.01f), new(0.71f, 0.99f, -1.8f), new(0.71f, 1.02f, -2.08f));
            car.Exhausts(0.28f, 0.05f, 0.07f, 0.2f);
        },
    };
}
