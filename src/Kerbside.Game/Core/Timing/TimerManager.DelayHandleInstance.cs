namespace Kerbside.Game;

public sealed partial class TimerManager
{
    /// <summary>A delayed call that has not run yet.</summary>
    public sealed class DelayHandleInstance
    {
        public delegate void WaitToDoHandle();

        /// <summary>Scaled seconds left.</summary>
        public float WaitTime { get; set; }

        public WaitToDoHandle? Handle { get; set; }

        /// <summary>Cancels the call.</summary>
        public void ClearHandle() => Handle = null;

        /// <summary>Runs the call now. It still runs again at its time.</summary>
        public void Execute() => Handle?.Invoke();
    }
}
