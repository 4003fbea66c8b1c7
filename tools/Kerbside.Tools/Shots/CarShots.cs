/*
 * Photographs the cars of the catalogue in an otherwise empty game. Portraits and LineUp both set
 * up light, ground and camera with Stage, build their cars, then for each view call Aim, run the
 * game briefly and capture. Pictures needs no stage, as it lays the cars' menu sprites out on a
 * canvas. Each shot starts its own game and disposes it at the end, so nothing carries over
 * between them.
 */
namespace Kerbside.Tools;

/// <summary>Each car from the front and rear quarters and the chase view, and line-ups to compare them.</summary>
internal sealed class CarShots : IShotSet
{
    private const int CarsInRow = 7;

    public bool ShowsTexts => false;

    public IEnumerable<Shot> Shots =>
    [
        .. CarCatalogue.All.Select(design => new Shot($"cars/{design.Key}", studio => Portraits(studio, design))),
        new("cars/line-up", studio => LineUp(studio, [.. CarCatalogue.All.Select(ShowroomMaker)])),
        new("cars/traffic", studio => LineUp(studio, [.. CarCatalogue.Traffic.Select(ShowroomMaker), .. ParkedMakers()])),
        new("cars/pictures", Pictures),
    ];

    /// <summary>
    /// Returns a maker and not a node, because the list of shots is put together before LineUp has
    /// started the game that the cars belong in.
    /// </summary>
    private static Func<Node> ShowroomMaker(CarDesign design) => () => ShowroomCar.Build(design);

    /// <summary>
    /// The paint is picked by the shape's own number, so a shape is asked for with the same number
    /// on every run.
    /// </summary>
    private static IEnumerable<Func<Node>> ParkedMakers() => Enum.GetValues<ParkedShape>().Select<ParkedShape, Func<Node>>(
        shape => () => ParkedCars.Add(new Node("Parked"), shape, ParkedCars.Pick((int)shape).Paint, Vector3.Zero, 0));

    private static void Portraits(ShotStudio studio, CarDesign design)
    {
        using var game = TestGame.Empty(studio.Setup);
        var camera = Stage();
        var car = ShowroomCar.Build(design);
        var middle = new Vector3(0, design.Height * 0.42f, 0);
        // Taller cars are seen from further off to fit the same field of view: a height of 1.4
        // gives 7.42 m.
        float distance = 4.2f + 2.3f * design.Height;
        Take("front", middle, pitch: 13, yaw: 222, distance, fieldOfView: 24);
        Take("rear", middle, pitch: 20, yaw: -38, distance + 0.6f, fieldOfView: 24);
        // Switched on after the first two views, so only the chase view has them lit.
        car.Child("CarEffect/BrakeLights").SetActive(true);
        Take("chase", middle, pitch: 50, yaw: 0, distance: 8, fieldOfView: 40);

        void Take(string name, Vector3 target, float pitch, float yaw, float distance, float fieldOfView)
        {
            Aim(camera, target, pitch, yaw, distance, fieldOfView);
            game.Run(0.05f);
            studio.Capture(game, name);
        }
    }

    private static void LineUp(ShotStudio studio, Func<Node>[] makers)
    {
        using var game = TestGame.Empty(studio.Setup);
        var camera = Stage();
        for (int i = 0; i < makers.Length; i++)
        {
            var (row, place) = Math.DivRem(i, CarsInRow);
            // Centres seven columns and three rows on the origin. Car 9 is in row 1, place 2, and
            // so stands at x -3.4, z 0; a fourth row would make the line-up lopsided.
            makers[i]().Position = new((place - 3) * 3.4f, 0, (row - 1) * 6.2f);
        }

        foreach (var (name, pitch, yaw) in new[] { ("front", 36, 196), ("chase", 52, 0) })
        {
            Aim(camera, Vector3.Zero, pitch, yaw, distance: 28, fieldOfView: 34);
            game.Run(0.05f);
            studio.Capture(game, name);
        }
    }

    private static void Pictures(ShotStudio studio)
    {
        using var game = TestGame.Empty(studio.Setup);
        var sheet = new RectNode("Sheet", Canvas.Create("Canvas", 0)).Stretch(default);
        sheet.Add(new Image { Color = Color.Hex(0x223146) });
        sheet.Add(new GridLayout { CellSize = new(384, 216), CellsPerLine = 5 });
        foreach (var design in CarCatalogue.All)
        {
            var picture = Resources.Require<Sprite>(VehicleManager.VehiclesImagePaths + design.Key);
            new RectNode(design.Key, sheet).Add(new Image { Sprite = picture });
        }

        game.Run(0.05f);
        studio.Capture(game);
    }

    private static Camera Stage()
    {
        var stage = new Node("Stage");
        stage.Add(new Lighting { SunDirection = Rotations.Euler(48, 245, 0).Rotate(Vector3.UnitZ) });
        var ground = new MeshBuilder().Floor(Vector3.Zero, 400, 400).Build();
        stage.Add(new MeshRenderer(ground, new Material("Asphalt") { Color = Color.Hex(0x70757D) }));
        return new Node("Camera").Add(new Camera { NearClip = 0.2f });
    }

    private static void Aim(Camera camera, Vector3 target, float pitch, float yaw, float distance, float fieldOfView)
    {
        var look = Rotations.Euler(pitch, yaw, 0);
        // Backs away from the target along the line of sight, so the target stays in the middle of
        // the view whatever the angles; with both at zero the camera is straight behind it on the
        // Z axis.
        camera.Node.SetPose(target - look.Rotate(Vector3.UnitZ) * distance, look);
        camera.FieldOfView = fieldOfView;
    }
}
