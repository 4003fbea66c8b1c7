/*
 * Covers the level builder: planting tools, the level that receives their copies, the order of
 * missions, and fences. A tool is built around a template by Tool and shows preview copies as its
 * children, and LBLevel.PlantObject then puts copies of those into the level. Positions come out
 * of rotations and carry small float errors, so they are compared as rounded pairs through PlaceOf
 * or within a tolerance.
 */
namespace Kerbside.Tests;

public sealed class LevelBuilderTests : IDisposable
{
    /// <summary>
    /// Templates can be static because the lambda builds a new node on each call, so no node is
    /// shared between tests.
    /// </summary>
    private static readonly Template Post =
        new("Post", () => new Node("Post").Add(new LBObject { ItemType = LBItemType.Static }).Node);

    /// <summary>
    /// Fence code reaches its feet through this tree, so Bones and its two children are part of
    /// what a fence template must offer.
    /// </summary>
    private static readonly Template Fence = new("Fence", () =>
        new Node("Fence").With(new Node("Bones").With(new Node("1"), new Node("2"))).Add<BoxCollider>().Node);

    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlantedRowEndsUpAsPlainScenery()
    {
        var level = LBLevel.CreateLBLevel();
        var row = Tool<LineObject>();
        // The yaw of 90 degrees turns the row's x axis onto world -z. Three copies at a spacing of
        // 10 are centred on the tool, so local x of -10, 0 and 10 become z of 10, 0 and -10 at x =
        // 5.
        row.Node.SetPose(new(5, 0, 0), Rotations.Yaw(90));
        row.RefreshPreview(3, new Vector3(2), Vector3.Zero, space: 10);
        // A temporary object directly under the level must be gone after regrouping, as the list
        // of children below leaves no room for it.
        new Node("Ruler", level.Node).Add<LBTempObject>();
        new Node("Hidden", level.LevelItemContent).SetActive(false);

        level.PlantObject(row);
        level.RegroupComponet();

        var planted = level.StaticGameObjectContent.Children;
        Assert.Equal(["LevelItem", "StaticGameObject", "PlayerSpot"], level.Node.Children.Select(child => child.Name));
        Assert.Equal([(5, 10), (5, 0), (5, -10)], planted.Select(PlaceOf));
        Assert.All(planted, post => Assert.Equal(("Post", new Vector3(2)), (post.Name, post.LocalScale)));
        Assert.Empty(level.Node.GetAllInChildren<LBObject>());
        Assert.All(level.Node.SelfAndDescendants(), node => Assert.Equal(Layers.LevelItem, node.Layer));
        // Planting copies the preview, so the tool keeps its three children and can be used again.
        Assert.Equal(3, row.Node.Children.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSceneGoesWithTheLevelWhileItIsLinked(bool isLinked)
    {
        var level = LBLevel.CreateLBLevel(new(Post, Icon: null, Fence));
        if (!isLinked)
        {
            level.BreakSceneLink();
        }

        level.Node.DestroyNow();

        // Scene and floor share the level's fate while linked, and both survive once the link is
        // broken.
        Assert.Equal((!isLinked, !isLinked), (level.Scene.Exists(), level.EditorFloor.Exists()));
    }

    /// <summary>
    /// Capitals are missions and small letters are other items. Moving A down takes it to B's place
    /// and past x, giving xBACy. The first mission can't go up, the last can't go down, and x, not
    /// being a mission, doesn't move.
    /// </summary>
    [Theory]
    [InlineData("A", false, "xBACy")]
    [InlineData("C", true, "AxCBy")]
    [InlineData("A", true, "AxBCy")]
    [InlineData("C", false, "AxBCy")]
    [InlineData("x", false, "AxBCy")]
    public void MissionsChangePlacesOnlyWithOtherMissions(string moved, bool up, string order)
    {
        var items = new Node("LevelItem");
        foreach (char name in "AxBCy")
        {
            new Node($"{name}", items) { Tag = char.IsUpper(name) ? Tags.TaskParkingSpace : Tags.Untagged }.Add<LBParkingSpace>();
        }

        var space = items.Require<LBParkingSpace>(moved);
        (up ? (Action)space.PutUp : space.PutDown)();

        Assert.Equal(order, string.Concat(items.Children.Select(child => child.Name)));
    }

    [Fact]
    public void AToolDropsItsOldestCopiesAndShowsNoneUnlessPainting()
    {
        var ring = Tool<CircleObject>();
        ring.RefreshPreview(isPainting: true, 6, 3, isRelative: true, Vector3.Zero, Vector3.One);
        // Going from six copies to four removes the first two, and the remaining four are the same
        // nodes moved to new places.
        Node[] newest = [.. ring.ChildObjects[2..]];

        ring.RefreshPreview(isPainting: true, 4, 3, isRelative: true, Vector3.Zero, Vector3.One);
        Assert.Equal(newest, ring.Node.Children);
        Assert.Equal([(0, 3), (3, 0), (0, -3), (-3, 0)], newest.Select(PlaceOf));
        // Three units forward from a copy on a circle of radius 3 is the centre, so each copy
        // faces inwards.
        Assert.All(newest, copy => Assert.True((copy.Position + 3 * copy.Forward).Length() < 1e-3f));

        var chain = Tool<LinkObject>();
        chain.RefreshPreview(
            isPainting: true, height: 2, Vector3.One, 1, Vector3.One, Vector3.One, isRelative: true, Vector3.Zero);
        // The link sits at (1, 1, 1) raised by the height of 2.
        Assert.Equal(new Vector3(1, 3, 1), Assert.Single(chain.ChildObjects).Position);
        chain.RefreshPreview(
            isPainting: false, height: 2, Vector3.One, 1, Vector3.Zero, Vector3.One, isRelative: true, Vector3.Zero);
        Assert.Empty(chain.Node.Children);
    }

    [Fact]
    public void AFenceStandsUprightOnASlopeAndOutlivesItsArea()
    {
        var area = new Node("Fences").Add(new FrenceArea { FrencePrefab = Fence });
        // The ends differ by 4 along x and 3 in height, so the fence is 5 long, yet its forward
        // axis stays level.
        var kept = area.PlantFrence(new(4, 3, 0), Vector3.Zero);
        area.PlantFrence(new(2, 9, 0), new(2, 9, 2));
        Assert.True(Vector3.Distance(Vector3.UnitX, kept.Node.Forward) < 1e-4f);
        Assert.True(Vector3.Distance(new(4, 2.5f, 0), kept.LeftFoot.Position) < 1e-4f);
        Assert.Equal(new Vector3(0.3f, 5, 5), kept.Collider.Size);
        Assert.False(area.CreateTempFrence(Vector3.One).Collider.Enabled);

        // This point lies 9 below the second fence with a range of 2, so the distance must ignore
        // height.
        area.DeleteFrence(new(2, 0, 2), range: 2);
        // Done ends the editing: the temporary fence and the FrenceObj component go, while the
        // planted node stays with its collider on.
        area.Done();

        Assert.Same(kept.Node, Assert.Single(area.Node.Children));
        Assert.Null(kept.Node.Get<FrenceObj>());
        Assert.True(kept.Collider.Enabled);
    }

    private static T Tool<T>() where T : PlacementTool, new() => ComponetBuilder.BuildBind<T, Template>(new Node("Tool"), Post);

    private static (int X, int Z) PlaceOf(Node node) => (Maths.RoundToInt(node.Position.X), Maths.RoundToInt(node.Position.Z));
}
