namespace Kerbside.Game;

/// <summary>Notes the place that a shake would return to.</summary>
public sealed class TestCameraShake : Component
{
    public Vector3 RestPosition { get; private set; }

    protected override void OnEnable() => RestPosition = Node.LocalPosition;
}
