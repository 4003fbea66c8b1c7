/*
 * Defines the town's ordinary cars, which CarCatalogue.Traffic collects through Of and PostVan.
 * Saloon and Van fill in a body and pass it to Plain, which picks the wheels and clearance and
 * stores a Dress that runs Trim first and the car's extras after it. BoxTruck is written out in
 * full and calls Trim itself. The designs are created once, in the static initialisers, and carry
 * the id 0, so they are told apart by key or shape and not by CarCatalogue.Find.
 */
using static Kerbside.Content.CarCoat;
using static Kerbside.Content.CarFace;
using static Kerbside.Content.Stencil;

namespace Kerbside.Content;

/// <summary>The plain cars of the town. The same designs serve as traffic and, coarsely built, as parked cars.</summary>
internal static class EverydayCars
{
    /// <summary>
    /// Has to stay above Designs and PostVan: static initialisers run from top to bottom, and Plain
    /// and BoxTruck read this while those two are being filled. Lower down it would still be null,
    /// and the with expressions would throw.
    /// </summary>
    private static readonly WheelStyle Steel = new(0.31f, 0.2f, 6, 0xBFC5CC) { Cover = 0.7f, Rim = 0.62f };

    /// <summary>In the order of <see cref="ParkedShape"/>.</summary>
    private static readonly CarDesign[] Designs =
    [
        Plain(
            "City", 0xA9BE7B, length: 3.4f, width: 1.66f, wheelbase: 2.25f,
            new(0.8f, 0.93f, 0.96f, 0.98f, 0.97f),
            new(1.1f, 0.4f, -1.32f, -1.58f, 1.52f) { Pillars = [-0.4f] },
            car => car.Sunroof(0.42f, 0.1f, -0.85f)),
        Plain(
            "Hatchback", 0x3B9A9C, length: 4.0f, width: 1.76f, wheelbase: 2.5f,
            new(0.75f, 0.89f, 0.94f, 0.98f, 0.96f),
            new(1.0f, 0.2f, -1.35f, -1.87f, 1.45f) { Pillars = [-0.3f] }),
        Saloon("Saloon", 0xB9C0C8, car => car.Sunroof(0.36f, 0, -0.42f)),
        Plain(
            "Estate", 0x27406B, length: 4.65f, width: 1.82f, wheelbase: 2.75f,
            new(0.76f, 0.89f, 0.94f, 0.97f, 0.97f),
            new(1.0f, 0.25f, -1.85f, -2.22f, 1.46f) { Pillars = [-0.25f, -1.2f] },
            car => car.RoofRails(Plastic)),
        Plain(
            "Coupe", 0xB8433A, length: 4.35f, width: 1.82f, wheelbase: 2.6f,
            new(0.68f, 0.84f, 0.88f, 0.93f, 0.9f),
            new(0.8f, 0, -0.7f, -1.65f, 1.31f) { Boat = 0.9f }),
        Plain(
            "Suv", 0x737C88, length: 4.55f, width: 1.9f, wheelbase: 2.7f,
            new(1.0f, 1.09f, 1.12f, 1.14f, 1.14f),
            new(1.0f, 0.4f, -1.85f, -2.15f, 1.74f) { Pillars = [-0.2f, -1.15f], Tumble = 0.8f },
            car => car.RoofRails(Alloy)),
        Plain(
            "Pickup", 0x3F7D62, length: 4.9f, width: 1.9f, wheelbase: 3.0f,
            new(1.0f, 1.09f, 1.12f, 1.12f, 1.12f),
            new(1.15f, 0.55f, -0.45f, -0.62f, 1.72f) { Tumble = 0.8f, Arc = 0.02f },
            car => car.Bed(0.82f)),
        Saloon("Taxi", 0xF2C230, car =>
        {
            car.RoofSign(-0.35f, 0xFFF3C4);
            // The band ends at ±0.9, short of the wheel arches, which begin at 1.35 - 0.31 - 0.045
            // = 0.995 from the centre.
            car.Mark(Side, Box(-0.9f, 0.9f, 0.58f, 0.68f), Black);
        }),
        Van("Van", 0xE9EBEE),
        BoxTruck(),
    ];

    /// <summary>
    /// Kept out of Designs because it has no ParkedShape of its own, so Of cannot return it. The
    /// stripe is added after everything that Van itself adds.
    /// </summary>
    public static CarDesign PostVan { get; } =
        Van("PostVan", 0xD27D3C, car => car.Mark(Side, Box(-2.2f, 1.9f, 0.88f, 1.02f), White));

    /// <summary>
    /// The enum's value is the index, so a new shape needs its design at the same position. A value
    /// beyond the array throws IndexOutOfRangeException.
    /// </summary>
    public static CarDesign Of(ParkedShape shape) => Designs[(int)shape];

    /// <summary>Lamps, grille, plates and doors that suit any body.</summary>
    public static void Trim(CarBuilder car, params float[] doorSeams)
    {
        // The low parts are measured from the underside, so they rise with it: the front plate
        // sits at 0.41 for a clearance of 0.19 and at 0.62 for the truck's 0.4.
        float floor = car.Design.Clearance;
        car.Headlamps(Shape(0.03f, (0.42f, -0.22f), (0.45f, -0.09f), (0.88f, -0.07f), (0.84f, -0.22f)));
        car.Grille(Nose, Across(0.32f, -0.24f, 0.36f, -0.12f), 2);
        car.Mark(Front, Across(0.52f, floor + 0.08f, 0.46f, floor + 0.2f), Plastic, 2);
        car.FrontPlate(floor + 0.22f);
        car.TailLamps(Box(0.46f, 0.82f, -0.24f, -0.08f, 0.03f));
        car.Valance(Rear, floor + 0.2f);
        car.RearPlate(floor + 0.38f);
        // A call without seams, as BoxTruck makes, passes an empty array here, not null.
        car.Doors(Plastic, doorSeams);
        car.BonnetSeams();
    }

    private static CarDesign Saloon(string key, uint paint, Action<CarBuilder>? extras = null) => Plain(
        key, paint, length: 4.5f, width: 1.8f, wheelbase: 2.7f,
        new(0.76f, 0.89f, 0.93f, 0.97f, 0.95f),
        new(0.98f, 0.22f, -0.9f, -1.58f, 1.43f) { Pillars = [-0.25f] },
        extras);

    private static CarDesign Van(string key, uint paint, Action<CarBuilder>? extras = null) => Plain(
        key, paint, length: 4.9f, width: 1.94f, wheelbase: 3.1f,
        new(0.98f, 1.16f, 1.2f, 1.2f, 1.2f) { Shoulder = 0.06f, Pinch = 0, Taper = 0.02f, Rear = new(0.14f, 0.03f) },
        new(1.65f, 0.95f, -2.3f, -2.38f, 2.05f)
        {
            Glazed = (0.32f, 0.22f),
            Tumble = 0.86f,
            Boat = 1,
            Arc = 0.03f,
            RearSill = 0.3f,
        },
        car =>
        {
            foreach (float x in (float[])[0.14f, 0.46f])
            {
                // Changing only the colour keeps the Paint finish, so the ribs appear as a darker
                // shade of the van's own colour. A Gloss or Matt coat would fix one colour for
                // every van.
                car.Mark(Roof, Box(x, x + 0.07f, -2.05f, 0.45f), Paint with { Color = Color.White.Shade(0.78f) });
            }

            car.Mark(Cabin, Box(1.55f, 2.6f, 0.1f, 0.36f, 0.05f), Paint with { Color = Color.White.Shade(0.82f) });
            extras?.Invoke(car);
        });

    /// <summary>
    /// Does not go through Plain, which offers no AxleShift and only two clearances. RearSill is 1
    /// because the cargo box stands 5 cm behind the cab and would hide a rear window.
    /// </summary>
    private static CarDesign BoxTruck() => new(0, nameof(BoxTruck), 0x3D6CAE)
    {
        Length = 6.4f,
        Width = 2.3f,
        Wheelbase = 3.9f,
        AxleShift = 0.2f,
        Clearance = 0.4f,
        Body = new(1.3f, 1.4f, 1.1f, 1.1f, 1.1f)
        {
            Pinch = 0,
            Taper = 0,
            Front = new(0.2f, 0.08f, 0.03f),
            Rear = new(0.12f, 0.02f),
        },
        Greenhouse = new(2.95f, 2.6f, 1.5f, 1.42f, 2.25f)
        {
            Tumble = 0.88f,
            Boat = 1,
            Wrap = 0.08f,
            Arc = 0.02f,
            RearSill = 1,
            Glazed = (0.8f, 0.8f),
        },
        Wheels = Steel with { Radius = 0.43f, Width = 0.3f },
        Dress = car =>
        {
            Trim(car);
            // Spans Z from -3.19 to 1.37 and starts at a height of 1.03, sunk 7 cm into the 1.1
            // deck so that no gap shows.
            car.Solid(Matt(0xEDEEF0)).BevelledBox(new(0, 2.03f, -0.91f), new(2.29f, 2.0f, 4.56f), 0.04f);
            // The band is 2.31 wide against the box's 2.29, so it stands 1 cm proud on each side;
            // equal widths would make the faces coincide and flicker.
            car.Solid(Paint).Box(new(0, 1.65f, -0.91f), new(2.31f, 0.4f, 4.3f), bottom: false);
            // The rear panel reaches -3.2, 1 cm beyond the box and exactly half of Length, so the
            // truck does not outgrow its stated length.
            car.Solid(Alloy).Box(new(0, 2.0f, -3.17f), new(2.0f, 1.7f, 0.06f), bottom: false);
        },
    };

    private static CarDesign Plain(
        string key, uint paint, float length, float width, float wheelbase, BodyShape body, CabinShape cabin,
        Action<CarBuilder>? extras = null)
    {
        // Separates the Suv and Pickup (1.12) and the vans (1.2) from the low cars, which reach
        // 0.96 at most. Tall bodies get larger wheels and more clearance.
        bool isTall = body.Middle > 1.1f;
        return new(0, key, paint)
        {
            Length = length,
            Width = width,
            Wheelbase = wheelbase,
            Clearance = isTall ? 0.27f : 0.19f,
            Body = body,
            Greenhouse = cabin,
            Wheels = isTall ? Steel with { Radius = 0.36f, Width = 0.24f } : Steel,
            Dress = car =>
            {
                // The front seam lies 0.3 behind the screen's foot and the rear one at the first
                // pillar, or 1.4 behind the foot if there is none. The Hatchback gets 0.7 and
                // -0.3; the Coupe, without pillars, gets 0.5 and -0.6.
                Trim(car, cabin.Front - 0.3f, cabin.Pillars.FirstOrDefault(cabin.Front - 1.4f));
                extras?.Invoke(car);
            },
        };
    }
}
