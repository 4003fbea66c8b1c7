/*
 * Creates a two-dimensional texture at a fixed size and lets its wrapping and mipmaps be changed
 * later. OpenGL applies such settings to whatever is bound, so the constructor, Repeats and
 * MakeMipmaps each bind the texture first, which replaces the one on the Main unit.
 */
namespace Kerbside.Desktop;

/// <summary>A picture on the graphics card. It starts out smoothly filtered and clamped at its edges.</summary>
internal unsafe class GpuTexture : IDisposable
{
    private bool _repeats;

    public GpuTexture(int width, int height, int storage = Gl.Rgba8, nint pixels = 0)
    {
        (Width, Height) = (width, height);
        // Id already holds a texture name here, because property initialisers run before the
        // constructor body.
        Bind();
        int format = storage == Gl.Depth16 ? Gl.DepthComponent : Gl.Rgba;
        Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, format, Gl.UnsignedByte, (void*)pixels);
        // The default filter expects mipmaps, and without them the texture would count as
        // incomplete.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        SetWrap(Gl.ClampToEdge);
    }

    public uint Id { get; } = Gl.Generate(Gl.GenTextures);

    public int Width { get; }

    public int Height { get; }

    public bool Repeats
    {
        get => _repeats;
        set
        {
            // The field starts as false, which matches the clamping set by the constructor.
            if (value != _repeats)
            {
                _repeats = value;
                Bind();
                SetWrap(value ? Gl.Repeat : Gl.ClampToEdge);
            }
        }
    }

    public void Bind(TextureUnit unit = TextureUnit.Main)
    {
        // The enum's value is the unit's number, so SunMap selects Texture0 + 1.
        Gl.ActiveTexture(Gl.Texture0 + (int)unit);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void MakeMipmaps(Quality quality)
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, quality.FineFiltering ? Gl.LinearMipmapLinear : Gl.LinearMipmapNearest);
        Gl.TexParameterf(Gl.Texture2D, quality.FineFiltering ? Gl.Anisotropy : Gl.LodBias, quality.FineFiltering ? 8 : -0.3f);
    }

    public virtual void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    private static void SetWrap(int mode)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, mode);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, mode);
    }
}
