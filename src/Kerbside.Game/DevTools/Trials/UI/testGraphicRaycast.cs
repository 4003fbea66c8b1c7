namespace Kerbside.Game;

/// <summary>Logs the presses that reach its node.</summary>
public sealed class testGraphicRaycast : Component
{
    protected override void OnCreate() => Node.Require<PointerHandleEvent>().OnDown += _ => Log.Info("show");
}
