namespace Kerbside.Engine;

/// <summary>The running components that override one per-frame hook, in the order in which they were enabled.</summary>
internal sealed class HookList(FrameHooks hook, Action<Component> call)
{
    private readonly List<Component> _components = [];

    public void Offer(Component component, FrameHooks overridden)
    {
        if ((overridden & ~component.Listed & hook) != 0)
        {
            component.Listed |= hook;
            _components.Add(component);
        }
    }

    /// <summary>
    /// Calls the hook on each, and drops those that stopped running. Ones added meanwhile wait for the next pass.
    /// </summary>
    public void Run()
    {
        int count = _components.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = _components[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            _components[kept++] = component;
            if (component.HasStarted)
            {
                Log.Guard(component, call);
            }
        }

        _components.RemoveRange(kept, count - kept);
    }
}
