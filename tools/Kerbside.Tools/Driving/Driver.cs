namespace Kerbside.Tools;

/// <summary>
/// Plays the level that has been started as a good player would: it looks at the world as it likes, but touches only the
/// HUD's wheel, pedals and lever.
/// </summary>
public sealed class Driver
{
    /// <summary>Seconds, for levels without a limit.</summary>
    private const float GivesUpAfter = 400;

    private const int RoutesPerBay = 8;

    private readonly TestGame _game;
    private readonly GamingStatus _status;
    private readonly Hands _hands = new();
    private readonly IEnumerator<Frame> _play;
    private readonly List<CarPose> _trail = [];
    private readonly Waypoint[] _bays = [.. MissionParkingItem.listResult.Select(bay => Waypoint.Bay(CarPose.Of(bay.Node)))];
    private List<Lane> _lanes = [];
    private Course? _course;
    private Planner? _planner;
    private string? _failure;
    private int _frames;
    private int _impacts;
    private int _gearChanges;
    private int _newRoutes;
    private float _leastClearance = CarOutline.AmpleClearance;

    public Driver(TestGame game) => (_game, _status, _play) = (game, game.Status, Play().GetEnumerator());

    public DriveReport Report => new(_status.CurLevelContent, GameManager.Instance.CurGameModeManager.CurVehicle)
    {
        Failure = IsWon ? null : _failure ?? "unfinished",
        Seconds = _status.CurGameTimes,
        Stars = _status.CurGameStars,
        Impacts = _impacts,
        Metres = _status.DrivingDistance,
        GearChanges = _gearChanges,
        NewRoutes = _newRoutes,
        LeastClearance = _leastClearance,
    };

    /// <summary>Null until the driver has had a look at the level.</summary>
    public RoutePlot? Plot => _course == null ? null : new RoutePlot(_course, _planner?.Waypoints ?? [], _trail);

    private bool IsWon => _status.CurMissionNum >= _status.TotalMissionCounts;

    /// <summary>Runs the game until the victory begins or the driver gives up.</summary>
    public DriveReport Drive()
    {
        while (Act())
        {
            _game.Step();
        }

        _game.Step();
        return Report;
    }

    /// <summary>Feeds the input for one <see cref="TestGame.FrameTime"/>, for a caller that runs the frames itself.</summary>
    /// <returns>False once there is nothing more to do.</returns>
    public bool Act()
    {
        if (_game.AdIsShowing)
        {
            _game.Ads.Close();
        }

        _lanes.ForEach(lane => lane.Watch());
        _failure ??= _status.HasCountDownTime && _status.CurCountDownTimes <= 0 ? "out of time"
            : _status.CurGameLife <= 0 ? "crashed"
            : ++_frames * TestGame.FrameTime > GivesUpAfter ? "stuck"
            : null;
        bool goesOn = !IsWon && _failure == null && _play.MoveNext();
        if (!goesOn)
        {
            _hands.LetGo();
        }

        return goesOn;
    }

    /// <summary>Takes the fingers off the controls, for a caller that stops before <see cref="Act"/> does.</summary>
    public void LetGo() => _hands.LetGo();

    private IEnumerable<Frame> Play()
    {
        foreach (var frame in WaitForControls())
        {
            yield return frame;
        }

        VehicleManager.Instance.CurVehicleImpact!.VehicleImpactHandle += () => _impacts++;
        _lanes = [.. PropsManager.Instance.DicAICars.Select(car => new Lane(car))];
        _course = new Course(CarOutline.Of(GameManager.Instance.CurGameModeManager.CurVehicle), _lanes.Select(lane => lane.Area));
        var pilot = new Pilot(_hands, _course, _lanes);
        _planner = PlanOver(_course, pilot.Pose);
        while (_failure == null)
        {
            foreach (var frame in WaitForControls().Concat(ParkInNextBay(pilot, _course)))
            {
                Record(pilot.Pose, _course);
                yield return frame;
            }
        }
    }

    private IEnumerable<Frame> WaitForControls()
    {
        _hands.LetGo();
        while (!_status.IsCountingDownTime || !_hands.CanReach)
        {
            yield return Frame.Next;
        }
    }

    private IEnumerable<Frame> ParkInNextBay(Pilot pilot, Course course)
    {
        int bay = _status.CurMissionNum;
        for (int routes = 0; routes < RoutesPerBay; routes++)
        {
            if (FindRoute(pilot.Pose, course, isFirst: routes == 0) is not { } route)
            {
                _failure = $"no route to bay {bay + 1}";
                yield break;
            }

            var line = new DrivingLine(route, course);
            _newRoutes += Math.Min(routes, 1);
            _gearChanges += Math.Max(0, line.Stretches.Count - 1);
            foreach (var frame in pilot.Follow(line))
            {
                yield return frame;
            }

            if (_status.CurMissionState == MissionState.ReadyComplete)
            {
                foreach (var frame in pilot.Shift(TransmissionGearSelector.P, _hands.Steer).Append(Frame.Next))
                {
                    yield return frame;
                }
            }

            if (_status.CurMissionNum > bay)
            {
                yield break;
            }
        }

        _failure = $"cannot get into bay {bay + 1}";
    }

    /// <summary>After a route has been given up, all is planned afresh, around any traffic that waits for the car.</summary>
    private Progress? FindRoute(CarPose from, Course course, bool isFirst)
    {
        var bay = _bays[_status.CurMissionNum];
        if (isFirst)
        {
            return _planner!.Route(from, bay);
        }

        var waiting = _lanes.Where(lane => lane.WaitsForPlayer).Select(lane => lane.CarNow).ToList();
        _planner = PlanOver(course, from);
        return (waiting.Count == 0 ? _planner : PlanOver(new Course(course.Car, course.Lanes, waiting), from)).Route(from, bay);
    }

    private Planner PlanOver(Course course, CarPose from) => new(
        course,
        from,
        _bays[_status.CurMissionNum..],
        [.. PropsManager.Instance.ListPropsLife
            .Where(star => !star.IsUse)
            .Select(star => Waypoint.Star(CarPose.Flat(star.Node.Position)))]);

    private void Record(CarPose pose, Course course)
    {
        const float trailSpacing = 0.2f;
        if (_trail.Count == 0 || Vector2.Distance(_trail[^1].Point, pose.Point) > trailSpacing)
        {
            _trail.Add(pose);
            _leastClearance = MathF.Min(_leastClearance, course.Clearance(pose));
        }
    }
}
