namespace Kerbside.Game;

/// <summary>Something taken from a pool and given back. The pool adds this component; the template does not carry it.</summary>
public abstract class PoolObject : Component, IPoolObject
{
    /// <summary>It rests in its pool.</summary>
    public bool IsRecyleDone { get; protected set; }

    public PoolObjectCode Code { get; private set; }

    public static T CreateInstance<T>(PoolObjectType objectType, int subId) where T : PoolObject =>
        CreateInstance<T>(null, objectType, subId);

    public static T CreateInstance<T>(Node? father, PoolObjectType objectType, int subId) where T : PoolObject =>
        PoolManager.Instance.CreateInstance<T>(objectType, subId, father);

    /// <inheritdoc cref="PoolManager.OrderInstance{T}"/>
    public static void OrderInstance<T>(int count, PoolObjectType objectType, int subId) where T : PoolObject =>
        PoolManager.Instance.OrderInstance<T>(count, objectType, subId);

    /// <summary>Once, when it is made. An override must call the base.</summary>
    public virtual void Init() => IsRecyleDone = false;

    /// <summary>Each time it is handed out again. An override must call the base.</summary>
    public virtual void ResetParam() => IsRecyleDone = false;

    public virtual void BeforeRecyle() { }

    public void SetTypeAndSubId(PoolObjectCode code) => Code = code;

    public void Recyle()
    {
        BeforeRecyle();
        PoolManager.Instance.RecylePoolObject(this);
        IsRecyleDone = true;
    }

    public void Dispose() => Node.Destroy();

    public void SetActive(bool isActive) => Node.SetActive(isActive);
}
