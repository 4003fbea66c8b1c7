namespace Kerbside.Game;

/// <summary>Each value is the length of the cool-down in seconds.</summary>
public enum CoolTimeType
{
    TurnTable_1 = 600,
    TurnTable_2 = 1800,
}
