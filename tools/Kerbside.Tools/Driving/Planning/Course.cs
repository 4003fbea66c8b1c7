namespace Kerbside.Tools;

/// <summary>What a driver sees of the running game's level: its obstacles, the lie of its ground and its traffic lanes.</summary>
public sealed class Course
{
    /// <summary>What is lower passes under a car, and what starts higher passes over it.</summary>
    private const float Underside = 0.12f;

    /// <inheritdoc cref="Underside"/>
    private const float Headroom = 2.3f;

    // Degrees.
    private const float GentleSlope = 6;
    private const float SteepestSlope = 24;
    private const float BankSlope = 30;

    /// <summary>A good player keeps off the pavement, unless it saves a long way.</summary>
    private const float PavementSpeed = 2;

    private const float SteepSpeed = 2.5f;

    /// <summary>How many times its driving time a stretch in a traffic lane counts, for the waiting that it may mean.</summary>
    private const float LaneToll = 4;

    private const int GroundCells = (int)(2 * DistanceField.Extent);

    private readonly float?[] _groundSpeeds = new float?[GroundCells * GroundCells];

    /// <param name="alsoAvoid">Obstacles besides the scenery.</param>
    public Course(CarOutline car, IEnumerable<Footprint> lanes, IEnumerable<Footprint>? alsoAvoid = null)
    {
        Car = car;
        Lanes = [.. lanes];
        var colliders = Physics.AllColliders();
        var banks = colliders.Exists(collider => collider is MeshCollider { Tag: Tags.Ground }) ? FindBanks() : [];
        Field = new DistanceField([.. colliders.Where(IsObstacle).Select(Footprint.Of), .. banks, .. alsoAvoid ?? []]);
    }

    public CarOutline Car { get; }

    public DistanceField Field { get; }

    public Footprint[] Lanes { get; }

    public float Clearance(CarPose pose) => Car.Clearance(pose, Field);

    /// <summary>The speed that the ground allows; 0 where it is too steep to drive.</summary>
    public float GroundSpeed(Vector2 point)
    {
        var cell = Vector2.Clamp(point + new Vector2(DistanceField.Extent), Vector2.Zero, new Vector2(GroundCells - 1));
        var (x, y) = ((int)cell.X, (int)cell.Y);
        return _groundSpeeds[y * GroundCells + x] ??= FeelGround(new Vector2(x, y) + new Vector2(0.5f - DistanceField.Extent));
    }

    /// <summary>How much a route's time counts at a pose: 1, or more in a traffic lane.</summary>
    public float Toll(Vector2 rearAxle, Vector2 forward)
    {
        const float berth = 0.7f;
        foreach (var lane in Lanes)
        {
            if (MathF.Min(lane.DistanceTo(rearAxle), lane.DistanceTo(rearAxle + forward * Car.Wheelbase)) < Car.HalfWidth + berth)
            {
                return LaneToll;
            }
        }

        return 1;
    }

    private static bool IsObstacle(Collider collider)
    {
        if (collider.Body != null || collider.Tag == Tags.Ground)
        {
            return false;
        }

        var bounds = collider.Bounds;
        float ground = FindGround(CarPose.Flat(bounds.Center))?.Point.Y ?? bounds.Min.Y;
        return bounds.Min.Y < ground + Headroom && bounds.Max.Y > MathF.Min(ground, bounds.Min.Y) + Underside;
    }

    /// <summary>Strips of ground so steep that a bumper digs in. It costs no life, but stops a car as a wall would.</summary>
    private static IEnumerable<Footprint> FindBanks()
    {
        const float step = 0.5f;
        for (float z = -DistanceField.Extent; z < DistanceField.Extent; z += step)
        {
            float? start = null;
            for (float x = -DistanceField.Extent; x <= DistanceField.Extent; x += step)
            {
                if (x < DistanceField.Extent && FindGround(new Vector2(x, z)) is { } ground && SlopeOf(ground) > BankSlope)
                {
                    start ??= x;
                }
                else if (start is { } from)
                {
                    yield return Footprint.Strip(new CarPose(new Vector2(-step / 2, z), 0), from, x, step / 2);
                    start = null;
                }
            }
        }
    }

    /// <summary>In degrees.</summary>
    private static float SlopeOf(RayHit ground) => MathF.Acos(MathF.Min(1, ground.Normal.Y)) * Maths.RadToDeg;

    private static float FeelGround(Vector2 point)
    {
        if (FindGround(point) is not { } ground)
        {
            return 0;
        }

        float slope = SlopeOf(ground);
        return slope > SteepestSlope ? 0
            : slope < 0.1f && ground.Point.Y is > 0.05f and < 0.2f ? PavementSpeed
            : Maths.Lerp(Pace.TopSpeed, SteepSpeed, Maths.InverseLerp(GentleSlope, SteepestSlope, slope));
    }

    /// <summary>Looks down through whatever stands there.</summary>
    private static RayHit? FindGround(Vector2 point)
    {
        const float aboveEverything = 50;
        var origin = new Vector3(point.X, aboveEverything, point.Y);
        while (Physics.Raycast(new Ray(origin, -Vector3.UnitY), out var hit, 2 * aboveEverything))
        {
            if (hit.Collider.Tag == Tags.Ground)
            {
                return hit;
            }

            origin.Y = hit.Point.Y - 0.01f;
        }

        return null;
    }
}
