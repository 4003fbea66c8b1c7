namespace Kerbside.Game;

/// <summary>One of the HUD's banners: shown for the length of its clip, on real time.</summary>
internal sealed class HudTip(AnimationPlayer anim, string clip)
{
    private Routine? _playing;
    private Action? _atEnd;

    public bool IsPlaying => _playing != null;

    /// <summary>A tip that is playing starts over, and whoever was waiting for it is called at the new end too.</summary>
    public void Play(Action? atEnd)
    {
        var waiting = _atEnd + atEnd;
        Cancel();
        _atEnd = waiting;
        anim.Node.SetActive(true);
        _playing = TimerManager.Instance.StartRoutine(Run());
    }

    public void Cancel()
    {
        _playing?.Stop();
        Clear();
    }

    private IEnumerator<Wait> Run()
    {
        using var steps = UtilsTools.AnimPlayWhenGamePause(anim, clip, 1, null);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        // Nothing goes on behind the player's back.
        while (PauseWindowDialog.Instance.IsVisble)
        {
            yield return Wait.NextFrame;
        }

        var atEnd = _atEnd;
        Clear();
        atEnd?.Invoke();
    }

    private void Clear()
    {
        (_playing, _atEnd) = (null, null);
        anim.Node.SetActive(false);
    }
}
