using Jitter2.Collision;

namespace Kerbside.Engine;

/// <summary>
/// A shape that rays hit and bodies run into. Without a <see cref="Rigidbody"/> on or above its node it is scenery and
/// follows the node; with one it is fixed to that body where it stood when it was enabled. The node's scale applies.
/// </summary>
public abstract class Collider : Component
{
    private Bounds _bounds;
    private Rigidbody? _body;
    private bool _followsNode;

    /// <summary>The middle of the shape in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// A trigger stops nothing and is invisible to queries. It tells the <see cref="ITriggerListener"/>s on its own node
    /// about the colliders and wheels of bodies that overlap it.
    /// </summary>
    public bool IsTrigger { get; init; }

    public string Tag => Node.Tag;

    /// <summary>The body that it is part of; none for scenery.</summary>
    public Rigidbody? Body => Placed()._body;

    /// <summary>The node of its body, or its own if it has none: the thing that was touched or hit.</summary>
    public Node Owner => Body?.Node ?? Node;

    /// <summary>The axis-aligned box around it, in world space.</summary>
    public Bounds Bounds => Placed()._bounds;

    /// <summary>Its place in the order of enabling, which keeps results independent of how the search tree is balanced.</summary>
    internal int Id { get; set; }

    internal bool IsStale { get; set; }

    internal SceneryProxy? Proxy { get; set; }

    internal Rigidbody? PlacedBody => _body;

    internal ref readonly Bounds PlacedBounds => ref _bounds;

    /// <summary>Of the shape's centre, in world space.</summary>
    internal Pose Pose { get; private set; }

    internal Pose PoseInBody { get; private protected set; }

    /// <summary>Around the scaled shape, in the space of <see cref="Pose"/>.</summary>
    internal Bounds LocalBounds { get; private set; }

    internal Vector3 Scale { get; private set; }

    internal virtual bool IsSolid => !IsTrigger;

    /// <summary>The world point of the shape that lies farthest along a direction. Sampling it gives a convex outline.</summary>
    public Vector3 FarthestPoint(Vector3 direction) => Placed().Pose.Apply(Support(Pose.Unrotate(direction)));

    protected internal override void OnEnable() => PhysicsWorld.Current.Colliders.Add(this);

    protected internal override void OnDisable()
    {
        FollowNode(false);
        PhysicsWorld.Current.Colliders.Remove(this);
    }

    /// <summary>The farthest point along a direction, both in the space of <see cref="Pose"/>.</summary>
    internal abstract Vector3 Support(Vector3 direction);

    /// <summary>In the space of <see cref="Pose"/>. False for a ray that starts inside.</summary>
    internal virtual bool Raycast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(new ConvexShape(this), origin, direction, out distance, out var found);
        normal = found;
        return hit && distance > 0 && distance <= reach;
    }

    internal void Invalidate()
    {
        if (IsRunning)
        {
            PhysicsWorld.Current.Colliders.MarkStale(this);
        }
    }

    /// <summary>Takes the shape and its pose from the node.</summary>
    internal void Place()
    {
        _body = Node.GetInParents<Rigidbody>() is { IsRunning: true } body ? body : null;
        Scale = Node.WorldScale;
        LocalBounds = new Bounds(
            new Vector3(Support(-Vector3.UnitX).X, Support(-Vector3.UnitY).Y, Support(-Vector3.UnitZ).Z),
            new Vector3(Support(Vector3.UnitX).X, Support(Vector3.UnitY).Y, Support(Vector3.UnitZ).Z));
        MoveTo(new Pose(Node.TransformPoint(Center), Node.Rotation));
        FollowNode(_body == null);
        if (_body != null)
        {
            FixTo(_body);
        }
    }

    internal void MoveTo(in Pose pose)
    {
        Pose = pose;
        _bounds = LocalBounds.Transformed(pose.ToMatrix());
    }

    private protected virtual void FixTo(Rigidbody body) => PoseInBody = Pose.Of(body.Node).Inverse() * Pose;

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    private void FollowNode(bool follow)
    {
        if (follow && !_followsNode)
        {
            Node.PoseChanged += Invalidate;
        }
        else if (!follow && _followsNode)
        {
            Node.PoseChanged -= Invalidate;
        }

        _followsNode = follow;
    }

    private Collider Placed()
    {
        PhysicsWorld.Current.CatchUp();
        return this;
    }
}
