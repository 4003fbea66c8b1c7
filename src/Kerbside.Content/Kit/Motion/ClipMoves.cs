namespace Kerbside.Content;

/// <summary>
/// Stock movements for interface clips. Paths are relative to the player's node and times are seconds; a movement
/// without a duration lasts to the end of the clip. What an out clip moves, the in clip must move back.
/// </summary>
internal static class ClipMoves
{
    public static AnimationClip FadeIn(this AnimationClip clip, string path, float start = 0, float? seconds = null) =>
        clip.Fade(path, (start, 0), (clip.End(start, seconds), 1, Ease.Out));

    public static AnimationClip FadeOut(this AnimationClip clip, string path, float start = 0, float? seconds = null) =>
        clip.Fade(path, (start, 1), (clip.End(start, seconds), 0));

    /// <summary>Drives the node's opacity group, which it adds if need be.</summary>
    public static AnimationClip Fade(this AnimationClip clip, string path, params Keyframe<float>[] keys) =>
        clip.Number(path, static (node, opacity) => GroupForClips(node)?.Opacity = opacity, keys);

    /// <summary>Comes to its place from (<paramref name="x"/>, <paramref name="y"/>) away.</summary>
    public static AnimationClip SlideIn(
        this AnimationClip clip, string path, float x, float y, float start = 0, float? seconds = null) =>
        clip.Slide(path, x, y, (start, 1), (clip.End(start, seconds), 0, Ease.Out));

    public static AnimationClip SlideOut(
        this AnimationClip clip, string path, float x, float y, float start = 0, float? seconds = null) =>
        clip.Slide(path, x, y, (start, 0), (clip.End(start, seconds), 1));

    /// <param name="keys">0 at the node's own place, 1 at (<paramref name="x"/>, <paramref name="y"/>) from it.</param>
    public static AnimationClip Slide(this AnimationClip clip, string path, float x, float y, params Keyframe<float>[] keys) =>
        clip.Number(path, (node, share) => node.GetOrAdd<SlideOffset>().MoveTo(new Vector2(x, y) * share), keys);

    /// <summary>Springs up from nothing, as a star or a reward does.</summary>
    public static AnimationClip Pop(this AnimationClip clip, string path, float start = 0, float? seconds = null) =>
        clip.Scale(path, (start, 0), (clip.End(start, seconds), 1, Ease.OutBack));

    /// <summary>Settles from slightly smaller, as a window does.</summary>
    public static AnimationClip Grow(this AnimationClip clip, string path, float start = 0, float? seconds = null) =>
        clip.Scale(path, (start, 0.86f), (clip.End(start, seconds), 1, Ease.OutBack));

    public static AnimationClip Shrink(this AnimationClip clip, string path, float start = 0, float? seconds = null) =>
        clip.Scale(path, (start, 1), (clip.End(start, seconds), 0.92f));

    /// <summary>Swells and settles, <paramref name="beats"/> times over the clip.</summary>
    public static AnimationClip Pulse(this AnimationClip clip, string path, float scale = 1.06f, int beats = 1) =>
        clip.Scale(path, clip.Beats(1, scale, beats));

    /// <summary>Moves away and back, <paramref name="beats"/> times over the clip.</summary>
    public static AnimationClip Bob(this AnimationClip clip, string path, float x, float y, int beats = 1) =>
        clip.Slide(path, x, y, clip.Beats(0, 1, beats));

    /// <summary>Turns clockwise at an even pace over the clip.</summary>
    public static AnimationClip Spin(this AnimationClip clip, string path, float turns = 1) =>
        clip.Roll(path, (0, 0), (clip.Length, -360 * turns, Ease.Linear));

    /// <summary>Nothing for the root of a hidden dialog, which no clip may bring back.</summary>
    public static UiGroup? GroupForClips(Node node) => node.GetOrAdd<UiGroup>() is { IgnoresClips: false } group ? group : null;

    private static float End(this AnimationClip clip, float start, float? seconds) => start + seconds ?? clip.Length;

    private static Keyframe<float>[] Beats(this AnimationClip clip, float rest, float peak, int beats) =>
        [.. Enumerable.Range(0, 2 * beats + 1).Select(i => new Keyframe<float>(clip.Length * i / (2 * beats),
            i % 2 == 0 ? rest : peak))];
}
