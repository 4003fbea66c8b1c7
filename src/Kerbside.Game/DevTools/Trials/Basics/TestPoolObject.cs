namespace Kerbside.Game;

/// <summary>Logs the order in which a pooled object is set up.</summary>
public sealed class TestPoolObject : PoolObject
{
    public override void Init()
    {
        base.Init();
        Log.Info("子Init");
    }

    protected override void OnCreate() => Log.Info("TestPoolObject created");

    protected override void OnStart() => Log.Info("TestPoolObject started");
}
