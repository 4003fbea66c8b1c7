/*
 * Supplies six of the player's cars, each from a factory method that returns a CarDesign.
 * CarCatalogue.All calls each factory once when the class initialises, so one instance, with the
 * meshes it caches, serves the whole process. Dress is only stored at that point; it runs when the
 * meshes are built and adds details to the bare shell. Those details use fixed numbers that have
 * to agree with the design's axles, pillars and roof, so a changed dimension means checking its
 * Dress too. The method's name becomes the resource key through nameof, so renaming a method
 * changes the car's paths.
 */
using static Kerbside.Content.CarCoat;
using static Kerbside.Content.CarFace;
using static Kerbside.Content.Stencil;

namespace Kerbside.Content;

// Classes E and D: small, cheerful and easy to park.
public static partial class CarCatalogue
{
    /// <summary>
    /// The id has to be unique within All, because Find returns the first match and a later
    /// duplicate could not be reached.
    /// </summary>
    private static CarDesign Owl() => new(1001, nameof(Owl), 0xE9E4D4)
    {
        Length = 3.8f,
        Width = 1.72f,
        Wheelbase = 2.4f,
        Body = new(0.8f, 0.9f, 0.94f, 0.96f, 0.95f) { Cladding = Plastic },
        Greenhouse = new(1.0f, 0.3f, -1.42f, -1.78f, 1.5f) { Pillars = [-0.3f] },
        Wheels = new(0.3f, 0.2f, 0),
        Dress = car =>
        {
            // Borrows the traffic cars' trim, whose low parts follow Clearance: the default 0.19
            // puts the front plate at 0.41. The second seam lies 4 cm behind the pillar at -0.3.
            EverydayCars.Trim(car, 0.72f, -0.34f);
            car.RoofSign(-0.5f, 0x4DA8FF);
        },
    };

    /// <summary>
    /// The negative AxleShift moves both axles back 5 cm. The front one lies at -0.05 + 2.45 / 2 =
    /// 1.175 and the rear one at -1.275, which leaves 0.775 of nose and 0.675 of tail.
    /// </summary>
    private static CarDesign Gazelle() => new(2001, nameof(Gazelle), 0xE8483B)
    {
        Length = 3.9f,
        Width = 1.76f,
        Wheelbase = 2.45f,
        AxleShift = -0.05f,
        Body = new(0.74f, 0.89f, 0.95f, 1.0f, 0.97f) { Shoulder = 0.11f, Front = new(0.36f, 0.2f, 0.1f) },
        Greenhouse = new(1.05f, 0.2f, -1.32f, -1.8f, 1.47f)
        {
            Pillars = [-0.28f],
            Glazed = (0.76f, 0.88f),
            Arc = 0.06f,
            Boat = 0.94f,
        },
        Wheels = new(0.315f, 0.21f, 5),
        Dress = car =>
        {
            car.ProjectorLamps(0.4f, 1.02f, -0.04f, 0.17f);
            car.Grille(Nose, Across(0.3f, -0.23f, 0.37f, -0.14f), 1);
            car.Grille(Front, Across(0.5f, 0.27f, 0.42f, 0.44f), 2);
            car.Headlamps(Disc(0.64f, 0.36f, 0.04f), Front);
            car.FrontPlate(0.41f);
            car.TailLamps(Shape(0.04f, (0.42f, -0.2f), (0.46f, -0.08f), (0.98f, -0.06f), (0.86f, -0.24f)));
            car.Valance(Rear, 0.4f);
            car.RearPlate(0.56f);
            // The seam at -0.3 falls 2 cm behind the window pillar at -0.28, so door and glass
            // part at nearly the same place. Move the two together.
            car.Doors(Black, 0.72f, -0.3f, -1.08f);
            car.BonnetSeams();
            car.Sunroof(0.36f, -0.05f, -0.55f);
            car.RoofSpoiler(Black);
            car.Exhausts(0.28f, 0.032f, 0.5f);
        },
    };

    /// <summary>
    /// AxleShift lengthens the tail here: 0.795 lies ahead of the front axle and 0.975 behind the
    /// rear one.
    /// </summary>
    private static CarDesign Jackal() => new(3001, nameof(Jackal), 0x3F74C9)
    {
        Length = 4.45f,
        Width = 1.82f,
        Wheelbase = 2.68f,
        AxleShift = 0.09f,
        Body = new(0.78f, 0.89f, 0.93f, 0.97f, 0.95f)
        {
            Shoulder = 0.07f,
            Front = new(0.24f, 0.13f, 0.04f),
            Rear = new(0.2f, 0.08f, 0.04f),
        },
        Greenhouse = new(0.98f, 0.28f, -0.95f, -1.52f, 1.43f) { Pillars = [-0.22f], Frames = Chrome, Arc = 0.035f },
        Wheels = new(0.32f, 0.22f, 8),
        Dress = car =>
        {
            car.Headlamps(Box(0.42f, 0.78f, -0.21f, -0.1f, 0.02f));
            // Starts 0.02 outside the headlamp, which ends at 0.78, and repeats its span of -0.21
            // to -0.1, so the two line up as one unit.
            car.Indicators(Nose, Box(0.8f, 0.95f, -0.21f, -0.1f, 0.02f));
            car.Grille(Nose, Across(0.31f, -0.25f, 0.35f, -0.1f), 3, Chrome);
            car.Grille(Front, Across(0.6f, 0.28f, 0.62f, 0.38f));
            car.FrontPlate(0.43f);
            car.TailLamps(Box(0.34f, 0.92f, -0.22f, -0.08f, 0.02f));
            car.Indicators(Tail, Box(0.66f, 0.92f, -0.22f, -0.17f));
            car.Valance(Rear, 0.36f);
            car.RearPlate(0.6f);
            car.Doors(Paint, 0.76f, -0.24f, -1.08f);
            // The strip has to end short of the wheel arches. Radius plus ArchGap is 0.365, so the
            // arches reach 1.43 - 0.365 = 1.065 in front and -0.885 behind, just outside 0.96 and
            // -0.8.
            car.Stroke(Side, Plastic, 0.04f, (0.96f, 0.52f), (-0.8f, 0.52f));
            // Runs from the foot of the rear window, at -1.52, towards the tail at -2.225.
            car.Stroke(Deck, Seam, 0.012f, (0.56f, -1.5f), (0.56f, -2.1f));
            car.BonnetSeams();
            car.Exhausts(0.29f, 0.035f, 0.52f);
        },
    };

    private static CarDesign Leopard() => new(3002, nameof(Leopard), 0xF5C21B)
    {
        Length = 4.1f,
        Width = 1.84f,
        Wheelbase = 2.52f,
        Clearance = 0.17f,
        Body = new(0.74f, 0.87f, 0.92f, 0.96f, 0.94f)
        {
            Flare = 0.06f,
            Shoulder = 0.07f,
            Cladding = Plastic,
            Front = new(0.25f, 0.14f, 0.06f),
        },
        Greenhouse = new(0.95f, 0.2f, -1.15f, -1.8f, 1.4f)
        {
            Pillars = [-0.5f],
            Glazed = (0.8f, 0.92f),
            Roof = Black,
            Arc = 0.035f,
        },
        Wheels = new(0.325f, 0.25f, 10, 0xF4F4F0) { Cover = 0.5f },
        Dress = car =>
        {
            car.Headlamps(Shape(0.02f, (0.44f, -0.2f), (0.48f, -0.11f), (0.88f, -0.07f), (0.84f, -0.2f)));
            car.Grille(Nose, Across(0.38f, -0.21f, 0.41f, -0.11f));
            car.Grille(Front, Across(0.56f, 0.25f, 0.48f, 0.43f), 2);
            // The inner lamp sits 2 cm farther forward than the outer one below, because the nose
            // sweeps back towards its corners. Both depend on Tip, so they follow a change of
            // length.
            car.RoundLamps(new(0.13f, 0.58f, car.Tip + 0.01f), 0.085f, Black);
            car.RoundLamps(new(0.35f, 0.56f, car.Tip - 0.01f), 0.075f, Black, Lamp(0xFFD84A));
            car.FrontPlate(0.34f);
            car.TailLamps(Box(0.4f, 0.88f, -0.2f, -0.07f, 0.02f));
            car.Valance(Rear, 0.42f);
            car.RearPlate(0.56f);
            car.Doors(Black, 0.7f, -0.52f);
            car.Mark(Deck, Across(0.5f, 0.9f, 0.36f, 1.86f), Black);
            // OnDeck and OnRoof supply the point on the surface, so the scoops stay seated when
            // the body's heights change.
            car.Scoop(car.OnDeck(0, 1.5f), 0.22f, 0.45f, 0.075f, Paint);
            car.Scoop(car.OnRoof(0, -0.15f), 0.16f, 0.35f, 0.06f, Paint);
            // The black and white stripes lean back alike, 0.4 over a rise of 0.52, and keep a gap
            // of 0.08 at the foot (0.2 to 0.12) and at the top (-0.2 to -0.28).
            car.Mark(Side, Shape(0, (0.5f, 0.3f), (0.2f, 0.3f), (-0.2f, 0.82f), (0.1f, 0.82f)), Black);
            car.Mark(Side, Shape(0, (0.12f, 0.3f), (0, 0.3f), (-0.4f, 0.82f), (-0.28f, 0.82f)), White);
            // This height is absolute, 4 cm under the roof's 1.4, and does not follow a change to
            // Greenhouse.
            car.Wing(new(0, 1.36f, -1.72f), 0.68f, 0.32f, Paint, Black);
            car.Exhausts(0.3f, 0.05f, 0.55f);
        },
    };

    /// <summary>
    /// Front and Rear hold equal values, so both ends are rounded alike. The small Rim leaves a
    /// broad tyre wall for the white band: 0.29 * (1 - 0.6) = 0.116, against 0.093 with the default
    /// share.
    /// </summary>
    private static CarDesign Vampire() => new(3003, nameof(Vampire), 0x62CDB8)
    {
        Length = 3.5f,
        Width = 1.68f,
        Wheelbase = 2.25f,
        Body = new(0.76f, 0.93f, 0.95f, 0.94f, 0.8f)
        {
            Shoulder = 0.17f,
            Crown = 0.06f,
            Flare = 0.045f,
            Front = new(0.42f, 0.12f, 0.06f),
            Rear = new(0.42f, 0.12f, 0.06f),
        },
        Greenhouse = new(0.8f, 0.3f, -0.8f, -1.42f, 1.52f)
        {
            Pillars = [-0.36f],
            Roof = White,
            Frames = Chrome,
            Arc = 0.08f,
            Bulge = 0.075f,
            RearCorner = 0.26f,
            Wrap = 0.14f,
            RearSill = 0.35f,
        },
        Wheels = new(0.29f, 0.19f, 0) { Rim = 0.6f, IsWhitewall = true },
        Dress = car =>
        {
            // The offset lifts the lamps 2 cm and brings them 4 cm forward of the point on the
            // body, so they stand proud of it.
            car.RoundLamps(car.On(Front, 0.5f, 0.66f) + new Vector3(0, 0.02f, 0.04f), 0.105f, Chrome);
            car.Grille(Front, Across(0.26f, 0.46f, 0.22f, 0.6f, 0.07f), 2, Chrome);
            car.Indicators(Front, Disc(0.52f, 0.48f, 0.035f));
            car.Bumpers(Chrome, 0.36f, 0.04f);
            car.TailLamps(Oval(0.58f, -0.2f, 0.07f, 0.11f));
            car.RearPlate(0.5f);
            car.Doors(White, 0.58f, -0.42f);
            car.Mark(Deck, Box(0.2f, 0.31f, 0.7f, 1.8f), White);
            car.Mark(Roof, Across(0.36f, -0.65f, 0.36f, 0.1f, 0.08f), Matt(0xA9452F));
            // The slats, from -0.35 to -0.6, have to stay on the roof panel marked above, which
            // spans -0.65 to 0.1.
            car.Louvres(Roof, -1, 0.36f, -0.35f, -0.6f, 3, Matt(0x7E3222));
        },
    };

    private static CarDesign FreeLife() => new(3004, nameof(FreeLife), 0xF08A2E)
    {
        Length = 4.4f,
        Width = 1.86f,
        Wheelbase = 2.55f,
        AxleShift = 0.08f,
        Clearance = 0.23f,
        Body = new(1.08f, 1.17f, 1.18f, 1.18f, 1.17f)
        {
            Crown = 0.02f,
            Shoulder = 0.08f,
            Pinch = 0,
            Taper = 0.02f,
            Front = new(0.32f, 0.14f, 0.08f),
        },
        Greenhouse = new(1.72f, 1.3f, -1.92f, -2.08f, 1.9f)
        {
            Pillars = [0.55f, -0.3f, -1.12f],
            Walls = White,
            Roof = White,
            Tumble = 0.84f,
            Boat = 1,
            Wrap = 0.14f,
            RearCorner = 0.2f,
            Glazed = (0.98f, 0.98f),
        },
        Wheels = new(0.33f, 0.22f, 0, 0xF1EEE4) { Rim = 0.62f },
        Dress = car =>
        {
            // Both -1 and 9 lie beyond the half width of 0.93, so the band crosses the nose
            // without an end showing.
            car.Mark(Nose, Box(-1, 9, -0.24f, -0.17f), White);
            car.RoundLamps(car.On(Front, 0.58f, 0.72f, 0.04f), 0.11f, Chrome);
            car.Grille(Front, Across(0.36f, 0.6f, 0.36f, 0.8f), 3, Chrome);
            car.Indicators(Front, Box(0.5f, 0.66f, 0.5f, 0.55f, 0.02f));
            car.Bumpers(White, 0.38f, 0.06f);
            car.TailLamps(Box(0.62f, 0.76f, -0.56f, -0.3f, 0.05f));
            car.RearPlate(0.58f);
            car.Doors(Chrome, 0.82f, -0.32f);
            car.RoofBars(0.6f, 0.3f, -1.1f);
            // The boards reach 0.25 to each side of x, so ±0.27 leaves 4 cm between them; anything
            // under 0.25 would make them overlap.
            Surfboard(car, 0.27f, 0x2FB5C8);
            Surfboard(car, -0.27f, 0xFFD65A);
        },
    };

    /// <summary>
    /// Lays one board lengthways above the roof. It follows the design's Height but has a fixed Z:
    /// it spans 0.8 to -1.7 and so covers the roof bars at 0.3 and -1.1.
    /// </summary>
    private static void Surfboard(CarBuilder car, float x, uint colour)
    {
        // With a Height of 1.9 the centre is at 2.01 and the underside at 1.975, clear of the
        // roof.
        var centre = new Vector3(x, car.Design.Height + 0.11f, -0.45f);
        car.Solid(Gloss(colour)).Ellipsoid(centre, new(0.25f, 0.035f, 1.25f), sides: 18, rings: 2, smooth: false);
        // The white strip shares the board's centre and shows only because it is 7 mm thicker,
        // 0.042 against 0.035. The fin also starts at the centre's height, which hides its foot
        // inside the board.
        car.Solid(White).Ellipsoid(centre, new(0.05f, 0.042f, 1.2f), sides: 4, rings: 2)
            .Frustum(centre - Vector3.UnitZ * 0.95f, new(0.02f, 0.2f), new(0.01f, 0.04f), 0.16f);
    }
}
