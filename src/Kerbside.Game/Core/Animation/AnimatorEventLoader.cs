/*
 * Lets callbacks be bound to points of an Animator's clips, with the bookkeeping inherited from
 * ClipEventLoader and the lookup of a state by clip name supplied here.
 */
namespace Kerbside.Game;

public sealed class AnimatorEventLoader(Animator served) : ClipEventLoader
{
    private Animator _animator = served;

    /// <summary>The loader on the animator's node, made if there is none.</summary>
    public static AnimatorEventLoader BuildBind(Animator animator, bool rebuildAnimClip)
    {
        var loader = animator.Node.Get<AnimatorEventLoader>();
        if (loader == null && rebuildAnimClip)
        {
            UtilsTools.RebuildInstantiateAnimatorClips(animator, true, "");
        }

        return loader ?? animator.Node.Add(new AnimatorEventLoader(animator));
    }

    public void SetAnimator(Animator animator) => _animator = animator;

    /// <summary>
    /// Drops the callback alone: the clip still raises its event, and DoEvent then finds no handle
    /// and does nothing.
    /// </summary>
    public void RemoveEventForEventId(int eventID) => DicEventHandles.Remove(eventID);

    protected override AnimationState? FindState(string clipName) => _animator.GetState(clipName);
}
