/*
 * Draws one daily task and claims its reward. It keeps only the task's index and looks the task up
 * in TaskManager on each use, so a newly drawn set of tasks shows up at the next RefreshShow.
 */
using static Kerbside.Game.TaskContent;

namespace Kerbside.Game;

/// <summary>The row of one daily task.</summary>
public sealed class MissionItem : GoalRow
{
    private const int VideoRatio = 5;
    private const int TaskNumberText = 1006003;
    /// <summary>
    /// Indexed by the task's place in the list, so it needs an entry for each daily task.
    /// </summary>
    private static readonly string[] ClaimedEvents = ["kyl0ik", "lam5ir", "ler1ox"];

    private int _taskIndex;

    public bool TaskClaimState => Task.CanClaim;

    private DailyTask Task => TaskManager.Instance.CurDailyTasks[_taskIndex];

    private RechargeType Currency => Task.TaskRewardType switch
    {
        TaskRewardTypes.Money => RechargeType.Money,
        TaskRewardTypes.Energy => RechargeType.Energy,
        TaskRewardTypes.Ticket => RechargeType.Ticket,
        _ => RechargeType.None,
    };

    private string Picture => Task.TaskDefinition switch
    {
        TaskDefinitions.Park => "UISprites/Image_Bay",
        TaskDefinitions.PassLevel => "UISprites/Image_Trophy",
        _ => AssetsPath.IMG_SIGNIN_STEER,
    };

    public void SetCom(int taskIndex)
    {
        _taskIndex = taskIndex;
        RefreshShow();
    }

    /// <summary>A row is not told of single steps: it reads its task when it is drawn.</summary>
    public void TaskCompleteOneTime() { }

    public void RefreshShow()
    {
        var task = Task;
        task.RefreshContent();
        task.RefreshTaskReward();
        ShowGoal(Picture, Localized(TaskNumberText, _taskIndex + 1), task.Content);
        ShowReward(Currency, task.TaskReward);
        // The cast cuts off the fraction: 249.8 of 250 metres reads 249/250, while the bar is
        // filled to 0.999.
        ShowProgress($"{(int)task.CurTaskCount}", task.TaskCompleteCount, task.CurTaskCount / task.TaskCompleteCount);
        ShowState(task.IsComplete, task.IsGetReward);
    }

    protected override void Claim()
    {
        if (TaskClaimState)
        {
            Telemetry.AttributionOncePerDevice(ClaimedEvents[_taskIndex]);
            // GetReward marks the task as claimed before Pay grants the amount, so the redraw
            // below shows the tick and a second click fails the check above.
            Pay(Currency, Task.GetReward(), ObtainFullScreenDialog.AttributionType.none, VideoRatio);
            RefreshShow();
        }
    }
}
