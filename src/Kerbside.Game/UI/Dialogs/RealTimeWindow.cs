namespace Kerbside.Game;

/// <summary>A window that may be opened over a paused level, and so comes and goes on real time.</summary>
public abstract class RealTimeWindow<T> : UIDialog<T> where T : UIDialog<T>, new()
{
    public override void CanvasShowLogic()
    {
        base.CanvasShowLogic();
        Anim.PlayOnRealTime(WindowInClip);
    }

    /// <summary>Plays the out clip and hides at its end.</summary>
    protected void Close()
    {
        if (IsVisble)
        {
            Anim.PlayOnRealTime(WindowOutClip, AnimOutEnd);
        }
    }

    protected virtual void AnimOutEnd() => Hide();
}
