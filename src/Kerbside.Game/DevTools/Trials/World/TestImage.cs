namespace Kerbside.Game;

/// <summary>Logs when its node's renderer comes into view and leaves it.</summary>
public sealed class TestImage : Component
{
    protected override void OnCreate() =>
        Node.Require<Renderer>().VisibilityChanged += isVisible => Log.Info(isVisible ? "visible" : "Invisible");
}
