namespace Kerbside.Game;

public sealed partial class GameDialog
{
    /// <summary>The tips that the HUD plays across the screen.</summary>
    public enum GameDialogState
    {
        Start,
        Level,
        StartCountDown,
        Collision,
        TimeOver,
        Parking,
        Life,
        Settle,
    }
}
