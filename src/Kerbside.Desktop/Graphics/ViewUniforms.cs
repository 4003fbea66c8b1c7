/*
 * Lays out a 64-byte matrix and ten 16-byte vectors, 224 bytes without padding, in an order that
 * must match the shader's block member for member.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop;

/// <summary>The <c>View</c> block of Common.glsl, which explains each member.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 ViewProjection;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 Sun;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Haze;
    public Vector4 MapArea;
    public Vector4 Viewport;
}
