namespace Kerbside.Content;

/// <summary>The clips that panels share. <see cref="ClipMoves"/> adds movement to them.</summary>
internal static class Clips
{
    /// <summary>How long a panel takes to appear or to go.</summary>
    public const float Seconds = 0.2f;

    public static AnimationClip WindowIn { get; } = In("UIWindowIn").Grow(Kit.WindowBody);

    public static AnimationClip WindowOut { get; } = Out("UIWindowOut").Shrink(Kit.WindowBody);

    /// <summary>
    /// Fades the player's own node in. It takes input from the first frame, so that no click slips behind it, and a click
    /// that starts another clip meanwhile does not leave it half way.
    /// </summary>
    public static AnimationClip In(string name, float length = Seconds, bool takesInput = true) =>
        new AnimationClip(name, length) { AlwaysArrives = true }
            .FadeIn("", 0, Math.Min(length, Seconds))
            .Switch("", static (node, on) => ClipMoves.GroupForClips(node)?.TakesInput = on, (0, takesInput));

    /// <summary>
    /// Fades the player's own node out. From its first frame it swallows input, so that a double click neither acts twice
    /// nor lands on the screen behind. Opacity only ever falls, so that a panel that is hidden already stays so.
    /// </summary>
    public static AnimationClip Out(string name, float length = Seconds) => new AnimationClip(name, length)
        .Number("", Dim, (Math.Max(0, length - Seconds), 1), (length, 0));

    /// <summary>A loop in which the player's own node swells and settles.</summary>
    public static AnimationClip Pulsing(string name, float scale = 1.06f, float seconds = 1.2f) =>
        new AnimationClip(name, seconds, WrapMode.Loop).Pulse("", scale);

    /// <summary>A loop in which the player's own node turns once, clockwise.</summary>
    public static AnimationClip Spinning(string name, float seconds = 1) =>
        new AnimationClip(name, seconds, WrapMode.Loop).Spin("");

    private static void Dim(Node node, float opacity)
    {
        var group = node.GetOrAdd<UiGroup>();
        group.Opacity = Math.Min(group.Opacity, opacity);
        group.StopAnswering();
    }
}
