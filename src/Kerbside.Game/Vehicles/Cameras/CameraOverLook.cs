/*
 * Yaws the parent of the game camera's node by two degrees a second, whatever the frame rate,
 * carrying the camera round with it.
 */
namespace Kerbside.Game;

/// <summary>Turns the game camera's rig slowly while a level is previewed.</summary>
public sealed class CameraOverLook : Component
{
    private const float DegreesPerSecond = 2;

    public static Node GameCameraTrans => LoadGameData.GameCamera.Node.Parent!;
    /// <summary>
    /// First use attaches the component, and as IsRotate starts true, that alone sets the rig
    /// turning.
    /// </summary>
    public static CameraOverLook Instance => GameCameraTrans.GetOrAdd<CameraOverLook>();

    public Node CameraTransform => Node;

    public bool IsRotate { get; private set; } = true;

    public void StartRotate() => IsRotate = true;

    public void StopRotate() => IsRotate = false;

    protected override void OnUpdate()
    {
        if (IsRotate)
        {
            Node.Rotate(Vector3.UnitY * DegreesPerSecond * Time.Delta);
        }
    }
}
