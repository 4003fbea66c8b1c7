namespace Kerbside.Game;

/// <summary>Owns the pools of what is made and dropped often: a level's stars and the pieces of the level map.</summary>
public sealed class PoolManager : BaseSinglton<PoolManager>
{
    private readonly Dictionary<PoolObjectCode, string> _dicResPath = [];
    private readonly OrderedDictionary<PoolObjectCode, Pool> _dicPool = [];
    private Node? _temHeap;

    /// <summary>An empty node of the scene being shown.</summary>
    public Node TemHeap => _temHeap.Exists() ? _temHeap : _temHeap = new Node("PoolTemHeap");

    public override void Init()
    {
        Node.KeepAcrossScenes = true;
        Bind<Pool_PropsStar>(PoolObjectType.Props_Star, "Props/Props_Star", "Props/Config/Props_Star");

        Bind<Pool_RoadItem>(PoolObjectType.Props_RoadItem, "LevelMap/RoadItem", "LevelMap/PoolConfig/RoadItem");
        Bind<Pool_LevelItem>(PoolObjectType.Props_LevelItem, "LevelMap/LevelItem", "LevelMap/PoolConfig/LevelItem");
        Bind<Pool_PickupItem>(PoolObjectType.Props_PickupItem, "Props/Props_PickupItem", "Props/Config/Props_PickupItem");
        foreach (var pool in _dicPool.Values)
        {
            pool.Deploy();
        }
    }

    /// <param name="configPath">Where the pool's <see cref="PoolConfig"/> lies, if it has one.</param>
    public void BindPoolObjectAndPath<T>(PoolObjectCode code, string resPath, string? configPath) where T : PoolObject, new()
    {
        if (!_dicResPath.TryAdd(code, resPath))
        {
            throw new InvalidOperationException("存在重复的池对象代号！代号：" + code);
        }

        var config = string.IsNullOrEmpty(configPath) ? null : Resources.Load<PoolConfig>(configPath);
        _dicPool[code] = Pool.BuildBind(code, () => Pool.CreatePoolObject<T>(code), config);
    }

    /// <summary>An active object under <paramref name="father"/>, or else at the top of the scene being shown.</summary>
    public T CreateInstance<T>(PoolObjectType objectType, int subId, Node? father) where T : PoolObject
    {
        var pool = GetPool(new PoolObjectCode(objectType, subId));
        bool reused = pool.HaveObj;
        var instance = (T)(reused ? pool.PopObj() : pool.New());
        if (reused)
        {
            instance.ResetParam();
        }

        instance.Node.SetParent(father ?? TemHeap);
        instance.Node.SetParent(father);
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Fills a pool to <paramref name="count"/> resting objects at once.</summary>
    public void OrderInstance<T>(int count, PoolObjectType objectType, int subId) where T : PoolObject
    {
        var pool = GetPool(new PoolObjectCode(objectType, subId));
        for (int i = pool.ObjectSize; i < count; i++)
        {
            pool.New().Recyle();
        }
    }

    public void RecylePoolObject(PoolObject? poolObject)
    {
        if (poolObject.Exists())
        {
            GetPool(poolObject.Code).Recyle(poolObject);
        }
    }

    public Node CreateRes(PoolObjectCode code) => UtilsTools.LoadGameObject(_dicResPath[code]);

    public void ReleasePoolsByChangeScene()
    {
        foreach (var pool in _dicPool.Values)
        {
            pool.Release();
        }
    }

    internal Pool GetPool(PoolObjectCode code) =>
        _dicPool.GetValueOrDefault(code) ?? throw new InvalidOperationException($"不存在代号：{code}的池！请检查是否绑定了！");

    private void Bind<T>(PoolObjectType type, string resPath, string configPath) where T : PoolObject, new() =>
        BindPoolObjectAndPath<T>(new PoolObjectCode(type, PoolObjectCode.NoVariant), resPath, configPath);
}
