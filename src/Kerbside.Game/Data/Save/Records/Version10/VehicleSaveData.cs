namespace Kerbside.Game.DataVersion10;

/// <summary>Whether a vehicle is owned, and its upgrade levels, which start at 0.</summary>
public class VehicleSaveData
{
    public bool IsUnlock;
    public int ControlLevel;
    public int SpeedLevel;
    public int ImpactTimesLevel;
    public int IncreaseGameTimesLevel;
}
