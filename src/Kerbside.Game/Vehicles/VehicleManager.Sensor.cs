namespace Kerbside.Game.CitySimulation;

public partial class VehicleManager
{
    // Metres.
    public const float RadarDistance = 0.6f;
    public const float RadarUrgentDistance = 0.3f;

    // What the parking sensor reports.
    public const int RadarClear = 0;
    public const int RadarNear = 1;
    public const int RadarUrgent = 2;

    private const int SensedLayers = 1 << Layers.LevelItem | 1 << Layers.Default;

    private Action<int>? _distanceSensorAction;

    /// <summary>
    /// From now on <paramref name="action"/> gets a reading every frame, as long as there is a car with sensors.
    /// </summary>
    public void OpenDistanceSensor(Action<int> action) => _distanceSensorAction = action;

    public void CloseDistanceSensor() => _distanceSensorAction = null;

    private void RunDistanceSensor()
    {
        if (_distanceSensorAction != null && DistanceSensors.Length > 0 && CurVehicleObj.Exists())
        {
            _distanceSensorAction(ReadSensors());
        }
    }

    private int ReadSensors()
    {
        int reading = RadarClear;
        foreach (var sensor in DistanceSensors)
        {
            if (Physics.Raycast(new Ray(sensor.Position, sensor.Forward), out var hit, RadarDistance, SensedLayers))
            {
                if (hit.Distance <= RadarUrgentDistance)
                {
                    return RadarUrgent;
                }

                reading = RadarNear;
            }
        }

        return reading;
    }
}
