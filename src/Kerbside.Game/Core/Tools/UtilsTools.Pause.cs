namespace Kerbside.Game;

// Pausing, and the clips of dialogs that open over a paused level.
public static partial class UtilsTools
{
    private const float MusicVolumeUnderWindow = 0.3f;

    public static void PauseGame() => Time.Scale = 0;

    public static void ResumeGame() => Time.Scale = 1;

    public static void SetBgmVolumeWhenPopSecondaryWin() => BgmSounds.Instance.SetVolumn(MusicVolumeUnderWindow);

    public static void SetBgmVolumeWhenCloseSecondaryWin() => BgmSounds.Instance.SetVolumn(1);

    /// <summary>A routine that plays a clip on real time. For a looping clip it never completes.</summary>
    /// <param name="length">How much of the clip to play, 0..1.</param>
    public static IEnumerator<Wait> AnimPlayWhenGamePause(
        AnimationPlayer anim, string clipName, float length, Action? onComplete) =>
        AnimPlayWhenGamePause(anim, clipName, 0, null, length, onComplete);

    /// <summary>
    /// The same, with a call to <paramref name="onPause"/> when the fraction <paramref name="pauseLength"/> has played.
    /// </summary>
    public static IEnumerator<Wait> AnimPlayWhenGamePause(
        AnimationPlayer anim, string clipName, float pauseLength, Action? onPause, float length, Action? onComplete)
    {
        var state = anim[clipName];
        anim.Play(clipName);
        anim.IsDrivenByHand = true;
        float played = 0;
        float lastReading = Time.RealNow;
        do
        {
            yield return Wait.EndOfFrame;
            played += Time.RealNow - lastReading;
            lastReading = Time.RealNow;

            // Once another clip has taken over, this one only counts its time out.
            if (anim.Current == state && played > state.Time)
            {
                anim.Advance(played - state.Time);
            }

            if (onPause != null && played >= state.Length * pauseLength)
            {
                onPause();
                onPause = null;
            }
        }
        while (played < state.Length * length || state.WrapMode == WrapMode.Loop);

        if (anim.IsDrivenByHand)
        {
            anim.Stop(clipName);
        }

        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        onComplete?.Invoke();
    }
}
