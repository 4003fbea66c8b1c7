/*
 * Describes three off-road cars as data, one method each, and a call returns a new CarDesign.
 * Object initialisers set the proportions, while the Dress delegate holds the list of details to
 * apply to the car it is handed. Its flat figures read as across and height on Front, as length
 * and height on Side, and as across and length on Deck, with the nose at positive length. The
 * calls in Dress run from top to bottom, and some figures lie over earlier ones, so their order
 * matters.
 */
using static Kerbside.Content.CarCoat;
using static Kerbside.Content.CarFace;
using static Kerbside.Content.Stencil;

namespace Kerbside.Content;

// The three cars for the dunes.
public static partial class CarCatalogue
{
    /// <summary>
    /// nameof passes the method's own name as text, so renaming the method changes the data as
    /// well.
    /// </summary>
    private static CarDesign HeavyKnight() => new(8001, nameof(HeavyKnight), 0x6E8B4A)
    {
        Length = 4.3f,
        Width = 1.9f,
        Wheelbase = 2.55f,
        AxleShift = 0.12f,
        Clearance = 0.4f,
        IsOffRoad = true,
        Body = new(1.14f, 1.2f, 1.22f, 1.22f, 1.22f)
        {
            Shoulder = 0.05f,
            Crown = 0.025f,
            Pinch = 0,
            Taper = 0,
            Flare = 0.08f,
            ArchGap = 0.13f,
            Cladding = Plastic,
            Front = new(0.12f, 0.04f, 0.02f),
            Rear = new(0.1f, 0.02f),
            TailInset = 0.18f,
        },
        Greenhouse = new(0.8f, 0.55f, -1.82f, -1.91f, 1.9f)
        {
            Pillars = [-0.2f, -1.05f],
            Roof = White,
            Tumble = 0.88f,
            Boat = 1,
            Wrap = 0.05f,
            Arc = 0.015f,
            Bulge = 0.03f,
            RearCorner = 0.1f,
            Glazed = (0.97f, 0.97f),
        },
        Wheels = new(0.41f, 0.29f, 6, 0xEDEBE2) { Rim = 0.54f, Cover = 0.75f, IsKnobbly = true },
        Dress = car =>
        {
            car.RoundLamps(car.On(Front, 0.6f, 0.94f, 0.03f), 0.1f, Plastic);
            car.Grille(Front, Across(0.42f, 0.76f, 0.42f, 1.05f), 4);
            car.Indicators(Deck, Box(0.68f, 0.78f, 1.85f, 1.98f));
            car.Bumpers(Plastic, 0.58f, 0.07f);
            car.FrontPlate(0.7f);
            car.TailLamps(Box(0.62f, 0.76f, -0.36f, -0.1f, 0.02f));
            car.RearPlate(0.7f);
            car.Doors(Plastic, 0.68f, -0.22f);
            car.Mark(Deck, Across(0.44f, 0.8f, 0.4f, 1.95f), Carbon);
            car.SideSteps(Alloy);
            car.SpareWheel(new(0, 1.12f, -2.05f), -90, 0.82f);
            // The bars at 0.1, -0.75 and -1.6 meet the ends and the exact middle of the straight
            // side tubes below, which share their 0.66; move them together.
            car.RoofBars(0.66f, 0.1f, -0.75f, -1.6f);
            // Half a rack: the path starts and ends at x 0 and stays on the positive side, so a
            // mirrored half would meet it without a gap.
            car.Tubes(
                Plastic,
                0.022f,
                new(0, 2.05f, 0.22f),
                new(0.66f, 2.05f, 0.22f),
                new(0.66f, 1.97f, 0.1f),
                new(0.66f, 1.97f, -1.6f),
                new(0.66f, 2.05f, -1.7f),
                new(0, 2.05f, -1.7f));
            // Read as a centre and a size, y 2.08 less half of 0.22 puts the underside at 1.97,
            // the height of the side tubes. The next box gives 2.05 less 0.08, the same height.
            // Across, the two span -0.55 to 0.15 and 0.24 to 0.56, so they neither touch nor
            // overhang the rack.
            car.Solid(Matt(0xC9A36A)).BevelledBox(new(-0.2f, 2.08f, -1.15f), new(0.7f, 0.22f, 0.85f), 0.06f);
            car.Solid(Matt(0xC23B2E)).Box(new(0.4f, 2.05f, -1.2f), new(0.32f, 0.16f, 0.5f));
            car.Solid(Matt(0x3E6C8E)).Cylinder(new(-0.55f, 2.08f, -0.3f), new(0.55f, 2.08f, -0.3f), 0.12f, sides: 8);
        },
    };

    private static CarDesign Bigfoot() => new(8002, nameof(Bigfoot), 0xD0342C)
    {
        Length = 4.9f,
        Width = 2.02f,
        Wheelbase = 3.0f,
        AxleShift = 0.08f,
        Clearance = 0.5f,
        IsOffRoad = true,
        Body = new(1.26f, 1.35f, 1.36f, 1.37f, 1.37f)
        {
            Shoulder = 0.07f,
            Crown = 0.03f,
            Pinch = 0,
            Taper = 0.01f,
            Flare = 0.08f,
            ArchGap = 0.15f,
            Cladding = Plastic,
            Front = new(0.18f, 0.08f, 0.03f),
            Rear = new(0.1f, 0.02f),
        },
        Greenhouse = new(1.15f, 0.6f, -0.5f, -0.66f, 1.95f)
        {
            Pillars = [-0.08f],
            Tumble = 0.82f,
            Boat = 1,
            Wrap = 0.12f,
            Arc = 0.02f,
            RearCorner = 0.12f,
        },
        Wheels = new(0.47f, 0.35f, 8, 0xE3E7EB) { Rim = 0.55f, Cover = 0.5f, IsKnobbly = true },
        Dress = car =>
        {
            car.Headlamps(Box(0.6f, 0.92f, -0.32f, -0.13f, 0.03f));
            // The strip has the same width as the headlamp and takes only the band from -0.245 to
            // -0.21 within its -0.32 to -0.13, so it has to come after the lamp.
            car.Indicators(Nose, Box(0.6f, 0.92f, -0.245f, -0.21f));
            car.Grille(Front, Across(0.5f, 0.84f, 0.53f, 1.15f), 3, Chrome);
            car.Bumpers(Chrome, 0.7f, 0.075f);
            car.BullBar(Plastic, 0.66f, 1.1f);
            car.TailLamps(Box(0.72f, 0.94f, -0.38f, -0.06f, 0.02f));
            car.RearPlate(0.9f);
            car.Doors(Chrome, 0.92f, -0.12f);
            car.Mark(Side, Box(-2.3f, 2.1f, 1.17f, 1.23f), White);
            car.Scoop(car.OnDeck(0, 1.95f), 0.34f, 0.65f, 0.06f, Paint);
            car.Bed(1.12f);
            car.Tubes(
                Chrome,
                0.04f,
                new(0, 1.98f, -0.82f),
                new(0.58f, 1.98f, -0.82f),
                new(0.7f, 1.86f, -0.82f),
                new(0.8f, 1.33f, -0.82f));
            // A brace for the hoop above. Its top lies on the hoop's slanted part, which passes
            // through y 1.94 at x 0.62, and is set back by 0.02, less than the tube's thickness.
            // Its foot repeats the hoop's 0.8 and 1.33 further back, so changing one tube means
            // changing both.
            car.Tubes(Chrome, 0.035f, new(0.62f, 1.94f, -0.84f), new(0.8f, 1.33f, -1.6f));
            // Shares the hoop's z of -0.82 and sits 0.09 above its top; 0.56 stays just inside the
            // 0.58 where the hoop starts to bend down.
            car.LightBar(2.07f, -0.82f, 0.56f);
            car.SideSteps(Chrome);
        },
    };

    private static CarDesign BigGuy() => new(8003, nameof(BigGuy), 0x17A9C9)
    {
        Length = 4.6f,
        Width = 2.02f,
        Wheelbase = 2.85f,
        AxleShift = 0.06f,
        Clearance = 0.44f,
        IsOffRoad = true,
        Body = new(0.98f, 1.18f, 1.22f, 1.26f, 1.18f)
        {
            Shoulder = 0.09f,
            Pinch = 0.09f,
            Flare = 0.04f,
            ArchGap = 0.17f,
            Cladding = Carbon,
            Front = new(0.24f, 0.16f, 0.08f),
            Rear = new(0.14f, 0.06f),
        },
        Greenhouse = new(1.15f, 0.4f, -0.4f, -0.9f, 1.74f)
        {
            Roof = White,
            Glazed = (0.75f, 0.92f),
            Boat = 0.88f,
            RearSill = 1,
            Arc = 0.03f,
        },
        Wheels = new(0.45f, 0.33f, 10, 0xE8E8E4) { Rim = 0.56f, Lip = 0xFF8A1E, Cover = 0.5f, IsKnobbly = true },
        Dress = car =>
        {
            car.ProjectorLamps(0.46f, 1.0f, -0.03f, 0.15f);
            car.Grille(Nose, Across(0.36f, -0.28f, 0.42f, -0.1f), 2);
            car.Mark(Front, Across(0.6f, 0.4f, 0.5f, 0.68f), Alloy, 2);
            // Both slanted bands start at x 0, so with a mirrored half they form chevrons. They
            // run nearly parallel, 0.07 apart at the centre.
            car.Mark(Deck, Shape(0, (0, 2.15f), (0, 1.75f), (0.62f, 1.1f), (0.62f, 1.5f)), Gloss(0xFF8A1E));
            car.Mark(Deck, Shape(0, (0, 1.68f), (0, 1.52f), (0.55f, 0.94f), (0.55f, 1.1f)), White);
            // These corners run clockwise, which is allowed because Stencil reverses a figure
            // whose signed area is negative. They must still form a convex figure.
            car.Mark(Side, Shape(0, (0.85f, 0.58f), (0.3f, 0.58f), (-0.9f, 1.2f), (-0.3f, 1.2f)), Gloss(0xFF8A1E));
            car.Mark(Side, Box(0.2f, 0.62f, 0.86f, 1.08f, 0.04f), White, 2);
            car.TailLamps(Box(0.55f, 0.92f, -0.2f, -0.07f, 0.03f));
            car.Valance(Rear, 0.78f, Carbon);
            car.RearPlate(0.88f);
            car.Doors(Black, 0.8f, -0.35f);
            car.Scoop(car.OnRoof(0, 0), 0.2f, 0.42f, 0.09f, Gloss(0xFF8A1E));
            car.LightBar(1.79f, 0.14f, 0.56f);
            car.Mark(Deck, Across(0.56f, -2.1f, 0.56f, -0.92f), Carbon);
            car.SpareWheel(new(0, 1.38f, -1.45f), -14);
            // The end points come from OnRoof and OnDeck and so depend on the body, but the middle
            // one is a fixed position. After a change to the roof or deck, check that the tube
            // still runs in a smooth line.
            car.Tubes(
                Gloss(0xFF8A1E), 0.035f, car.OnRoof(0.46f, -0.4f), new(0.56f, 1.58f, -1.3f), car.OnDeck(0.62f, -1.92f, -0.02f));
            car.Blade(new(0, 1.24f, -2.12f), 0.82f, 0.24f, White);
        },
    };
}
