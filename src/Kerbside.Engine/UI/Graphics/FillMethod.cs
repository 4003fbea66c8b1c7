namespace Kerbside.Engine;

/// <summary>The way a partly filled image grows. The two radial ways start at twelve o'clock.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}
