namespace Kerbside.Engine;

/// <summary>An object in the scene tree: a name, a pose, children and components.</summary>
public partial class Node : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly SceneGraph _scene = GameHost.Current.Scene;
    private readonly List<Node> _children = [];
    private bool _destroying;

    /// <summary>Makes an active node at its parent's origin, on its parent's layer.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        Siblings.Add(this);
        _scene.Register(this);
        ActiveInHierarchy = ShouldBeActive;
        parent?.OnChildrenChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The live list: index it in per-frame code, and copy it before re-parenting or destroying from a loop.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The template that this node is the root of an instance of.</summary>
    public Template? Source { get; internal set; }

    /// <summary>Whether this root survives the loading of a scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; a value out of range is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.OnChildrenChanged();
            }
        }
    }

    /// <summary>Set while the template that made this node is still being built, so that nothing wakes half made.</summary>
    internal bool Held { get; set; }

    private List<Node> Siblings => Parent?._children ?? _scene.Roots;

    private bool ShouldBeActive => ActiveSelf && !Held && !_destroying && Parent is null or { ActiveInHierarchy: true };

    public void SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            Parent?.OnChildrenChanged();
        }

        RefreshActive();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves this node to the end of another's children, or to the roots.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        Siblings.Add(this);
        Parent?.OnChildrenChanged();
        InvalidatePose();
        OnParentChanged();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = DivideScale(scale, parent?.WorldScale ?? Vector3.One);
        }

        RefreshActive();
    }

    /// <summary>Adopts nodes with their local poses as they are, and returns itself. For building templates.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this, keepWorldPose: false);
        }

        return this;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Panel/BtnOk", active or not. The empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path) => path.IsEmpty ? this : FindAmong(_children, path);

    /// <summary>Like <see cref="Find"/>, but a missing node throws with both paths in the message.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    /// <summary>This node and everything below it, parents first, active or not.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
            {
                open.Push(node._children[i]);
            }
        }
    }

    public void SetLayerRecursively(int layer)
    {
        foreach (var node in SelfAndDescendants())
        {
            node.Layer = layer;
        }
    }

    public override void DestroyNow()
    {
        if (_destroying)
        {
            return;
        }

        _destroying = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in _children.ToArray())
        {
            // A callback above may have rescued it.
            if (child.Parent == this)
            {
                child.DestroyNow();
            }
        }

        Siblings.Remove(this);
        Parent?.OnChildrenChanged();
        IsDestroyed = true;
        _scene.NodeCount--;
    }

    public override string ToString() => Path;

    internal static Node? FindAmong(List<Node> nodes, ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var node in nodes)
        {
            if (name.SequenceEqual(node.Name) && (slash < 0 ? node : node.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Flags first and callbacks after, so that every callback sees the whole subtree in its new state.</summary>
    internal void RefreshActive()
    {
        if (RefreshActiveFlags())
        {
            RefreshComponents();
        }
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed places, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private bool RefreshActiveFlags()
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return false;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var child in _children)
        {
            child.RefreshActiveFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        if (_children.Count == 0)
        {
            return;
        }

        // Callbacks may add, move and destroy children.
        foreach (var child in _children.ToArray())
        {
            child.RefreshComponents();
        }
    }
}
