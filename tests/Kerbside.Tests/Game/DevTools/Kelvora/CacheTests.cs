/*
 * Covers the two object pools and the scene singleton. A pooled component hears of its parking and
 * its return through ICachable, and Spark writes those calls down so that a test can check both
 * their number and their order. Nodes are real scene nodes, so the tests also look at where a
 * parked one hangs.
 */
using Kerbside.Game.Kelvora;

namespace Kerbside.Tests;

public sealed class CacheTests
{
    [Fact]
    public void NodesAreParkedOnceUnderTheirKeysRootAndComeBackNewestFirst()
    {
        using var game = TestGame.Empty();
        var pool = new GameObjectCachePool<string>("fx");
        var (first, second) = (new Node("A").Add<Spark>(), new Node("B").Add<Spark>());
        pool.Add("boom", first.Node);
        pool.Add("boom", second.Node);
        // Parking a node twice has no effect. Were it stored again, first would come out ahead of
        // second and "release" would be recorded twice.
        pool.Add("boom", first.Node);
        Assert.Equal("_fxCache/_cache_boom_Cache/A", first.Node.Path);
        Assert.Equal(["release"], first.Calls);

        Assert.Equal([second.Node, first.Node, null], Enumerable.Range(0, 3).Select(_ => pool.Fetch("boom")));
        Assert.Equal(["release", "restore"], first.Calls);
        Assert.True(first.Node is { Parent: null, ActiveInHierarchy: true });
    }

    [Fact]
    public void ClearingDestroysWhatIsParkedAndALostObjectIsReported()
    {
        using var game = TestGame.Empty();
        var pool = new ObjectCachePool<int, Spark>();
        var (cleared, lost) = (new Node("A").Add<Spark>(), new Node("B").Add<Spark>());
        pool.Add(1, cleared);
        pool.Add(2, lost);
        pool.Clear(1);
        lost.Node.Destroy();
        // Destroy waits for the frame to pass, unlike DestroyNow, so the step must come before the
        // checks.
        game.Step();

        Assert.False(cleared.Exists());
        Assert.Throws<InvalidOperationException>(() => pool.Fetch(2));
    }

    [Fact]
    public void ASingletonIsTakenFromTheSceneAndNeverMadeAgain()
    {
        using var game = TestGame.Empty();
        var placed = new Node("Placed").Add<Lonely>();
        Assert.Same(placed, Lonely.instance);

        placed.Node.DestroyNow();
        // With the placed component gone the getter gives null and logs a warning, and creates no
        // replacement.
        Assert.Null(Lonely.instance);
        Assert.Equal(LogKind.Warning, game.Logged[^1].Kind);
    }

    private sealed class Lonely : TSingleton<Lonely>;

    private sealed class Spark : Component, ICachable
    {
        public List<string> Calls { get; } = [];

        public void OnReleaseToCache() => Calls.Add("release");

        public void OnRestoreFromCache() => Calls.Add("restore");
    }
}
