/*
 * Takes a body through the fixed step and shows it between steps. BeginStep keeps the old pose,
 * Accelerate works out velocities and copies them to the solver, and EndStep reads them back and
 * moves the colliders. FollowNode runs ahead of this, so that a pose set on the node from
 * elsewhere is adopted and not overwritten. Three poses are kept apart: the simulated one, the one
 * before it for blending, and the one last seen on the node.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

public sealed partial class Rigidbody
{
    private const float ContactFriction = 0.35f;
    private const int TyreIterations = 8;

    /// <summary>On its wheels and slower than this, in metres and radians a second, a body stands dead still.</summary>
    private const float StandstillSpeed = 0.001f;

    /// <summary>A kinematic body that moves farther in one step has jumped, and is not shown on its way.</summary>
    private const float LongestGlide = 1.5f;

    private readonly List<Collider> _colliders = [];
    private readonly List<Wheel> _wheels = [];
    private Pose _pose;
    private Pose _previous;
    /// <summary>
    /// Read back from the node after writing, so that the exact comparison in FollowNode sees
    /// changes made elsewhere and not rounding in the node.
    /// </summary>
    private Pose _shown;
    private Vector3 _worldCenter;
    private Vector3 _inverseInertia;
    private Matrix4x4 _worldInverseInertia;
    private bool _massIsStale;
    private bool _nodeIsExact;

    internal RigidBody Solved { get; private set; } = null!;

    internal VehicleController? Driver { get; set; }

    internal Pose Pose => _pose;

    internal void Carry(Collider collider)
    {
        _colliders.Add(collider);
        if (collider is Wheel wheel)
        {
            _wheels.Add(wheel);
        }

        // Starts from the simulated pose, since the node may stand between two steps at this
        // moment.
        collider.MoveTo(_pose * collider.PoseInBody);
        _massIsStale = true;
    }

    internal void Drop(Collider collider)
    {
        _massIsStale |= _colliders.Remove(collider);
        if (collider is Wheel wheel)
        {
            _wheels.Remove(wheel);
        }
    }

    /// <summary>Adopts the node's pose if someone else has set it.</summary>
    internal void FollowNode()
    {
        var wanted = Pose.Of(Node);
        if (wanted == _shown)
        {
            return;
        }

        // With both poses equal, Show has nothing to blend and the jump is seen at once. Only a
        // kinematic body moved inside the fixed step by at most LongestGlide keeps its old pose
        // and so glides: 1 m is blended, 2 m is not.
        if (!IsKinematic || !GameHost.Current.Time.InFixedStep
            || Vector3.Distance(wanted.Position, _pose.Position) > LongestGlide)
        {
            _previous = wanted;
        }

        _shown = wanted;
        _nodeIsExact = true;
        MoveTo(wanted);
    }

    internal void Show(float fraction)
    {
        bool exact = fraction == 1 || _previous == _pose;
        if (!exact || !_nodeIsExact)
        {
            var pose = exact ? _pose : Pose.Lerp(_previous, _pose, fraction);
            Node.SetPose(pose.Position, pose.Rotation);
            _shown = Pose.Of(Node);
            _nodeIsExact = exact;
        }

        for (int i = 0; !IsKinematic && i < _wheels.Count; i++)
        {
            _wheels[i].Show(fraction);
        }
    }

    internal void BeginStep() => _previous = _pose;

    /// <summary>Applies gravity, drag, springs and tyres, and hands the result to the contact solver.</summary>
    internal void Accelerate(ColliderSet colliders)
    {
        if (_massIsStale)
        {
            MeasureInertia();
        }

        _worldCenter = _pose.Apply(CenterOfMass);
        if (IsKinematic)
        {
            Halt();
        }
        else
        {
            Driver?.Drive();
            AngularVelocity /= 1 + AngularDrag * Time.FixedDelta;
            Velocity /= 1 + Drag * Time.FixedDelta;
            foreach (var wheel in _wheels)
            {
                wheel.FeelGround(this, colliders, Mass / _wheels.Count);
            }

            // The solver's own gravity is zero; adding it here lets the tyres work against this
            // step's pull.
            Velocity -= Vector3.UnitY * (Physics.Gravity * Time.FixedDelta);
            RunOnWheels();
        }

        Solved.Position = _worldCenter;
        Solved.Orientation = _pose.Rotation;
        Solved.Velocity = Velocity;
        Solved.AngularVelocity = AngularVelocity;
    }

    internal void EndStep()
    {
        (Velocity, AngularVelocity) = (Solved.Velocity, Solved.AngularVelocity);
        // A body with no motion left keeps its pose bit for bit, so one at rest doesn't drift
        // through the conversion below.
        if (Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero)
        {
            Quaternion rotation = Solved.Orientation;
            // The solver's position is the centre of mass, so the turned offset is taken off:
            // unrotated, a centre at height 2 with an offset of 0.5 puts the node at 1.5.
            MoveTo(new Pose((Vector3)Solved.Position - rotation.Rotate(CenterOfMass), rotation));
            _nodeIsExact = false;
        }

        Show(1);
    }

    internal Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - _worldCenter);

    /// <summary>How the body answers to a push at a world point, for the pose of this step.</summary>
    internal Lever LeverAt(Vector3 point, Vector3 direction)
    {
        var arm = Vector3.Cross(point - _worldCenter, direction);
        var turn = Vector3.TransformNormal(arm, _worldInverseInertia);
        // The last value is the mass that the point presents. For a push through the centre of
        // mass the arm is zero and it equals Mass; 1000 kg with arm · turn = 0.001 gives 1 /
        // (0.001 + 0.001) = 500 kg.
        return new Lever(direction, arm, turn, 1 / (1 / Mass + Vector3.Dot(arm, turn)));
    }

    internal float SpeedAlong(in Lever lever) => Vector3.Dot(Velocity, lever.Direction) + Vector3.Dot(AngularVelocity, lever.Arm);

    internal void Push(in Lever lever, float impulse)
    {
        Velocity += lever.Direction * (impulse / Mass);
        AngularVelocity += lever.Turn * impulse;
    }

    private void RunOnWheels()
    {
        var turn = Matrix4x4.CreateFromQuaternion(_pose.Rotation);
        // Vectors are rows here, so the product reads left to right: into the body's axes, scaled
        // by the inverse inertia, and back to the world's.
        _worldInverseInertia = Matrix4x4.Transpose(turn) * Matrix4x4.CreateScale(_inverseInertia) * turn;
        bool grounded = false;
        foreach (var wheel in _wheels)
        {
            wheel.Bear(this);
            grounded |= wheel.IsGrounded;
        }

        // The tyres hold one body between them, so each corrects what the others left, in turn.
        for (int i = 0; grounded && i < TyreIterations; i++)
        {
            foreach (var wheel in _wheels)
            {
                wheel.Hold(this);
            }
        }

        if (grounded && Velocity.Length() < StandstillSpeed && AngularVelocity.Length() < StandstillSpeed)
        {
            Velocity = AngularVelocity = Vector3.Zero;
        }

        foreach (var wheel in _wheels)
        {
            wheel.Roll(this);
        }
    }

    private void MoveTo(in Pose pose)
    {
        _pose = pose;
        foreach (var collider in _colliders)
        {
            collider.MoveTo(pose * collider.PoseInBody);
        }
    }

    private void MeasureInertia()
    {
        // The small cube around the centre of mass keeps each moment above zero, so a body without
        // solid colliders doesn't divide by zero below.
        var box = Bounds.FromCenter(CenterOfMass, new Vector3(0.1f));
        foreach (var collider in _colliders)
        {
            box = collider.IsTrigger ? box : box.Including(collider.LocalBounds.Transformed(collider.PoseInBody.ToMatrix()));
        }

        var squared = box.Size * box.Size;
        // A box of 2 × 1 × 4 with 1200 kg gets 100 · (1 + 16, 4 + 16, 4 + 1) = (1700, 2000, 500).
        var inertia = Mass / 12 * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        _inverseInertia = Vector3.One / inertia;
        Solved.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        _massIsStale = false;
    }
}
