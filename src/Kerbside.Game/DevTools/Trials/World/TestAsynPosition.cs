/*
 * Sets its node's position and rotation to the target's on every update.
 */
namespace Kerbside.Game;

/// <summary>Copies another node's pose.</summary>
public sealed class TestAsynPosition : Component
{
    public required Node Target { get; init; }

    protected override void OnUpdate() => Node.SetPose(Target.Position, Target.Rotation);
}
