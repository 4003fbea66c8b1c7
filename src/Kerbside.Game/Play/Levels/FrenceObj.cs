/*
 * Stretches one length of fence between two points by moving its feet. BuildBind comes first, as
 * Init finds the feet and collider that both placing methods use. LocatePos starts from the pose
 * of SyncPosition, then fits the collider and switches it on.
 */
namespace Kerbside.Game;

/// <summary>One length of fence, stretched between its two feet.</summary>
public sealed class FrenceObj : Component
{
    public Node LeftFoot { get; private set; } = null!;

    public Node RightFoot { get; private set; } = null!;

    public BoxCollider Collider { get; private set; } = null!;

    public static FrenceObj BuildBind(Node obj) => ComponetBuilder.GetOrAdd<FrenceObj>(obj, made => made.Init());

    /// <exception cref="InvalidOperationException">A foot or the box collider is missing.</exception>
    public void Init()
    {
        (LeftFoot, RightFoot) = (Node.Child("Bones/1"), Node.Child("Bones/2"));
        Collider = Node.GetInChildren<BoxCollider>() ?? throw new InvalidOperationException($"{Node.Path} has no box collider.");
    }

    /// <summary>Places it as a preview, which nothing collides with.</summary>
    public void SyncPosition(Vector3 point1, Vector3 point2, float sinkDepth)
    {
        Collider.Enabled = false;
        Node.SetPose((point1 + point2) / 2, Rotations.Look((point1 - point2) with { Y = 0 }));
        // Set after the node's own pose, because moving a parent carries its children along.
        LeftFoot.Position = point1 - Vector3.UnitY * sinkDepth;
        RightFoot.Position = point2 - Vector3.UnitY * sinkDepth;
    }

    public void LocatePos(Vector3 point1, Vector3 point2, float sinkDepth, float colliderWidth, float colldierHeight)
    {
        SyncPosition(point1, point2, sinkDepth);
        Collider.Node.Position = Node.Position;
        // The length is the full distance, slope included: (0, 0, 0) to (3, 0, 4) gives 5.
        Collider.Size = new Vector3(colliderWidth, colldierHeight, Vector3.Distance(point1, point2));
        Collider.Enabled = true;
    }
}
