using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <param name="Position">Real pixels from the bottom left of the picture.</param>
/// <param name="Color">Premultiplied; it may exceed 1.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color);
