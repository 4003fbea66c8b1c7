namespace Kerbside.Engine;

/// <summary>The points in a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
