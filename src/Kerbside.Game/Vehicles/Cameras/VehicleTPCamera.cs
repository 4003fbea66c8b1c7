namespace Kerbside.Game;

/// <summary>
/// The chase camera. It first shows the bay, then flies to its place behind the car and rides along, swinging after the
/// car's heading. The rig's pose in its template is that place, for a car at the origin.
/// </summary>
public sealed class VehicleTPCamera : Component, ICamera
{
    /// <summary>Metres out from the first bay.</summary>
    private const float IntroDistance = 4;

    // The flight's clock speeds up as it runs, and so reaches its total after one second.
    private const float InitRatio = 1;
    private const float RatioAcceleration = 2;
    private const float TotalTime = 2;

    private const float LeastPitch = 45;
    private const float MinDistance = 5;
    private const float MaxDistance = 10;

    /// <summary>Metres for each pixel that two fingers spread.</summary>
    private const float ZoomRate = 0.0125f;

    /// <summary>The share of its lag behind the car's heading that it makes up in a second.</summary>
    private const float SwingRate = 2;

    private const float ShakeAmount = 0.1f;
    private const float ShakeTime = 0.5f;

    private readonly OrbitGesture _gesture = new();
    private Vector3 _originalPosition;
    private Quaternion _originalRotation;
    private Node? _vehicle;
    private Vector3 _offset;
    private Vector3 _posAfterAnim;
    private Quaternion _rotateAfterAnim;
    private Vector3 _steadyPosition;
    private float _shakeLeft;
    private float _shakeAmount;

    /// <summary>Scales the distance at which the flight ends.</summary>
    public float InitCamDistanceRatio { get; set; } = 1;

    public Camera Camera { get; private set; } = null!;

    /// <summary>From the end of the flight until the next vehicle is bound.</summary>
    public bool IsFollowing { get; private set; }

    /// <summary>Degrees by which the player has swung it away from straight behind.</summary>
    public float IntervalAngel { get; private set; }

    public static VehicleTPCamera BuildBind(Node obj) => obj.Get<VehicleTPCamera>() ?? obj.Add<VehicleTPCamera>().Init();

    public void OpenRender() => Camera.Enabled = true;

    public void CloseRender() => Camera.Enabled = false;

    public void SetVisble(bool isVisble) => Node.SetActive(isVisble);

    /// <summary>The camera stands still from here until its next flight.</summary>
    public void BindVehicle(Node vehicle)
    {
        _vehicle = vehicle;
        IntervalAngel = 0;
        IsFollowing = false;
        _shakeLeft = 0;
        StopAllRoutines();
    }

    /// <summary>Works out where the flight will end, and looks at the first bay meanwhile.</summary>
    public void InitPosAndAngle(Node transFirstParking)
    {
        var vehicle = _vehicle ?? throw new InvalidOperationException("No vehicle is bound.");
        var behindVehicle = TurnTowards(vehicle.Forward);
        _offset = behindVehicle.Rotate(_originalPosition) * InitCamDistanceRatio;
        _posAfterAnim = vehicle.Position + _offset;
        _rotateAfterAnim = behindVehicle * _originalRotation;

        var fromBay = (transFirstParking.Forward * IntroDistance) with { Y = _originalPosition.Y };
        Node.SetPose(transFirstParking.Position + fromBay, TurnTowards(-transFirstParking.Forward) * _originalRotation);
    }

    public void PlayIntoGameAnim(float delayTime) => StartRoutine(FlyIn(delayTime));

    /// <summary>During the flight it is kept for afterwards.</summary>
    public void StartViewShake() => (_shakeLeft, _shakeAmount) = (ShakeTime, ShakeAmount);

    /// <summary>Orbits and zooms by the fingers with these ids.</summary>
    internal void FollowFingers(List<int> pointerIds)
    {
        _gesture.Read(pointerIds);
        if (!_vehicle.Exists() || (_gesture.Drag == Vector2.Zero && _gesture.Spread == 0))
        {
            return;
        }

        Node.Position = _vehicle.Position + _offset;
        if (_gesture.Drag != Vector2.Zero)
        {
            Orbit(_vehicle, _gesture.Drag);
        }
        else
        {
            Zoom(_vehicle.Position, _gesture.Spread);
        }

        _offset = Node.Position - _vehicle.Position;
    }

    protected override void OnLateUpdate()
    {
        if (!IsFollowing)
        {
            return;
        }

        if (_vehicle.Exists())
        {
            if (!GameConfig.IsFirstPersonPerspective)
            {
                FollowFingers(GameManager.Instance.ListGameTouchArea);
            }

            Follow(_vehicle);
        }

        Shake();
    }

    private static Vector3 RandomPointInSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1);

        return point;
    }

    private VehicleTPCamera Init()
    {
        Camera = Node.Require<Camera>("Camera");
        (_originalPosition, _originalRotation) = (Node.Position, Node.Rotation);
        _offset = _originalPosition;
        return this;
    }

    /// <summary>The level turn that takes the template's view to a heading.</summary>
    private Quaternion TurnTowards(Vector3 heading) =>
        Rotations.Yaw(
            UtilsTools.Vector3AngleFormTo(_originalRotation.Rotate(Vector3.UnitZ), heading with { Y = 0 }, Vector3.UnitY));

    private IEnumerator<Wait> FlyIn(float delay)
    {
        yield return Wait.Seconds(delay);
        var (from, fromRotation) = (Node.Position, Node.Rotation);
        for (float clock = 0, rate = InitRatio; ;)
        {
            rate += RatioAcceleration * Time.Delta;
            clock += rate * Time.Delta;
            float progress = clock / TotalTime;
            Node.SetPose(Maths.Lerp(from, _posAfterAnim, progress), Rotations.Slerp(fromRotation, _rotateAfterAnim, progress));
            if (progress >= 1)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        _steadyPosition = Node.Position;
        IsFollowing = true;
    }

    private void Follow(Node vehicle)
    {
        float lag = Maths.DeltaAngle(Node.EulerAngles.Y, vehicle.EulerAngles.Y + IntervalAngel);
        var swing = Rotations.Yaw(lag * MathF.Min(1, SwingRate * Time.Delta));

        // Rounding must not creep into the distance over an evening's worth of small turns.
        _offset = swing.Rotate(_offset).Normalized() * _offset.Length();
        _steadyPosition = vehicle.Position + _offset;
        Node.SetPose(_steadyPosition, swing * Node.Rotation);
    }

    private void Orbit(Node vehicle, Vector2 drag)
    {
        Node.RotateAround(vehicle.Position, Vector3.UnitY, drag.X * OrbitGesture.TurnRate);
        IntervalAngel = Node.EulerAngles.Y - vehicle.EulerAngles.Y;

        var (position, rotation) = (Node.Position, Node.Rotation);
        Node.RotateAround(vehicle.Position, OrbitGesture.TiltAxis(Node), -drag.Y * OrbitGesture.TurnRate);
        bool flipped = Node.Up.Y <= 0;
        if (flipped || Maths.DeltaAngle(0, Node.EulerAngles.X) < LeastPitch)
        {
            Node.SetPose(position, rotation);
        }
    }

    private void Zoom(Vector3 target, float spread)
    {
        var step = Node.Forward * spread * ZoomRate;
        var (from, to) = (Vector3.Distance(Node.Position, target), Vector3.Distance(Node.Position + step, target));
        var position = Node.Position + step * OrbitGesture.ShareWithin(from, to, MinDistance, MaxDistance);
        if (Vector3.Dot(Node.Forward, target - position) >= 0)
        {
            Node.Position = position;
        }
    }

    private void Shake()
    {
        // A paused shake holds still, though frames go on.
        if (_shakeLeft <= 0 || Time.Delta == 0)
        {
            return;
        }

        var jolt = RandomPointInSphere() * _shakeAmount;
        _shakeAmount -= Time.Delta * _shakeLeft;
        _shakeLeft -= Time.Delta;
        Node.Position = _shakeLeft > 0 ? _steadyPosition + jolt : _steadyPosition;
    }
}
