using Kerbside.Game.DataVersion10;
using static Kerbside.Game.TaskContent;

namespace Kerbside.Game;

/// <summary>One of the day's tasks: a row of the table, counting into its entry of the save record.</summary>
public sealed class DailyTask
{
    private readonly DailyTaskData _record;

    public DailyTask(int taskId, DailyTaskData record)
    {
        TaskContent = ContentManager.Instance.DicTaskContents[taskId];
        _record = record;
        RefreshContent();
        RefreshTaskReward();
    }

    public TaskContent TaskContent { get; }

    public int TaskID => TaskContent.Id;

    public string Title => TaskContent.Title;

    /// <summary>The description in the player's language.</summary>
    public string Content { get; private set; } = "";

    public TaskPremises TaskPremise => TaskContent.TaskPremise;

    public TaskDefinitions TaskDefinition => TaskContent.TaskDefinition;

    public VehicleContent.VehicleLevels TaskVehicleLevels => TaskContent.TaskVehicleLevel;

    public TransmissionGearSelector TaskGear => TaskContent.TaskGear;

    /// <summary>The target, in metres, bays or levels.</summary>
    public int TaskCompleteCount => TaskContent.TaskCount;

    public TaskRewardTypes TaskRewardType => TaskContent.TaskRewardType;

    public int TaskReward { get; private set; }

    /// <summary>The progress, which may run past the target.</summary>
    public float CurTaskCount => _record.TaskCompleteTimes;

    public bool IsComplete => _record.TaskComplete;

    public bool IsGetReward => _record.IsGetReward;

    public bool CanClaim => IsComplete && !IsGetReward;

    private static CarPhoneInput GearBox => GameDialog.Instance.CarPhoneInput;

    /// <summary>Listens to the one event that this task counts, unless it cannot progress in the level being built.</summary>
    public void BuildTaskDefinition()
    {
        if (IsComplete || !BuildTaskPremises())
        {
            return;
        }

        var manager = TaskManager.Instance;
        switch (TaskDefinition)
        {
            case TaskDefinitions.DriveDistance:
                manager.OnDriveDistanceChange -= ChangeDriveDistance;
                manager.OnDriveDistanceChange += ChangeDriveDistance;
                break;
            case TaskDefinitions.Park:
                manager.OnParkingComplete -= ParkingComplete;
                manager.OnParkingComplete += ParkingComplete;
                break;
            case TaskDefinitions.PassLevel:
                manager.OnLevelComplete -= LevelComplete;
                manager.OnLevelComplete += LevelComplete;
                break;
        }
    }

    /// <summary>Whether the premise can be met with the current car.</summary>
    public bool BuildTaskPremises() => TaskPremise switch
    {
        TaskPremises.None or TaskPremises.Gear or TaskPremises.Resurrection => true,
        TaskPremises.VehicleLevel => TaskPremiseVehicleLevel(),
        _ => false,
    };

    /// <summary>Runs every frame, so it leaves the writing to the manager.</summary>
    public void ChangeDriveDistance(float distance)
    {
        if (distance > 0 && MeetsPremise())
        {
            _record.TaskCompleteTimes += distance;
            TaskManager.Instance.SaveProgressSoon();
            CompleteAtTarget();
        }
    }

    public void ParkingComplete() => CountOne();

    public void LevelComplete() => CountOne();

    public void TaskComplete() => SaveDataManager.Instance.TaskComplete(TaskID);

    /// <summary>Marks the task as claimed and returns the amount, which the caller grants.</summary>
    public int GetReward()
    {
        SaveDataManager.Instance.GetReward(TaskID);
        return TaskReward;
    }

    public void RefreshContent() => Content = Localized(TaskContent.Content);

    public void RefreshTaskReward() => TaskReward = TaskContent.Reward;

    public bool TaskPremiseVehicleLevel() => VehicleManager.Instance.CurVehicleData?.VehicleLevel == TaskVehicleLevels;

    public bool TaskPremiseDrivingGear() => GearBox.TransmissionGearSelector == TaskGear;

    /// <summary>A parked car is in P, so what counts is the gear before that.</summary>
    public bool TaskPremiseParkingGear() => GearBox.LastTransmissionGearSelector == TaskGear;

    public bool TaskPremiseResurrection() => GameManager.Instance.CurGamingStatus.CurResurrectionTime == 0;

    private bool MeetsPremise() => TaskPremise switch
    {
        TaskPremises.Gear when TaskDefinition == TaskDefinitions.DriveDistance => TaskPremiseDrivingGear(),
        TaskPremises.Gear => TaskPremiseParkingGear(),
        TaskPremises.Resurrection => TaskPremiseResurrection(),
        TaskPremises.VehicleLevel => TaskPremiseVehicleLevel(),
        _ => true,
    };

    private void CountOne()
    {
        if (MeetsPremise())
        {
            SaveDataManager.Instance.AddTaskCompleteTimes(TaskID, 1);
            CompleteAtTarget();
        }
    }

    private void CompleteAtTarget()
    {
        if (!IsComplete && CurTaskCount >= TaskCompleteCount)
        {
            TaskComplete();
        }
    }
}
