namespace Kerbside.Game;

/// <summary>Gives objects that are not components a per-frame call, delayed calls and a host for their routines.</summary>
public sealed partial class TimerManager : Component
{
    private static readonly PerGame<TimerManager?> Current = new();

    private readonly List<DelayHandleInstance> _listDelayHandleInstances = [];

    public delegate void UpdateDelegate();

    public delegate void FixedUpdateEventHandle();

    /// <summary>Every frame, also while paused. Subscribers remove themselves.</summary>
    public event UpdateDelegate? UpdateEvent;

    public event FixedUpdateEventHandle? FixedUpdateEvent;

    public static TimerManager Instance => Singleton.OnNode(Current, () => Singleton.LastingNode("(Singleton)UITimerManager"));

    /// <summary>How many handlers and delayed calls it holds, for finding leaks.</summary>
    public int HandlerCount =>
        (UpdateEvent?.GetInvocationList().Length ?? 0)
        + (FixedUpdateEvent?.GetInvocationList().Length ?? 0)
        + _listDelayHandleInstances.Count;

    /// <summary>Calls <paramref name="handle"/> after scaled seconds. Of calls due in one frame the newest runs first.</summary>
    public DelayHandleInstance AddDelayInvoke(float waitTime, DelayHandleInstance.WaitToDoHandle? handle)
    {
        var entry = new DelayHandleInstance { WaitTime = waitTime, Handle = handle };
        _listDelayHandleInstances.Add(entry);
        return entry;
    }

    /// <summary>Calls <paramref name="action"/> after scaled seconds, from a routine that can be stopped.</summary>
    public Routine RunAfter(float second, Action? action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(second);
            action?.Invoke();
        }
    }

    public Routine RunAtEndOfFrame(Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            action();
        }
    }

    /// <summary>Lets a caller make the hub at a moment of its choosing.</summary>
    public void Build() { }

    protected override void OnFixedUpdate() => FixedUpdateEvent?.Invoke();

    protected override void OnUpdate()
    {
        UpdateEvent?.Invoke();
        RunDelayedCalls();
        HandleDeveloperKeys();
    }

    private static void HandleDeveloperKeys()
    {
        const int moneyStep = 100;
        static int Pressed(Key more, Key less) => (Input.DeveloperKeyDown(more) ? 1 : 0) - (Input.DeveloperKeyDown(less) ? 1 : 0);

        if (Pressed(Key.Up, Key.Down) is not 0 and var money)
        {
            PreferenceTools.MoneyPlusOrMinus(money * moneyStep);
        }

        if (Pressed(Key.Right, Key.Left) is not 0 and var energy)
        {
            SaveDataManager.Instance.EnergyPlusOrMinus(energy);
        }
    }

    private void RunDelayedCalls()
    {
        for (int i = _listDelayHandleInstances.Count - 1; i >= 0; i--)
        {
            var entry = _listDelayHandleInstances[i];
            entry.WaitTime -= Time.Delta;
            if (entry.WaitTime <= 0)
            {
                _listDelayHandleInstances.RemoveAt(i);
                Log.Guard(entry, static due => due.Execute());
            }
        }
    }
}
