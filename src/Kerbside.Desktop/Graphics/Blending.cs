namespace Kerbside.Desktop;

/// <summary>How a drawn pixel combines with the one below it.</summary>
internal enum Blending
{
    Replace,

    /// <summary>For premultiplied colour, which adds light when its alpha is 0.</summary>
    Over,

    Multiply,
    Greatest,
}
