/*
 * Pairs each solid collider of a non-kinematic body with what lies near its path, tests the shapes
 * and registers the contacts. It has to run after the bodies have their new velocities, which set
 * how far it looks, and before the solver steps. A surface is tested triangle by triangle,
 * anything else as one convex shape. Touches gathers the touching pairs for the listeners and
 * tells Collide whether a contact already existed.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>Finds what the bodies touch, or will touch within this step, and hands those contacts to the solver.</summary>
internal sealed class ContactFinder(World solver, ColliderSet colliders)
{
    /// <summary>A contact lasts until the gap is this wide, so that a scrape along a wall is one contact.</summary>
    private const float ReleaseGap = 0.03f;

    private readonly List<Collider> _near = [];
    private readonly List<Triangle> _triangles = [];
    private CollisionManifold _manifold;

    public TouchTracker<IContactListener> Touches { get; } = new(
        static (listener, other) => listener.OnContactBegin(other),
        static (listener, other) => listener.OnContactEnd(other));

    public void Find()
    {
        foreach (var own in colliders.Carried)
        {
            if (own is not { IsSolid: true, PlacedBody: { IsKinematic: false } body })
            {
                continue;
            }

            var reach = own.PlacedBounds.Swept(body.Velocity * Time.FixedDelta).Padded(ReleaseGap);
            colliders.Find(reach, sceneryOnly: false, _near);
            foreach (var other in _near)
            {
                if (other.PlacedBody != body && Collide(own, other, reach))
                {
                    Touches.Note(body, other);
                    // Kinematic bodies never search for themselves, so this is how their listeners
                    // hear of a touch.
                    if (other.PlacedBody is { } struck)
                    {
                        Touches.Note(struck, own);
                    }
                }
            }
        }
    }

    private bool Collide(Collider own, Collider other, in Bounds reach)
    {
        if (other is not MeshCollider { IsSurface: true } surface)
        {
            return Collide(own, other, new ConvexShape(other), other.Pose, piece: 0, face: null);
        }

        bool touching = false;
        surface.FindTriangles(reach, _triangles);
        for (int i = 0; i < _triangles.Count; i++)
        {
            var triangle = _triangles[i];
            var face = ConvexShape.Unit(triangle.Normal);
            float lowest = Vector3.Dot(own.Pose.Apply(own.Support(own.Pose.Unrotate(-face))) - triangle.A, face);
            // Falling at 10 m/s with a step of 0.02 s adds 0.2 m, so a lowest point 0.22 m above
            // the plane is still tested and one at 0.24 m is not.
            float descent = MathF.Max(0, -Vector3.Dot(own.PlacedBody!.Velocity, face) * Time.FixedDelta);
            // A collider whose origin is behind the face is left alone, as is a triangle without
            // area: its face is zero, so the product isn't above 0.
            if (lowest < ReleaseGap + descent && Vector3.Dot(own.Pose.Position - triangle.A, face) > 0)
            {
                touching |= Collide(own, other, triangle, Pose.Identity, i, face);
            }
        }

        return touching;
    }

    /// <param name="face">A surface pushes only along its face: the edges between its triangles would snag.</param>
    private bool Collide<TShape>(Collider own, Collider other, in TShape shape, in Pose pose, int piece, Vector3? face)
        where TShape : ISupportMappable
    {
        var (body, struck) = (own.PlacedBody!, other.PlacedBody is { IsKinematic: false } moving ? moving : null);
        var ownShape = new ConvexShape(own);
        JQuaternion rotationA = own.Pose.Rotation, rotationB = pose.Rotation;
        JVector positionA = own.Pose.Position, positionB = pose.Position;
        if (!NarrowPhase.Collision(
            ownShape, shape, rotationA, rotationB, positionA, positionB,
            out var onA, out var onB, out var normal, out float depth))
        {
            return false;
        }

        // A negative depth is a gap. It counts if the relative travel closes it within the step,
        // or if it is at most ReleaseGap and the pair already touched: 0.02 m continues a contact
        // but doesn't start one.
        if (depth < 0)
        {
            var travel = (body.Velocity - (struck?.Velocity ?? Vector3.Zero)) * Time.FixedDelta;
            bool arrives = Vector3.Dot(travel, normal) >= -depth
                && NarrowPhase.Sweep(
                    ownShape, shape, rotationA, rotationB, positionA, positionB, travel, JVector.Zero,
                    out _, out _, out _, out float when)
                && when <= 1;
            if (!arrives && (-depth > ReleaseGap || !Touches.WasTouching(body, other)))
            {
                return false;
            }
        }

        // The normal runs from the own collider into the other, the face the opposite way.
        normal = -face ?? normal;
        _manifold.BuildManifold(ownShape, shape, rotationA, rotationB, positionA, positionB, onA, onB, normal);
        // Gives each triangle of a surface its own key: piece 2 of collider 5 becomes 2 · 2³² + 5,
        // so the two numbers can't mix.
        ulong otherKey = (ulong)piece << 32 | (uint)other.Id;
        solver.RegisterContact((ulong)own.Id, otherKey, body.Solved, struck?.Solved ?? solver.NullBody, normal, ref _manifold);
        return true;
    }
}
