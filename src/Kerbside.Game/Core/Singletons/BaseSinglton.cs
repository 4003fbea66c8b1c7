namespace Kerbside.Game;

/// <summary>
/// A manager that lives on a node of its own, made on first use. It goes with the scene unless its
/// <see cref="Init"/> sets <see cref="Node.KeepAcrossScenes"/>.
/// </summary>
public abstract class BaseSinglton<T> : Component, IBaseSinglton where T : BaseSinglton<T>, new()
{
    private static readonly PerGame<T?> Current = new();

    public static T Instance => Singleton.OnNode(Current, () => new Node("(Singlton)" + typeof(T).Name), made => made.Init());

    /// <summary>The set-up, run once when the manager is made.</summary>
    public virtual void Init() { }

    /// <summary>Lets a caller make the manager at a moment of its choosing; an override adds start-up work.</summary>
    public virtual void Build() { }
}
