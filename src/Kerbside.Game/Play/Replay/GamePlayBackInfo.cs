namespace Kerbside.Game;

/// <summary>The world poses of a car and its wheels in one physics step.</summary>
public sealed class GamePlayBackInfo(int wheelCounts)
{
    private readonly (Vector3 Position, Quaternion Rotation)[] _wheels = new (Vector3, Quaternion)[wheelCounts];
    private (Vector3 Position, Quaternion Rotation) _body;

    public int WheelCounts => _wheels.Length;

    public void Capture(Node vehicle, IReadOnlyList<Node> wheels)
    {
        _body = (vehicle.Position, vehicle.Rotation);
        for (int i = 0; i < _wheels.Length; i++)
        {
            _wheels[i] = (wheels[i].Position, wheels[i].Rotation);
        }
    }

    public void Apply(Node vehicle, IReadOnlyList<Node> wheels)
    {
        vehicle.SetPose(_body.Position, _body.Rotation);
        for (int i = 0; i < Math.Min(_wheels.Length, wheels.Count); i++)
        {
            wheels[i].SetPose(_wheels[i].Position, _wheels[i].Rotation);
        }
    }
}
