namespace Kerbside.Tests;

/// <summary>An empty game with one canvas, for the UI's tests to build on.</summary>
public abstract class UiScene : IDisposable
{
    protected static readonly Vector2 Middle = Screen.Size / 2;

    protected UiScene(TestSetup? setup = null)
    {
        Game = TestGame.Empty(setup);
        Root = Canvas.Create("Canvas");
    }

    protected TestGame Game { get; }

    protected RectNode Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");

    /// <summary>A rectangle placed from the middle of its parent.</summary>
    protected RectNode Box(float width, float height, Node? parent = null, float x = 0, float y = 0) =>
        new RectNode("Box", parent ?? Root).Place(Alignment.Center, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A viewport in the middle of the screen, and its content.</summary>
    protected ScrollView ScrollViewOf(float width, float height)
    {
        var viewport = Box(width, height).Add<Mask>().RectNode;
        return viewport.Add(
            new ScrollView { Content = new RectNode("Content", viewport).Place(Alignment.TopLeft, default, viewport.Size) });
    }
}
