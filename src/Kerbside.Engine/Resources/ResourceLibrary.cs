namespace Kerbside.Engine;

/// <summary>
/// Says how each resource is made. Paths have no extension, ignore case and take "\" as "/". Once filled, a library
/// may serve many games at a time. A later entry replaces an earlier one.
/// </summary>
public sealed class ResourceLibrary
{
    private readonly OrderedDictionary<string, (Func<object> Make, bool IsShared)> _makers;

    public ResourceLibrary() => _makers = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A copy to add to, which leaves <paramref name="original"/> as it is.</summary>
    public ResourceLibrary(ResourceLibrary original) => _makers = new(original._makers, StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => _makers.Keys;

    /// <summary>A resource that each game makes for itself on first use: anything that can change, such as a material.</summary>
    public void Add(string path, Func<object> make) => _makers[Normalise(path)] = (make, IsShared: false);

    /// <summary>An immutable resource, made on first use and then shared by every game in the process.</summary>
    public void AddShared(string path, Func<object> make)
    {
        var shared = new Lazy<object>(make);
        _makers[Normalise(path)] = (() => shared.Value, IsShared: true);
    }

    /// <summary>A template named after the last segment of its path.</summary>
    public void AddTemplate(string path, Func<Node> build) => AddShared(path, () => new Template(NameOf(path), build));

    public void AddScene(string name, Action build) => AddShared(SceneAsset.PathOf(name), () => new SceneAsset(build));

    /// <summary>Every file below <paramref name="folder"/> that matches, as a shared resource at its relative path.</summary>
    public void AddFiles(string folder, string pattern, Func<string, object> load)
    {
        var files = Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories);
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            AddShared(Path.ChangeExtension(Path.GetRelativePath(folder, file), null), () => load(file));
        }
    }

    internal static string Normalise(string path) => path.Replace('\\', '/');

    internal object? Make(string path) => _makers.GetValueOrDefault(path).Make?.Invoke();

    /// <summary>A failure stays with the resource, and is thrown to whoever loads it.</summary>
    internal void MakeInBackground(string path)
    {
        if (_makers.GetValueOrDefault(path) is (var make, IsShared: true))
        {
            Task.Run(make);
        }
    }

    private static string NameOf(string path) => Normalise(path).Split('/')[^1];
}
