/*
 * Checks the sites on which levels are played: which site a scene shows and when it lets it go,
 * and whether ground, obstacles and borders are where the site's data say. Tests bring a site up
 * through SiteAnchor, SiteStage or SiteFixture and then look at the nodes, or probe the colliders
 * with GroundBelow and ObstaclesIn. Both probes tell floor from obstacle by the Ground tag, so a
 * wrongly tagged collider fails them. Each test has a game of its own, disposed when the method
 * ends.
 */
namespace Kerbside.Tests;

public sealed class SiteTests
{
    public static TheoryData<string> SiteNames => [.. Sites.All.Select(site => site.Name)];

    [Fact]
    public void ScenesAreStoredInactiveAndFollowTheLevelFromSiteToSite()
    {
        using var game = TestGame.Empty();
        foreach (var sites in Sites.All.GroupBy(site => site.Scene))
        {
            var scene = Resources.Require<Template>($"Scenes/{sites.Key}").Instantiate();
            Assert.False(scene.ActiveSelf);
            Assert.Empty(scene.GetAllInChildren<MeshRenderer>(includeInactive: true));

            scene.SetActive(true);
            // The first site comes round again at the end, so sites A and B are shown as A, B, A
            // and returning to a site already left is covered.
            foreach (var site in sites.Append(sites.First()))
            {
                // The level nodes of earlier rounds are not destroyed, so the newest anchor has to
                // win.
                new Node("Level").Add(new SiteAnchor(site));
                Assert.Equal(site.Name, Assert.Single(scene.GetAllInChildren<Lighting>()).Node.Name);
            }
        }
    }

    /// <summary>The scenes are all kept, and each site of theirs costs a few megabytes.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoredSceneLetsItsSiteGoOnceALevelOfAnotherSceneBeginsAndBuildsItAgainWhenShown(bool putAwayFirst)
    {
        using var game = TestGame.Empty();
        var town = Sites.All[0];
        var mall = Sites.All.First(site => site.Scene != town.Scene);
        var first = Resources.Require<Template>($"Scenes/{town.Scene}").Instantiate();
        var second = Resources.Require<Template>($"Scenes/{mall.Scene}").Instantiate();
        first.SetActive(true);
        new Node("Level").Add(new SiteAnchor(town));
        // Kept to compare by identity: once the site has been let go, town.Model must give a
        // different object.
        var model = town.Model;
        Assert.NotEmpty(first.GetAllInChildren<MeshRenderer>());

        // A scene keeps its site while it is put away for the map, and until a level of another scene has begun.
        if (putAwayFirst)
        {
            first.SetActive(false);
            Assert.NotEmpty(first.GetAllInChildren<MeshRenderer>(includeInactive: true));
        }

        second.SetActive(true);
        new Node("Level").Add(new SiteAnchor(mall));
        first.SetActive(false);
        Assert.Empty(first.GetAllInChildren<MeshRenderer>(includeInactive: true));
        Assert.NotSame(model, town.Model);
        Assert.NotEmpty(second.GetAllInChildren<MeshRenderer>());

        second.SetActive(false);
        // The scene must show its site again as soon as it is active, before any new level begins.
        // The anchor added afterwards must not bring a second set of lighting.
        first.SetActive(true);
        Assert.Equal(town.Name, Assert.Single(first.GetAllInChildren<Lighting>()).Node.Name);
        new Node("Level").Add(new SiteAnchor(town));
        Assert.Equal(town.Name, Assert.Single(first.GetAllInChildren<Lighting>()).Node.Name);
        Assert.NotEmpty(first.GetAllInChildren<MeshRenderer>());
        Assert.Empty(second.GetAllInChildren<MeshRenderer>(includeInactive: true));
    }

    [Fact]
    public void TheDecksRoofIsTheScenesTopAndCannotBeSeenFromAbove()
    {
        using var game = TestGame.Empty();
        var scene = SiteFixture.Show(Sites.Find("MallDeck")!);
        var top = scene.Child("Top");
        Assert.False(top.ActiveSelf);

        top.SetActive(true);
        var roof = top.GetAllInChildren<MeshRenderer>();
        Assert.NotEmpty(roof);
        // A normal with a negative Y points down, so no part of the roof faces a viewer above it.
        Assert.All(roof.SelectMany(part => part.Mesh.Vertices.ToArray()), vertex => Assert.True(vertex.Normal.Y < 0));

        SiteStage.Select(Sites.Find("MallForecourt")!);
        Assert.Empty(top.GetAllInChildren<MeshRenderer>());
    }

    [Theory]
    [MemberData(nameof(SiteNames))]
    public void TheGroundPromisedToLevelsIsClearAndWhereItIsSaidToBe(string name)
    {
        using var game = TestGame.Empty();
        var site = Sites.Find(name)!;
        SiteFixture.Show(site);
        // Dunes have uneven ground, so only their track and pads are checked. The checks after
        // this block expect a flat floor at height 0, hence the early return.
        if (site.Dunes is { } dunes)
        {
            foreach (var point in dunes.Track.SelectMany(centre => Circle(centre, DuneField.TrackHalfWidth - 0.1f)))
            {
                Assert.Equal(site.HeightAt(point.X, point.Z), GroundBelow(point), 0.01f);
            }

            Assert.All(
                dunes.Pads.SelectMany(pad => Circle(pad, DuneField.PadRadius)),
                point => Assert.Equal(0, GroundBelow(point), 0.001f));
            Assert.All(dunes.Track, point => Assert.InRange(Maths.Angle(dunes.NormalAt(point.X, point.Z), Vector3.UnitY), 0, 26));
            return;
        }

        // The count over the whole site and the single hit at each pillar together show that
        // nothing but the pillars stands there. A pillar's Y is its position along the world's Z
        // axis.
        Assert.Equal(site.Pillars.Count, ObstaclesIn(Vector3.Zero, site.Size).Count);
        Assert.All(site.Pillars, pillar => Assert.Single(ObstaclesIn(new Vector3(pillar.X, 0, pillar.Y), Vector2.One)));
        Assert.True(site.Kind != SiteKind.Street || ObstaclesIn(Vector3.Zero, Site.CrossStreet).Count == 0);
        Assert.All(Circle(Vector3.Zero, site.Size.Y / 2 - 0.1f), point => Assert.Equal(0, GroundBelow(point), 0.001f));
    }

    /// <summary>Floods the site with a box narrower than any car; it must run out of room before it runs out of ground.</summary>
    [Theory]
    [MemberData(nameof(SiteNames))]
    public void NoCarCanLeave(string name)
    {
        using var game = TestGame.Empty();
        var site = Sites.Find(name)!;
        SiteFixture.Show(site);
        var start = site.Dunes?.Pads[0] ?? Vector3.Zero;
        // Holds blocked cells as well as open ones, so each cell is probed at most once.
        HashSet<Vector3> seen = [start];
        var open = new Queue<Vector3>(seen);
        while (open.TryDequeue(out var cell))
        {
            // Stops the flood with a failure once it is 8 past the edge; through a gap in the
            // border it would otherwise spread without end.
            Assert.True(
                MathF.Abs(cell.X) < site.Size.X / 2 + 8 && MathF.Abs(cell.Z) < MathF.Max(site.Size.Y / 2, 32) + 8,
                $"Out at {cell}");
            foreach (var next in new[] { cell + Vector3.UnitX, cell - Vector3.UnitX, cell + Vector3.UnitZ, cell - Vector3.UnitZ })
            {
                // Cells lie 1 apart and the box is 1.2 wide, so neighbouring boxes overlap and a
                // thin wall between two cells is still hit. Y follows the terrain, which keeps the
                // box at bumper height on dunes.
                if (seen.Add(next) && ObstaclesIn(next with { Y = site.HeightAt(next.X, next.Z) }, new Vector2(1.2f)).Count == 0)
                {
                    open.Enqueue(next);
                }
            }
        }

        Assert.InRange(site.Model.TriangleCount, 1, 45_000);
    }

    [Fact]
    public void EachPropsCollidersMatchWhatIsSeenAtBumperHeight()
    {
        using var game = TestGame.Empty();
        foreach (var prop in PropCatalogue.All)
        {
            var node = Resources.Require<Template>(prop.Path).Instantiate();
            var low = prop.Model.Parts.SelectMany(part => part.Mesh.Vertices.ToArray()).Select(vertex => vertex.Position)
                .Where(point => point.Y < 1.2f);
            // The default box is a point at the origin, so the measured size always reaches to the
            // prop's own origin.
            var seen = low.Aggregate(default(Bounds), (box, point) => box.Including(point)).Size;
            Assert.Equal(prop.Model.Bounds.Max.Y > 0.05f, node.GetInChildren<Collider>() != null);
            Assert.True(!prop.IsSolid || prop.Size.Y >= 0.45f, $"A car would ride over {prop.Name}.");

            // The allowance grows with the thinner side: a prop 2 across at its narrowest may
            // differ by 0.32 + 0.3 = 0.62.
            float slack = 0.32f + 0.15f * MathF.Min(seen.X, seen.Z);
            Assert.True(
                MathF.Abs(seen.X - prop.Size.X) < slack && MathF.Abs(seen.Z - prop.Size.Z) < slack, $"{prop.Name} looks {seen}.");
        }
    }

    /// <summary>
    /// Gives twelve points 30 degrees apart and then the centre. The turn of 7 degrees keeps the
    /// points off the axes.
    /// </summary>
    private static IEnumerable<Vector3> Circle(Vector3 centre, float radius) =>
        Enumerable.Range(0, 12).Select(i => centre + Rotations.Yaw(i * 30 + 7).Rotate(Vector3.UnitZ * radius)).Append(centre);

    /// <summary>
    /// The ray starts at height 30 and reaches down to -10. Its first hit must be ground, so this
    /// also proves that nothing stands or hangs over the point.
    /// </summary>
    private static float GroundBelow(Vector3 point)
    {
        Assert.True(Physics.Raycast(new Ray(point with { Y = 30 }, -Vector3.UnitY), out var hit, 40, Layers.All));
        Assert.True(hit.Collider.Tag == Tags.Ground, $"Something stands at {point}.");
        return hit.Point.Y;
    }

    /// <summary>
    /// The box is 0.8 high and centred 0.85 above the ground, so it spans 0.45 to 1.25. Anything
    /// lower than 0.45 is missed, which is why solid props must be at least that high.
    /// </summary>
    private static List<Collider> ObstaclesIn(Vector3 ground, Vector2 size)
    {
        var found = new List<Collider>();
        Physics.OverlapBox(
            ground + new Vector3(0, 0.85f, 0), new Vector3(size.X, 0.8f, size.Y), Quaternion.Identity, Layers.All, found);
        return found.FindAll(collider => collider.Tag != Tags.Ground);
    }
}
