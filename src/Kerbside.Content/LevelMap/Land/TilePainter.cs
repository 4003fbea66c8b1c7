/*
 * Turns models into lit triangles in Solid and their shadows and lamplight into flat patches in
 * Shade. MapTile makes one painter for a tile, calls Stand for each still model and then builds
 * both meshes. Stand uses the corners that AddLit returns to cast the shadow, Outline to wrap them
 * and AddPatch to draw them. Loose serves the turning parts, which get a mesh of their own and no
 * shadow.
 */
namespace Kerbside.Content;

/// <summary>Gathers the two meshes of a <see cref="MapTile"/>, lighting every vertex as it goes.</summary>
internal sealed partial class TilePainter
{
    /// <summary>
    /// Just enough to clear the dashes of a road, which lie at 0.05 + 0.012 = 0.062 when the ground
    /// is at 0.
    /// </summary>
    private const float ShadeLift = 0.07f;
    private const float ShadowSoftness = 0.22f;
    private const float LowestCaster = 0.3f;

    /// <summary>A face that is turned farther from the camera than this shows at no scroll position.</summary>
    private const float FacingAway = 0.5f;

    private static readonly Color Shadow = Color.Hex(0x14204A, 0.3f);
    private static readonly Vector3 ViewDirection = MapCamera.Facing.Rotate(Vector3.UnitZ);

    public MeshBuilder Solid { get; } = new();

    public MeshBuilder Shade { get; } = new();

    /// <summary>A model about its own origin, in the light at <paramref name="x"/>.</summary>
    public static Mesh Loose(Model model, float x)
    {
        // A fresh painter keeps the part out of the tile's mesh, so that it can turn about its
        // hub. Its light is baked in and turns with it.
        var painter = new TilePainter();
        painter.AddLit(model, Matrix4x4.Identity, MapLand.LightAt(x), onGround: false);
        return painter.Solid.Build();
    }

    public void Stand(Model model, Matrix4x4 pose)
    {
        var corners = AddLit(model, pose, MapLand.LightAt(pose.Translation.X), onGround: true);
        float ground = pose.Translation.Y;
        if (corners.Exists(corner => corner.Y - ground > LowestCaster))
        {
            // Whatever is lower, such as a lawn or a forecourt, is only ground.
            var slant = new Vector2(MapLight.SunDirection.X, MapLight.SunDirection.Z) / -MapLight.SunDirection.Y;
            // Each corner slides along the sun's slant by 0.8 of its height, so one 2 units up
            // moves by 1.6 slants. Corners below the ground count as on it.
            var fallen =
                corners.ConvertAll(corner => new Vector2(corner.X, corner.Z) + slant * MathF.Max(0, corner.Y - ground) * 0.8f);
            AddPatch(Outline(fallen), ground, Shadow, ShadowSoftness);
        }

        foreach (var pool in model.Pools)
        {
            var centre = Vector3.Transform(pool.Centre, pose);
            var ring = Enumerable.Range(0, 12).Select(i => float.SinCosPi(i / 6f))
                .Select(angle => new Vector2(centre.X + angle.CosPi * 0.4f, centre.Z + angle.SinPi * 0.4f));
            // The pool is solid to 0.4 from its centre and fades over its radius, which grows with
            // the scale of the pose.
            AddPatch([.. ring], ground, pool.Colour.WithAlpha(0.55f), Vector3.TransformNormal(Vector3.UnitX * pool.Radius, pose)
                .Length());
        }
    }

    /// <summary>The convex outline of some points, anticlockwise.</summary>
    private static List<Vector2> Outline(List<Vector2> points)
    {
        // Sorting into a new list leaves the caller's alone. The first pass then walks one side of
        // the outline from left to right, and the reversed second pass walks back along the other.
        points = [.. points.OrderBy(point => point.X).ThenBy(point => point.Y)];
        var outline = new List<Vector2>();
        for (int half = 0; half < 2; half++)
        {
            int first = outline.Count;
            foreach (var point in points)
            {
                // Drops the previous point unless the path turns clearly left there. The small
                // margin also removes points that are doubled or almost in line; first keeps the
                // second pass from eating into the first.
                while (outline.Count >= first + 2 && Vector2.Cross(outline[^1] - outline[^2], point - outline[^2]) <= 0.004f)
                {
                    outline.RemoveAt(outline.Count - 1);
                }

                outline.Add(point);
            }

            // The last point of each pass is the first of the other, so it would be there twice.
            outline.RemoveAt(outline.Count - 1);
            points.Reverse();
        }

        return outline;
    }

    /// <returns>The corners of what casts a shadow.</returns>
    private List<Vector3> AddLit(Model model, Matrix4x4 pose, MapLight light, bool onGround)
    {
        var corners = new List<Vector3>();
        foreach (var (surface, mesh) in model.Parts)
        {
            int[] added = new int[mesh.Vertices.Length];
            for (int i = 0; i < added.Length; i++)
            {
                var vertex = mesh.Vertices[i];
                var (position, normal) =
                    (Vector3.Transform(vertex.Position, pose), Vector3.TransformNormal(vertex.Normal, pose).Normalized());
                float height = position.Y - pose.Translation.Y;
                // Walls darken toward the foot, from 1 at a height of one unit to 0.84 at the
                // ground. Faces that look up, and turning parts, are left out.
                float contact = onGround && normal.Y < 0.9f ? Maths.Lerp(0.84f, 1, height) : 1;
                var colour = surface == Surface.Glow ? vertex.Color : light.Shine(vertex.Color, normal).Shade(contact);
                added[i] = Solid.AddVertex(position, normal, color: colour);
                if (surface != Surface.Paint)
                {
                    corners.Add(position);
                }
            }

            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                var facing =
                    Vector3.TransformNormal(mesh.Vertices[a].Normal + mesh.Vertices[b].Normal + mesh.Vertices[c].Normal, pose);
                // ViewDirection points away from the camera, so 0 is edge-on and 0.5 is 30 degrees
                // past it. Such faces are left out of still models alone, since a turning part may
                // show any side.
                if (!onGround || Vector3.Dot(facing.Normalized(), ViewDirection) < FacingAway)
                {
                    Solid.AddTriangle(added[a], added[b], added[c]);
                }
            }
        }

        return corners;
    }

    /// <summary>A convex patch of colour that fades out beyond its outline.</summary>
    private void AddPatch(List<Vector2> outline, float ground, Color colour, float fade)
    {
        int first = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            var along = outline[(i + 1) % outline.Count] - outline[(i + outline.Count - 1) % outline.Count];
            // For an anticlockwise outline this is the outward direction; a clockwise one would
            // fade inward.
            var rim = outline[i] + Vector2.Normalize(new Vector2(along.Y, -along.X)) * fade;
            int inner =
                Shade.AddVertex(new Vector3(outline[i].X, ground + ShadeLift, outline[i].Y), Vector3.UnitY, color: colour);
            Shade.AddVertex(new Vector3(rim.X, ground + ShadeLift, rim.Y), Vector3.UnitY, color: colour.WithAlpha(0));
            first = i == 0 ? inner : first;
        }

        for (int i = 0; i < outline.Count; i++)
        {
            // Inner and rim vertices alternate, so corner i is at first + 2 * i and its rim one
            // later.
            var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % outline.Count));
            Shade.AddTriangle(here, next, next + 1);
            Shade.AddTriangle(here, next + 1, here + 1);
            // The inside is a fan from the first corner, which needs a convex outline. The two
            // sides that touch that corner would give empty triangles, so 4 corners make 2.
            if (here != first && next != first)
            {
                Shade.AddTriangle(first, next, here);
            }
        }
    }
}
