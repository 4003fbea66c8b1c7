namespace Kerbside.Game;

/// <summary>
/// Keeps three of the level map's road segments around a camera. Developer key A drops a car where a block's backward
/// ray meets a plane.
/// </summary>
public sealed class TestRayGround : Component
{
    /// <summary>The length of a segment.</summary>
    public const float intervalX = LevelManager.IntervalAxisX;

    private const float DrawnLength = 100;

    /// <summary>Enough to start the next ray beyond the surface just hit.</summary>
    private const float Skin = 0.01f;

    private readonly Dictionary<int, Pool_RoadItem> _segments = [];

    /// <summary>Where the first eight segments start.</summary>
    public static IReadOnlyList<float> RoadItem { get; } = [.. Enumerable.Range(0, 8).Select(i => i * intervalX)];

    public required Camera Camera_ { get; init; }

    public required Node Block { get; init; }

    public required Node Car { get; init; }

    public required Node Plane { get; init; }

    public required Node LevelMap { get; init; }

    public Vector3 HitPoint { get; private set; }

    /// <summary>The middle segment.</summary>
    public int roadItemIndex { get; private set; }

    protected override void OnStart() => CentreOn(roadItemIndex);

    protected override void OnUpdate()
    {
        var ray = new Ray(Block.Position, -Block.Forward);
        DebugLines.Draw(ray, DrawnLength, TrialColors.Red);
        if (Input.DeveloperKeyDown(Key.A))
        {
            FindPlane(ray);
            Car.Position = HitPoint;
        }

        int nearest = Maths.RoundToInt(Camera_.Node.Position.X / intervalX);
        if (nearest != roadItemIndex)
        {
            CentreOn(nearest);
        }
    }

    private void FindPlane(Ray ray)
    {
        while (Physics.Raycast(ray, out var hit))
        {
            if (hit.Collider.Node == Plane)
            {
                Log.Info(Plane.Name);
                HitPoint = hit.Point;
                return;
            }

            ray = new Ray(ray.PointAt(hit.Distance + Skin), ray.Direction);
        }
    }

    private void CentreOn(int middle)
    {
        roadItemIndex = middle;
        foreach (var (index, segment) in _segments)
        {
            if (Math.Abs(index - middle) > 1)
            {
                segment.Recyle();
                _segments.Remove(index);
            }
        }

        foreach (int index in Enumerable.Range(middle - 1, 3).Except(_segments.Keys).ToList())
        {
            _segments[index] =
                PoolObject.CreateInstance<Pool_RoadItem>(LevelMap, PoolObjectType.Props_RoadItem, PoolObjectCode.NoVariant);
            _segments[index].Init(index);
        }
    }
}
