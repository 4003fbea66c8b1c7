namespace Kerbside.Game;

public static partial class UtilsTools
{
    /// <summary>
    /// Calls a handler in the next frame and then after every interval of scaled time, for the rest of the run.
    /// </summary>
    public sealed class CountDownTime
    {
        private readonly float _customIntervalTime;
        private float _curIntervalTime;

        public CountDownTime(float interval, Action? handle)
        {
            _customIntervalTime = interval;
            ReachTimeEventHandle = handle;
            TimerManager.Instance.UpdateEvent += Update;
        }

        /// <summary>The handler is due in the next frame.</summary>
        public bool IsReachTime { get; set; } = true;

        public Action? ReachTimeEventHandle { get; set; }

        private void Update()
        {
            if (IsReachTime)
            {
                ReachTimeEventHandle?.Invoke();
                _curIntervalTime = 0;
                IsReachTime = false;
                return;
            }

            _curIntervalTime += Time.Delta;
            IsReachTime = _curIntervalTime >= _customIntervalTime;
        }
    }
}
