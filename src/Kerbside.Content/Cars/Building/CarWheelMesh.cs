/*
 * Models one wheel lying flat, with Y as its axle and its outer face up, while a pushed roll turns
 * everything added into its upright position. A detailed wheel is a set of lathed rings from tread
 * to rim, closed by either a solid dish or spokes over a dark hollow, with knobs added last if the
 * style has them. A parked car's wheel is a few flat polygons instead. CarBuilder mirrors the
 * result for the left side.
 */
namespace Kerbside.Content;

/// <summary>Builds a right-hand wheel around its own centre, with the axle along X.</summary>
internal static class CarWheelMesh
{
    private const int Sides = 22;
    private const int Knobs = 12;

    private static readonly Color Rubber = Color.Hex(0x25272B);
    private static readonly Color Shadow = Color.Hex(0x0E0F12);

    public static Mesh Build(WheelStyle style, bool fine)
    {
        var mesh = new MeshBuilder();

        // A lathe turns about Y, so the wheel is built lying down with its face up.
        using var upright = mesh.Push(Vector3.Zero, roll: -90);
        var (radius, face, rim) = (style.Radius, style.Width / 2, style.Radius * style.Rim);
        var metal = Color.Hex(style.Metal);
        if (!fine)
        {
            return AddCoarseWheel(mesh, style).Build();
        }

        // Knobs stand 25 mm proud of this smaller tread, so their tops still end at the style's
        // full radius.
        float tread = style.IsKnobbly ? radius - 0.025f : radius;
        float wall = tread - (style.IsWhitewall ? 0.07f : 0.035f);
        mesh.Paint(Rubber).Lathe([new(tread, -face), new(tread, face - 0.035f), new(wall, face)], Sides, 70);
        mesh.Paint(style.IsWhitewall ? Color.Hex(0xECEAE2) : Rubber.Shade(1.25f)).Lathe([new(wall, face), new(rim, face)], Sides);
        mesh.Paint(Color.Hex(style.Lip ?? style.Metal)).Lathe([new(rim, face), new(rim - 0.024f, face - 0.006f)], Sides);
        // Circle faces up, so its order is reversed to make this back cover face the car.
        mesh.Paint(Shadow).Polygon([.. Enumerable.Reverse(Circle(tread, -face, Sides / 2))]);
        if (style.Spokes == 0)
        {
            mesh.Paint(metal.Shade(0.6f)).Lathe([new(rim - 0.024f, face - 0.006f), new(rim * 0.7f, face - 0.025f)], Sides);
            // The dish starts at 0.72 of the rim and the darker ring ends at 0.7, an overlap that
            // hides the joint.
            mesh.Paint(metal)
                .Lathe([new(rim * 0.72f, face - 0.025f), new(rim * 0.5f, face + 0.01f), new(0, face + 0.022f)], Sides);
        }
        else
        {
            // A dark cone, 0.14 deep at the centre, is what shows between the spokes.
            mesh.Paint(Shadow).Lathe([new(rim - 0.024f, face - 0.006f), new(0, face - 0.14f)], Sides);
            // Spokes reach 8 mm past the lip's inner edge, so no gap opens at their tips.
            AddSpokes(mesh.Paint(metal), style, rim - 0.016f, face - 0.004f);
        }

        if (style.IsKnobbly)
        {
            AddKnobs(mesh.Paint(Rubber.Shade(1.15f)), style);
        }

        return mesh.Build();
    }

    /// <summary>A bright rim with five dark gaps. The wheel never turns, so the tread inside the body is left out.</summary>
    private static MeshBuilder AddCoarseWheel(MeshBuilder mesh, WheelStyle style)
    {
        const int corners = 10;
        var (face, rim) = (style.Width / 2, style.Radius * 0.7f);
        var (outer, inner) = (Circle(style.Radius, face, corners), Circle(style.Radius, -face, corners));
        mesh.Paint(Rubber.Shade(1.2f)).Polygon(outer);
        for (int i = -3; i < 3; i++)
        {
            // Adding corners keeps the index from going negative: -3 becomes 7. Six of the ten
            // sides get tread, from corner 7 round to corner 3.
            var (from, to) = ((i + corners) % corners, (i + 1 + corners) % corners);
            mesh.Quad(outer[to], outer[from], inner[from], inner[to]);
        }

        mesh.Paint(Color.Hex(style.Metal).Shade(1.2f)).Polygon(Circle(rim, face + 0.006f, corners)).Paint(Rubber);
        var (gaps, hub) = (Circle(rim * 0.86f, face + 0.012f, 20), Circle(rim * 0.28f, face + 0.012f, 20));
        for (int i = 0; i < gaps.Length; i += 4)
        {
            // Each gap spans two of the 20 steps and the next two stay metal, giving five gaps of
            // 36 degrees. The hub point at i + 1 centres the triangle's inner tip.
            mesh.Triangle(hub[i + 1], gaps[i], gaps[i + 2]);
        }

        return mesh;
    }

    private static void AddSpokes(MeshBuilder mesh, WheelStyle style, float reach, float face)
    {
        float[] leans = style.IsSplit ? [-10, 10] : [style.Twist];
        // Cover is the share of the circle at 0.7 of the reach that spokes fill. With reach 0.2,
        // cover 0.5 and 5 spokes, half is about 0.044, so each is 88 mm wide. Split spokes divide
        // that width between their two legs. Spokes must not be zero, which Build ensures.
        float half = MathF.PI * reach * 0.7f * style.Cover / (style.Spokes * leans.Length);
        for (int i = 0; i < style.Spokes; i++)
        {
            using var turn = mesh.Push(Vector3.Zero, yaw: 360f * i / style.Spokes);
            foreach (float lean in leans)
            {
                // Two faces meet in a ridge, so that each spoke has a lit and a shaded side.
                var root = new Vector3(0, face - 0.012f, reach * 0.15f);
                // Just the tip is turned by the lean, so two split legs share a root and open into
                // a V.
                var tip = Rotations.Yaw(lean).Rotate(new(0, face, reach));
                var (left, right) = (new Vector3(-half, -0.018f, 0), new Vector3(half, -0.018f, 0));
                mesh.Quad(root + left, tip + left, tip, root).Quad(root, tip, tip + right, root + right);
            }
        }

        // The cap is wider than the circle of spoke roots and passes above their ridges, hiding
        // where they start.
        mesh.Lathe([new(reach * 0.32f, face - 0.025f), new(0, face + 0.008f)], 8);
    }

    private static void AddKnobs(MeshBuilder mesh, WheelStyle style)
    {
        for (int i = 0; i < Knobs; i++)
        {
            using var turn = mesh.Push(Vector3.Zero, yaw: 360f * i / Knobs);
            // Pitching by 90 degrees points the frustum away from the axle. It starts 0.075 inside
            // the radius and is 0.075 tall, so it is rooted in the tyre and ends exactly at the
            // radius.
            using var outward = mesh.Push(new(0, 0.008f, style.Radius - 0.075f), pitch: 90);
            mesh.Frustum(Vector3.Zero, new(0.14f, style.Width), new(0.12f, style.Width - 0.02f), 0.075f);
        }
    }

    /// <summary>A level ring that faces up as a polygon.</summary>
    private static Vector3[] Circle(float radius, float y, int sides) =>
        [.. Stencil.Around(sides).Select(a => new Vector3(a.X * radius, y, -a.Y * radius))];
}
