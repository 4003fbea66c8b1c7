/*
 * Puts vertices and indices into two OpenGL buffers tied together by a vertex array. The
 * constructor records the vertex layout once, Fill replaces the contents of both buffers and can
 * be called again, and Of does both for a Mesh, packing its vertices on the way. All of it,
 * Dispose included, needs a current OpenGL context.
 */
using System.Buffers;

namespace Kerbside.Desktop;

/// <summary>Vertices and indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Gl.Generate(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Generate(Gl.GenBuffers);
    private readonly uint _indices = Gl.Generate(Gl.GenBuffers);

    public GpuMesh()
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so it has to be bound first; Fill relies on
        // that and binds only the vertex buffer again.
        Gl.BindBuffer(Gl.ElementBuffer, _indices);
        // The offsets follow the field order of PackedVertex: 16 bytes of position and ground, 8
        // of texture coordinates, then 4 each for normal and colour, 32 in all.
        Describe(0, 4, Gl.Float, offset: 0);
        Describe(1, 2, Gl.Float, offset: 16);
        Describe(2, 4, Gl.SignedByte, offset: 24);
        Describe(3, 4, Gl.UnsignedByte, offset: 28);
    }

    public int IndexCount { get; private set; }

    public static GpuMesh Of(Mesh mesh)
    {
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(mesh.Vertices.Length);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices[i] = PackedVertex.Of(mesh.Vertices[i]);
        }

        // A rented array may be longer than asked for, so only the filled part is uploaded.
        // BufferData copies it, which lets the array go back at once.
        var uploaded = new GpuMesh().Fill(vertices.AsSpan(0, mesh.Vertices.Length), mesh.Indices);
        ArrayPool<PackedVertex>.Shared.Return(vertices);
        return uploaded;
    }

    public GpuMesh Fill(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, int usage = Gl.StaticDraw)
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (void* vertexData = vertices, indexData = indices)
        {
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * PackedVertex.Size, vertexData, usage);
            Gl.BufferData(Gl.ElementBuffer, indices.Length * sizeof(int), indexData, usage);
        }

        IndexCount = indices.Length;
        return this;
    }

    public void Bind() => Gl.BindVertexArray(_array);

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    private static void Describe(uint attribute, int components, int type, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        // Bytes are normalised, so a signed 127 or an unsigned 255 reaches the shader as 1.0,
        // while floats pass unchanged.
        Gl.VertexAttribPointer(attribute, components, type, type == Gl.Float ? (byte)0 : (byte)1, PackedVertex.Size, offset);
    }
}
