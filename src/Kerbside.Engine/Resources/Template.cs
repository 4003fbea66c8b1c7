namespace Kerbside.Engine;

/// <summary>
/// A recipe for a tree of nodes. No component wakes until the whole tree stands, so a recipe may wire its parts
/// together in any order.
/// </summary>
/// <param name="name">Instances are called this, followed by "(Clone)".</param>
/// <param name="build">Makes a new tree at every call and returns its root.</param>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>Makes an instance whose local pose is the recipe's.</summary>
    public Node Instantiate(Node? parent = null) => Make(parent, place: null);

    /// <summary>Makes an instance at a world pose.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) =>
        Make(parent, root => root.SetPose(position, rotation));

    private Node Make(Node? parent, Action<Node>? place)
    {
        Node root = null!;
        GameHost.Current.Scene.BuildDormant(() =>
        {
            root = build();
            root.Name = name + "(Clone)";
            root.Source = this;
            root.SetParent(parent, keepWorldPose: false);
            place?.Invoke(root);
        });
        return root;
    }
}
