/*
 * Adds a framebuffer to a texture so that it can be drawn into, and a second, multisampled one
 * when samples are asked for. Begin picks the multisampled one if there is one, and Resolve brings
 * its colour into the texture. CopyTo reads the texture's own framebuffer, so Resolve has to come
 * before it. The constructor and these methods leave the framebuffer binding changed.
 */
namespace Kerbside.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed unsafe class Surface : GpuTexture
{
    private readonly uint _framebuffer = Gl.Generate(Gl.GenFramebuffers);
    /// <summary>
    /// Stays 0 without multisampling, which Begin and Resolve test for.
    /// </summary>
    private readonly uint _multisampled;
    private readonly List<uint> _renderbuffers = [];

    /// <param name="samples">Above 0, drawing reaches the texture only with <see cref="Resolve"/>.</param>
    public Surface(int width, int height, int storage = Gl.Rgba8, bool withDepth = false, int samples = 0)
        : base(width, height, storage)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        if (storage == Gl.Depth16)
        {
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Id, 0);
            // There is no colour attachment, so colour output is turned off. A depth surface ends
            // here, and withDepth and samples have no effect on it.
            Gl.DrawBuffer(Gl.None);
            return;
        }

        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Id, 0);
        // Clearing obeys the scissor rectangle, and one left on would keep part of the new texture
        // undefined.
        Gl.Disable(Gl.ScissorTest);
        Clear(Color.Clear);
        if (samples > 0)
        {
            // This framebuffer stays bound, so the depth buffer below joins it and not the
            // texture's own. Both renderbuffers get the same sample count, as a complete
            // framebuffer requires.
            Gl.BindFramebuffer(Gl.Framebuffer, _multisampled = Gl.Generate(Gl.GenFramebuffers));
            AttachRenderbuffer(Gl.ColorAttachment, storage, samples);
        }

        if (withDepth)
        {
            AttachRenderbuffer(Gl.DepthAttachment, Gl.Depth24, samples);
        }
    }

    public PixelBox Area => new(0, 0, Width, Height);

    /// <summary>Clears the colour of whatever is being drawn into.</summary>
    public static void Clear(Color color)
    {
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit);
    }

    /// <summary>Directs drawing at the whole of this surface.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _multisampled != 0 ? _multisampled : _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
        Gl.Disable(Gl.ScissorTest);
    }

    public void Resolve()
    {
        if (_multisampled != 0)
        {
            // Begin binds the multisampled framebuffer for reading and drawing, and the next line
            // redirects only the drawing. Begin also turns off the scissor test, which would crop
            // the blit. Afterwards drawing goes straight to the texture until Begin is called
            // again.
            Begin();
            Gl.BindFramebuffer(Gl.DrawFramebuffer, _framebuffer);
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        }
    }

    /// <summary>Stretches the texture over another surface.</summary>
    public void CopyTo(Surface other)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other._framebuffer);
        // The sizes may differ, hence the linear filter. The result lands in the other surface's
        // texture, past any multisampled buffer it has.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, Gl.ColorBit, Gl.Linear);
    }

    public override void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        // OpenGL ignores the name 0, so this needs no test.
        Gl.Delete(Gl.DeleteFramebuffers, _multisampled);
        _renderbuffers.ForEach(renderbuffer => Gl.Delete(Gl.DeleteRenderbuffers, renderbuffer));
        base.Dispose();
    }

    private void AttachRenderbuffer(int attachment, int storage, int samples)
    {
        uint renderbuffer = Gl.Generate(Gl.GenRenderbuffers);
        _renderbuffers.Add(renderbuffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, renderbuffer);
    }
}
