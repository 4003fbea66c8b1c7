namespace Kerbside.Game;

/// <summary>Draws the day's three tasks and passes on to them what happens in a level.</summary>
public sealed class TaskManager : BaseSinglton<TaskManager>
{
    public const int TaskCount = GameConfig.MaxDailyTasks;

    /// <summary>Real seconds for which driven metres may wait to be written. A write waits for the disk, so it is rare.</summary>
    public const float SaveInterval = 20;

    /// <summary>Tasks that are limited to a later chapter are never drawn.</summary>
    private const int MaxChapter = 1;

    private bool _hasUnsavedProgress;
    private float _unsavedSeconds;

    public DailyTask[] CurDailyTasks { get; } = new DailyTask[TaskCount];

    public Action? OnLevelComplete { get; set; }

    public Action? OnParkingComplete { get; set; }

    /// <summary>Raised every frame of play with that frame's metres.</summary>
    public Action<float>? OnDriveDistanceChange { get; set; }

    /// <summary>Whether a reward waits to be claimed.</summary>
    public bool TaskClaimState => Array.Exists(CurDailyTasks, task => task.CanClaim);

    private static SaveDataManager Save => SaveDataManager.Instance;

    public override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes = true;
        LoadTasks();

        // A new day is normally found at start-up, before this; the save may also notice one later.
        Save.OnLoginDayChangeEvent += LoadTasks;
    }

    /// <summary>Hooks the tasks to the level that is being built.</summary>
    public override void Build()
    {
        foreach (var task in CurDailyTasks)
        {
            task.BuildTaskDefinition();
        }
    }

    /// <summary>Replaces the tasks with three new ones.</summary>
    public void RefreshTask()
    {
        Save.ClearTask();
        LoadTasks();
    }

    /// <summary>So many distinct tasks, at random among the usable rows but for those in <paramref name="held"/>.</summary>
    public static int[] DrawTasks(int count, IReadOnlyCollection<int> held)
    {
        var candidates = ContentManager.Instance.DicTaskContents.Values
            .Where(row => row.IsUse && row.ChapterLimit < MaxChapter && !held.Contains(row.Id)).ToList();
        if (candidates.Count < count)
        {
            throw new InvalidOperationException($"The daily task table offers fewer than {TaskCount} tasks.");
        }

        int[] ids = new int[count];
        for (int i = 0; i < ids.Length; i++)
        {
            int drawn = Rand.Range(0, candidates.Count);
            ids[i] = candidates[drawn].Id;
            candidates.RemoveAt(drawn);
        }

        return ids;
    }

    public void Test() => Log.Info($"{CurDailyTasks[0].TaskID}");

    /// <summary>Has the record written within <see cref="SaveInterval"/>, and at once on pause or quit.</summary>
    public void SaveProgressSoon() => _hasUnsavedProgress = true;

    /// <summary>Writes the metres that are still waiting, if there are any.</summary>
    public void SaveProgress()
    {
        if (_hasUnsavedProgress)
        {
            (_hasUnsavedProgress, _unsavedSeconds) = (false, 0);
            Save.SaveData();
        }
    }

    protected override void OnUpdate()
    {
        _unsavedSeconds += _hasUnsavedProgress ? Time.UnscaledDelta : 0;
        if (_unsavedSeconds >= SaveInterval || Time.Scale == 0)
        {
            SaveProgress();
        }
    }

    protected override void OnFocusChanged(bool focused) => SaveProgress();

    protected override void OnQuit() => SaveProgress();

    private void LoadTasks()
    {
        // A set that names a task which the table no longer has is drawn anew, like an empty one.
        var saved = Save.Data.DailyTasks;
        if (saved.Count != TaskCount || !saved.Keys.All(ContentManager.Instance.DicTaskContents.ContainsKey))
        {
            Save.SetDailyTask(DrawTasks(TaskCount, []));
        }

        (OnLevelComplete, OnParkingComplete, OnDriveDistanceChange) = (null, null, null);
        foreach (var (index, (id, record)) in saved.Index())
        {
            CurDailyTasks[index] = new DailyTask(id, record);
        }
    }
}
