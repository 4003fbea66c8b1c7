namespace Kerbside.Game;

public enum MissionState
{
    /// <summary>Driving to the bay.</summary>
    InTheTask,

    /// <summary>All four wheels are in it.</summary>
    ReadyComplete,

    Complete,
}
