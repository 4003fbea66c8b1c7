namespace Kerbside.Game.CitySimulation;

// The vehicle that is driven. Between levels its parts still name the last one: test them with Exists().
public partial class VehicleManager
{
    /// <summary>Degrees at full lock.</summary>
    public const float MaxSteerAngle = 45;

    /// <summary>The sport gear has this many times the off-road values, on any ground.</summary>
    private const float SportFactor = 3;

    /// <summary>Not <see cref="CurVehicleData"/>, which a gift car takes over while the driven one is still there.</summary>
    private VehicleData? _driven;

    public Node? CurVehicleObj { get; private set; }

    public Node[] CurVehicleWheels { get; private set; } = [];

    public VehicleController? CurVehicleController { get; private set; }

    public GearBox? CurGearBox { get; private set; }

    public VehicleImpact? CurVehicleImpact { get; private set; }

    public VehicleAudio? CurVehicleAudio { get; private set; }

    public Camera? BackMidMirror => _driven?.BackMidMirror;

    public Camera? BackLeftMirror => _driven?.BackLeftMirror;

    public Camera? BackRightMirror => _driven?.BackRightMirror;

    public Camera? FPLeftCamera => _driven?.FPLeftCamera;

    public Camera? FPRightCamera => _driven?.FPRightCamera;

    public Node? BrakeLight => _driven?.BrakeLight;

    public Node[] DistanceSensors => _driven?.DistanceSensors ?? [];

    public Vector3 CurVehiclePosition => CurVehicleObj.Exists() ? CurVehicleObj.Position : Vector3.Zero;

    public Quaternion CurVehicleRotation => CurVehicleObj.Exists() ? CurVehicleObj.Rotation : Quaternion.Identity;

    /// <summary>Makes the vehicle's model if need be, and binds the controls and the chase camera to it.</summary>
    public void SetCurVehicle(Vehicles vehicle, bool isOffRoadMode)
    {
        var data = DicVehicleData[vehicle];
        if (data != _driven)
        {
            DestroyGamingVehicle();
        }

        CurVehicleData = _driven = data;
        data.InstantialPlayVehicle();
        CurVehicleObj = data.VehicleObj;
        CurVehicleWheels = [.. data.VehicleWheels];
        CurVehicleController = CurVehicleObj.Require<VehicleController>();
        CurGearBox = CurVehicleObj.Require<GearBox>();
        CurVehicleImpact = CurVehicleObj.Require<VehicleImpact>();
        CurVehicleAudio = CurVehicleObj.Require<VehicleAudio>();
        CarPhoneInput.Bindvehicle(CurVehicleController, CurGearBox);

        var camera = CameraManager.Instance.VehicleTPCamera;
        camera.BindVehicle(CurVehicleObj);
        camera.OpenRender();

        CurVehicleController.StopVehicle();
        SetVehicleAttribute(data, CurVehicleController, isOffRoadMode);
    }

    public void SetVehicleAttribute(VehicleData vehicleData, VehicleController vehicleController, bool isOffRoadMode)
    {
        vehicleController.MaxSteerAngle = MaxSteerAngle;
        Tune(vehicleController, vehicleData, isOffRoadMode, factor: 1);
    }

    /// <summary>For every shift. Any gear but the sport gear gives the ordinary values, also off road.</summary>
    public void SetVehicleAttribute(bool isSportMode)
    {
        if (_driven != null && CurVehicleController.Exists())
        {
            Tune(CurVehicleController, _driven, offRoad: isSportMode, isSportMode ? SportFactor : 1);
        }
    }

    /// <summary>Stops the vehicle dead. Moving the lever is left to the caller.</summary>
    public void StopCurVehicleToGearP(Action? action)
    {
        CurVehicleController?.StopVehicle();
        action?.Invoke();
    }

    public void SetVehicleKinematicState(bool state) => CurVehicleController?.Body.IsKinematic = state;

    public void SetVehicleLocation(Vector3 position, Quaternion rotation) => CurVehicleObj?.SetPose(position, rotation);

    public void SetVehicleLocate(Vehicles vehicle, Vector3 position, Quaternion rotation) =>
        SetVehicleLocation(position, rotation);

    public void HideVehicle() => CurVehicleObj?.SetActive(false);

    public void ShowVehicle() => CurVehicleObj?.SetActive(true);

    /// <summary>Any vehicle but None is looked for among the manager's own children, by name.</summary>
    public void ShowVehicle(Vehicles vehicle, Vector3 position, Quaternion rotation)
    {
        if (vehicle != Vehicles.None)
        {
            HideVehicle();
            CurVehicleObj = Node.Child(vehicle.ToString());
        }

        SetVehicleLocation(position, rotation);
        ShowVehicle();
    }

    public void DestroyGamingVehicle() => _driven?.DestroyVehicle();

    /// <summary>Metres a second in any direction.</summary>
    public float VehicleSpeed() => CurVehicleController.Exists() ? CurVehicleController.VehicleVelocity.Length() : 0;

    public void VehicleBrake() { }

    private static void Tune(VehicleController controller, VehicleData data, bool offRoad, float factor)
    {
        controller.MaxForwardSpeed = factor * (offRoad ? data.OffRoadMaxForwardSpeed : data.MaxForwardSpeed);
        controller.MaxReverseSpeed = factor * (offRoad ? data.OffRoadMaxBackSpeed : data.MaxBackSpeed);
        controller.MaxDriveForce = factor * (offRoad ? data.OffRoadForce : data.Force);
        controller.MaxBrakeForce = factor * (offRoad ? data.OffRoadBrakeForce : data.BrakeForce);
    }
}
