/*
 * Lets Jitter's dynamic tree hold a collider as an entry with zero velocity, whose box is rebuilt
 * from the collider's PlacedBounds at each read.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>A scenery collider's entry in the search tree.</summary>
internal sealed class SceneryProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(collider.PlacedBounds.Min, collider.PlacedBounds.Max);
}
