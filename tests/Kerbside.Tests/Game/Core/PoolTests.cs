/*
 * Follows one object pool through its life: preloading over several frames, lending and taking
 * back a ball, and trimming itself after a delay. PoolManager ties a type and sub-id to a template
 * and a configuration, and PoolObject.CreateInstance then draws from that pool.
 */
namespace Kerbside.Tests;

public sealed class PoolTests
{
    private static readonly PoolObjectCode Code = new(PoolObjectType.Props_Star, 7);

    [Fact]
    public void APoolFillsAndTrimsOverFramesAndReusesTheNewestFirst()
    {
        using var game = TestGame.Empty(new TestSetup
        {
            Content = library =>
            {
                library.AddTemplate("Ball", () => new Node("Ball"));
                library.Add("BallConfig", () => new PoolConfig
                {
                    IsOpenPreload = true,
                    PreloadNum = 5,
                    PreloadNumEachFrame = 2,
                    IsAutoClean = true,
                    ReserveNum = 1,
                    AutoCleanDelay = 2,
                });
            },
        });
        PoolManager.Instance.BindPoolObjectAndPath<Ball>(Code, "Ball", "BallConfig");
        var pool = PoolManager.Instance.GetPool(Code);
        pool.Deploy();
        // Five objects at two a frame give 2, 4 and 5, and a further frame adds none.
        foreach (int expected in new[] { 2, 4, 5, 5 })
        {
            game.Step();
            Assert.Equal(expected, pool.ObjectSize);
        }

        var ball = PoolObject.CreateInstance<Ball>(Code.ObjectType, Code.SubId);
        Assert.True(ball.Node is { Parent: null, ActiveInHierarchy: true });
        ball.Recyle();
        // The second return must not add the ball again: the size stays 5 and the next request
        // gets this same ball.
        ball.Recyle();
        Assert.Equal(5, pool.ObjectSize);
        Assert.Same(ball, PoolObject.CreateInstance<Ball>(Code.ObjectType, Code.SubId));

        // The delay is 2 seconds, so after 1.9 the four idle balls remain, and by 2.2 they are
        // down to the reserve of 1.
        game.Run(1.9f);
        Assert.Equal(4, pool.ObjectSize);
        game.Run(0.3f);
        Assert.Equal(1, pool.ObjectSize);
        Assert.Contains(
            "SubId:8",
            Assert.Throws<InvalidOperationException>(() => PoolObject.CreateInstance<Ball>(Code.ObjectType, 8)).Message);
    }

    private sealed class Ball : PoolObject;
}
