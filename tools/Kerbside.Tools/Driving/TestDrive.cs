namespace Kerbside.Tools;

/// <summary>Tries out levels, each in a game of its own. Call it from a thread that runs no other game.</summary>
public static class TestDrive
{
    /// <summary>The longest road car, and so the hardest to park.</summary>
    public const Vehicles LargestRoadCar = Vehicles.Saint;

    /// <summary>Boots the game and drives a level.</summary>
    /// <param name="vehicle">In place of the mode's first car. The tutorial always has its own.</param>
    /// <param name="file">In place of the level's stored file.</param>
    /// <param name="plotPath">Where to save a picture of the drive.</param>
    /// <param name="content">Replaces other resources, such as a table.</param>
    public static DriveReport Run(
        int level,
        Vehicles? vehicle = null,
        LevelFile? file = null,
        string? plotPath = null,
        Action<ResourceLibrary>? content = null)
    {
        if (file != null)
        {
            content += library => library.AddTemplate($"Levels/{level}", new LevelTemplate(file).Build);
        }

        var setup = new TestSetup { Content = content };
        bool isTutorial = level == GameConfig.GuideLevelID;
        using var game = TestGame.Start(isTutorial ? Profile.NewPlayer : Profile.AfterTutorial, setup);
        if (isTutorial)
        {
            game.ReadTutorialIntroduction();
        }
        else
        {
            GameConfig.DefaultNoLimitVehicle = vehicle ?? GameConfig.FirstNolimitVehicle;
            GameConfig.DefaultOffRoadVehicle = vehicle ?? GameConfig.FirstOffRoadVehicle;
            game.StartLevel(level);
        }

        var driver = new Driver(game);
        var report = driver.Drive();
        if (plotPath != null)
        {
            driver.Plot?.Save(plotPath);
        }

        return report;
    }

    /// <summary>
    /// Whether a car can reach every star and bay and stay <paramref name="clearance"/> metres from the scenery. Nothing
    /// is driven, and traffic is left out.
    /// </summary>
    /// <returns>A rough figure for the seconds that it takes, or null if no route was found.</returns>
    public static float? Plan(LevelFile file, Vehicles vehicle, float clearance = Planner.UsualMargin)
    {
        using var game = TestGame.Empty();
        SiteFixture.Show(file.Site);
        new LevelTemplate(file).Build();
        var course = new Course(CarOutline.Of(vehicle), lanes: []);
        var pose = course.Car.FromOrigin(PoseOf(file.Start));
        var bays = file.Bays.ConvertAll(bay => Waypoint.Bay(PoseOf(bay.Spot)));
        var planner = new Planner(course, pose, bays, file.Stars.ConvertAll(star => Waypoint.Star(star.Point)), clearance);
        float seconds = 0;
        foreach (var bay in bays)
        {
            if (planner.Route(pose, bay) is not { } route)
            {
                return null;
            }

            var line = new DrivingLine(route, course);
            seconds += line.Timetable(0, line.Marks.Count - 1, speed: 0).Last();
            pose = route.Pose;
        }

        return seconds;

        static CarPose PoseOf(Spot spot) => new(spot.Point, CarPose.HeadingOf(spot.Forward));
    }
}
