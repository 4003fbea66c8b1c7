namespace Kerbside.Game;

/// <summary>
/// Sits on the rig that carries the garage's camera and plays its clips. After the check-in clip the player may orbit the
/// car and zoom; checking out glides back to where the camera stood before.
/// </summary>
public sealed class CameraGarage : Component
{
    public const string ANIM_CHECK_IN = "Camera_Garage_CheckIn";
    public const string ANIM_GARAGE_IN = "GarageCameraIn";
    public const string ANIM_GETCAR_IN = "Camera_Garage_GetCar";

    /// <summary>
    /// Degrees. The garage's own views stand close and need a wide lens; clips that stand further off narrow it.
    /// </summary>
    public const float FieldOfView = 60;

    public const float MinDistance = 3.4f;
    public const float MaxDistance = 5;

    // Degrees below the horizon.
    private const float LeastPitch = 20;
    private const float MostPitch = 55;

    /// <summary>Degrees by which the garage's views look up, so that a van's roof stays clear of the top bar.</summary>
    private const float Headroom = 4.5f;

    private const float TargetHeight = 0.3f;
    private const float ZoomRate = 0.3f;

    /// <summary>What the glide's rate starts at, and gains in every step.</summary>
    private const float RecoverGain = 0.4f;

    private readonly OrbitGesture _gesture = new();

    private Vector3 _restPosition;
    private Quaternion _restRotation = Quaternion.Identity;
    private Vector3 _target;
    private float _recoverRate;

    public static Node GarageCameraTrans => LoadGameData.GarageCamera.Node.Parent!;
    public static CameraGarage Instance => GarageCameraTrans.GetOrAdd<CameraGarage>();

    /// <summary>Called at the end of the entry clip.</summary>
    public Action? OnGarageInHandle { get; set; }

    public bool CanRotate { get; private set; }

    public bool IsRecovering { get; private set; }

    private AnimationPlayer Animation => field ??= LoadAnimation();

    private Camera Lens => field ??= Node.GetInChildren<Camera>(includeInactive: true)!;

    /// <summary>Ends whatever moves the camera and puts it in one of the garage's views.</summary>
    public void StandAt(Vector3 position)
    {
        Halt();
        Recover();
        Lens.Node.SetPose(position, Rotations.Euler(GameConfig.GarageCameraInitAngle - Vector3.UnitX * Headroom));
        Lens.FieldOfView = FieldOfView;
    }

    /// <summary>Leaves the camera to the next screen, whose clips a glide would fight and never arrive.</summary>
    public void Halt()
    {
        Animation.Stop();
        CanRotate = IsRecovering = false;
    }

    public void PlayCheckInAnim()
    {
        if (!IsRecovering)
        {
            (_restPosition, _restRotation) = (Lens.Node.LocalPosition, Lens.Node.LocalRotation);
        }

        IsRecovering = false;
        Animation.Restart(ANIM_CHECK_IN);
    }

    public void CheckOut()
    {
        Animation.Stop();
        (CanRotate, IsRecovering, _recoverRate) = (false, true, RecoverGain);
    }

    public void PlayGarageCameraIn() => Animation.Play(ANIM_GARAGE_IN);

    /// <summary>Plays the clip of the reward view forward to go in, backward to come out.</summary>
    public void PlayGetCarAnim(bool isGetCarIn)
    {
        IsRecovering = false;
        Animation[ANIM_GETCAR_IN].Speed = isGetCarIn ? 1 : -1;
        Animation[ANIM_GETCAR_IN].NormalizedTime = isGetCarIn ? 0 : 1;
        Animation.Play(ANIM_GETCAR_IN);
    }

    public void Recover() => Node.SetPose(Vector3.Zero, Quaternion.Identity);

    /// <summary>Orbits and zooms by the fingers with these ids.</summary>
    internal void FollowFingers(List<int> pointerIds)
    {
        _gesture.Read(pointerIds);
        if (_gesture.Drag != Vector2.Zero)
        {
            Orbit(Lens.Node, _gesture.Drag * OrbitGesture.TurnRate);
        }
        else if (_gesture.Spread != 0)
        {
            float distance = Vector3.Distance(Lens.Node.Position, _target);
            float step = _gesture.Spread * Time.FixedDelta * ZoomRate;
            step *= OrbitGesture.ShareWithin(distance, distance - step, MinDistance, MaxDistance);
            Lens.Node.Position += (_target - Lens.Node.Position).Normalized() * step;
        }
    }

    protected override void OnFixedUpdate()
    {
        if (CanRotate)
        {
            FollowFingers(GameManager.Instance.ListGarageTouchArea);
        }

        if (IsRecovering)
        {
            GlideHome();
        }
    }

    private AnimationPlayer LoadAnimation()
    {
        var animation = Node.Require<AnimationPlayer>();
        animation.OnClipEnd(ANIM_CHECK_IN, AnimEnd);
        animation.OnClipEnd(ANIM_GARAGE_IN, () => OnGarageInHandle?.Invoke());
        return animation;
    }

    private void AnimEnd()
    {
        CanRotate = true;
        _target = (VehicleManager.Instance.CurExhibitionVehicleObj?.Position ?? Vector3.Zero) with { Y = TargetHeight };
    }

    private void Orbit(Node camera, Vector2 degrees)
    {
        Node.RotateAround(_target, Vector3.UnitY, degrees.X);
        float pitch = Maths.Angle(camera.Forward, Vector3.UnitY) - 90;
        float tilt = -degrees.Y * OrbitGesture.ShareWithin(pitch, pitch - degrees.Y, LeastPitch, MostPitch);
        camera.RotateAround(_target, OrbitGesture.TiltAxis(camera), tilt);
    }

    private void GlideHome()
    {
        float share = Time.FixedDelta * _recoverRate;
        _recoverRate += RecoverGain;
        bool arrived = Approach(Node, Vector3.Zero, Quaternion.Identity, share);
        arrived &= Approach(Lens.Node, _restPosition, _restRotation, share);
        IsRecovering = !arrived;
    }

    private static bool Approach(Node node, Vector3 position, Quaternion rotation, float share)
    {
        bool arrived = Vector3.DistanceSquared(node.LocalPosition, position) < 1e-10f
            && MathF.Abs(Quaternion.Dot(node.LocalRotation, rotation)) > 0.999999f;
        node.LocalPosition = arrived || share >= 1 ? position : Maths.Lerp(node.LocalPosition, position, share);
        node.LocalRotation = arrived ? rotation : Rotations.Slerp(node.LocalRotation, rotation, share);
        return arrived;
    }
}
