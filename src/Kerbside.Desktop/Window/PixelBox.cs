namespace Kerbside.Desktop;

/// <summary>A rectangle of real pixels, from the bottom left.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    /// <summary>The largest box of the logical screen's shape in the middle of a window.</summary>
    public static PixelBox Letterbox(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale));
        int height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new PixelBox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The part that a rectangle in fractions of this box covers.</summary>
    public PixelBox Part(Rect fractions)
    {
        int left = Maths.RoundToInt(fractions.X * Width);
        int bottom = Maths.RoundToInt(fractions.Y * Height);
        int right = Maths.RoundToInt(fractions.Max.X * Width);
        int top = Maths.RoundToInt(fractions.Max.Y * Height);
        return new PixelBox(X + left, Y + bottom, Math.Max(0, right - left), Math.Max(0, top - bottom));
    }
}
