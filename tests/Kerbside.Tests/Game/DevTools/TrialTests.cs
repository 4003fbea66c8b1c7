/*
 * Runs the developers' trial components to show that they still work. Most tests build a small
 * scene by hand with At and Animated, let frames pass and then read the log or the positions. The
 * last two start the full game instead, since their components use its managers and dialogs. Trial
 * keys work together with Control, so tests send them through Press. Where timing or chance
 * affects a result, the tests wait for a state or check a range or pattern.
 */
namespace Kerbside.Tests;

public sealed class TrialTests
{
    private static readonly TestSetup Developer = new() { DeveloperMode = true };

    [Fact]
    public void TheLoggingTrialsSayWhatTheyFind()
    {
        using var game = TestGame.Empty(Developer);
        // The three cubes differ in Info alone, so the log tells which of them spoke: x and z must
        // appear and y must not.
        var cubes = "xyz"
            .Select(name => Animated(new Node("Cube"), TestAnim.ANIM_NAME).Add(new TestAnim { Info = $"{name}" }))
            .ToArray();
        var relay = new RectNode("Relay", Canvas.Create("Canvas", 0));
        relay.Add<PointerHandleEvent>();
        relay.Add<testGraphicRaycast>();
        At(0, 0, 9, "Wall").Add<BoxCollider>();
        var camera = At(0, 0, 0).Add<Camera>();
        camera.Node.Add<TestCameraRay>();
        // The picture is nearer to the camera than the wall, but it gets no collider, so the ray
        // is expected to report "Wall".
        var picture = At(0, 0, 5).Add<SpriteRenderer>();
        picture.Node.Add<TestImage>();
        Component[] trials =
        [
            new Test11(), new TestTime(), new testenum(), new testjson(), new TestLevelCamera(), new TestCameraShake(),
            new TestPlayAnim { Cube0 = cubes[0], Cube1 = cubes[1], Cube2 = cubes[2] },
            new testVector { gos = [At(0, 0, 0), At(2, 0, 0), At(1, 0, 0), At(8, 3, 0)] },
        ];
        Array.ForEach(trials, trial => new Node("Trial").Add(trial));
        new Node("Pooled").Add<TestPoolObject>().Init();
        // The components need a frame to start before taps and keys can reach them.
        game.Step();
        game.Tap(relay);
        Press(game, Key.A, Key.D);
        picture.Seen(true);
        game.Run(1);

        // A set ignores order and repeats, so the trials may log in any order and say more than is
        // expected here.
        var said = game.Logged.Select(entry => entry.Message).ToHashSet();
        string[] expected = ["not null", "x", "z", "3", "14", "show", "Wall", "visible", "子Init", "03/11/2026 12:00:00"];
        Assert.Empty(expected.Except(said));
        Assert.DoesNotContain("y", said);
    }

    [Fact]
    public void RecordsSortByLongerNameAndThenByNumbers()
    {
        using var game = TestGame.Empty();
        TestData.TestMothed();
        // The length of NAME decides first, longest ahead, so lala2 comes before lala and l. Equal
        // names go by A1 and then by A2, both rising: 3/2, 4/1, 4/2.
        Assert.Equal(
            ["A1:3,A2:2,NAME:lala2", "A1:4,A2:1,NAME:lala2", "A1:4,A2:2,NAME:lala2", "A1:1,A2:2,NAME:lala", "A1:1,A2:2,NAME:l"],
            game.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void FollowersAndLightningMoveByThemselves()
    {
        using var game = TestGame.Empty();
        var target = At(0, 0, 0);
        var camera = At(0, 0, -5).Add<Camera>();
        var copy = At(9, 9, 9).Add(new TestAsynPosition { Target = target });
        var follower = At(1, 0, 0).Add(new TestCameraRotate { Target = target, Cam = camera });
        var lamp = At(0, 0, 0).Add<Lamp>();
        lamp.Node.Add<TestThunder>();
        // Moving the target after the followers are in place separates two behaviours: copy lands
        // exactly on the target, while follower keeps its starting offset of (1, 0, 0) and ends at
        // (1, 2, 0).
        target.Position = new Vector3(0, 2, 0);

        game.WaitUntil(() => lamp.Strength == 3);
        game.WaitUntil(() => lamp.Strength == 1);
        Assert.Equal((target.Position, new Vector3(1, 2, 0)), (copy.Node.Position, follower.Node.Position));
        Assert.InRange(camera.Node.EulerAngles.Y, 3, 10);
    }

    [Fact]
    public void ThePointerShowsOnlyForACubeOutOfView()
    {
        using var game = TestGame.Empty();
        var (cube, arrow) = (At(0, 0, 10), new RectNode("Arrow", Canvas.Create("Canvas", 0)));
        var pointer = new TestDir(At(0, 0, 0).Add<Camera>(), cube, arrow);
        pointer.Update();
        Assert.False(arrow.ActiveSelf);

        // The cube is to the right both times, once ahead of the camera and once behind it. Both
        // must give the same arrow; projecting a point behind the camera without correction would
        // mirror it to the left.
        foreach (float z in new[] { 10, -10 })
        {
            cube.Position = new Vector3(50, 0, z);
            pointer.Update();
            Assert.Equal((true, 910, 90), (arrow.ActiveSelf, arrow.LocalPosition.X, MathF.Round(arrow.LocalEulerAngles.Z)));
        }
    }

    [Fact]
    public void ThePicturesAndColumnsAreFilled()
    {
        using var game = TestGame.Empty(Developer);
        var image = new RectNode("Square").Add<RawImage>();
        image.Node.Add(new TestColor { ri = image, TexPixelLength = 8 });
        var pallet = new Node("Pallet").Add(new TestColorPallet { TransRefer = new RectNode("Area") });
        var rank = new RectNode("Rank").Add(new TestRandomRank { firstRankTop = 40, firstRankBottom = 50, firstPeopleNums = 5 });

        // Disposing each painted bitmap is left to the test, hence the using.
        using var square = ((PaintedTexture)image.Texture!).Paint();
        using var bands = pallet.Texture.Paint();
        Assert.Equal<uint>(
            [0xFFFF0000, 0xFFFFFFFF, 0xFF000000, 0xFF0000FF],
            [(uint)square.GetPixel(7, 0), (uint)square.GetPixel(7, 7), (uint)square.GetPixel(0, 3), (uint)bands.GetPixel(24, 0)]);
        // Bands are 14 wide with gaps of 5, the first starting at 5. So 5 to 18 is band 0, 19 to
        // 23 is a gap giving -1, 24 opens band 1, and the fifth band covers 81 to 94.
        Assert.Equal([-1, 0, 0, -1, 1, 4, -1], new[] { 4, 5, 18, 19, 24, 94, 95 }.Select(pallet.GetNums));

        Press(game, Key.R);
        // The numbers are random, so a pattern checks their shape: five lines, each a 5, 6 or 7
        // followed by 00 and one digit.
        Assert.Matches(@"^([567]00\d\n?){5}$", rank.Node.Require<Text>().Value);
        rank.RandomRank();
        // Called directly, the method starts at firstRankTop, which is 40, and the second number
        // is still in the forties.
        Assert.StartsWith("40\n4", rank.Node.Require<Text>().Value);
    }

    [Fact]
    public void DragsPanTheCameraAndScrollingSelectsTheMiddleItem()
    {
        using var game = TestGame.Empty();
        var canvas = Canvas.Create("Canvas", 0);
        var list = new RectNode("List", canvas).Stretch();
        var content = new RectNode("Content", list).Place(Alignment.Left, Vector2.Zero, new Vector2(100));
        content.Add(
            new GridLayout { CellSize = new Vector2(200), Grows = Axis.Horizontal, CellsPerLine = 1, FitToContent = true });
        for (int i = 0; i < 4; i++)
        {
            Animated(new RectNode("Item", content), ScrollRectTest.RectItem.LargenClip, ScrollRectTest.RectItem.LessenClip);
        }

        var view = list.Add(new ScrollView { Content = content, Axis = Axis.Horizontal });
        var snap = list.Add(new ScrollRectTest { scrollRect = view });
        new RectNode("ScrollArea", canvas).Stretch().Add<PointerHandleEvent>();
        var pan = canvas.Add(new testLevelDialog { cameraTransform = At(370, 5, 0) });
        // The items are laid out before one of them can be found in the middle, so frames must
        // pass before Current is read.
        game.Step(2);
        Assert.Equal(1, snap.Current!.Number);

        // Cells are 200 wide, so an offset of 410 is about two cells on, and item 1 gives way to
        // item 3.
        view.Offset = 410;
        game.Drag(new Vector2(100, 500), new Vector2(1800, 500));
        game.Run(2);
        Assert.Equal((3, 373), (snap.Current.Number, MathF.Round(pan.cameraTransform.Position.X)));
    }

    [Fact]
    public void TheRoadKeepsThreeSegmentsAroundTheCamera()
    {
        using var game = TestGame.Start(Profile.AfterTutorial, Developer);
        At(0, 500, 8, "Obstacle").Add<BoxCollider>();
        var road = new Node("Trial").Add(new TestRayGround
        {
            Camera_ = At(0, 0, 0).Add<Camera>(),
            Block = At(0, 500, 10),
            Car = new Node("Car"),
            Plane = At(0, 500, 0).Add<BoxCollider>().Node,
            LevelMap = new Node("Road"),
        });
        // The middles cover a step of one, a jump of four that leaves no segment in place, and a
        // step back. In all cases exactly three segments must remain, so old ones are taken away
        // as new ones come.
        foreach (int middle in new[] { 0, 1, 5, 4 })
        {
            road.Camera_.Node.Position = Vector3.UnitX * middle * TestRayGround.intervalX;
            game.Step(2);
            var segments = road.LevelMap.GetAllInChildren<Pool_RoadItem>().Select(segment => segment.GetRoadItemValue().index);
            // Segments may hang in any order under the road, so the indexes are sorted before
            // comparing.
            Assert.Equal([middle - 1, middle, middle + 1], segments.Order());
        }

        Press(game, Key.A);
        Assert.Equal(0.5f, road.Car.Position.Z, 0.01f);
    }

    [Fact]
    public void TheLiveTrialsDriveTheGamesOwnManagers()
    {
        using var game = TestGame.Start(Profile.AfterTutorial, Developer);
        var car = new Node("Gazelle_TP(Clone)");
        // The trial components look for parts of the car, so the names and the nesting of these
        // nodes matter.
        new Node("Gazelle_TP_Wheel_FL", car).LocalEulerAngles = new Vector3(0, -60, 0);
        car.Add<TestRotate>();
        Node[] wheels = [.. Enumerable.Range(0, 4).Select(_ => new Node("Wheel", car))];
        car.Add(new TestPlayBackSystem { Vehicle = car, VehicleWheels = wheels });
        Press(game, Key.O);
        // These frames are recorded while the car stands at x = 0.
        game.Run(0.5f);
        car.Position = Vector3.UnitX * 9;

        // A second recording would start where the car stands now.
        Press(game, Key.O, Key.P, Key.K);
        game.Run(0.1f);
        // The car was moved to 9 after recording began, so a position of 0 can only come from the
        // playback.
        Assert.Equal(0, car.Position.X);
        Press(game, Key.L);
        var wheel = GameDialog.Instance.PanelTran.Child("ControlPart/ControlSteeringWheel/ImgSteering");
        Assert.Equal(50, wheel.LocalEulerAngles.Z, 0.5f);

        new Node("Demo").Add<ControlDemo>();
        game.WaitUntilShown<LevelDialog>();
    }

    private static Node At(float x, float y, float z, string name = "Node") => new(name) { Position = new Vector3(x, y, z) };

    /// <summary>
    /// Clips last a tenth of a second, so they end well within the runs of the tests.
    /// </summary>
    private static Node Animated(Node node, params string[] clips) =>
        node.Add(new AnimationPlayer([.. clips.Select(name => new AnimationClip(name, 0.1f))])).Node;

    /// <summary>
    /// Control stays down for all the keys and is released at the end, so later input is not taken
    /// for a shortcut.
    /// </summary>
    private static void Press(TestGame game, params Key[] keys)
    {
        game.KeyDown(Key.Control);
        Array.ForEach(keys, game.TapKey);
        game.KeyUp(Key.Control);
    }
}
