/*
 * Wraps the pipeline state and draw calls that the painters share. SetState sets its whole group
 * of switches on each call, so a draw does not inherit them from the one before. SetView fills the
 * uniform block that later draws read, and the draw methods add to Drawn, which WorldRenderer
 * resets at the start of a frame.
 */
namespace Kerbside.Desktop;

/// <summary>Sets the pipeline's state, draws, and counts what it drew.</summary>
internal sealed unsafe class Device(Quality quality)
{
    /// <summary>
    /// OpenGL's core profile refuses to draw without a bound vertex array, even when the shader
    /// reads no attributes.
    /// </summary>
    private readonly uint _noVertices = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint _viewBuffer = Gl.Generate(Gl.GenBuffers);

    public Quality Quality => quality;

    public DrawCount Drawn { get; set; }

    public static void SetState(Blending blending, bool testDepth = false, bool cull = false, int decalLayer = 0)
    {
        Gl.Switch(Gl.Blend, blending != Blending.Replace);
        Gl.BlendEquation(blending == Blending.Greatest ? Gl.Max : Gl.Add);
        if (blending == Blending.Multiply)
        {
            // Colour becomes source times target, so white leaves the picture as it is and black
            // blackens it.
            Gl.BlendFuncSeparate(Gl.Zero, Gl.SourceColor, Gl.One, Gl.OneMinusSourceAlpha);
        }
        else
        {
            Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        }

        Gl.Switch(Gl.DepthTest, testDepth);
        // Only opaque drawing writes depth; blended surfaces may be tested against it but do not
        // hide what comes later. Depth clears obey this mask too.
        Gl.DepthMask(blending == Blending.Replace ? (byte)1 : (byte)0);
        Gl.Switch(Gl.CullFace, cull);
        Gl.Switch(Gl.PolygonOffsetFill, decalLayer != 0);
        // Negative offsets pull a decal towards the eye, higher layers further: layer 2 gives -0.6
        // and -12.
        Gl.PolygonOffset(-0.3f * decalLayer, -6 * decalLayer);
    }

    /// <param name="mirrored">Whether the way from mesh to picture swaps handedness.</param>
    public static void SetWinding(bool mirrored) => Gl.FrontFace(mirrored ? Gl.CounterClockwise : Gl.Clockwise);

    public void SetView(ViewUniforms view)
    {
        // Binding to block 0 also binds the buffer to the general uniform target, which is where
        // BufferData writes.
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _viewBuffer);
        Gl.BufferData(Gl.UniformBuffer, sizeof(ViewUniforms), &view, Gl.StreamDraw);
    }

    public void Draw(GpuMesh mesh)
    {
        mesh.Bind();
        Gl.DrawElements(Gl.Triangles, mesh.IndexCount, Gl.UnsignedInt, 0);
        Drawn += new DrawCount(1, mesh.IndexCount / 3);
    }

    /// <summary>Draws several stretches of a mesh's indices in one call.</summary>
    /// <param name="offsets">In bytes.</param>
    public void Draw(GpuMesh mesh, ReadOnlySpan<int> counts, ReadOnlySpan<nint> offsets)
    {
        mesh.Bind();
        fixed (int* countData = counts)
        {
            fixed (nint* offsetData = offsets)
            {
                Gl.MultiDrawElements(Gl.Triangles, countData, Gl.UnsignedInt, offsetData, counts.Length);
            }
        }

        int indices = 0;
        foreach (int count in counts)
        {
            indices += count;
        }

        // However many stretches there are, they count as one call: counts of 6 and 30 add 1 call
        // and 12 triangles.
        Drawn += new DrawCount(1, indices / 3);
    }

    /// <summary>Draws two triangles whose corners the shader makes with <c>quadCorner()</c>.</summary>
    public void DrawQuad()
    {
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 6);
        Drawn += new DrawCount(1, 2);
    }
}
