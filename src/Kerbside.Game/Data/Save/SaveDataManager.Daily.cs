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
}
