namespace Kerbside.Game;

/// <summary>The short forms of what dialogs, cameras and props all do with their clips.</summary>
public static class AnimationPlayerExtensions
{
    /// <summary>
    /// Calls <paramref name="handle"/> whenever the clip passes the fraction <paramref name="normalizedTime"/>.
    /// </summary>
    public static void OnClip(
        this AnimationPlayer anim, string clipName, float normalizedTime, ClipEventLoader.EventHandle handle) =>
        AnimationEventLoader.BuildBind(anim, false).AddEvent(anim[clipName].Clip, normalizedTime, handle);

    public static void OnClipEnd(this AnimationPlayer anim, string clipName, ClipEventLoader.EventHandle handle) =>
        anim.OnClip(clipName, 1, handle);

    /// <summary>Plays a whole clip on real time, so also over a paused level.</summary>
    public static Routine PlayOnRealTime(this AnimationPlayer anim, string clipName, Action? onComplete = null) =>
        TimerManager.Instance.StartRoutine(UtilsTools.AnimPlayWhenGamePause(anim, clipName, 1, onComplete));
}
