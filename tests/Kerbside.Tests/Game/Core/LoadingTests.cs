/*
 * Checks scene loading and asynchronous instantiation against a small library holding one empty
 * scene and one crate template. Every case gets its own empty game from the field initializer, and
 * stepping that game's frames is what moves the loads forward.
 */
using Kerbside.Game.SceneMoudle;

namespace Kerbside.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty(new TestSetup
    {
        Content = library =>
        {
            library.AddScene("Next", () => { });
            library.AddTemplate("Things/Crate", () => new Node("Crate"));
        },
    });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.97f)]
    public void ASceneLoadCompletesFromAnyStartEvenOnSlowFrames(float start)
    {
        var loader = SceneManager.Instance.CreateSceneLoader();
        loader.BindScene("Next", start);
        loader.StartLoading();
        // Ten frames of a full second each must be enough for the loader to finish, whether it
        // starts at 0 or at 0.97.
        _game.Step(10, frameTime: 1);
        Assert.True(loader.IsLoadComplete && loader.CurProcess >= start);

        loader.ShowScene();
        _game.WaitUntil(() => Scenes.ActiveName == "Next");
        Assert.False(loader.Exists());
    }

    [Fact]
    public void AsynchronousInstancesArriveInactiveAndAtOnceWhenLoadedBefore()
    {
        var arrived = new List<Node>();
        ResourcesManager.Instance.AsyncInstantiateGameObject("Things/Crate", arrived.Add).StopLoad();
        ResourcesManager.Instance.AsyncInstantiateGameObject("Things/Crate", arrived.Add);
        Assert.Empty(arrived);

        _game.Step(2);
        // The stopped request never delivers, so one crate has arrived by now. This path differs
        // in case and slash but finds the loaded template, and the second crate comes without
        // another frame.
        ResourcesManager.Instance.AsyncInstantiateGameObject(@"things\CRATE", arrived.Add);
        Assert.Equal([false, false], arrived.Select(clone => clone.ActiveSelf));
        Assert.Null(UtilsTools.LoadMaterial("Things/Crate"));
    }
}
