namespace Kerbside.Game;

public static partial class UtilsTools
{
    /// <summary>Whether the present lies in a period in which levels cost no energy.</summary>
    public static bool IsFreeEnergyTime() => PreferenceTools.FreeEnergyTimeBefore <= Clock.Now && Clock.Now <= PreferenceTools.FreeEnergyTimeAfter;
}
