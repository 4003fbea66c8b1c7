/*
 * Keeps its node at the offset from the target that it had on creation, and turns the camera about
 * the target's vertical axis by 20 degrees a second in the later update.
 */
namespace Kerbside.Game;

/// <summary>Follows a target while a camera circles it.</summary>
public sealed class TestCameraRotate : Component
{
    private const float DegreesPerSecond = 20;

    private Vector3 _offset;

    public required Node Target { get; init; }

    public required Camera Cam { get; init; }

    protected override void OnCreate() => _offset = Node.Position - Target.Position;

    protected override void OnUpdate() => Node.Position = Target.Position + _offset;

    protected override void OnLateUpdate() =>
        Cam.Node.RotateAround(Target.Position, Vector3.UnitY, DegreesPerSecond * Time.Delta);
}
