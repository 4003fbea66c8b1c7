using Kerbside.Game.DataVersion10;

namespace Kerbside.Game;

public sealed partial class SaveDataManager
{
    public const int SignInDays = 7;

    /// <summary>The day that would be signed in next, from 1; 8 once all seven are taken.</summary>
    public int GetTotalSignInDay => Data.SignInData.TotalSignInDay + 1;

    /// <summary>Once a calendar day; the days need not follow each other.</summary>
    public bool CanSignInCurDay() => Data.SignInData.TotalSignInDay switch
    {
        0 => true,
        >= SignInDays => false,
        _ => Clock.Now.Date > Data.SignInData.CurSignInDay,
    };

    /// <summary>The caller checks <see cref="CanSignInCurDay"/>.</summary>
    public void SignInCurDay()
    {
        Data.SignInData.TotalSignInDay++;
        Data.SignInData.CurSignInDay = Clock.Now.Date;
        SaveData();
    }

    /// <summary>Replaces the day's tasks with new ones. An id given twice throws and changes nothing.</summary>
    public void SetDailyTask(int[] Ids)
    {
        var tasks = Ids.ToDictionary(id => id, _ => new DailyTaskData());
        Data.DailyTasks.Clear();
        foreach (int id in Ids)
        {
            Data.DailyTasks.Add(id, tasks[id]);
        }

        SaveData();
    }

    /// <summary>Adds to a task's progress and returns the sum.</summary>
    public float AddTaskCompleteTimes(int id, float count)
    {
        float progress = Data.DailyTasks[id].TaskCompleteTimes += count;
        SaveData();
        return progress;
    }

    public void TaskComplete(int id)
    {
        Data.DailyTasks[id].TaskComplete = true;
        SaveData();
    }

    public void GetReward(int id)
    {
        Data.DailyTasks[id].IsGetReward = true;
        SaveData();
    }

    public void ClearTask() => SetDailyTask([]);

    /// <summary>
    /// Makes way for a new day's tasks, but a reward that a task has earned is never lost: a task that is complete and not
    /// claimed keeps its row until it is claimed, and only the other rows are drawn anew. Without such a task the set is
    /// emptied, and the task manager draws all of it when it finds none.
    /// </summary>
    private void RenewDailyTasks()
    {
        var rows = Data.DailyTasks.Take(TaskManager.TaskCount).ToList();
        int[] kept = [.. rows.Where(row => row.Value.TaskComplete && !row.Value.IsGetReward).Select(row => row.Key)];
        Data.DailyTasks.Clear();
        if (kept.Length == 0)
        {
            return;
        }

        var drawn = new Queue<int>(TaskManager.DrawTasks(TaskManager.TaskCount - kept.Length, kept));
        for (int row = 0; row < TaskManager.TaskCount; row++)
        {
            if (row < rows.Count && kept.Contains(rows[row].Key))
            {
                Data.DailyTasks.Add(rows[row].Key, rows[row].Value);
            }
            else
            {
                Data.DailyTasks.Add(drawn.Dequeue(), new DailyTaskData());
            }
        }
    }
}
