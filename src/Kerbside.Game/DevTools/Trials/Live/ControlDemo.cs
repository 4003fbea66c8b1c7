namespace Kerbside.Game;

/// <summary>Opens the level selection.</summary>
public sealed class ControlDemo : Component
{
    protected override void OnCreate() => LevelDialog.Instance.ShowOnTop();
}
