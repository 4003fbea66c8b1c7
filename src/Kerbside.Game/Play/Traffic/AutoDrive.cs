namespace Kerbside.Game;

/// <summary>
/// A traffic car. It drives straight ahead until something is in its way, backs home to its marker and starts again.
/// For the player's car it stops, and honks until the way is clear.
/// </summary>
public sealed class AutoDrive : Component
{
    /// <summary>The child whose children are the ray origins: the first half look ahead, the rest behind.</summary>
    public const string RayCastObjName = "Raycasts";

    // Newton metres on each wheel.
    public const float CarForce = 1500;
    public const float CarBrake = 10_000_000;

    /// <summary>Metres.</summary>
    public const float DetectionRange = 1;

    /// <summary>Seconds of waiting for the player before the horn.</summary>
    public const float WaringIntervalTime = 1.5f;

    private const float HomeDistance = 1;

    private List<Wheel> _wheels = [];
    private Node[] _frontRays = [];
    private Node[] _backRays = [];
    private Vector3 _originalPosition;
    private float _blockByPlayerTime;
    private Routine? _brakeRelease;

    public enum DriveState { None, Foward, Back, FowardPlayerBlock, FowardBlock, BackPlayerBlock, BackBlock }

    private enum Obstacle { None, Player, Other }

    public DriveState CurDriveState { get; private set; }

    /// <summary>Puts the car on its marker, to set off after a short wait.</summary>
    public void Begin()
    {
        StopAllRoutines();
        Drive(DriveState.None);
        Node.LocalPosition = _originalPosition;
        Node.Require<Rigidbody>().Halt();
        StartRoutine(SetOff());
    }

    public void Refresh() { }

    public void DestroyObj()
    {
        Log.Info("destroy");
        Node.Destroy();
    }

    protected override void OnCreate()
    {
        _wheels = Node.GetAllInChildren<Wheel>();
        Node[] origins = [.. Node.Child(RayCastObjName).Children];
        (_frontRays, _backRays) = (origins[..(origins.Length / 2)], origins[(origins.Length / 2)..]);
    }

    protected override void OnStart() => _originalPosition = Node.LocalPosition;

    protected override void OnUpdate()
    {
        switch (CurDriveState)
        {
            case DriveState.Back when Node.LocalPosition.Length() < HomeDistance:
                TurnAround(DriveState.Foward);
                break;
            case DriveState.Foward or DriveState.FowardPlayerBlock or DriveState.FowardBlock:
                React(Look(_frontRays), DriveState.Foward, DriveState.FowardPlayerBlock, DriveState.FowardBlock);
                break;
            case DriveState.Back or DriveState.BackPlayerBlock or DriveState.BackBlock:
                React(Look(_backRays), DriveState.Back, DriveState.BackPlayerBlock, DriveState.BackBlock);
                break;
        }

        if (_blockByPlayerTime >= WaringIntervalTime)
        {
            UISounds.Play(UISoundType.Car_Trumpet);
            _blockByPlayerTime = Rand.Value;
        }
    }

    private static Obstacle Look(Node[] origins)
    {
        var obstacle = Obstacle.None;
        foreach (var origin in origins)
        {
            if (Physics.Raycast(new Ray(origin.Position, origin.Forward), out var hit, DetectionRange))
            {
                if (hit.Collider.Owner.Tag == Tags.Player)
                {
                    return Obstacle.Player;
                }

                obstacle = Obstacle.Other;
            }
        }

        return obstacle;
    }

    /// <summary>The rules of one direction, given its three states.</summary>
    private void React(Obstacle obstacle, DriveState moving, DriveState waiting, DriveState blocked)
    {
        var state = CurDriveState;
        if (obstacle == Obstacle.None)
        {
            if (state != moving)
            {
                Drive(state == waiting ? moving : DriveState.Foward);
            }
        }
        else if (state == blocked)
        {
            TurnAround(moving == DriveState.Foward ? DriveState.Back : DriveState.Foward);
        }
        else if (state == waiting && obstacle == Obstacle.Player)
        {
            _blockByPlayerTime += Time.Delta;
        }
        else
        {
            CurDriveState = obstacle == Obstacle.Player ? waiting : blocked;
            SetBrakes(CarBrake);
        }
    }

    private void Drive(DriveState state)
    {
        CurDriveState = state;
        _blockByPlayerTime = 0;
        SetBrakes(0);
        foreach (var wheel in _wheels)
        {
            wheel.MotorTorque = state switch { DriveState.Foward => CarForce, DriveState.Back => -CarForce, _ => 0 };
        }
    }

    private void TurnAround(DriveState state)
    {
        Drive(state);
        SetBrakes(CarBrake);
        _brakeRelease = StartRoutine(ReleaseBrakesLater());
    }

    /// <summary>
    /// A release that is still pending is dropped, or it would let the car loose on whatever it has stopped for.
    /// </summary>
    private void SetBrakes(float torque)
    {
        _brakeRelease?.Stop();
        foreach (var wheel in _wheels)
        {
            wheel.BrakeTorque = torque;
        }
    }

    private IEnumerator<Wait> SetOff()
    {
        yield return Wait.Seconds(GameConfig.AICarInitialTime);
        Drive(DriveState.Foward);
    }

    private IEnumerator<Wait> ReleaseBrakesLater()
    {
        yield return Wait.Seconds(GameConfig.AICarIntervalTime);
        _brakeRelease = null;
        SetBrakes(0);
    }
}
