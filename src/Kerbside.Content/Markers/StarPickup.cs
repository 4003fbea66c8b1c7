/*
 * Registers a template for the star and a shared pool setting that preloads three. Build puts
 * together a tree of nodes whose names are the paths that the Idle and Taken clips drive, so a
 * renamed node must be renamed in the clips too. Idle plays by itself and loops; Taken has to be
 * started by other code, and swaps the halo for the burst while the star flies up and shrinks.
 * Both clips set the same nodes, so that either can follow the other.
 */
namespace Kerbside.Content;

/// <summary>The star on the road: it spins and glints, and bursts when it is picked up.</summary>
public sealed class StarPickup : IContentPack
{
    /// <summary>How near a car's outline must come to a star's middle, in metres.</summary>
    public const float Reach = 0.55f;

    private const float Turn = 2.4f;
    private const float Height = 0.75f;
    private const string Model = "Mount/Model";

    private static readonly Mesh Star = BuildStar();
    private static readonly Mesh Halo = new MeshBuilder().Floor(Vector3.UnitY * -0.26f, 2.2f, 2.2f).Build();

    /// <summary>It lingers face on and whips through the edge-on quarter, where it would all but vanish.</summary>
    private static readonly AnimationClip Idle = new AnimationClip(Pool_PropsStar.AnimJump, Turn, WrapMode.Loop)
        .Position("Mount", (0, Up(Height)), (Turn / 2, Up(Height + 0.2f)), (Turn, Up(Height)))
        .Rotation(Model, (0, Up(-25)), (Turn * 0.7f, Up(25), Ease.Linear), (Turn, Up(335), Ease.InOut))
        .Scale(Model, (0, 1))
        .Active("Halo", (0, true))
        .Active("Burst", (0, false));

    /// <summary>
    /// The star has shrunk to nothing by 0.55 s, so the end of its two turns at 0.6 s is not seen.
    /// The clip runs on to 1 s with the burst active.
    /// </summary>
    private static readonly AnimationClip Taken = new AnimationClip(Pool_PropsStar.AnimOut, 1)
        .Position("Mount", (0, Up(Height)), (0.45f, Up(2.8f), Ease.Out))
        .Rotation(Model, (0, Vector3.Zero), (0.6f, Up(720), Ease.Out))
        .Scale(Model, (0, 1), (0.2f, 1.35f, Ease.Out), (0.55f, 0, Ease.In))
        .Active("Halo", (0, false))
        .Active("Burst", (0, true));

    void IContentPack.Register(ResourceLibrary library)
    {
        library.AddTemplate("Props/Props_Star", Build);
        library.AddShared("Props/Config/Props_Star", () => new PoolConfig { IsOpenPreload = true, PreloadNum = 3 });
    }

    private static Vector3 Up(float y) => Vector3.UnitY * y;

    private static Node Build()
    {
        var root = new Node("Star");
        root.Add<Movable>();
        root.Add(new SphereCollider { IsTrigger = true, Radius = Reach });
        root.Add(new AnimationPlayer(Idle, Taken) { PlayAutomatically = true });

        // FacesCamera overwrites the rotation of Mount on each late update, so the spin has to be
        // on a child. Model then turns relative to the view, and the clips only move Mount.
        var model = new Node("Model", new Node("Mount", root).Add<FacesCamera>().Node);
        var gold = new Material("Star") { Color = Color.Hex(0xF2A81E), Gloss = 0.5f, Emission = Color.Hex(0x806040) };
        model.Add(new MeshRenderer(Star, gold));
        Effects.Sparkle().SetParent(model, keepWorldPose: false);

        var halo = new Material("Halo")
        {
            Color = Theme.Gold.WithAlpha(0.8f),
            Texture = ParticleShapes.Puff,
            Unlit = true,
            Blend = BlendMode.Alpha,
        };
        new Node("Halo", root).Add(new MeshRenderer(Halo, halo));

        var burst = new Node("Burst", root) { LocalPosition = Up(1.4f) };
        // The burst goes off on activation, so it is switched off before the effect is attached
        // and waits for Taken to switch it on.
        burst.SetActive(false);
        Effects.StarBurst().SetParent(burst, keepWorldPose: false);
        return root;
    }

    /// <summary>Five points, ridged on both faces so that each facet catches the sun in turn.</summary>
    private static Mesh BuildStar()
    {
        var mesh = new MeshBuilder();
        foreach (float yaw in (float[])[0, 180])
        {
            using var side = mesh.Push(Vector3.Zero, yaw);
            // Even corners are tips at 0.7 and odd ones are notches at 0.36, 36 degrees apart.
            // Corner 0 is (0, 0.7) and corner 1 about (0.21, 0.29); corner 10 falls on corner 0
            // again and closes the ring.
            for (int corner = 0; corner < 10; corner++)
            {
                mesh.Paint(Color.White.Shade(corner % 2 == 0 ? 1 : 0.84f))
                    .Triangle(new Vector3(0, 0, -0.22f), Corner(corner), Corner(corner + 1));
            }
        }

        return mesh.Build();

        static Vector3 Corner(int index)
        {
            var (sin, cos) = float.SinCosPi(index / 5f);
            return new Vector3(sin, cos, 0) * (index % 2 == 0 ? 0.7f : 0.36f);
        }
    }
}
