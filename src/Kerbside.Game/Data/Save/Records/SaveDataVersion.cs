namespace Kerbside.Game;

/// <summary>There are no versions 1 to 9.</summary>
public enum SaveDataVersion
{
    VersionNone = -1,
    Version0 = 0,
    Version10 = 10,
    Version11,
    Version12,
    Version13,
    Version14,
    Version15,
    Version16,
    Version17,
    Version18,
    Version19,
}
