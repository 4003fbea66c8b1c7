namespace Kerbside.Content;

/// <summary>The patch of ground that a lamp lights.</summary>
public readonly record struct LightPool(Vector3 Centre, float Radius, Color Colour, float Strength);
