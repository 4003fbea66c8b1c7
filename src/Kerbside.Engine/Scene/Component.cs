namespace Kerbside.Engine;

/// <summary>Behaviour or data on a node. An exception in a hook is logged and ends only that call.</summary>
public abstract class Component : SceneObject
{
    private bool _enabled = true;
    private bool _created;
    private bool _destroying;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, and on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The scene's callback lists that hold this component.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Grows whenever all of this component's routines are to end.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait. The routine ends early when this component is destroyed
    /// or its node deactivated, and does not start on an inactive node.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameHost.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    public sealed override void DestroyNow()
    {
        if (_destroying)
        {
            return;
        }

        _destroying = true;
        Refresh();
        if (_created)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
        Node.Detach(this);
    }

    internal void Attach(Node node)
    {
        Node = node;
        OnAttached();
        Refresh();
    }

    /// <summary>Calls whichever hooks are due after a change to the node's or this component's state.</summary>
    internal void Refresh()
    {
        if (Node is not { ActiveInHierarchy: true } || _destroying)
        {
            StopAllRoutines();
        }
        else if (!_created)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        bool shouldRun = _enabled && !_destroying && Node is { ActiveInHierarchy: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameHost.Current.Scene.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    /// <summary>Once, as soon as the node is active: inside the call that adds, instantiates or activates it.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update of any kind.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFixedUpdate() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates, routines and animation.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component whose <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>The game is closing. Nothing is disabled or destroyed afterwards.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>As soon as it has a node, active or not.</summary>
    private protected virtual void OnAttached() { }
}
