namespace Kerbside.Content;

/// <summary>A finished piece of scenery. It never changes, so every game in the process shares it.</summary>
/// <param name="Terrain">Uneven ground to drive on, if there is any.</param>
public sealed record Model(
    IReadOnlyList<(Surface Surface, Mesh Mesh)> Parts, IReadOnlyList<Solid> Solids, IReadOnlyList<LightPool> Pools, Mesh? Terrain)
{
    public int TriangleCount => Parts.Sum(part => part.Mesh.TriangleCount);

    public Bounds Bounds => Parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));

    /// <summary>Adds its renderers and colliders below <paramref name="root"/>, on the root's layer.</summary>
    public Node AddTo(Node root)
    {
        foreach (var (surface, mesh) in Parts)
        {
            new Node(surface.Name, root) { Layer = root.Layer }.Add(new MeshRenderer(mesh, surface.Material));
        }

        foreach (var solid in Solids)
        {
            AddCollider(root, solid);
        }

        foreach (var pool in Pools)
        {
            new Node("Lamplight", root) { LocalPosition = pool.Centre }
                .Add(new Lamp { Color = pool.Colour, Radius = pool.Radius, Strength = pool.Strength });
        }

        if (Terrain != null)
        {
            new Node("Terrain", root) { Tag = Tags.Ground, Layer = root.Layer }.Add(new MeshCollider(Terrain));
        }

        return root;
    }

    private static void AddCollider(Node root, Solid solid)
    {
        var node = new Node(solid.IsGround ? "Ground" : "Obstacle", root)
        {
            Tag = solid.IsGround ? Tags.Ground : Node.Untagged,
            Layer = root.Layer,
            LocalPosition = solid.Centre,
            LocalRotation = solid.Rotation,
        };
        node.Add<Collider>(solid.IsRound
            ? new CylinderCollider { Radius = solid.Size.X / 2, Height = solid.Size.Y }
            : new BoxCollider { Size = solid.Size });
    }
}
