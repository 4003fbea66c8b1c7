/*
 * Shades a colour by how its surface faces one fixed sun: presets and Lerp supply a sun and a sky
 * colour, and Shine multiplies their weighted sum into the colour.
 */
namespace Kerbside.Content;

/// <summary>The light over a chapter. It is painted into the scenery's colours, so noon and dusk can share one picture.</summary>
internal readonly record struct MapLight(Color Sun, Color Sky)
{
    public static Vector3 SunDirection { get; } = Rotations.Euler(46, 44, 0).Rotate(Vector3.UnitZ);

    public static MapLight Noon { get; } = new(new Color(0.55f, 0.5f, 0.39f), new Color(0.64f, 0.67f, 0.74f));

    public static MapLight Golden { get; } = new(new Color(0.64f, 0.52f, 0.33f), new Color(0.66f, 0.66f, 0.72f));

    public static MapLight Frosty { get; } = new(new Color(0.44f, 0.36f, 0.2f), new Color(0.66f, 0.73f, 0.87f));

    public static MapLight Dusk { get; } = new(new Color(0.42f, 0.22f, 0.14f), new Color(0.38f, 0.43f, 0.68f));

    public static MapLight Lerp(MapLight from, MapLight to, float t) =>
        new(Color.Lerp(from.Sun, to.Sun, t), Color.Lerp(from.Sky, to.Sky, t));

    public Color Shine(Color colour, Vector3 normal)
    {
        // SunDirection runs with the light, so facing the sun gives a negative dot; faces turned
        // away are held at zero and keep the sky's share.
        float sun = MathF.Max(0, -Vector3.Dot(normal, SunDirection));
        // Up gives 0.93 + 0.07 = 1, down 0.86, and straight towards -Z 1.09.
        float sky = 0.93f + 0.07f * normal.Y + 0.16f * MathF.Max(0, -normal.Z);
        return colour * new Color(Sky.R * sky + Sun.R * sun, Sky.G * sky + Sun.G * sun, Sky.B * sky + Sun.B * sun);
    }
}
