namespace Kerbside.Engine;

/// <summary>Loads resources from the host's <see cref="ResourceLibrary"/>. A path gives the same object each time.</summary>
public static class Resources
{
    private static readonly PerGame<Dictionary<string, object?>> Loaded = new(() => new(StringComparer.OrdinalIgnoreCase));

    private static ResourceLibrary Library => GameHost.Current.Options.Library;

    /// <summary>Nothing when the path is unknown or names another kind of resource.</summary>
    public static T? Load<T>(string path) where T : class
    {
        path = ResourceLibrary.Normalise(path);
        if (!Loaded.Value.TryGetValue(path, out object? resource))
        {
            Loaded.Value[path] = resource = Library.Make(path);
        }

        return resource as T;
    }

    /// <summary>Like <see cref="Load{T}"/>, but throws in place of giving nothing.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Everything of one kind at the path itself or in the folder of that name.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        string prefix = ResourceLibrary.Normalise(folder).TrimEnd('/') + "/";
        var paths = Library.Paths.Where(path => (path + "/").StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return [.. paths.Select(Load<T>).OfType<T>()];
    }

    /// <summary>Has a shared resource that may soon be wanted made on another thread. Its maker must not touch the game.</summary>
    public static void Prefetch(string path) => Library.MakeInBackground(ResourceLibrary.Normalise(path));

    /// <summary>Done at once for a path that was loaded before, otherwise in the next frame.</summary>
    public static ResourceRequest LoadAsync(string path) =>
        new(path, Loaded.Value.ContainsKey(ResourceLibrary.Normalise(path)) ? Time.Frame : Time.Frame + 1);
}
