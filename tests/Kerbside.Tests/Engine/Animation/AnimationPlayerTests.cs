/*
 * Checks when animation clips fire their events and which pose they leave, through AnimationPlayer
 * and through Animator with its event loader. The constructor hooks three handlers to the Slide
 * clip, each adding its own mark to a shared list, and the tests run the game and compare that
 * list.
 */
namespace Kerbside.Tests;

public sealed class AnimationPlayerTests : IDisposable
{
    /// <summary>
    /// X goes evenly from 0 to 1 in half a second, so the node's position reads directly as the
    /// share of the clip played.
    /// </summary>
    private static readonly AnimationClip Slide = new AnimationClip("Slide", 0.5f)
        .Position("", (0, Vector3.Zero), (0.5f, Vector3.UnitX, Ease.Linear));

    private readonly TestGame _game = TestGame.Empty();
    private readonly List<float> _events = [];
    private readonly AnimationPlayer _player;

    public AnimationPlayerTests()
    {
        _player = new Node("Door").Add(new AnimationPlayer(Slide, new AnimationClip("Rest", 0.2f)));
        // Event times are shares of the clip's length, not seconds: 0.5 fires after 0.25 seconds
        // at normal speed.
        foreach (float at in new[] { 0, 0.5f, 1 })
        {
            _player.OnClip("Slide", at, () => _events.Add(at));
        }
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1, false, new[] { 0, 0.5f, 1 })]
    [InlineData(1, true, new[] { 0, 0.5f, 1 })]
    [InlineData(100, false, new[] { 0, 0.5f, 1 })]
    [InlineData(-2, false, new[] { 1, 0.5f, 0 })]
    public void EachEventFiresOnceAPlayAndTheLastPoseStays(float speed, bool queued, float[] expected)
    {
        // At speed 100 the clip lasts 0.005 seconds, so its events must still all fire, and in
        // order. At a negative speed it runs from its end to its start.
        _player["Slide"].Speed = speed;
        for (int play = 0; play < 2; play++)
        {
            _events.Clear();
            if (queued)
            {
                _player.Play("Rest");
            }

            _player.PlayQueued("Slide");
            _game.Run(1);
            Assert.Equal(expected, _events);
            // The last event's mark is also the share at which the clip stops, and so the final X.
            Assert.Equal(expected[^1], _player.Node.Position.X);
        }
    }

    [Fact]
    public void ALoopFiresItsEventsInEveryRound()
    {
        _player["Slide"].WrapMode = WrapMode.Loop;
        _player.Play("Slide");
        _game.Run(1.1f);
        // In 1.1 seconds the clip starts at 0, 0.5 and 1.0, passes its middle at 0.25 and 0.75,
        // and ends at 0.5 and 1.0.
        Assert.Equal([0, 0, 0, 0.5f, 0.5f, 1, 1], _events.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void OnRealTimeAClipTakesItsOwnLengthWhateverTheTimeScale(float scale)
    {
        Time.Scale = scale;
        int completions = 0;
        _player.PlayOnRealTime("Slide", () => completions++);
        _game.Run(0.25f);
        Assert.Equal(0.5f, _player.Node.Position.X, 0.05f);

        _game.Run(0.4f);
        Assert.Equal([0, 0.5f, 1], _events);
        Assert.Equal((1, 1), (completions, _player.Node.Position.X));
    }

    [Fact]
    public void EventsBelongToOnePlayerAndMayDestroyIt()
    {
        var other = new Node("Other").Add(new AnimationPlayer(Slide));
        // The handler destroys the node whose player is just firing it. Both players share the
        // Slide clip, yet the handlers of the first must stay silent.
        other.OnClip("Slide", 0.5f, other.Node.DestroyNow);
        other.Play();
        _game.Run(1);

        Assert.False(other.Exists());
        Assert.Empty(_events);
    }

    [Fact]
    public void AnAnimatorFollowsItsTransitionsAndForgetsAnEventById()
    {
        var animator = new Node("Gate").Add<Animator>();
        animator.Controller = new AnimatorController(
            [new AnimationClip("Rest", 0.2f), Slide], new Dictionary<string, string> { ["Rest"] = "Slide" });
        var loader = AnimatorEventLoader.BuildBind(animator, true);
        loader.AddEvent(Slide, 0.5f, () => _events.Add(0.5f));
        loader.AddEvent(Slide, 1, () => _events.Add(1));
        // Event ids count up from int.MinValue, so this removes the first event added and leaves
        // the one at the end.
        loader.RemoveEventForEventId(int.MinValue);
        _game.Run(2);

        Assert.Equal([1], _events);
    }
}
