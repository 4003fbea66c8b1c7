namespace Kerbside.Tools;

/// <summary>How briskly a good player drives. Time limits follow from these figures. Metres and seconds.</summary>
public static class Pace
{
    public const float TopSpeed = 6.5f;
    public const float TopReverseSpeed = 2.6f;
    public const float Crawl = 0.6f;
    public const float Acceleration = 2.6f;
    public const float Braking = 2.4f;

    /// <summary>Shares of full lock a second: about what the steering keys give.</summary>
    public const float SteeringRate = 1.1f;

    /// <summary>What stopping, shifting and pulling away the other way adds to a route.</summary>
    public const float GearChangeSeconds = 3;

    /// <summary>What turning the wheel from the centre to full lock adds to a route.</summary>
    public const float SteeringSeconds = 0.35f;

    private const float Cornering = 2.4f;
    private const float SpeedPerClearance = 5.5f;
    private const float ClearanceAtRest = 0.06f;

    /// <summary>People judge a stop by eye, and so ease into it.</summary>
    public static float BeforeStop(float metres) => Crawl + 0.6f * metres;

    /// <summary>How many times its time a near miss counts in a route: a player would rather shunt than risk a scrape.</summary>
    public static float Risk(float clearance) => 1 + 20 * MathF.Max(0, 0.35f - clearance);

    public static float InBend(float curvature, int gear) =>
        MathF.Min(gear > 0 ? TopSpeed : TopReverseSpeed, MathF.Sqrt(Cornering / MathF.Abs(curvature)));

    public static float Beside(float clearance) =>
        clearance >= CarOutline.AmpleClearance ? TopSpeed : MathF.Max(0.3f, SpeedPerClearance * (clearance - ClearanceAtRest));
}
