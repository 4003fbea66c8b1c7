/*
 * Turns a particle system into one mesh of quads that face the camera, built anew in each Draw and
 * sent in a single draw call. The lists and the mesh are kept between calls and overwritten, so
 * one call must end before the next begins.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

internal sealed class ParticlePainter(Device device, SurfacePainter surfaces)
{
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 1, 3];

    private readonly GpuMesh _mesh = new();
    private readonly List<PackedVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Draw(in View view, ParticleSystem system, in Look look)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (var particle in system.Particles)
        {
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            float size = system.SizeOf(particle);
            // At angle 0 these are the view's right and its down; at 90 degrees they become its up
            // and its right, so the quad turns in the screen's plane.
            var right = (view.Right * cos + view.Up * sin) * size;
            var down = (view.Right * sin - view.Up * cos) * size;
            int first = _vertices.Count;
            for (int corner = 0; corner < 4; corner++)
            {
                // Corners 0 to 3 give (0,0), (1,0), (0,1) and (1,1), the order QuadIndices relies
                // on.
                var uv = new Vector2(corner % 2, corner / 2);
                var position = particle.Position + right * (uv.X - 0.5f) + down * (uv.Y - 0.5f);
                _vertices.Add(PackedVertex.Of(new Vertex(position, Vector3.UnitY, uv, ParticleSystem.ColorOf(particle))));
            }

            foreach (int corner in QuadIndices)
            {
                _indices.Add(first + corner);
            }
        }

        // The corners are already in world space, hence the identity matrix.
        surfaces.Apply(view, look with { DoubleSided = true }, Matrix4x4.Identity);
        device.Draw(_mesh.Fill(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), Gl.StreamDraw));
    }
}
