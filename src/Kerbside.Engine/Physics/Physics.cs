namespace Kerbside.Engine;

/// <summary>
/// Questions to the solid world. They ignore triggers and wheels, and see colliders that were made or moved earlier in
/// the same frame.
/// </summary>
public static class Physics
{
    /// <summary>Metres a second squared, downward.</summary>
    public const float Gravity = 9.81f;

    /// <summary>The layers that a query sees unless it is told otherwise.</summary>
    public const int DefaultMask = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Longer rays are cut to this many metres.</summary>
    public const float LongestRay = 10_000;

    /// <summary>Finds the nearest hit. A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float reach = LongestRay, int mask = DefaultMask) =>
        Colliders.Raycast(ray, MathF.Min(reach, LongestRay), mask, sceneryOnly: false, out hit);

    /// <inheritdoc cref="Raycast(Ray, out RayHit, float, int)"/>
    public static bool Raycast(Ray ray, float reach = LongestRay, int mask = DefaultMask) => Raycast(ray, out _, reach, mask);

    /// <summary>Whether any collider overlaps a box with edges of <paramref name="size"/>.</summary>
    /// <param name="found">If given, it is cleared and receives them all.</param>
    public static bool OverlapBox(
        Vector3 center, Vector3 size, Quaternion rotation, int mask = DefaultMask, List<Collider>? found = null) =>
        Colliders.OverlapBox(new Pose(center, rotation), size, mask, found);

    /// <summary>Every running solid collider, in the order of enabling. It walks the scene: not for per-frame code.</summary>
    public static List<Collider> AllColliders(int mask = DefaultMask) =>
    [
        .. Scenes.FindAll<Collider>()
            .Where(collider => collider is { IsRunning: true, IsSolid: true } && Layers.Contains(mask, collider.Node.Layer))
            .OrderBy(collider => collider.Id),
    ];

    private static ColliderSet Colliders
    {
        get
        {
            var world = PhysicsWorld.Current;
            world.CatchUp();
            return world.Colliders;
        }
    }
}
