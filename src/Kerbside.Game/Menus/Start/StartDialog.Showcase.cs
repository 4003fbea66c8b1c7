namespace Kerbside.Game;

// The car on show, the camera that sweeps round it, and the offer to try it.
public sealed partial class StartDialog
{
    public const string ANIM_CAMERA = "StartCamera";
    public const string ANIM_CAMERA_IN = "StartCameraIn";

    private Button _btnTryVehicle = null!;
    private Vehicles _showVehicle;

    public Node? ExhibitionVehicle { get; private set; }

    private static AnimationPlayer AnimCamera => CameraGarage.GarageCameraTrans.Require<AnimationPlayer>();

    /// <summary>Whether the car on show is missing, as a routine of one step.</summary>
    public IEnumerator<bool> ShowVehicle()
    {
        yield return !ExhibitionVehicle.Exists();
    }

    private static void StartCameraSweep()
    {
        AnimCamera.Play(ANIM_CAMERA_IN);
        AnimCamera.PlayQueued(ANIM_CAMERA);
    }

    /// <summary>Shows a car that the player did not own at boot, as long as there is one.</summary>
    private void ShowVehicleLogic()
    {
        var vehicles = VehicleManager.Instance;
        var locked = vehicles.ListStartLockExhiVehicle.Count > 0 ? Rand.AnyOf(vehicles.ListStartLockExhiVehicle) : null;
        _showVehicle = locked?.VehicleId ?? Vehicles.None;

        ExhibitionVehicle = locked?.ExhibitionVehicleObj ?? Rand.AnyOf(vehicles.ListStartExhiVehicle);
        ExhibitionVehicle.SetActive(true);
        ExhibitionVehicle.Require<AnimationPlayer>().Play(VehicleManager.Anim_Car_In);
    }

    private void ShowTrialOffer() => _btnTryVehicle.Node.SetActive(
        _showVehicle != Vehicles.None
        && _showVehicle != GameConfig.TrialVehicle
        && !GameConfig.HasTrialVehicleTime
        && !SaveDataManager.Instance.IsVehicleOwn(_showVehicle));

    private void TryShownVehicle() => RewardedVideo.Show(BriscaSdk.PAGE_MAIN, StartTrial);

    private void StartTrial()
    {
        GarageDialog.Instance.TryAndUse(_showVehicle, VehicleContent.VehicleTypes.NOLIMIT);
        ShowTrialOffer();
    }
}
