/*
 * Hands out the cameras through properties that test the stored one with Exists on each read and
 * fetch it anew if that fails. Rigs loaded from prefabs hang under this manager's node, which
 * outlasts scene changes, and are closed at once; the garage and overlook cameras come from their
 * own Instance.
 */
namespace Kerbside.Game;

/// <summary>Owns the game's cameras, each made or attached on first use. Those that it makes start closed.</summary>
public sealed class CameraManager : BaseSinglton<CameraManager>
{
    public const string VehicleTPCameraPath = "Camera/VehicleTPCamera";
    public const string PlayBackCameraPath = "Camera/PlayBackCamera";

    public VehicleTPCamera VehicleTPCamera =>
        field.Exists() ? field : field = CreateRig(VehicleTPCameraPath, VehicleTPCamera.BuildBind);

    public PlayBackCamera PlayBackCamera =>
        field.Exists() ? field : field = CreateRig(PlayBackCameraPath, PlayBackCamera.BuildBind);

    public CameraLevelMap CameraLevelMap => field.Exists() ? field : field = CreateCameraLevelMap();

    public CameraOverLook CameraOverLook => field.Exists() ? field : field = CameraOverLook.Instance;

    public CameraGarage CameraGarage => field.Exists() ? field : field = CameraGarage.Instance;

    public CameraOverLook BindCameraOverLook() => CameraOverLook.Instance;

    public CameraGarage BindGarageCamera() => CameraGarage.Instance;

    public Projector_CameraFollow? Projector_CameraFollow { get; set; }

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes = true;
        // Reading the property makes the rig, so it is loaded here and not in the middle of play.
        VehicleTPCamera.CloseRender();
    }

    public void CreateCameraFollow() { }

    /// <summary>
    /// Reading a property here makes its camera if it is not there yet. The projector's follower is
    /// the exception: it is closed only if someone has set it.
    /// </summary>
    public void HideAllCamera()
    {
        CameraGarage.Enabled = CameraOverLook.Enabled = false;
        Projector_CameraFollow?.CloseRender();
        CameraLevelMap.CloseRender();
        VehicleTPCamera.CloseRender();
    }

    private T CreateRig<T>(string path, Func<Node, T> bind) where T : ICamera
    {
        var rig = bind(UtilsTools.LoadGameObject(path, Node));
        rig.CloseRender();
        return rig;
    }

    /// <summary>
    /// Stands apart from CreateRig because CameraLevelMap is no ICamera, which that method demands.
    /// </summary>
    private CameraLevelMap CreateCameraLevelMap()
    {
        var camera = CameraLevelMap.BuildBind(UtilsTools.LoadGameObject(CameraLevelMap.Prefab_Path, Node));
        camera.CloseRender();
        return camera;
    }
}
