/*
 * Stores one step of a recording. Capture copies the poses out of the nodes and Apply writes them
 * back. Capture overwrites all the earlier values, so one instance can serve for several steps in
 * turn.
 */
namespace Kerbside.Game;

/// <summary>The world poses of a car and its wheels in one physics step.</summary>
public sealed class GamePlayBackInfo(int wheelCounts)
{
    public Vector3 positionPerFrame { get; private set; }

    public Quaternion rotationPerFrame { get; private set; }

    public Vector3[] positionWheelsPerFrame { get; } = new Vector3[wheelCounts];

    public Quaternion[] rotationWheelsPerFrame { get; } = new Quaternion[wheelCounts];

    public int WheelCounts => positionWheelsPerFrame.Length;

    public void Capture(Node vehicle, IReadOnlyList<Node> wheels)
    {
        (positionPerFrame, rotationPerFrame) = (vehicle.Position, vehicle.Rotation);
        // Needs at least WheelCounts nodes, or the index runs out of range.
        for (int i = 0; i < WheelCounts; i++)
        {
            (positionWheelsPerFrame[i], rotationWheelsPerFrame[i]) = (wheels[i].Position, wheels[i].Rotation);
        }
    }

    public void Apply(Node vehicle, IReadOnlyList<Node> wheels)
    {
        // The car goes first, since moving it afterwards would carry along any wheels that hang
        // under it.
        vehicle.SetPose(positionPerFrame, rotationPerFrame);
        for (int i = 0; i < Math.Min(WheelCounts, wheels.Count); i++)
        {
            wheels[i].SetPose(positionWheelsPerFrame[i], rotationWheelsPerFrame[i]);
        }
    }
}
