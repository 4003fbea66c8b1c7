namespace Kerbside.Game;

// Clips of players and animators. Events belong to the player, not to the clip, so "rebuilding" only starts them afresh.
public static partial class UtilsTools
{
    /// <summary>Gives the player a fresh state without events for one clip, or for all.</summary>
    public static void RebuildInstantiateAnimationClips(AnimationPlayer anim, bool allClips, string clipName)
    {
        foreach (var state in allClips ? [.. anim.States] : new[] { anim[clipName] })
        {
            anim.AddClip(state.Clip);
        }
    }

    /// <summary>Restarts the animator on copies of one of its clips, or of all.</summary>
    public static void RebuildInstantiateAnimatorClips(Animator animator, bool allClips, string clipName)
    {
        if (animator.Controller is not { } controller)
        {
            return;
        }

        var clips = new OrderedDictionary<string, AnimationClip>();
        foreach (var clip in controller.Clips)
        {
            if (!clips.TryAdd(clip.Name, allClips || clip.Name == clipName ? clip with { } : clip))
            {
                Log.Info("存在同名的动画片段：" + clip.Name);
            }
        }

        animator.Controller = controller with { Clips = [.. clips.Values] };
    }

    /// <summary>Seconds; 0 if there is no such clip.</summary>
    public static float GetClipLength(Animator? animator, string? clipName) =>
        animator?.Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;

    /// <inheritdoc cref="GetClipLength(Animator, string)"/>
    public static float GetClipLength(AnimationPlayer anim, string clipName) => anim.GetState(clipName)?.Length ?? 0;

    /// <summary>An animator has one layer, so <paramref name="layerIndex"/> makes no difference.</summary>
    public static IReadOnlyList<AnimationClip> GetAnimatorClips(Animator animator, int layerIndex) =>
        animator.Controller?.Clips ?? [];

    public static Dictionary<string, AnimationClip> GetAnimatorClipsToDic(Animator animator) =>
        GetAnimatorClips(animator, 0).ToDictionary(clip => clip.Name);
}
