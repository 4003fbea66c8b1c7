namespace Kerbside.Tools;

/// <summary>Each scene in play, as the test driver comes up to the bay, and film strips of a level's beginning and end.</summary>
internal sealed class SceneShots : IShotSet
{
    /// <summary>In metres: near enough for the chase view to hold both the car and the bay.</summary>
    private const float BayInSight = 9;

    private const int FramesToChangeView = 30;
    private const int FramesInStrip = 20;

    private static readonly (string Name, int Level)[] Places =
        [("town", 1021), ("mall", 1047), ("dusk", 1086), ("downtown", 1124), ("plot", 1066), ("dunes", 2003)];

    public bool ShowsTexts => false;

    public IEnumerable<Shot> Shots =>
    [
        .. Places.Select(place => new Shot($"scenes/{place.Name}", studio => Approach(studio, place.Level))),
        new("strips/level", studio => Strips(studio, Places[0].Level)),
    ];

    /// <summary>Drives some way into the level, until the car is within <paramref name="metres"/> of its bay.</summary>
    public static void DriveUpToBay(TestGame game, Driver driver, float metres)
    {
        const float leastDriven = 20;
        var car = VehicleManager.Instance.CurVehicleController!.Node;
        while ((game.Status.DrivingDistance < leastDriven || Vector3.Distance(car.Position, Bay()) > metres) && driver.Act())
        {
            game.Step();
        }

        Vector3 Bay() => MissionParkingItem.listResult.Take(game.Status.CurMissionNum + 1).Last().Node.Position;
    }

    private static TestGame Start(ShotStudio studio)
    {
        var game = TestGame.Start(Profile.AtLevel(1130), studio.Setup);
        game.DismissInterstitials();
        return game;
    }

    private static void Approach(ShotStudio studio, int level)
    {
        using var game = Start(studio);
        game.StartLevel(level);
        var driver = new Driver(game);
        DriveUpToBay(game, driver, BayInSight);
        studio.Capture(game, "chase");
        game.TapKey(Key.C);
        for (int frame = 0; frame < FramesToChangeView && driver.Act(); frame++)
        {
            game.Step();
        }

        studio.Capture(game, "cab");
    }

    private static void Strips(ShotStudio studio, int level)
    {
        using var game = Start(studio);
        game.BeginLevel(level);
        Film("start", interval: 0.25f);
        game.DriveLevel();
        Film("finish", interval: 0.5f);

        void Film(string name, float interval)
        {
            using var strip = new ContactSheet(FramesInStrip, columns: 4, new(480, 270));
            for (int frame = 0; frame < FramesInStrip; frame++)
            {
                strip.Add(studio.Photograph(game), $"{frame * interval:0.00}");
                game.Run(interval);
            }

            studio.Save(strip.Picture, name);
        }
    }
}
