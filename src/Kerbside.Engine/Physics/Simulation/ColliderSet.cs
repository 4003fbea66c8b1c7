/*
 * Files triggers in one list, the other colliders of bodies in Carried, and the rest in the tree.
 * Add and MarkStale only queue a collider; PlaceStale takes it out and files it anew, and has to
 * run before a query for the change to be seen. Raycast and OverlapBox gather candidates by bounds
 * through Find and then test the shapes themselves. They share scratch lists, so one must finish
 * before the next begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// One game's running colliders. Scenery, of which there is much, stands in a search tree; the few that bodies carry
/// are searched one by one. Changes are only noted, and worked in before the next step or query.
/// </summary>
internal sealed class ColliderSet
{
    private const float RayMargin = 0.002f;

    /// <summary>
    /// Rejects every pair, as the tree serves only box queries and needn't match scenery against
    /// itself.
    /// </summary>
    private readonly DynamicTree _scenery = new(static (_, _) => false);
    private readonly List<Collider> _stale = [];
    private readonly List<IDynamicTreeProxy> _proxies = [];
    private readonly List<Collider> _near = [];
    private readonly List<Triangle> _triangles = [];
    private int _lastId;

    public List<Collider> Triggers { get; } = [];

    /// <summary>The colliders and wheels of bodies, without their triggers.</summary>
    public List<Collider> Carried { get; } = [];

    public void Add(Collider collider)
    {
        collider.Id = ++_lastId;
        MarkStale(collider);
    }

    public void MarkStale(Collider collider)
    {
        if (!collider.IsStale)
        {
            collider.IsStale = true;
            _stale.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        // Works also for a collider that was never placed: the proxy test fails and the list has
        // nothing to remove, so PlaceStale needs no special case for new ones.
        if (collider.Proxy is { SetIndex: >= 0 } proxy)
        {
            _scenery.RemoveProxy(proxy);
        }

        (collider.IsTrigger ? Triggers : Carried).Remove(collider);
        collider.PlacedBody?.Drop(collider);
    }

    public void PlaceStale()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            // One that stopped running after it was marked only loses its mark; inserting it would
            // bring it back.
            if (collider.IsRunning)
            {
                Remove(collider);
                Insert(collider);
            }
        }

        _stale.Clear();
    }

    /// <summary>Replaces <paramref name="found"/> with the solid colliders whose bounds reach into a box, oldest first.</summary>
    public void Find(in Bounds box, bool sceneryOnly, List<Collider> found)
    {
        found.Clear();
        _proxies.Clear();
        _scenery.Query(_proxies, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in _proxies)
        {
            Offer(((SceneryProxy)proxy).Collider, box, found);
        }

        for (int i = 0; !sceneryOnly && i < Carried.Count; i++)
        {
            Offer(Carried[i], box, found);
        }
    }

    public bool Raycast(in Ray ray, float reach, int mask, bool sceneryOnly, out RayHit hit)
    {
        // The padding gives thickness to the box of a ray that runs along an axis.
        Find(new Bounds(ray.Origin, ray.Origin).Swept(ray.Direction * reach).Padded(RayMargin), sceneryOnly, _near);
        hit = default;
        foreach (var collider in _near)
        {
            var pose = collider.Pose;
            if (Layers.Contains(mask, collider.Node.Layer) && collider.Raycast(
                pose.Unrotate(ray.Origin - pose.Position), pose.Unrotate(ray.Direction), reach,
                out float distance, out var normal))
            {
                // Each hit shortens the reach for the colliders still to come, so that the last
                // one recorded is the nearest. Poses have no scale, so a distance is the same in
                // local and world space.
                reach = distance;
                hit = new RayHit(collider, ray.PointAt(distance), pose.Rotation.Rotate(normal), distance);
            }
        }

        return hit.Collider != null;
    }

    public bool OverlapBox(in Pose pose, Vector3 size, int mask, List<Collider>? found)
    {
        var bounds = Bounds.FromCenter(Vector3.Zero, size).Transformed(pose.ToMatrix());
        Find(bounds, sceneryOnly: false, _near);
        found?.Clear();
        foreach (var collider in _near)
        {
            if (Layers.Contains(mask, collider.Node.Layer) && Overlaps(collider, pose, size, bounds))
            {
                if (found == null)
                {
                    return true;
                }

                found.Add(collider);
            }
        }

        // Without a list, this is reached only when nothing overlapped, and null > 0 is false.
        return found?.Count > 0;
    }

    private static void Offer(Collider collider, in Bounds box, List<Collider> found)
    {
        if (collider.PlacedBounds.Touches(box) && collider.IsSolid)
        {
            int place = found.Count;
            // Walks back past larger Ids, so the order doesn't depend on the tree: offering 7 to
            // 2, 5, 9 steps over 9 and gives 2, 5, 7, 9.
            while (place > 0 && found[place - 1].Id > collider.Id)
            {
                place--;
            }

            found.Insert(place, collider);
        }
    }

    private bool Overlaps(Collider collider, in Pose pose, Vector3 size, in Bounds bounds)
    {
        var box = SupportPrimitives.CreateBox(size / 2);
        if (collider is not MeshCollider { IsSurface: true } surface)
        {
            var other = collider.Pose;
            return NarrowPhase.Overlap(
                box, new ConvexShape(collider), pose.Rotation, other.Rotation, pose.Position, other.Position);
        }

        // The triangles are already in world space, so only the box brings a pose.
        surface.FindTriangles(bounds, _triangles);
        foreach (var triangle in _triangles)
        {
            if (NarrowPhase.Overlap(triangle, box, pose.Rotation, pose.Position))
            {
                return true;
            }
        }

        return false;
    }

    private void Insert(Collider collider)
    {
        collider.Place();
        collider.PlacedBody?.Carry(collider);
        if (collider.IsTrigger)
        {
            Triggers.Add(collider);
        }
        else if (collider.PlacedBody != null)
        {
            Carried.Add(collider);
        }
        else
        {
            // The proxy is made once and reused whenever the collider is placed again.
            _scenery.AddProxy(collider.Proxy ??= new SceneryProxy(collider), active: false);
        }
    }
}
