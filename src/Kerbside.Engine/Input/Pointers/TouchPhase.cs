namespace Kerbside.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Lifted without the player's doing, as when the window loses focus.</summary>
    Canceled,
}
