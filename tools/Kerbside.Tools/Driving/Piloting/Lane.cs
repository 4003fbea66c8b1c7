using static Kerbside.Game.AutoDrive;

namespace Kerbside.Tools;

/// <summary>A traffic car, watched as it shuttles. Its places are in metres along the lane from its marker.</summary>
public sealed class Lane
{
    /// <summary>Seconds between the entries of a <see cref="Forecast"/>.</summary>
    public const float ForecastStep = 0.1f;

    private const float LongestLane = 120;

    private readonly AutoDrive _car;
    private readonly Rigidbody _body;
    private readonly CarPose _home;
    private readonly Vector2 _halfSize;
    private readonly float _end;
    private int _direction;
    private float _setsOffAt;

    public Lane(Node car)
    {
        (_car, _body, _home) = (car.Require<AutoDrive>(), car.Require<Rigidbody>(), CarPose.Of(car.Parent!));
        var rays = car.Child(RayCastObjName).Children;
        _halfSize = rays.Select(ray => new Vector2(ray.LocalPosition.Z, ray.LocalPosition.X)).Aggregate(Vector2.Max);
        _end = rays.Take(rays.Count / 2).Min(ray => FreeRun(car.Parent!, ray.LocalPosition)) - DetectionRange;
        Area = Footprint.Strip(_home, -_halfSize.X, _end + _halfSize.X + DetectionRange, _halfSize.Y);
    }

    /// <summary>All the ground that the car drives over.</summary>
    public Footprint Area { get; }

    public Footprint CarNow => Footprint.Strip(CarPose.Of(_car.Node), -_halfSize.X, _halfSize.X, _halfSize.Y);

    public bool WaitsForPlayer => _car.CurDriveState is DriveState.FowardPlayerBlock or DriveState.BackPlayerBlock;

    public float Place => _home.Relative(CarPose.Flat(_car.Node.Position)).X;

    /// <summary>For every frame, to see when the car turns round and so how long it will stand.</summary>
    public void Watch()
    {
        int direction = _car.CurDriveState switch
        {
            DriveState.None => 0,
            DriveState.Back or DriveState.BackBlock or DriveState.BackPlayerBlock => -1,
            _ => 1,
        };
        if (direction == 0)
        {
            _setsOffAt = Time.Now + GameConfig.AICarInitialTime - GameManager.Instance.CurGamingStatus.CurGameTimes;
        }
        else if (direction == -_direction)
        {
            _setsOffAt = Time.Now + GameConfig.AICarIntervalTime;
        }

        _direction = direction;
    }

    /// <summary>The car's places from now on, if nothing gets in its way.</summary>
    public float[] Forecast(float seconds)
    {
        const float homeDistance = 1;
        const float overrun = 0.4f;
        float[] places = new float[(int)(seconds / ForecastStep) + 1];
        var (place, direction) = (Place, _direction == 0 ? 1 : _direction);
        float speed = Vector2.Dot(CarPose.Flat(_body.Velocity), _home.Forward);
        float stands = WaitsForPlayer ? float.MaxValue : _setsOffAt - Time.Now;
        for (int i = 0; i < places.Length; i++)
        {
            places[i] = place;
            stands -= ForecastStep;
            speed = stands > 0 ? 0 : Maths.Lerp(speed, direction * TrafficRig.CruisingSpeed, _body.Drag * ForecastStep);
            place += speed * ForecastStep;
            if (direction > 0 ? place > _end : place < homeDistance)
            {
                (place, direction, stands) = (place + direction * overrun, -direction, GameConfig.AICarIntervalTime);
            }
        }

        return places;
    }

    /// <summary>The places at which the traffic car would touch a shape; null if the shape is clear of the lane.</summary>
    public (float From, float To)? PlacesTouching(Footprint shape)
    {
        if (!shape.Overlaps(Area))
        {
            return null;
        }

        var (from, to) = (float.MaxValue, float.MinValue);
        var previous = _home.Relative(shape.Corners[^1]);
        foreach (var corner in shape.Corners.Select(_home.Relative))
        {
            // The ends of the part of each edge that lies between the lane's sides.
            if (MathF.Min(previous.Y, corner.Y) < _halfSize.Y && MathF.Max(previous.Y, corner.Y) > -_halfSize.Y)
            {
                foreach (float side in (float[])[-_halfSize.Y, _halfSize.Y])
                {
                    float share = MathF.Abs(corner.Y - previous.Y) < 1e-4f ? 0 : (side - previous.Y) / (corner.Y - previous.Y);
                    float along = Maths.Lerp(previous.X, corner.X, Maths.Clamp01(share));
                    (from, to) = (MathF.Min(from, along), MathF.Max(to, along));
                }
            }

            previous = corner;
        }

        return (from - _halfSize.X, to + _halfSize.X);
    }

    /// <summary>Metres from a ray's origin, with the car on its marker, to the scenery that it would see.</summary>
    private static float FreeRun(Node marker, Vector3 origin)
    {
        var start = marker.TransformPoint(origin);
        float run = 0;
        while (Physics.Raycast(new Ray(start + marker.Forward * run, marker.Forward), out var hit, LongestLane))
        {
            run += hit.Distance + 0.01f;
            if (hit.Collider.Body == null)
            {
                return run;
            }
        }

        return LongestLane;
    }
}
