/*
 * Passes key presses on to the shared recorder, together with the vehicle and wheels to record.
 * Only recording is tracked here, by one flag; replay keys are passed on whatever the state.
 */
namespace Kerbside.Game;

/// <summary>Works the game's replay recorder by developer keys: O records, P stops it, K replays, L stops that.</summary>
public sealed class TestPlayBackSystem : Component
{
    private const float RecordedSeconds = 2;

    /// <summary>
    /// Set by O and cleared only by P, so a second O is ignored until P has been pressed, however
    /// long that takes.
    /// </summary>
    private bool _isRecording;

    public required Node Vehicle { get; init; }

    public required Node[] VehicleWheels { get; init; }

    private static GamePlayBackManager Recorder => GamePlayBackManager.Instance;

    protected override void OnUpdate()
    {
        if (Input.DeveloperKeyDown(Key.O) && !_isRecording)
        {
            _isRecording = true;
            Recorder.StartRecordParkingTrajectory(Vehicle, VehicleWheels, RecordedSeconds);
        }

        if (Input.DeveloperKeyDown(Key.P))
        {
            _isRecording = false;
            Recorder.StopRecordParkingTrajectory();
        }

        if (Input.DeveloperKeyDown(Key.K))
        {
            Recorder.StartParkingTrajectoryPlayBack(1, null);
        }

        if (Input.DeveloperKeyDown(Key.L))
        {
            Recorder.StopParkingTrajectoryPlayBack();
        }
    }
}
