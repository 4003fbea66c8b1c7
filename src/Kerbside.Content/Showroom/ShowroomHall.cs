/*
 * Raises a sixteen-sided ring of wall bays about the origin and roofs it. AddTo hangs the
 * furniture model and one wall node per picture under the given root, taking both from lazy fields
 * that are filled on first use and shared by later calls. ShapeWalls and Furnish walk the bays
 * separately, but both read Plan and HeadingOf, so a wall and the furniture before it stay
 * together when Plan changes. The furnishing methods know nothing of their place: Furnish turns to
 * the bay's heading and moves them out to the radius.
 */
using static Kerbside.Content.ShowroomArt;

namespace Kerbside.Content;

/// <summary>
/// The showroom's walls, ceiling and furniture. Each bay is modelled with its wall at z = 0 and the hall toward -Z.
/// </summary>
internal static class ShowroomHall
{
    /// <summary>
    /// Two rounds of Plan's eight entries. The count has to stay a multiple of that length, or the
    /// harbour's thirds no longer meet where the ring closes. ShowroomSet also repeats the floor's
    /// picture this many times.
    /// </summary>
    public const int Bays = 16;

    /// <summary>The heading of the middle window, which is the way the garage's camera looks.</summary>
    private const float ViewHeading = 225;

    private const uint Steel = 0x1A2232;
    private const uint Chrome = 0xC9D1DC;
    private const float Height = ShowroomSet.Height;

    /// <summary>
    /// The side of a regular polygon whose walls touch the circle at their middles: 2 × 9.6 ×
    /// tan(11.25°) ≈ 3.82. Neighbouring walls therefore meet edge to edge, with corners about 9.79
    /// from the centre.
    /// </summary>
    private static readonly float BayWidth = 2 * ShowroomSet.Radius * MathF.Tan(MathF.PI / Bays);

    /// <summary>Half the hall, clockwise from the middle window. The other half repeats it.</summary>
    private static readonly (Texture Wall, Rect Part, Action<ModelBuilder> Furnish)[] Plan =
    [
        (Harbour, Third(1), Window),
        (Harbour, Third(2), Window),
        (Slats, Rect.Unit, Reception),
        (Panels, Rect.Unit, Lounge),
        (Panels, Rect.Unit, RollerDoor),
        (Panels, Rect.Unit, Workshop),
        (Slats, Rect.Unit, WheelRack),
        (Harbour, Third(0), Window),
    ];

    private static readonly Lazy<Model> Furniture = new(() => ModelBuilder.Make("Showroom", lightsOn: true, Furnish));
    private static readonly Lazy<(Texture Picture, Mesh Mesh)[]> Walls = new(ShapeWalls);

    public static void AddTo(Node root)
    {
        Furniture.Value.AddTo(root);
        foreach (var (picture, mesh) in Walls.Value)
        {
            new Node("Wall", root).Add(new MeshRenderer(mesh, new Material("ShowroomWall") { Texture = picture, Unlit = true }));
        }
    }

    /// <summary>
    /// One of three side-by-side parts of a picture, so Third(1) covers U from 1/3 to 2/3. Bays 7,
    /// 0 and 1 take parts 0, 1 and 2, which makes one view of three windows. A sliver of 0.002 is
    /// left out at the top and bottom.
    /// </summary>
    private static Rect Third(int index) => new(index / 3f, 0.002f, 1 / 3f, 0.996f);

    /// <summary>
    /// Bays are 22.5 degrees apart, so bay 2 faces 270. Later ones pass 360, which does no harm to
    /// a rotation.
    /// </summary>
    private static float HeadingOf(int bay) => ViewHeading + bay * 360f / Bays;

    private static (Texture, Mesh)[] ShapeWalls()
    {
        // Walls that share a picture share a mesh, so the whole ring needs one renderer per
        // picture rather than one per bay.
        var meshes = new Dictionary<Texture, MeshBuilder>();
        for (int bay = 0; bay < Bays; bay++)
        {
            var (wall, part, furnish) = Plan[bay % Plan.Length];
            Hang(bay, wall, part, new Vector3(0, 0, ShowroomSet.Radius), BayWidth, Height);
            if (furnish == Reception)
            {
                // Hung 0.14 in front of the wall because Reception's steel backing is 0.12 deep.
                // It spans 1.3 to 2.4 in height, inside the backing's 1.22 to 2.48.
                Hang(bay, Sign, Rect.Unit, new Vector3(0, 1.3f, ShowroomSet.Radius - 0.14f), 1.1f, 1.1f);
            }
        }

        return [.. meshes.Select(pair => (pair.Key, pair.Value.Build()))];

        void Hang(int bay, Texture picture, Rect part, Vector3 foot, float width, float height)
        {
            meshes.TryAdd(picture, new MeshBuilder());
            var (mesh, side, up) = (meshes[picture], Vector3.UnitX * width / 2, Vector3.UnitY * height);
            using var frame = mesh.Push(Vector3.Zero, HeadingOf(bay));
            // Set anew before the quad, since bays on the same mesh show different parts of the
            // picture.
            mesh.UvRect = part;
            mesh.Quad(foot - side, foot - side + up, foot + side + up, foot + side);
        }
    }

    private static void Furnish(ModelBuilder m)
    {
        for (int bay = 0; bay < Bays; bay++)
        {
            // Disposed at the end of each turn of the loop, so that headings don't add up from bay
            // to bay.
            using var facing = m.At(0, 0, HeadingOf(bay));
            m.Put(Plan[bay % Plan.Length].Furnish, 0, ShowroomSet.Radius);
            // One column per bay, at one end only, is enough to cover all sixteen corners. Half a
            // bay's angle, 11.25 degrees, turns it to face the centre instead of lying along
            // either wall.
            m.Put(Column, BayWidth / 2, ShowroomSet.Radius, yaw: 180f / Bays);
            CeilingWedge(m, 0x222C42, 0, ShowroomSet.Radius, Height);
            // The two rings hang 0.02 and 0.04 below the ceiling, so that the surfaces don't share
            // a plane and the light strip shows against its band from below.
            CeilingWedge(m, 0x7E8CA8, 3.7f, 4.7f, Height - 0.02f);
            CeilingWedge(m, WarmWhite, 4, 4.4f, Height - 0.04f);
        }
    }

    /// <summary>Faces down only, so that it never hides the car from above.</summary>
    private static void CeilingWedge(ModelBuilder m, uint colour, float inner, float outer, float y)
    {
        // Half the width gained per unit of distance from the centre, tan(11.25°) ≈ 0.199. At the
        // radius a wedge is as wide as its wall, and an inner distance of 0 closes it to a
        // triangle at the centre.
        float spread = BayWidth / 2 / ShowroomSet.Radius;
        m.On(Surface.Glow, colour).Quad(
            new Vector3(inner * spread, y, inner),
            new Vector3(outer * spread, y, outer),
            new Vector3(-outer * spread, y, outer),
            new Vector3(-inner * spread, y, inner));
    }

    private static void Column(ModelBuilder m)
    {
        m.Block(Steel, Vector3.Zero, new Vector3(0.34f, Height, 0.5f));
        m.Block(WarmWhite, new Vector3(0, 0.25f, -0.26f), new Vector3(0.07f, Height - 0.5f, 0.02f), Surface.Glow);
    }

    private static void Window(ModelBuilder m)
    {
        m.Block(Steel, Vector3.Zero, new Vector3(BayWidth, 0.12f, 0.2f));
        m.Block(Steel, Vector3.Zero, new Vector3(0.05f, Height, 0.1f));
        m.Block(Steel, new Vector3(0, 3.3f, 0), new Vector3(BayWidth, 0.06f, 0.1f));
    }

    private static void Reception(ModelBuilder m)
    {
        m.Block(Steel, new Vector3(0, 1.22f, -0.06f), new Vector3(1.26f, 1.26f, 0.12f));
        // BevelledBox is placed by its centre and Block by the middle of its underside. The desk
        // thus runs from 0.53 - 0.43 = 0.1, the top of the gold plinth, to 0.96, where the worktop
        // begins.
        m.On(Surface.Enamel, 0xE9EDF3).BevelledBox(new Vector3(0, 0.53f, -1.1f), new Vector3(2.3f, 0.86f, 0.7f), 0.06f);
        m.Block(Steel, new Vector3(0, 0.96f, -1.1f), new Vector3(2.42f, 0.05f, 0.8f));
        m.Block(Gold, new Vector3(0, 0, -1.1f), new Vector3(2.1f, 0.1f, 0.6f), Surface.Glow);
        m.Put(PottedPalm, -1.65f, -0.9f);
    }

    private static void Lounge(ModelBuilder m)
    {
        var leather = m.On(Surface.Enamel, 0xB5672F);
        leather.BevelledBox(new Vector3(0, 0.28f, -0.85f), new Vector3(2.2f, 0.36f, 0.9f), 0.08f);
        leather.BevelledBox(new Vector3(0, 0.6f, -0.45f), new Vector3(2.2f, 0.56f, 0.26f), 0.08f);
        leather.BothSides(() => leather.BevelledBox(new Vector3(1.15f, 0.38f, -0.8f), new Vector3(0.24f, 0.56f, 0.96f), 0.08f));
        m.On(Surface.Enamel, 0xE9EDF3).Cylinder(new Vector3(0, 0.34f, -2), new Vector3(0, 0.39f, -2), 0.5f, 16);
        m.Plain(Steel).Cylinder(new Vector3(0, 0, -2), new Vector3(0, 0.34f, -2), 0.24f, 8, endRadius: 0.05f);
        m.Block(Chrome, new Vector3(0, 1.4f, -0.15f), new Vector3(2.4f, 0.05f, 0.3f));
        foreach (var (x, scale) in ((float, float)[])[(-0.75f, 0.8f), (0, 1.1f), (0.75f, 0.9f)])
        {
            // The shelf starts at 1.4 and is 0.05 thick, so 1.45 stands the trophies on it.
            m.Put(Trophy, x, -0.16f, y: 1.45f, scale: scale);
        }
    }

    private static void RollerDoor(ModelBuilder m)
    {
        for (int slat = 0; slat < 10; slat++)
        {
            // Slats 0.265 high at steps of 0.29 leave gaps of 0.025. The tenth ends at 2.875, just
            // under the housing at 2.9.
            m.Block(slat == 3 ? Gold : 0x8E9AAE, new Vector3(0, slat * 0.29f, -0.05f), new Vector3(2.9f, 0.265f, 0.06f));
        }

        m.Block(Steel, new Vector3(0, 2.9f, -0.15f), new Vector3(3.2f, 0.36f, 0.3f));
        m.Block(0x3DD68C, new Vector3(0, 3.04f, -0.31f), new Vector3(0.9f, 0.08f, 0.02f), Surface.Glow);
    }

    private static void Workshop(ModelBuilder m)
    {
        foreach (float x in (float[])[-1, 0, 1])
        {
            m.Block(0xD23A34, new Vector3(x, 0.08f, -0.4f), new Vector3(0.95f, 0.86f, 0.7f), Surface.Enamel);
            m.Block(0xD23A34, new Vector3(x, 1.65f, -0.2f), new Vector3(0.95f, 0.6f, 0.4f), Surface.Enamel);
            for (int drawer = 0; drawer < 4; drawer++)
            {
                m.Block(Chrome, new Vector3(x, 0.24f + drawer * 0.19f, -0.76f), new Vector3(0.75f, 0.035f, 0.03f));
            }
        }

        m.Block(Chrome, new Vector3(0, 0.94f, -0.42f), new Vector3(3.06f, 0.05f, 0.8f));
        m.Block(WarmWhite, new Vector3(0, 1.6f, -0.2f), new Vector3(2.9f, 0.05f, 0.3f), Surface.Glow);
        m.Put(YardProps.TyreStack, 1.7f, -1.3f);
    }

    private static void WheelRack(ModelBuilder m)
    {
        uint[] finishes = [Chrome, Gold, 0xD23A34, 0x4DA8FF, Chrome, Gold];
        for (int i = 0; i < finishes.Length; i++)
        {
            // Integer division picks the row and the remainder the column: wheel 4 gets x = 0 and
            // y = 0.85 + 0.95 = 1.8.
            var hub = new Vector3(i % 3 - 1, 0.85f + i / 3 * 0.95f, -0.24f);
            m.Plain(0x1B1E25).Cylinder(hub with { Z = 0 }, hub, 0.38f, 16);
            m.Plain(finishes[i]).Cylinder(hub, hub with { Z = -0.25f }, 0.28f, 14);
            // Narrower than the rim but 0.01 further out, which leaves a ring of the finish
            // showing around a dark face. The spokes lie on that face and reach 0.26, into the
            // ring.
            m.Plain(0x12151B).Cylinder(hub, hub with { Z = -0.26f }, 0.24f, 14);
            for (int spoke = 0; spoke < 5; spoke++)
            {
                var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / 5);
                m.Rod(finishes[i], hub with { Z = -0.26f }, hub + new Vector3(sin * 0.26f, cos * 0.26f, -0.02f), 0.06f);
            }
        }

        m.Put(PottedPalm, 1.75f, -0.9f);
    }

    private static void PottedPalm(ModelBuilder m)
    {
        m.Plain(0xE9EDF3).Cylinder(Vector3.Zero, new Vector3(0, 0.55f, 0), 0.22f, 10, endRadius: 0.32f);
        // The palm starts 0.15 below the pot's rim, so its foot is hidden.
        m.Put(Plants.Palm, 0, 0, y: 0.4f, scale: 0.34f);
    }

    private static void Trophy(ModelBuilder m) => m.On(Surface.Enamel, Gold).Lathe(
        [new(0.12f, 0), new(0.12f, 0.05f), new(0.03f, 0.09f), new(0.03f, 0.22f), new(0.14f, 0.32f), new(0.17f, 0.55f)],
        8,
        caps: true);
}
