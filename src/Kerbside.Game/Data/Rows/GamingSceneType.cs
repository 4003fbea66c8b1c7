namespace Kerbside.Game;

/// <summary>The place a level is played in.</summary>
public enum GamingSceneType { None, City_18x18, Mall_18x18, CityDusk_18X18, Dunes, City_36x36, CityPlot }
