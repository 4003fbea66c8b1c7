namespace Kerbside.Tools;

/// <summary>A piece of a route, driven with the wheel held still.</summary>
/// <param name="Curvature">One over the radius; positive with the wheel to the left, in either gear.</param>
/// <param name="Length">Metres; negative in reverse.</param>
public readonly record struct Arc(float Curvature, float Length)
{
    /// <summary>A longer turn is a loop, which is never the way to join two poses.</summary>
    private const float LongestTurn = 1.1f * MathF.PI;

    /// <summary>1 forward, -1 in reverse.</summary>
    public int Gear => Length < 0 ? -1 : 1;

    /// <summary>The shortest turn, straight and turn of one radius that join two poses in one gear, if there are any.</summary>
    public static Arc[]? Join(CarPose from, CarPose to, float radius, int gear)
    {
        if (gear < 0)
        {
            (from, to) = (from.TurnedAround(), to.TurnedAround());
        }

        var (fromLeft, toLeft) = (from.Left * radius, to.Left * radius);
        Arc[]? best = null;
        float shortest = float.MaxValue;
        for (int sides = 0; sides < 4; sides++)
        {
            var (first, last) = (sides < 2 ? 1 : -1, sides % 2 == 0 ? 1 : -1);
            var between = to.Point + last * toLeft - from.Point - first * fromLeft;
            float crossing = (first - last) * radius;
            float straight = MathF.Sqrt(between.LengthSquared() - crossing * crossing);
            float heading = CarPose.HeadingOf(between) + MathF.Atan2(crossing, straight);
            var (turnIn, turnOut) = (Turn(first * (heading - from.Heading)), Turn(last * (to.Heading - heading)));

            // Circles that overlap have no straight between them, and make the length NaN.
            float length = straight + (turnIn + turnOut) * radius;
            if (length < shortest && MathF.Max(turnIn, turnOut) < LongestTurn)
            {
                shortest = length;
                best =
                [
                    new(gear * first / radius, gear * turnIn * radius),
                    new(0, gear * straight),
                    new(gear * last / radius, gear * turnOut * radius),
                ];
            }
        }

        return best;
    }

    /// <summary>From 0 to a full turn, where a rounding error below 0 counts as 0.</summary>
    private static float Turn(float radians) =>
        CarPose.Wrap(radians) is var turn && turn < -1e-3f ? turn + MathF.Tau : MathF.Max(0, turn);
}
