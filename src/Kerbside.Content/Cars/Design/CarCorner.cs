namespace Kerbside.Content;

/// <summary>A wheel's place: front or rear, left or right.</summary>
public enum CarCorner
{
    FL,
    FR,
    RL,
    RR,
}
