namespace Kerbside.Game;

// The model of the player's car, and its walk from a won level to the next.
public sealed partial class LevelManager
{
    private const float InitialSpeed = 6;
    private const float SpeedGrowth = 9;
    private const float InitialTurn = 60;
    private const float TurnGrowth = 20;
    private const float ArrivalDistance = 0.1f;

    // The road zigzags between these two headings, with a corner this far beyond every second node.
    private const float HeadingAway = 45;
    private const float HeadingNear = 135;
    private const float CornerDistance = 3.25f;
    private const float NoviceCornerDistance = 10.75f;

    private Node _marker = null!;
    private int _currentLevelId;
    private bool _isAutoLocate;
    private bool _isFollowPlayerSpot;
    private bool _isRotate;
    private Vector3? _corner;
    private float _speed;
    private float _acceleration;
    private float _degreesPerStep;

    /// <summary>Where the marker stands or is walking to.</summary>
    public Vector3 playerSpotPos { get; private set; }

    public Node Marker => _marker;

    /// <summary>False while the marker walks.</summary>
    public bool CanMoveCamera => !_isFollowPlayerSpot;

    private bool HasWalkAhead =>
        GameConfig.IsInFirstGuide || (_currentLevelId == GameManager.Instance.CurLevel && _currentLevelId < LastUnlockedLevel);

    /// <summary>Puts a fresh model of the current car, in its paint, on the marker.</summary>
    public void ChangeVehicle()
    {
        if (_marker.Children.Count > 0)
        {
            _marker.Children[0].DestroyNow();
        }

        var car = VehicleManager.Instance.DicVehicleData[GameConfig.DefaultNoLimitVehicle];
        car.InstantiateLookalike(_marker).SetLayerRecursively(_marker.Layer);
    }

    /// <summary>Acts only on a marker that has not been placed yet.</summary>
    public void SetPlayerSpotPos(Vector3 position, int levelId)
    {
        if (!_marker.ActiveSelf)
        {
            _marker.SetActive(true);
            PlaceMarker(position, levelId);
            _isAutoLocate = true;
        }
    }

    public void SetPlayerSpotNovicePos() => _marker.SetPose(GameConfig.GuidePlayerSpotPos, Rotations.Yaw(HeadingNear));

    /// <summary>
    /// Sets the scene for <see cref="MoveToNextLevel"/> before the map fades in: the camera returns to the marker from
    /// wherever it was dragged, and if no walk is ahead the map is simply brought up to date.
    /// </summary>
    public void PrepareNextLevel()
    {
        if (HasWalkAhead)
        {
            MapCamera.SetCameraAxisX = _marker.Position.X;
            PickupItemsShowOrHide(false);
        }
        else
        {
            ChangeLevelItemState();
        }
    }

    /// <summary>Walks on to the newest level if the level just won is the one that the marker stands on.</summary>
    public void MoveToNextLevel()
    {
        if (!HasWalkAhead)
        {
            ChangeLevelItemState();
            PickupItemsShowOrHide(true);
            return;
        }

        maxLevel = LastUnlockedLevel;
        if (GameConfig.IsInFirstGuide)
        {
            _currentLevelId = GameConfig.GuideLevelID;
        }

        _isFollowPlayerSpot = true;
        FollowMarker();
        PlaySpotMove(_currentLevelId + 1);
    }

    protected override void OnFixedUpdate()
    {
        if (!IsActive)
        {
            return;
        }

        if (_isAutoLocate)
        {
            _isAutoLocate = false;
            MapCamera.SetCameraAxisX = playerSpotPos.X;
        }

        if (_isRotate)
        {
            PlayerSpotRotate();
        }
        else if (_isFollowPlayerSpot)
        {
            PlayerSpotMoveToTarget();
        }
        else if (isDrag)
        {
            DynamicCreateLevelMap();
        }
    }

    protected override void OnLateUpdate()
    {
        if (_isFollowPlayerSpot)
        {
            FollowMarker();
        }

        if (IsActive && Input.DeveloperKeyDown(Key.G))
        {
            Log.Info("Move");
        }
    }

    private static float HeadingAt(int levelId) => levelId % 4 is 1 or 2 ? HeadingAway : HeadingNear;

    private void PlaceMarker(Vector3 position, int levelId)
    {
        (playerSpotPos, _currentLevelId) = (position, levelId);
        _marker.SetPose(position, Rotations.Yaw(HeadingAt(levelId)));
    }

    private void FollowMarker()
    {
        MapCamera.SetCameraAxisX = _marker.Position.X;
        DynamicCreateLevelMap();
    }

    private void StopWalking() => (_isFollowPlayerSpot, _isRotate, _corner) = (false, false, null);

    private void StartFromRest() => _speed = _acceleration = Time.FixedDelta * InitialSpeed;

    /// <summary>Starts one step of the walk, to a neighbouring node.</summary>
    private void PlaySpotMove(int levelId)
    {
        if (_currentLevelId != GameConfig.GuideLevelID)
        {
            SetLevelItemState(_currentLevelId, isCurrent: false);
        }

        SetLevelItemState(levelId, isCurrent: true);
        _currentLevelId = levelId;
        playerSpotPos = DicLevelItem[levelId].PlayerSpotPoint;
        StartFromRest();
        if (levelId % 2 == 1)
        {
            _corner = _marker.Position + _marker.Forward * (GameConfig.IsInFirstGuide ? NoviceCornerDistance : CornerDistance);
        }
    }

    private void PlayerSpotMoveToTarget()
    {
        _acceleration += Time.FixedDelta * SpeedGrowth;
        _speed += _acceleration * Time.FixedDelta;
        var target = _corner ?? playerSpotPos;
        _marker.Position = Maths.Lerp(_marker.Position, target, _speed * Time.FixedDelta);
        if (Vector3.Distance(_marker.Position, target) >= ArrivalDistance)
        {
            return;
        }

        if (_corner != null)
        {
            _isRotate = true;
            _degreesPerStep = Time.FixedDelta * InitialTurn;
        }
        else if (_currentLevelId < NewestOnMap)
        {
            PlaySpotMove(_currentLevelId + 1);
        }
        else
        {
            EndWalk();
        }
    }

    /// <summary>The last step is cut short, so that the turn ends on its heading whatever the step time.</summary>
    private void PlayerSpotRotate()
    {
        _degreesPerStep += Time.FixedDelta * TurnGrowth;
        float target = HeadingAt(_currentLevelId);
        float heading = Maths.MoveTowards(_marker.EulerAngles.Y, target, _degreesPerStep);
        if (MathF.Abs(target - heading) < 1)
        {
            (heading, _isRotate, _corner) = (target, false, null);
            StartFromRest();
        }

        _marker.Rotation = Rotations.Yaw(heading);
    }

    private void EndWalk()
    {
        StopWalking();
        GameManager.Instance.CurLevel = maxLevel;
        PlaceGiftsAt(_currentLevelId);
        PickupItemsShowOrHide(true);
        if (!LevelInfoWindowDialog.Instance.IsVisble && LevelDialog.Instance.IsVisble)
        {
            LevelDialog.Instance.HideMask();
        }
    }
}
