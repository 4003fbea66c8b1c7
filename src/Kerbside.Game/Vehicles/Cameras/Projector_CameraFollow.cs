namespace Kerbside.Game;

/// <summary>
/// A shadow rig that follows a vehicle: a camera draws the vehicle's outline as the sun sees it, and the projector on the
/// rig's first child casts that on the ground.
/// </summary>
public sealed class Projector_CameraFollow : Component
{
    public const string PREFAB_PATH = "Camera/Projector_Camera";

    private static readonly Vector3 RaisedOffset = new(0, 5, -7);

    private Camera _camera = null!;

    public Node? Target { get; private set; }

    public VehicleController? VehicleController { get; private set; }

    /// <summary>The shadow picture. One of the screen's size is made if the rig brings none.</summary>
    public RenderTexture? RenderTexture { get; set; }

    public static Projector_CameraFollow BuildBind(Node parent)
    {
        if (parent.Get<Projector_CameraFollow>() is { } known)
        {
            Log.Info($"{parent.Path} already has a {nameof(Projector_CameraFollow)}.");
            return known;
        }

        var rig = parent.Add<Projector_CameraFollow>();
        rig.Init();
        return rig;
    }

    public void CloseRender() => _camera.Enabled = false;

    public void SetVisble(bool isVisble) => Node.SetActive(isVisble);

    public void ChangeTarget(VehicleController vehicleController)
    {
        SetVisble(true);
        VehicleController = vehicleController;
        Target = vehicleController.Node;
        Node.Position = Target.Position;

        // Under the mall's roof there is no sun to line up with.
        var scene = LoadGameData.CurGameingScene;
        if (scene != GamingSceneType.Mall_18x18
            && LoadGameData.DicGameObj.GetValueOrDefault(scene)?.Get<SceneProjectorLight>() is { } light)
        {
            AimAlong(light);
        }

        UtilsTools.SetCameraCullingMask(_camera, Layers.Vehicle);
    }

    public void ChangeTargetOne(VehicleController vehicleController)
    {
        Target = vehicleController.Node;
        Node.Position = Target.Position + RaisedOffset;
        UtilsTools.OpenCameraCullingMask(_camera, Layers.Car);
        UtilsTools.CloseCameraCullingMask(_camera, Layers.Vehicle);
    }

    protected override void OnCreate()
    {
        var projector = Node.Children[0].Require<Projector>();
        projector.AspectRatio = (float)Screen.Width / Screen.Height;
        _camera = Node.GetInChildren<Camera>() ?? Node.Require<Camera>();
        _camera.Orthographic = true;
        _camera.OrthographicSize = projector.OrthographicSize;
        _camera.Clear = CameraClear.DepthOnly;
        _camera.Target = RenderTexture ??= new RenderTexture(Screen.Width, Screen.Height) { DepthOnly = true };
        projector.Material.SetTexture(Material.ShadowSlot, _camera.Target);
    }

    protected override void OnLateUpdate()
    {
        if (Target.Exists())
        {
            Node.Position = Target.Position;
        }
    }

    private void Init()
    {
        Node.KeepAcrossScenes = true;
        _camera.Enabled = true;
    }

    private void AimAlong(SceneProjectorLight light)
    {
        const float distance = 5;
        _camera.Node.Rotation = light.LightQuaternion;
        _camera.Node.Position = Node.Position - _camera.Node.Forward * distance;
    }
}
