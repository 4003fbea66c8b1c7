namespace Kerbside.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
/// <param name="Ground">The height of the ground below a vertex of merged scenery; otherwise 0.</param>
internal readonly record struct PackedVertex(Vector3 Position, float Ground, Vector2 Uv, uint Normal, uint Color)
{
    public const int Size = 32;

    public static PackedVertex Of(in Vertex vertex, float ground = 0) =>
        new(vertex.Position, ground, vertex.Uv, Pack(vertex.Normal), Pack(vertex.Color));

    private static uint Pack(Vector3 normal) => Signed(normal.X) | Signed(normal.Y) << 8 | Signed(normal.Z) << 16;

    private static uint Signed(float value) => (byte)(sbyte)MathF.Round(Math.Clamp(value, -1, 1) * 127);

    private static uint Pack(Color color) =>
        Unsigned(color.R) | Unsigned(color.G) << 8 | Unsigned(color.B) << 16 | Unsigned(color.A) << 24;

    private static uint Unsigned(float value) => Engine.Color.ToByte(value);
}
