namespace Kerbside.Engine;

/// <summary>
/// Moves its node, with the colliders and wheels on and below it. Inside a fixed step the node has the exact pose; for
/// the rest of the frame it stands between the last two steps. Setting the node's pose teleports the body.
/// </summary>
public sealed partial class Rigidbody : Component
{
    /// <summary>Kilograms.</summary>
    public float Mass { get; init; } = 1;

    /// <summary>In the node's space. The inertia is that of a solid box around the colliders.</summary>
    public Vector3 CenterOfMass { get; init; }

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Like <see cref="Drag"/>, for turning.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>A kinematic body stands still unless its node is moved, yields to nothing and leaves its wheels alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Halt();
            }
        }
    }

    /// <summary>Of the centre of mass, in world space and metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>About the world axes, in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Takes all motion out of it.</summary>
    public void Halt()
    {
        Velocity = AngularVelocity = Vector3.Zero;
        foreach (var wheel in _wheels)
        {
            wheel.Halt();
        }
    }

    protected internal override void OnEnable()
    {
        var world = PhysicsWorld.Current;
        world.Bodies.Add(this);
        Solved = world.Solver.CreateRigidBody();
        Solved.Damping = (0, 0);
        Solved.Friction = ContactFriction;
        _pose = _previous = _shown = Pose.Of(Node);
        _massIsStale = true;
        RegatherColliders();
    }

    protected internal override void OnDisable()
    {
        var world = PhysicsWorld.Current;
        world.Bodies.Remove(this);
        world.Solver.Remove(Solved);
        Halt();
        RegatherColliders();
    }

    private void RegatherColliders() => Node.GetAllInChildren<Collider>().ForEach(collider => collider.Invalidate());
}
