namespace Kerbside.Game;

/// <summary>
/// A window that comes and goes by a clip on game time. One that can open over a paused level is a
/// <see cref="RealTimeWindow{T}"/>.
/// </summary>
public abstract class GameTimeWindow<T>(string inClip = UIDialog.WindowInClip, string outClip = UIDialog.WindowOutClip)
    : UIDialog<T> where T : UIDialog<T>, new()
{
    public override void Init()
    {
        base.Init();
        Anim.OnClipEnd(outClip, AnimOutEnd);
    }

    public override void CanvasShowLogic() => PlayInClip(inClip);

    /// <summary>Plays the out clip and hides at its end.</summary>
    protected void Close() => Anim.Play(outClip);

    protected virtual void AnimOutEnd() => Hide();
}
