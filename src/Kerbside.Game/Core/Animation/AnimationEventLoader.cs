/*
 * Lets callbacks be bound to points of an AnimationPlayer's clips: BuildBind supplies the loader,
 * and the event methods of ClipEventLoader reach the player's clip states by name through
 * FindState.
 */
namespace Kerbside.Game;

public sealed class AnimationEventLoader(AnimationPlayer animation) : ClipEventLoader
{
    private AnimationPlayer _animation = animation;

    /// <summary>The loader on the player's node, made if there is none.</summary>
    public static AnimationEventLoader BuildBind(AnimationPlayer anim, bool rebuildAnimClip)
    {
        if (anim.Node.Get<AnimationEventLoader>() is { } loader)
        {
            return loader;
        }

        // Reached only while the node has no loader, so a later call with the flag set rebuilds
        // nothing.
        if (rebuildAnimClip)
        {
            UtilsTools.RebuildInstantiateAnimationClips(anim, true, "");
        }

        return anim.Node.Add(new AnimationEventLoader(anim));
    }

    public void SetAnimation(AnimationPlayer anim) => _animation = anim;

    protected override AnimationState? FindState(string clipName) => _animation.GetState(clipName);
}
