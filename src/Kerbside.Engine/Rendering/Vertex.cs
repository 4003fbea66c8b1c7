namespace Kerbside.Engine;

/// <param name="Uv">(0, 0) is the top left of a texture.</param>
/// <param name="Color">Multiplies the material's colour and texture.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
