namespace Kerbside.Tools;

/// <summary>How far a route has come, and how it got there.</summary>
/// <param name="Stage">The index of the waypoint that is next.</param>
/// <param name="Seconds">What the route has cost so far.</param>
/// <param name="Last">The arc that led here.</param>
public sealed record Progress(
    CarPose Pose, int Stage, float Seconds, float Clearance, Arc Last = default, Progress? Before = null)
{
    /// <summary>0 at the start, where either gear may be chosen.</summary>
    public int Gear => Before == null ? 0 : Last.Gear;

    /// <summary>From the start to here.</summary>
    public List<Progress> History()
    {
        var steps = new List<Progress>();
        for (var step = this; step != null; step = step.Before)
        {
            steps.Add(step);
        }

        steps.Reverse();
        return steps;
    }
}
