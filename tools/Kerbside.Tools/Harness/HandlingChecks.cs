/*
 * Puts a car through driving manoeuvres and reports each result as a figure with its permitted
 * range. MeasureAll calls one method per figure, and each goes through OnGround, which starts an
 * empty game, lays the ground, makes and tunes a car, runs the measurement and disposes of the
 * game. No state passes from one measurement to the next, so their order does not matter. Cars
 * start at the origin, facing along z on flat ground, which is why many results are read from z
 * alone.
 */
namespace Kerbside.Tools;

/// <summary>
/// Measures how a car handles, with 6,500 N of drive, a top speed of 8 m/s and 45 degrees of lock. Each measurement
/// runs in an empty game of its own, so call them on a thread that has none.
/// </summary>
/// <param name="makeCar">Makes a car with a <see cref="VehicleController"/> on its root, standing on y = 0.</param>
public sealed class HandlingChecks(Func<Node> makeCar)
{
    public const float TopSpeed = 8;

    private const float Lock = 45;
    private const float IdleThrottle = 0.2f;

    /// <summary>Every figure beside the range that it must lie in.</summary>
    public IEnumerable<HandlingFigure> MeasureAll()
    {
        // Being an iterator, this runs a measurement only when its figure is asked for, on the
        // thread that enumerates.
        yield return new("metres in 2 s of idle throttle", IdleDistance(), 0.5f, 3);
        yield return new("seconds to top speed", TimeToTopSpeed(), 1.5f, 3.5f);
        yield return new("metres to stop", StoppingDistance(), 3, 6);
        yield return new("turning radius over the ideal, forward", TurningRatio(1), 0.95f, 1.05f);
        yield return new("turning radius over the ideal, reversing", TurningRatio(-1), 0.95f, 1.05f);
        yield return new("metres slid in 10 s, facing up a slope", SlopeCreep(0), 0, 0.01f);
        yield return new("metres slid in 10 s, across a slope", SlopeCreep(90), 0, 0.01f);
        // A range of 0 to 0 demands that the car does not move at all.
        yield return new("metres moved in 5 s at rest", RestingDrift(), 0, 0);
        yield return new("metres of the nose past a post", PostIntrusion(), -0.05f, 0.1f);
        yield return new("degrees of roll in a slalom", SlalomRoll(), 1.5f, 12);
        // Drives the same slalom in two separate games; the ends must match exactly, so the
        // simulation has to be repeatable.
        yield return new("metres between two runs", Vector3.Distance(SlalomEnd(), SlalomEnd()), 0, 0);
    }

    private float IdleDistance() => OnGround((game, car) =>
    {
        car.Throttle = IdleThrottle;
        game.Run(2);
        return car.Node.Position.Z;
    });

    private float TimeToTopSpeed() => OnGround((game, car) =>
    {
        float start = Time.Now;
        ReachTopSpeed(game, car);
        return Time.Now - start;
    });

    private float StoppingDistance() => OnGround((game, car) =>
    {
        ReachTopSpeed(game, car);
        float start = car.Node.Position.Z;
        (car.Throttle, car.Brake) = (0, 1);
        game.WaitUntil(() => car.Speed < 0.01f);
        return car.Node.Position.Z - start;
    });

    /// <summary>Half a circle at walking pace, measured at the middle of the rear axle.</summary>
    private float TurningRatio(int direction) => OnGround((game, car) =>
    {
        // The rearmost wheel has the smallest z offset. This works as a local offset only while
        // the car still stands unturned at the origin, so it must come before the driving.
        var rearAxle = Vector3.UnitZ * car.Wheels.Min(wheel => wheel.Node.Position.Z - car.Node.Position.Z);
        var start = car.Node.TransformPoint(rearAxle);
        car.MaxForwardSpeed = car.MaxReverseSpeed = 1;
        (car.Steer, car.Throttle) = (1, direction);
        // -0.999 is reached about 2.6 degrees short of facing straight back, since an exact -1
        // might be stepped over between frames.
        game.WaitUntil(() => car.Node.Forward.Z < -0.999f, timeout: 30);
        // The ends of half a circle are a diameter apart.
        float radius = Vector3.Distance(start, car.Node.TransformPoint(rearAxle)) / 2;
        // The ideal radius is wheelbase / tan(lock). With 45 degrees the tangent is 1, so a
        // wheelbase of 2.5 m gives 2.5 m, and a measured 2.6 m gives 1.04.
        return radius / (car.Wheelbase / MathF.Tan(Lock * Maths.DegToRad));
    });

    private float SlopeCreep(float heading) => OnGround(
        (game, car) =>
        {
            (car.Brake, car.Handbrake) = (1, 1);
            // Lets the car settle on its wheels first, so that this movement does not count as
            // sliding.
            game.Run(2);
            return Drift(game, car, seconds: 10);
        },
        slope: 20,
        heading);

    private float RestingDrift() => OnGround((game, car) =>
    {
        ReachTopSpeed(game, car);
        (car.Throttle, car.Brake, car.Steer) = (0, 1, 0.5f);
        game.Run(4);
        return Drift(game, car, seconds: 5);
    });

    private float PostIntrusion() => OnGround((game, car) =>
    {
        const float speed = 15;
        const float postAt = 10;
        // Centred one radius beyond postAt, so the face towards the car is at z = 10 exactly.
        new Node("Post") { Position = new Vector3(0, 1, postAt + 0.05f) }
            .Add(new CylinderCollider { Radius = 0.05f, Height = 2 });
        var hull = Physics.AllColliders().FindAll(collider => collider.Body == car.Body);
        (car.MaxForwardSpeed, car.Throttle) = (speed, 1);
        // The car starts at full speed rather than accelerating, as 10 m would be too short for
        // that.
        car.Body.Velocity = Vector3.UnitZ * speed;
        float farthest = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            // Keeps the farthest point of any frame, so bouncing back off the post does not hide
            // how deep the nose went.
            farthest = MathF.Max(farthest, hull.Max(collider => collider.FarthestPoint(Vector3.UnitZ).Z));
        }

        return farthest - postAt;
    });

    private float SlalomRoll() => OnGround(Slalom);

    private Vector3 SlalomEnd() => OnGround((game, car) =>
    {
        Slalom(game, car);
        return car.Node.Position;
    });

    /// <summary>Flat out from lock to lock. Gives the most that the car leant, in degrees.</summary>
    private static float Slalom(TestGame game, VehicleController car)
    {
        ReachTopSpeed(game, car);
        float roll = 0;
        for (int frame = 0; frame < 480; frame++)
        {
            // The steering swings from lock to lock as a sine of twice the time in seconds, one
            // full cycle in about 3.1 s.
            car.Steer = MathF.Sin(frame * TestGame.FrameTime * 2);
            game.Step();
            // The difference from 0 is signed, so a lean read as 359 degrees counts as 1.
            roll = MathF.Max(roll, MathF.Abs(Maths.DeltaAngle(0, car.Node.EulerAngles.Z)));
        }

        return roll;
    }

    /// <summary>
    /// Settles for 99 percent, 7.92 m/s, as the car may only creep towards its limit. It leaves the
    /// throttle at 1, which the slalom relies on, and needs a car whose limit is still TopSpeed.
    /// </summary>
    private static void ReachTopSpeed(TestGame game, VehicleController car)
    {
        car.Throttle = 1;
        game.WaitUntil(() => car.Speed > 0.99f * TopSpeed);
    }

    /// <summary>
    /// Measures the straight line from start to end, not the path between.
    /// </summary>
    private static float Drift(TestGame game, VehicleController car, float seconds)
    {
        var start = car.Node.Position;
        game.Run(seconds);
        return Vector3.Distance(start, car.Node.Position);
    }

    /// <summary>
    /// The game ends when this returns, so a measurement should hand back plain values and not
    /// nodes.
    /// </summary>
    private T OnGround<T>(Func<TestGame, VehicleController, T> measure, float slope = 0, float heading = 0)
    {
        using var game = TestGame.Empty();
        var ground = new Node("Ground") { Tag = "Ground", EulerAngles = new Vector3(-slope, 0, 0) };
        ground.Add(new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(400, 2, 400) });
        var car = makeCar().Require<VehicleController>();
        // Applies the heading first and the slope after it, so the car stands flush with the
        // ground whichever way it faces.
        car.Node.SetPose(Vector3.Zero, ground.Rotation * Rotations.Yaw(heading));
        (car.MaxDriveForce, car.MaxBrakeForce, car.MaxForwardSpeed, car.MaxSteerAngle) = (6500, 65000, TopSpeed, Lock);
        return measure(game, car);
    }
}
