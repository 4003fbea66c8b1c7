namespace Kerbside.Engine;

/// <summary>A picture that a material or a raw image can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
