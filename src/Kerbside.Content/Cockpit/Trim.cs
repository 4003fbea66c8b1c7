/*
 * Paints the plate, bolts and crown that cockpit pictures have in common, onto whatever Sketch it
 * is given. Plate works from the bottom up as the style's flags ask: covering, wood grain, metal
 * edging, stitching, glow and bolts.
 */
using static Kerbside.Content.Shape;

namespace Kerbside.Content;

/// <summary>Details that wheels, levers and dashboards share.</summary>
internal static class Trim
{
    /// <summary>A plate in a series' covering and edging.</summary>
    /// <param name="inset">The same outline a little smaller, for stitching or a strip of light.</param>
    public static void Plate(Sketch sketch, InteriorStyle style, Shape outline, Shape inset, params Vector2[] corners)
    {
        sketch.Raise(outline, style.Body);
        if (style.IsWood)
        {
            sketch.Clipped(outline, () => Grain(sketch));
        }

        // Comes after the grain, so that the edging covers the grain's cut ends.
        sketch.Stroke(outline, style.Metal, 5);
        if (style.IsStitched)
        {
            sketch.Stroke(inset, style.Accent, 2.2f, dash: 6);
        }

        if (style.Glows)
        {
            sketch.Glow(inset, style.Accent, 2);
        }

        if (style.IsBolted)
        {
            Array.ForEach(corners, corner => Bolt(sketch, corner));
        }
    }

    public static void Bolt(Sketch sketch, Vector2 at)
    {
        sketch.Raise(Disc(7, at), InteriorStyle.Plastic, 1);
        sketch.Fill(Disc(3, at), 0x08090B);
    }

    public static void Crown(Sketch sketch) =>
        sketch.Fill("M-21 10L-26-14L-11-3L0-22L11-3L26-14L21 10ZM-21 14H21V20H-21Z", InteriorStyle.Gold);

    private static void Grain(Sketch sketch)
    {
        for (int i = 0; i < 44; i++)
        {
            sketch.Moved(i * 53 % 120 - 60, i * 11 - 240, () => sketch.Stroke(
                "M-420 0Q-300-14-190 0T0 4T200-6T420 2", new Ink(0x3A1A08).Faint(0.12f + i * 7 % 5 * 0.05f), 1 + i % 3));
        }
    }
}
