namespace Kerbside.Engine;

public enum WrapMode
{
    /// <summary>Stops at the end and leaves the last pose.</summary>
    Once,
    Loop,
}
