/*
 * Checks cameras, visibility, static batches and particles in a running game, without looking at
 * pixels. Each test builds nodes in an empty game, steps it where time matters, and reads
 * matrices, events, batch members or particles. The renderers share the one `Cube` mesh but get a
 * material each.
 */
namespace Kerbside.Tests;

public sealed class RenderingTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMatricesPutAPointWhereTheCameraSaysItIs(bool orthographic)
    {
        using var game = TestGame.Empty();
        var camera = new Node("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Node.SetPose(new Vector3(3, 6, -8), Rotations.Euler(30, -20, 5));
        var point = new Vector3(2, 1, 1);

        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.ProjectionMatrix);

        // Dividing by W gives -1 to 1, which becomes 0 to 1 and then pixels: a clip position of 0
        // lands in the middle of the screen.
        var onScreen = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.True(Vector2.Distance(onScreen, camera.WorldToScreenPoint(point).AsVector2()) < 0.1f);
    }

    [Fact]
    public void ARendererHearsOnceOfEachChangeInItsVisibility()
    {
        using var game = TestGame.Empty();
        var camera = new Node("Camera").Add<Camera>();
        var cube = new Node("Cube") { Position = new Vector3(0, 0, 5) }.Add(new MeshRenderer(Cube, new Material("Cube")));
        var heard = new List<bool>();
        cube.VisibilityChanged += heard.Add;

        // In turn: in view, camera turned away, cube moved into the new view, its layer masked
        // out, cube moved to the allowed layer, node switched off. Visibility flips with each
        // entry, and the second step after it must not add a repeat.
        Action[] changes =
        [
            () => { },
            () => camera.Node.Rotation = Rotations.Yaw(90),
            () => cube.Node.Position = new Vector3(5, 0, 0),
            () => camera.CullingMask = Layers.Mask(Layers.Water),
            () => cube.Node.Layer = Layers.Water,
            () => cube.Node.SetActive(false),
        ];
        foreach (var change in changes)
        {
            change();
            game.Step(2);
        }

        Assert.Equal([true, false, true, false, true, false], heard);
    }

    [Fact]
    public void ABatchLeavesOutWhatMovesIsHiddenOrHasItsOwnBatch()
    {
        using var game = TestGame.Empty();
        var batch = new Node("Scene").Add<StaticBatch>();
        var wall = Child();
        Child().Add<Movable>();
        Child().Add<StaticBatch>();
        Child().SetActive(false);
        // Draws with a sprite instead of a mesh renderer, so it is no member either.
        new Node("Sign", batch.Node).Add<SpriteRenderer>();

        Assert.Equal(wall, Assert.Single(batch.FindMembers()).Node);

        Node Child() => new Node("Child", batch.Node).Add(new MeshRenderer(Cube, new Material("Cube"))).Node;
    }

    [Fact]
    public void ParticlesStandStillInAPauseAndOutliveTheirEmission()
    {
        using var game = TestGame.Empty();
        var system =
            new Node("Sparks").Add(new ParticleSystem(new Material("Spark")) { Burst = 10, Duration = 0.1f, Lifetime = (1, 1) });
        // Emission ended after 0.1 s, yet its ten particles are still alive. Two seconds at scale
        // 0 must not age them; the 0.6 s afterwards bring them to 1.1 s, past their lifetime of 1
        // s.
        game.Run(0.5f);
        Time.Scale = 0;
        game.Run(2);
        Assert.Equal(10, system.Particles.Length);

        Time.Scale = 1;
        game.Run(0.6f);
        Assert.False(system.IsPlaying);
    }
}
