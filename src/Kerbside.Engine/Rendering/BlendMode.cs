namespace Kerbside.Engine;

public enum BlendMode
{
    Opaque,

    /// <summary>Solid where alpha is above a half, absent elsewhere.</summary>
    Cutout,

    Alpha,
    Additive,
}
