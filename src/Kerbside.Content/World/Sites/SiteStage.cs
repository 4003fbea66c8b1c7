namespace Kerbside.Content;

/// <summary>
/// On a scene's root: shows the site that the level asks for, and builds it when it is first wanted. The scenes are all
/// kept, so those that are put away let their sites go once a level asks for a site of another scene; each site of a
/// scene costs a few megabytes, and the scenes together would hold them all.
/// </summary>
public sealed class SiteStage(GamingSceneType scene) : Component
{
    /// <summary>The child that the game switches on for the cab view.</summary>
    public const string RoofHolder = "Top";

    private static readonly PerGame<Site?> Wanted = new();
    private static readonly PerGame<List<SiteStage>> Running = new(() => []);
    private static readonly PerGame<List<SiteStage>> Holding = new(() => []);

    private readonly Dictionary<Site, Node[]> _built = [];

    /// <summary>The site that a level asked for last.</summary>
    public static Site? Selected => Wanted.Value;

    public Site? Shown { get; private set; }

    private GamingSceneType Scene => scene;

    /// <summary>Turns the site's scene to it: at once if that scene is active, otherwise when it becomes so.</summary>
    public static void Select(Site site)
    {
        Wanted.Value = site;
        foreach (var stage in Holding.Value.Where(stage => !stage.IsRunning && stage.Scene != site.Scene).ToList())
        {
            stage.LetGo();
        }

        foreach (var other in Sites.All.Where(other => other.Scene != site.Scene))
        {
            other.LetModelGo();
        }

        Running.Value.ForEach(stage => stage.ShowWanted());
    }

    protected override void OnEnable()
    {
        Running.Value.Add(this);
        if (!ShowWanted() && _built.Count == 0 && Shown is { } last)
        {
            Show(last);
        }
    }

    /// <summary>Not before now, so that a level made in the same frame spares us building a site that nobody sees.</summary>
    protected override void OnStart() => Show(Shown ?? Sites.In(scene).First());

    protected override void OnDisable()
    {
        Running.Value.Remove(this);

        // A roof left over from the cab view would be in the way of the next preview.
        Node.Find(RoofHolder)?.SetActive(false);
        if (Wanted.Value is { } site && site.Scene != scene)
        {
            LetGo();
        }
    }

    protected override void OnDestroy() => Holding.Value.Remove(this);

    private bool ShowWanted()
    {
        if (Wanted.Value is { } site && site.Scene == scene)
        {
            Show(site);
            return true;
        }

        return false;
    }

    /// <summary>Until the scene is shown again, which builds the site that it showed last.</summary>
    private void LetGo()
    {
        foreach (var node in _built.Values.SelectMany(nodes => nodes))
        {
            node.DestroyNow();
        }

        _built.Clear();
        Holding.Value.Remove(this);
    }

    private void Show(Site site)
    {
        Shown = site;
        if (!_built.ContainsKey(site))
        {
            _built[site] = Build(site);
            if (!Holding.Value.Contains(this))
            {
                Holding.Value.Add(this);
            }
        }

        foreach (var (built, nodes) in _built)
        {
            Array.ForEach(nodes, node => node.SetActive(built == site));
        }
    }

    private Node[] Build(Site site)
    {
        var root = new Node(site.Name, Node);
        root.SetActive(false);
        root.Add(Skies.Over(site));
        root.Add<StaticBatch>();
        site.Model.AddTo(root);
        return site.Roof == null ? [root] : [root, site.Roof.AddTo(new Node(site.Name, Node.Child(RoofHolder)))];
    }
}
