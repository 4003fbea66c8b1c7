/*
 * Tests the visual effects: the pool that hands out particle effects, the camera shake, the
 * sharing of lightmap slots and the mirrored camera of a reflecting floor. Each test opens a game
 * of its own without a level, acts on nodes or on the pool and steps the game where the result
 * needs time. The pool is reached through one game-wide instance, so a test can play effects only
 * after its game has been opened. The two tests that depend on pool sizes open it through
 * StartWithTable, which swaps in a small table.
 */
namespace Kerbside.Tests;

public sealed class EffectsTests
{
    private const int Limited = 1;
    private const int Growing = 2;
    private const int Looping = 3;

    /// <summary>
    /// Rows 1 and 2 differ in nothing but id, note and CanExpand, so a difference in how their
    /// pools fill up comes from that column. The bars become tabs in StartWithTable.
    /// </summary>
    private const string Table = """
        Id|Note|Path|IsLoop|MaxCount|CanExpand
        1|limited|Effects/StarBurst|0|2|0
        2|growing|Effects/StarBurst|0|2|1
        3|looping|Effects/Sparkle|1|1|0
        """;

    private static FxControlManager Pool => FxControlManager.Instance;

    [Fact]
    public void EveryEffectInTheTableShowsParticles()
    {
        using var game = TestGame.Empty();
        foreach (int id in ContentManager.Instance.DicFxConfigContents.Keys)
        {
            var effect = Pool.PlayFx(id, Vector3.Zero);
            game.WaitUntil(() => !effect.MainParticleSystem.Particles.IsEmpty, timeout: 1);
        }
    }

    [Fact]
    public void AFullPoolTakesOverItsLatestEffectUnlessItMayGrow()
    {
        using var game = StartWithTable();
        var (first, second) = (Pool.PlayFx(Limited, Vector3.Zero), Pool.PlayFx(Limited, Vector3.Zero));
        // Two plays fill the pool of two, so the third gets first back and the fourth gets second:
        // the effect started longest ago is taken over.
        Assert.Same(first, Pool.PlayFx(Limited, Vector3.Zero));
        game.Step();
        Assert.Same(second, Pool.PlayFx(Limited, Vector3.Zero));

        Pool.OrderFx(Growing, 5);
        // Two children are the limited effects, so the order of 5 made just two more, the
        // MaxCount. The three distinct plays below then show that playing may grow the pool past
        // it.
        Assert.Equal(4, Pool.Node.Children.Count);
        Assert.Equal(3, Enumerable.Range(0, 3).Select(_ => Pool.PlayFx(Growing, Vector3.Zero)).Distinct().Count());
        Assert.Contains("99", Assert.Throws<KeyNotFoundException>(() => Pool.PlayFx(99, Vector3.Zero)).Message);
    }

    [Fact]
    public void AFinishedEffectIsReusedWhateverBecameOfItsParent()
    {
        using var game = StartWithTable();
        var parent = new Node("Parent");
        var (burst, loop) = (Pool.PlayFx(Limited, parent, Vector3.One), Pool.PlayFx(Looping, parent, Vector3.One));
        game.Run(3);
        Assert.Equal((false, true), (burst.IsInUse, loop.IsInUse));

        parent.SetActive(false);
        // The burst was last shown under a parent that is now inactive, so it must leave that
        // parent to be active in the hierarchy again.
        Assert.Same(burst, Pool.PlayFx(Limited, Vector3.Zero));
        Assert.True(burst.Node.ActiveInHierarchy);

        parent.DestroyNow();
        // The looping pool holds one effect, which was played under the destroyed parent, so a
        // live one has to take its place.
        Assert.True(Pool.PlayFx(Looping, Vector3.Zero).Exists());
    }

    [Fact]
    public void AShakeJittersEveryOtherStepAndRestoresTheViewport()
    {
        using var game = TestGame.Empty();
        var camera = new Node("Camera").Add<Camera>();
        ShakeCamera.BuildBind(camera.Node).Shake(3, 0.2f, 0);
        var seen = new List<Rect>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            seen.Add(camera.Viewport);
        }

        // Distinct counts a shifted viewport once even if it stays for several steps.
        Assert.Equal(5, seen.Distinct().Count(viewport => viewport != Rect.Unit));
        Assert.All(seen, viewport => Assert.InRange(viewport.X, -0.015f, 0));
        Assert.Equal(Rect.Unit, camera.Viewport);
    }

    [Fact]
    public void TemplatesThatShareALightMapShareItsSlot()
    {
        using var game = TestGame.Empty();
        Texture shared = new RenderTexture(1, 1), other = new RenderTexture(1, 1);
        var templates = new[] { shared, other, shared }.Select(map =>
        {
            var renderer = new Node("Wall").Add(new MeshRenderer(new Mesh([], []), new Material("Wall")));
            return renderer.Node.Add(
                new PrefabLightmapData { lightmapTexs = { map }, rendererList = { new(renderer, 0, Vector4.One) } });
        }).ToList();

        templates[0].SetLightmap(false);

        // Each renderer names index 0 of its own one-texture list, but the second ends up at 1,
        // its place in the shared list. Switching off the first template must leave slot 0 to the
        // third.
        Assert.Equal([-1, 1, 0], templates.Select(data => data.rendererList[0].renderer.LightmapIndex));
        Assert.Equal([shared, other], RenderWorld.Current.Lightmaps);
    }

    [Fact]
    public void AReflectionShowsAPointWhereItsMirrorImageWouldBe()
    {
        using var game = TestGame.Empty();
        var main = new Node("Camera") { Position = new Vector3(1, 4, -6), EulerAngles = new Vector3(25, 10, 0) }.Add<Camera>();
        var floor = new Node("Floor") { Position = Vector3.UnitY };
        var surface = floor.Add(new MeshRenderer(new MeshBuilder().Floor(Vector3.Zero, 9, 9).Build(), new Material("Floor")));
        var reflection = floor.Add<Reflection>();
        game.Step();

        var mirror = reflection.RefCamera!;
        var seen = Vector3.Transform(new Vector3(2, 3, 1), mirror.ViewMatrix);
        // The floor lies at y = 1, so the mirror image of a point at y = 3 is at 2 * 1 - 3 = -1.
        Assert.True(Vector3.Distance(seen, Vector3.Transform(new Vector3(2, -1, 1), main.ViewMatrix)) < 1e-4f);
        Assert.Same(mirror.Target, surface.SharedMaterial.GetTexture(Material.ReflectionSlot));

        var oblique = Reflection.CaculateObliqueViewFrustumMatrix(new Vector4(0, 1, 0, -1), mirror);
        // The plane is y - 1 = 0 and the point lies on it. Depth -1 is the near plane, so the
        // mirror camera cuts off what lies below the floor.
        var onPlane = Vector4.Transform(new Vector3(2, 1, 1), mirror.ViewMatrix * oblique);
        Assert.Equal(-1, onPlane.Z / onPlane.W, 3);
    }

    private static TestGame StartWithTable() => TestGame.Empty(new TestSetup
    {
        Content = library => library.AddShared("ConfigTable/FxConfig", () => new TextAsset("FxConfig", Table.Replace('|', '\t'))),
    });
}
