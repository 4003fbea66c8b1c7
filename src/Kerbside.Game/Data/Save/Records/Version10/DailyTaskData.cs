namespace Kerbside.Game.DataVersion10;

public sealed class DailyTaskData
{
    public bool TaskComplete;

    /// <summary>The progress, in the unit of the task's target.</summary>
    public float TaskCompleteTimes;

    public bool IsGetReward;
}
