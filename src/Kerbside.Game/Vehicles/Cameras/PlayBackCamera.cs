/*
 * Moves the rig with the car and swings only the camera child around it, so the child's local pose
 * carries the orbit from frame to frame. Without a target, as after CloseRender, the late update
 * leaves both still.
 */
namespace Kerbside.Game;

/// <summary>Circles the car during a replay. The rig's position in its template is its offset from the car.</summary>
public sealed class PlayBackCamera : Component, ICamera
{
    private Node? _target;
    private Vector3 _targetOffset;
    private float _rotateSpeed;

    public Camera Camera => field ??= Node.Require<Camera>("Camera");

    /// <summary>
    /// The offset is read only when the component is first added, so the node must still stand at
    /// its template position then.
    /// </summary>
    public static PlayBackCamera BuildBind(Node obj) =>
        obj.Get<PlayBackCamera>() ?? obj.Add(new PlayBackCamera { _targetOffset = obj.Position });

    /// <param name="rotateSpeed">Degrees a second.</param>
    public void OpenRender(Node target, float rotateSpeed)
    {
        (_target, _rotateSpeed) = (target, rotateSpeed);
        Node.Position = target.Position + _targetOffset;
        OpenRender();
    }

    public void OpenRender() => Camera.Enabled = true;

    public void CloseRender()
    {
        Camera.Enabled = false;
        _target = null;
    }

    public void SetVisble(bool isVisble) => Node.SetActive(isVisble);

    protected override void OnLateUpdate()
    {
        if (_target.Exists())
        {
            Node.Position = _target.Position + _targetOffset;
            Camera.Node.RotateAround(_target.Position, Vector3.UnitY, Time.Delta * _rotateSpeed);
        }
    }
}
