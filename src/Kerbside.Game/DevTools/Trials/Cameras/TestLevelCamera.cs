namespace Kerbside.Game;

/// <summary>Marks a trial scene's camera, and does nothing.</summary>
public sealed class TestLevelCamera : Component;
