namespace Kerbside.Game;

/// <summary>Makes its node and all below it the route of every <see cref="FlyCam"/>.</summary>
public sealed class WaypointCam : Component
{
    private static readonly PerGame<Node[]> Route = new(() => []);

    public static ref Node[] waypoints => ref Route.Value;

    /// <summary>For the route's outline in an editing view.</summary>
    public Color WaypointsColor { get; set; } = Color.White;

    /// <summary>Whether an editing view outlines the route.</summary>
    public bool draw { get; set; }

    protected override void OnCreate() => waypoints = [.. Node.SelfAndDescendants()];

    protected override void OnDestroy()
    {
        if (waypoints.FirstOrDefault() == Node)
        {
            waypoints = [];
        }
    }
}
