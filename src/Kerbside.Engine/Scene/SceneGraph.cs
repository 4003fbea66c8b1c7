/*
 * Holds the root nodes and drives the components of the tree through a frame. Nodes enter through
 * Register and components through Enlist, which offers each one to the hook lists together with
 * the hooks its type overrides. FixedUpdate, Update and LateUpdate share Run, which empties the
 * start queue before it calls its own list. What DestroyLater queues stays alive until
 * DestroyPending.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kerbside.Engine;

/// <summary>One game's roots, per-frame callbacks and deferred destruction.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// Shared by all graphs, because the hooks that a type overrides cannot change while the
    /// program runs.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FrameHooks> HooksByType = new();

    private readonly HookList _fixedUpdates = new(FrameHooks.FixedUpdate, static component => component.OnFixedUpdate());
    private readonly HookList _updates = new(FrameHooks.Update, static component => component.OnUpdate());
    private readonly HookList _lateUpdates = new(FrameHooks.LateUpdate, static component => component.OnLateUpdate());
    private readonly Queue<Component> _toStart = new();
    private readonly Queue<SceneObject> _toDestroy = new();
    private List<Node>? _held;

    public List<Node> Roots { get; } = [];

    public int NodeCount { get; set; }

    public void Register(Node node)
    {
        NodeCount++;
        node.Held = _held != null;
        _held?.Add(node);
    }

    /// <summary>Runs <paramref name="build"/> and only then wakes the nodes that it made.</summary>
    public void BuildDormant(Action build)
    {
        // A nested build adds its nodes to the outer list, so they stay held until the outermost
        // build ends.
        if (_held != null)
        {
            build();
            return;
        }

        var made = _held = [];
        try
        {
            build();
        }
        catch
        {
            // The nodes are still Held at this point, so none of them has become active before it
            // is destroyed.
            made.ForEach(node => node.DestroyNow());
            throw;
        }
        finally
        {
            _held = null;
        }

        // The tops must be found before Held is cleared: afterwards no parent would be Held and
        // each node would count as a top. Clearing all flags before the first RefreshActive lets a
        // top activate its whole subtree in one pass.
        var tops = made.FindAll(node => node.Parent is not { Held: true });
        made.ForEach(node => node.Held = false);
        tops.ForEach(node => node.RefreshActive());
    }

    public void Enlist(Component component)
    {
        var hooks = HooksByType.GetOrAdd(component.GetType(), FindOverriddenHooks);
        // A type without its own OnStart counts as started and skips the queue.
        component.HasStarted |= (hooks & FrameHooks.Start) == 0;
        if (!component.HasStarted)
        {
            _toStart.Enqueue(component);
        }

        _fixedUpdates.Offer(component, hooks);
        _updates.Offer(component, hooks);
        _lateUpdates.Offer(component, hooks);
    }

    public void FixedUpdate() => Run(_fixedUpdates);

    public void Update() => Run(_updates);

    public void LateUpdate() => Run(_lateUpdates);

    public void DestroyLater(SceneObject target) => _toDestroy.Enqueue(target);

    public void DestroyPending()
    {
        // Objects that a DestroyNow queues in turn are destroyed in this same loop.
        while (_toDestroy.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }

    /// <summary>Calls a rare hook on every running component.</summary>
    public void Broadcast(Action<Component> call)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            // Checked just before the call, since an earlier call may have stopped this component.
            if (component.IsRunning)
            {
                Log.Guard(component, call);
            }
        }
    }

    private static FrameHooks FindOverriddenHooks(Type type)
    {
        return IfOverridden(nameof(Component.OnStart), FrameHooks.Start)
            | IfOverridden(nameof(Component.OnFixedUpdate), FrameHooks.FixedUpdate)
            | IfOverridden(nameof(Component.OnUpdate), FrameHooks.Update)
            | IfOverridden(nameof(Component.OnLateUpdate), FrameHooks.LateUpdate);

        // Reflection yields the most derived override, so a type such as InputField, which
        // declares OnUpdate, no longer shows Component as the declaring type.
        FrameHooks IfOverridden(string name, FrameHooks hook) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? FrameHooks.None
                : hook;
    }

    private void Run(HookList hooks)
    {
        // A component that is not running when its turn comes is dropped with HasStarted still
        // false, so a later Enlist queues it again. The same check skips one that was queued
        // twice.
        while (_toStart.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.HasStarted = true;
                Log.Guard(component, static starting => starting.OnStart());
            }
        }

        hooks.Run();
    }
}
