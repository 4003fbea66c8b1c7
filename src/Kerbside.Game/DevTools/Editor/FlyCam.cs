namespace Kerbside.Game;

/// <summary>Flies round and round the waypoints of <see cref="WaypointCam"/>.</summary>
public sealed class FlyCam : Component
{
    public int currentWaypoint { get; set; }

    /// <summary>The share of the remaining turn made per second.</summary>
    public float rotateSpeed { get; set; } = 1;

    /// <summary>Metres per second.</summary>
    public float moveSpeed { get; set; } = 10;

    /// <summary>Metres from a waypoint at which it counts as reached.</summary>
    public float magnitudeMax { get; set; } = 10;

    protected override void OnUpdate()
    {
        var route = WaypointCam.waypoints;
        if (route.Length == 0)
        {
            return;
        }

        var target = route[currentWaypoint % route.Length].Position;
        float distance = Node.InverseTransformPoint(target).Length();
        if (distance > 0)
        {
            Node.Rotation = Rotations.Slerp(Node.Rotation, Rotations.Look(target - Node.Position), Time.Delta * rotateSpeed);
        }

        Node.Position += Node.Forward * (moveSpeed * Time.Delta);
        if (distance < magnitudeMax)
        {
            currentWaypoint = (currentWaypoint + 1) % route.Length;
        }
    }
}
