/*
 * Connects the player's car to a PlayBackSystem, which keeps the recorded steps and calls back for
 * each one. StartRecordParkingTrajectory has to come before a replay, because it sets the car and
 * wheels that the replay moves. Both ways for a replay to end, by itself or by
 * StopParkingTrajectoryPlayBack, go through PlayBackFinish, which resets the time scale and runs
 * the caller's callback.
 */
namespace Kerbside.Game;

/// <summary>Records the last seconds of the player's car, and replays them after a victory.</summary>
public sealed class GamePlayBackManager : BaseSinglton<GamePlayBackManager>
{
    private PlayBackSystem<GamePlayBackInfo> _playBackSystem = null!;
    private Node _vehicle = null!;
    private IReadOnlyList<Node> _vehicleWeels = [];
    private Action? _finishPlayCallBackHandle;

    public override void Init()
    {
        Node.KeepAcrossScenes = true;
        _playBackSystem = new PlayBackSystem<GamePlayBackInfo>();
    }

    public void StartRecordParkingTrajectory(Node vehicle, IReadOnlyList<Node> vehicleWheels, float recordSecondTime)
    {
        (_vehicle, _vehicleWeels) = (vehicle, vehicleWheels);
        _playBackSystem.StartRecord(RecordDataPerFrame, recordSecondTime);
    }

    public void StopRecordParkingTrajectory() => _playBackSystem.StopRecord();

    /// <inheritdoc cref="PlayBackSystem{T}.PauseRecord"/>
    public void PauseRecordParkingTrajectory(bool state) => _playBackSystem.PauseRecord(state);

    /// <inheritdoc cref="PlayBackSystem{T}.PauseRecord"/>
    public void PauseParkingTrajectoryPlayBack(bool state) => _playBackSystem.PausePlayBack(state);

    /// <summary>
    /// Replays with the time scale at <paramref name="playBackSpeed"/>. The callback runs once, however the replay ends.
    /// </summary>
    public void StartParkingTrajectoryPlayBack(float playBackSpeed, Action? finishPlayCallBackHandle)
    {
        _finishPlayCallBackHandle = finishPlayCallBackHandle;
        // The scale applies to the whole game, not just to the car, until PlayBackFinish sets it
        // back to 1.
        Time.Scale = playBackSpeed;
        _playBackSystem.StartPlayBack(step => step.Apply(_vehicle, _vehicleWeels), PlayBackFinish);
    }

    public void StopParkingTrajectoryPlayBack()
    {
        _playBackSystem.StopPlayBack();
        PlayBackFinish();
    }

    private void RecordDataPerFrame()
    {
        // Reuses the step that the system gives as expiring, which saves an allocation in each
        // recorded step. Its arrays have a fixed length, so after a change to a car with another
        // number of wheels a new one is made.
        var step = _playBackSystem.Expiring is { } used && used.WheelCounts == _vehicleWeels.Count
            ? used
            : new GamePlayBackInfo(_vehicleWeels.Count);
        step.Capture(_vehicle, _vehicleWeels);
        _playBackSystem.SetDataToQueue(step);
    }

    private void PlayBackFinish()
    {
        Time.Scale = 1;
        var finished = _finishPlayCallBackHandle;
        // Cleared before the call, so a second PlayBackFinish finds null and the callback cannot
        // run twice. It also lets the callback start another replay without losing the callback of
        // that one.
        _finishPlayCallBackHandle = null;
        finished?.Invoke();
    }
}
