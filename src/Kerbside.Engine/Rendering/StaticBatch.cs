namespace Kerbside.Engine;

/// <summary>
/// Marks the mesh renderers on and below its node as scenery: a window merges them into a few meshes and bakes their
/// sun shadows and contact shade. A renderer that later moves or changes its look drops out, at the price of a new
/// merge, so put what is known to move under a <see cref="Movable"/>.
/// </summary>
public sealed class StaticBatch : Component
{
    /// <summary>Grows with each <see cref="Rebuild"/>.</summary>
    public int Revision { get; private set; }

    /// <summary>Takes in renderers that were added or activated after the batch was first drawn.</summary>
    public void Rebuild() => Revision++;

    /// <summary>The running renderers that belong to this batch rather than to a nested one or to something movable.</summary>
    public List<MeshRenderer> FindMembers()
    {
        var members = new List<MeshRenderer>();
        Collect(Node, members);
        return members;
    }

    protected internal override void OnEnable() => RenderWorld.Current.Batches.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Batches.Remove(this);

    private void Collect(Node node, List<MeshRenderer> members)
    {
        if (!node.ActiveInHierarchy || (node != Node && (node.Get<Movable>() != null || node.Get<StaticBatch>() != null)))
        {
            return;
        }

        // Sprites and texts change their meshes as they please, and light maps are applied one renderer at a time.
        members.AddRange(node.Components.OfType<MeshRenderer>()
            .Where(each => each is { IsRunning: true, LightmapIndex: < 0 } && each.GetType() == typeof(MeshRenderer)));
        foreach (var child in node.Children)
        {
            Collect(child, members);
        }
    }
}
