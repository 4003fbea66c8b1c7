namespace Kerbside.Game;

/// <summary>Makes a manager on first use. It is published before its set-up, which may well ask for it again.</summary>
internal static class Singleton
{
    /// <summary>A component, which is made anew once it has been destroyed.</summary>
    /// <param name="host">Gives the node to put a new one on.</param>
    public static T OnNode<T>(PerGame<T?> slot, Func<Node> host, Action<T>? setUp = null) where T : Component, new()
    {
        ref var instance = ref slot.Value;
        if (!instance.Exists())
        {
            instance = new T();
            host().Add(instance);
            setUp?.Invoke(instance);
        }

        return instance;
    }

    /// <summary>A plain object, which lasts until its slot is cleared.</summary>
    public static T Plain<T>(PerGame<T?> slot, Func<T> make, Action<T> setUp) where T : class
    {
        ref var instance = ref slot.Value;
        if (instance == null)
        {
            setUp(instance = make());
        }

        return instance;
    }

    public static Node LastingNode(string name) => new(name) { KeepAcrossScenes = true };
}
