namespace Kerbside.Engine;

/// <param name="Clips">One for each state, which has the clip's name.</param>
/// <param name="Transitions">From a state to the one that follows when its clip ends.</param>
public sealed record AnimatorController(
    IReadOnlyList<AnimationClip> Clips, IReadOnlyDictionary<string, string>? Transitions = null);
