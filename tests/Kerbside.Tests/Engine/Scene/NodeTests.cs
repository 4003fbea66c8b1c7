/*
 * Checks the life of nodes and their components: the order of hooks, templates, failing hooks,
 * poses, scene changes and routines. xUnit makes a new instance for each test, so `_calls` and
 * `_game` start fresh, and `Dispose` closes the game. A `Probe` adds a word to the list it was
 * given at each hook, and the tests compare that list with the expected order; the routine test
 * writes to `_calls` itself.
 */
namespace Kerbside.Tests;

public sealed class NodeTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TestGame _game = TestGame.Empty(new TestSetup
    {
        Content = library => library.AddScene("Next", () => _ = new Node("New")),
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HooksRunInOrderAndDestructionIsDeferredButDoneBeforeTheNextStep()
    {
        var node = new Node("Thing");
        var probe = node.Add(new Probe(_calls));
        Assert.Equal(["create", "enable"], _calls);

        _game.Step();
        node.Destroy();
        // Destruction waits for the next step, so the probe still exists here. The single "update"
        // below shows that it is gone before a second one could run.
        Assert.True(probe.Exists());
        _game.Step(2);
        Assert.Equal(["create", "enable", "start", "update", "late", "disable", "destroy"], _calls);
        Assert.False(node.Exists() || probe.Exists());
        Assert.Equal(0, Scenes.NodeCount);
    }

    [Fact]
    public void ATemplateWakesOnlyWhenItStandsWholeUnderItsParent()
    {
        string? seen = null;
        var template = new Template("Car", () =>
        {
            var root = new Node("Root");
            // The wheel is looked up when the hook runs. It is attached only in the next
            // statement, so a hook run by `Add` would come too early to find it.
            root.Add(new Probe(_calls) { Created = () => seen = root.Child("Wheel").Path });
            return root.With(new Node("Wheel"));
        });
        var garage = new Node("Garage");
        garage.SetActive(false);

        // The inactive garage holds the create hook back. Switching it on runs the hook, with
        // name, parent and child all in place.
        template.Instantiate(garage);
        Assert.Null(seen);
        garage.SetActive(true);
        Assert.Equal("Garage/Car(Clone)/Wheel", seen);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndSparesTheOthers()
    {
        var errors = _game.TakeErrors(() =>
        {
            // Has a list of its own, so an "update" in `_calls` can come only from the second
            // probe.
            new Node("Broken").Add(new Probe([]) { Created = () => throw new InvalidOperationException() });
            new Node("Sound").Add(new Probe(_calls));
            _game.Step();
        });

        Assert.Single(errors);
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndPositiveYawTurnsRight()
    {
        var parent = new Node("Parent")
        {
            Position = new Vector3(1, 2, 3),
            EulerAngles = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        };
        var child = new Node("Child") { Position = new Vector3(5, 2, 3), EulerAngles = new Vector3(20, -30, 10) };
        child.SetParent(parent);

        Assert.True(Vector3.Distance(Vector3.UnitX, parent.Forward) < 1e-5f);
        Assert.True(child.Forward.Y < 0);
        // The child is 4 m along the parent's forward axis, which is world X, and the parent's
        // scale of 2 halves that to a local z of 2.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 2), child.LocalPosition) < 1e-5f);
        // The yaw of -30 is read back as 330.
        Assert.True(Vector3.Distance(new Vector3(20, 330, 10), child.EulerAngles) < 1e-2f);

        parent.Position += Vector3.UnitY;
        Assert.True(Vector3.Distance(new Vector3(5, 3, 3), child.Position) < 1e-5f);
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButKeptRoots()
    {
        _ = new Node("Old");
        _ = new Node("Kept") { KeepAcrossScenes = true };
        var load = Scenes.Load("Next");
        load.AllowActivation = false;
        // Progress stops at 0.9 while activation is held back; one step after the release the
        // scenes are swapped.
        _game.Step(3);
        Assert.Equal(0.9f, load.Progress);

        load.AllowActivation = true;
        _game.Step();
        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void RoutinesRunToTheirFirstWaitHoldDuringAPauseAndDieWithTheirNode()
    {
        var host = new Node("Host").Add(new Probe([]));
        var routine = host.StartRoutine(Steps());
        // The routine runs to its first `yield` inside `StartRoutine`, before any step.
        Assert.Equal(["begun"], _calls);

        Time.Scale = 0;
        // Frames still end while time stands still, so "drawn" is reached, but the wait of one
        // second makes no progress.
        _game.Run(2);
        Assert.Equal(["begun", "drawn"], _calls);

        Time.Scale = 1;
        _game.Run(1.1f);
        // Switching the node off ends the routine for good. Switching it on again does not resume
        // it, so two more seconds never reach "outlived".
        host.Node.SetActive(false);
        host.Node.SetActive(true);
        _game.Run(2);
        Assert.Equal(["begun", "drawn", "waited"], _calls);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            _calls.Add("begun");
            yield return Wait.EndOfFrame;
            _calls.Add("drawn");
            yield return Wait.Seconds(1);
            _calls.Add("waited");
            yield return Wait.Seconds(1);
            _calls.Add("outlived");
        }
    }

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Has to be set in the initializer, since `Add` on an active node runs `OnCreate` at once.
        /// </summary>
        public Action? Created { get; init; }

        protected internal override void OnCreate()
        {
            calls.Add("create");
            Created?.Invoke();
        }

        protected internal override void OnEnable() => calls.Add("enable");

        protected internal override void OnStart() => calls.Add("start");

        protected internal override void OnUpdate() => calls.Add("update");

        protected internal override void OnLateUpdate() => calls.Add("late");

        protected internal override void OnDisable() => calls.Add("disable");

        protected internal override void OnDestroy() => calls.Add("destroy");
    }
}
