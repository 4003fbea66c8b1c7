/*
 * Keeps the unused objects of one key on a stack, under a node that outlives scene changes.
 * PoolManager builds a pool with BuildBind, calls Deploy once the pools are bound, then takes
 * objects with PopObj or New. Objects come back through PoolObject.Recyle, which reaches Recyle
 * here by way of the manager. Fill and Trim are routines that work a few objects per frame, and
 * OnUpdate starts Trim once a surplus has lasted long enough.
 */
namespace Kerbside.Game;

public delegate PoolObject CreateHandle();

/// <summary>The resting objects of one key. Filling and trimming are spread over frames.</summary>
public sealed class Pool : Component
{
    private readonly Stack<PoolObject> _resting = new();
    private CreateHandle _handle = null!;
    private PoolConfig? _config;
    private Routine? _preloading;
    private Routine? _cleaning;
    private float _delayTimeToClear;

    public PoolObjectCode Code { get; private set; }

    public int ObjectSize => _resting.Count;

    public bool HaveObj => ObjectSize > 0;

    public static Pool BuildBind(PoolObjectCode code, CreateHandle handle, PoolConfig? config)
    {
        var pool = new Node($"{code.ObjectType}({code.SubId})") { KeepAcrossScenes = true }.Add<Pool>();
        pool.Init(code, handle, config);
        return pool;
    }

    public static T CreatePoolObject<T>(PoolObjectCode code) where T : PoolObject, new()
    {
        var made = PoolManager.Instance.CreateRes(code).Add<T>();
        // The code is set before Init, so an override of Init can already read Code.
        made.SetTypeAndSubId(code);
        made.Init();
        return made;
    }

    public void Init(PoolObjectCode code, CreateHandle handle, PoolConfig? config)
    {
        (Code, _handle, _config) = (code, handle, config);
        Node.SetParent(PoolManager.Instance.Node);
    }

    /// <summary>
    /// Throws on an empty stack, so callers check HaveObj or ObjectSize first.
    /// </summary>
    public PoolObject PopObj() => _resting.Pop();

    public PoolObject New() => _handle();

    public void Recyle(PoolObject poolObject)
    {
        // PoolObject.Recyle sets the flag only after this method returns. A second return of a
        // resting object therefore does nothing, where it would otherwise put the same object on
        // the stack twice.
        if (!poolObject.IsRecyleDone)
        {
            poolObject.SetActive(false);
            _resting.Push(poolObject);
            poolObject.Node.SetParent(Node);
        }
    }

    public void Deploy()
    {
        if (_config is { IsOpenPreload: true })
        {
            Preload();
        }
    }

    public void Preload() => _preloading = _config == null ? null : StartRoutine(Fill(_config));

    public void AutoClean() => _cleaning = _config == null ? null : StartRoutine(Trim(_config));

    public void StopPreload() => _preloading?.Stop();

    public void StopClean()
    {
        _cleaning?.Stop();
        _delayTimeToClear = 0;
    }

    public void Release()
    {
        // Both routines stop before the stack is emptied, so a running Fill cannot add objects
        // again afterwards. Objects that are handed out are not on the stack and stay untouched.
        StopClean();
        StopPreload();
        if (_config is not { KeepObjOnChangeScene: true })
        {
            DisposePoolObject();
        }
    }

    public void DisposePoolObject()
    {
        while (HaveObj)
        {
            PopObj().Dispose();
        }
    }

    protected override void OnUpdate()
    {
        bool busy = _preloading is { IsRunning: true } || _cleaning is { IsRunning: true };
        // The surplus clock stands still while either routine runs, so a Trim in progress is not
        // started a second time.
        if (busy || _config is not { IsAutoClean: true } || ObjectSize <= _config.ReserveNum)
        {
            return;
        }

        _delayTimeToClear += Time.Delta;
        if (_delayTimeToClear > _config.AutoCleanDelay)
        {
            AutoClean();
        }
    }

    private IEnumerator<Wait> Fill(PoolConfig config)
    {
        while (ObjectSize < config.PreloadNum)
        {
            yield return Wait.EndOfFrame;
            // The count is fixed before the loop because each Recyle raises ObjectSize. With
            // PreloadNum 10 and 4 each frame, an empty pool gains 4, 4 and then 2.
            for (int i = Math.Min(config.PreloadNum - ObjectSize, config.PreloadNumEachFrame); i > 0; i--)
            {
                New().Recyle();
            }
        }
    }

    private IEnumerator<Wait> Trim(PoolConfig config)
    {
        while (ObjectSize > config.ReserveNum)
        {
            yield return Wait.EndOfFrame;
            // The surplus is measured after the wait, since objects may have been taken meanwhile;
            // a negative result skips the loop. With 12 resting, 5 reserved and 3 each frame, it
            // disposes of 3, 3 and then 1.
            for (int i = Math.Min(ObjectSize - config.ReserveNum, config.CleanNumEachFrame); i > 0; i--)
            {
                PopObj().Dispose();
            }
        }

        _delayTimeToClear = 0;
    }
}
