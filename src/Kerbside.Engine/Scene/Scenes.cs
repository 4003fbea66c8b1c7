namespace Kerbside.Engine;

/// <summary>The tree as a whole, and the change from one scene to the next.</summary>
public static class Scenes
{
    private static readonly PerGame<SceneLoad?> Pending = new();
    private static readonly PerGame<string> Active = new(() => "");

    public static string ActiveName => Active.Value;

    public static IReadOnlyList<Node> Roots => Graph.Roots;

    /// <summary>How many nodes exist, for finding leaks.</summary>
    public static int NodeCount => Graph.NodeCount;

    private static SceneGraph Graph => GameHost.Current.Scene;

    /// <summary>The node at a path that starts with a root's name, active or not.</summary>
    public static Node? Find(string path) => Node.FindAmong(Graph.Roots, path);

    /// <summary>Every matching component on an active node. It walks the whole tree: not for per-frame code.</summary>
    public static List<T> FindAll<T>() where T : class =>
        [.. Graph.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>
    /// Replaces the scene at the start of the next frame, unless the load is held back. Every root that is not
    /// <see cref="Node.KeepAcrossScenes"/> is destroyed. Throws for an unknown name.
    /// </summary>
    public static SceneLoad Load(string name) =>
        Pending.Value = new SceneLoad(name, Resources.Require<SceneAsset>(SceneAsset.PathOf(name)));

    internal static void ActivatePending()
    {
        if (Pending.Value is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.HeldProgress;
        if (!load.AllowActivation)
        {
            return;
        }

        Pending.Value = null;
        foreach (var root in Graph.Roots.FindAll(root => !root.KeepAcrossScenes))
        {
            root.DestroyNow();
        }

        Active.Value = load.Name;
        load.Progress = 1;
        Log.Guard(load.Asset.Build, Graph.BuildDormant);
    }
}
