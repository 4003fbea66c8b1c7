/*
 * Brackets the renderer's work on a context it shares. The field initialisers query OpenGL when
 * the struct is made with new, and Dispose writes the values back, so a using declaration must
 * come before the first state change.
 */
namespace Kerbside.Desktop;

/// <summary>Notes the state that Raylib counts on, and puts it back when disposed.</summary>
internal unsafe ref struct BorrowedState
{
    private readonly bool _scissoring = Gl.IsEnabled(Gl.ScissorTest) != 0;
    private readonly bool _culling = Gl.IsEnabled(Gl.CullFace) != 0;
    private readonly int _framebuffer = Read(Gl.CurrentFramebuffer).X;
    private readonly PixelBox _viewport = Read(Gl.CurrentViewport);
    private readonly PixelBox _scissor = Read(Gl.CurrentScissor);
    private readonly (int Source, int Target) _color = (Read(Gl.CurrentBlendSourceColor).X, Read(Gl.CurrentBlendTargetColor).X);
    private readonly (int Source, int Target) _alpha = (Read(Gl.CurrentBlendSourceAlpha).X, Read(Gl.CurrentBlendTargetAlpha).X);

    public BorrowedState()
    {
    }

    public readonly void Dispose()
    {
        // SetState comes first because it also sets blend factors and, for Over, turns depth
        // writes off; the lines after it correct both. Blending on and depth test off are fixed
        // choices, not noted values.
        Device.SetState(Blending.Over, cull: _culling);
        Gl.BlendFuncSeparate(_color.Source, _color.Target, _alpha.Source, _alpha.Target);
        Gl.DepthMask(1);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)_framebuffer);
        Gl.Viewport(_viewport.X, _viewport.Y, _viewport.Width, _viewport.Height);
        Gl.Scissor(_scissor.X, _scissor.Y, _scissor.Width, _scissor.Height);
        Gl.Switch(Gl.ScissorTest, _scissoring);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindVertexArray(0);
    }

    private static PixelBox Read(int name)
    {
        // Viewport and scissor fill all four ints; for the other names only X is written.
        PixelBox values;
        Gl.GetIntegerv(name, (int*)&values);
        return values;
    }
}
