namespace Kerbside.Game;

/// <summary>Keeps the last seconds of something, one entry a physics step, and hands them back at the same pace.</summary>
public sealed class PlayBackSystem<T>
{
    private readonly Queue<T> _queueRecordData = new();
    private Action? _recordDelegate;
    private Action<T>? _playBackDelegate;
    private Action? _playBackFinishDelegate;
    private bool _isStartRecord;
    private bool _isStartPlay;
    private int _maxQueueSize;

    public PlayBackSystem() => TimerManager.Instance.FixedUpdateEvent += FixedUpdate;

    /// <summary>The entry that the next <see cref="SetDataToQueue"/> will drop, which the caller may fill again.</summary>
    public T? Expiring => _queueRecordData.Count > _maxQueueSize ? _queueRecordData.Peek() : default;

    /// <summary>Starts afresh, unless a recording is running. <paramref name="recordDelegate"/> adds each step's entry.</summary>
    public void StartRecord(Action recordDelegate, float recordSecondTime)
    {
        if (!_isStartRecord)
        {
            _queueRecordData.Clear();
            _isStartRecord = true;
            _recordDelegate += recordDelegate;
            _maxQueueSize = (int)(recordSecondTime / Time.FixedDelta);
        }
    }

    /// <param name="state">True lets it run, false holds it.</param>
    public void PauseRecord(bool state) => _isStartRecord = state;

    /// <summary>The entries stay.</summary>
    public void StopRecord() => (_isStartRecord, _recordDelegate) = (false, null);

    public void SetDataToQueue(T t)
    {
        if (_queueRecordData.Count > _maxQueueSize)
        {
            _queueRecordData.Dequeue();
        }

        _queueRecordData.Enqueue(t);
    }

    /// <summary>Does nothing while a replay is running.</summary>
    public void StartPlayBack(Action<T> playBackDelegate, Action finishPlayBackDelegate)
    {
        if (!_isStartPlay)
        {
            _isStartPlay = true;
            _playBackDelegate += playBackDelegate;
            _playBackFinishDelegate += finishPlayBackDelegate;
        }
    }

    /// <inheritdoc cref="PauseRecord"/>
    public void PausePlayBack(bool state) => _isStartPlay = state;

    public void StopPlayBack() => (_isStartPlay, _playBackDelegate, _playBackFinishDelegate) = (false, null, null);

    public void FixedUpdate()
    {
        UpdateRecord();
        UpdatePlay();
    }

    public void UpdateRecord()
    {
        if (_isStartRecord)
        {
            _recordDelegate?.Invoke();
        }
    }

    public void UpdatePlay()
    {
        if (!_isStartPlay)
        {
            return;
        }

        if (_queueRecordData.Count > 0)
        {
            _playBackDelegate?.Invoke(_queueRecordData.Dequeue());
            return;
        }

        var finished = _playBackFinishDelegate;
        StopPlayBack();
        finished?.Invoke();
    }
}
