using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// One game's physics. The solver knows only the bodies and the contacts that it is given each step; shapes stay on
/// our side, where scenery is cheap to switch on and the order of everything is repeatable.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const int SolverIterations = 10;
    private const int RelaxIterations = 4;

    private static readonly PerGame<PhysicsWorld?> Instance = new();

    private readonly ContactFinder _contacts;

    private readonly TouchTracker<ITriggerListener> _overlaps = new(
        static (listener, other) => listener.OnTriggerEnter(other),
        static (listener, other) => listener.OnTriggerExit(other));

    private PhysicsWorld()
    {
        // Bodies add gravity themselves, before their tyres are solved. Sleep would set in at parking speed.
        Solver = new World
        {
            Gravity = JVector.Zero,
            AllowDeactivation = false,
            PersistentContactManifold = false,
            SolverIterations = (SolverIterations, RelaxIterations),
        };
        _contacts = new ContactFinder(Solver, Colliders);
    }

    public static PhysicsWorld Current => Instance.Value ??= new PhysicsWorld();

    /// <summary>None until the game first needs physics.</summary>
    public static PhysicsWorld? IfMade => Instance.Value;

    public World Solver { get; }

    public ColliderSet Colliders { get; } = new();

    public List<Rigidbody> Bodies { get; } = [];

    /// <summary>Works in whatever game code has made, moved or reshaped.</summary>
    public void CatchUp()
    {
        Colliders.PlaceStale();
        foreach (var body in Bodies)
        {
            body.FollowNode();
        }
    }

    /// <summary>Poses the bodies' nodes between the last two steps; 1 is the latest.</summary>
    public void Show(float fraction)
    {
        CatchUp();
        foreach (var body in Bodies)
        {
            body.Show(fraction);
        }
    }

    public void BeginStep()
    {
        Show(1);
        foreach (var body in Bodies)
        {
            body.BeginStep();
        }
    }

    public void Step()
    {
        CatchUp();
        if (Bodies.Count > 0)
        {
            Simulate();
            FindOverlaps();
        }

        _overlaps.Announce();
        _contacts.Touches.Announce();
    }

    public void Dispose() => Solver.Dispose();

    private void Simulate()
    {
        foreach (var body in Bodies)
        {
            body.Accelerate(Colliders);
        }

        _contacts.Find();
        Solver.Step(Time.FixedDelta, multiThread: false);
        foreach (var body in Bodies)
        {
            body.EndStep();
        }
    }

    private void FindOverlaps()
    {
        foreach (var trigger in Colliders.Triggers)
        {
            foreach (var other in Colliders.Carried)
            {
                if (trigger.PlacedBounds.Touches(other.PlacedBounds) && trigger.PlacedBody != other.PlacedBody
                    && NarrowPhase.Overlap(
                    new ConvexShape(trigger),
                    new ConvexShape(other),
                    trigger.Pose.Rotation,
                    other.Pose.Rotation,
                    trigger.Pose.Position,
                    other.Pose.Position))
                {
                    _overlaps.Note(trigger, other);
                }
            }
        }
    }
}
