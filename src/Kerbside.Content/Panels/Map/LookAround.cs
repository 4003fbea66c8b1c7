using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>
/// What panels share that make way for a look around a level: the way back, and a veil to change the view behind.
/// </summary>
internal static class LookAround
{
    private const string VeilName = "Veil";
    private const float Seconds = 0.6f;
    private const int BackText = 9201101;

    /// <summary>The escape key presses it, as it does the back button that it stands in for.</summary>
    public static RectNode ExitButton(string name) =>
        Secondary(name, glyph: Glyph.Back).Says(BackText).Width(280).Top(24).Left(Theme.Margin).KeyedWithCap(Key.Escape)
            .Inactive();

    /// <summary>It also stops all touches while the view changes.</summary>
    public static RectNode Veil() => Plain(VeilName, Theme.Well).Solid().Inactive();

    /// <param name="share">When in the clip the veil is closed and the parts change over.</param>
    public static AnimationClip Swap(string name, float share, string[] leaving, string[] coming)
    {
        const float instant = 0.001f;
        float change = Seconds * share;
        var clip = new AnimationClip(name, Seconds)
            .Active(VeilName, (0, false), (instant, true), (Seconds - instant, false))
            .Fade(VeilName, (0, 0), (change - 0.08f, 1), (change + 0.08f, 1), (Seconds, 0));
        clip = leaving.Aggregate(clip, (all, path) => all.Active(path, (0, true), (change, false)));
        return coming.Aggregate(clip, (all, path) => all.Active(path, (0, false), (change, true)));
    }

    /// <summary>For an in clip, in case the panel was hidden in the middle of a look around.</summary>
    public static AnimationClip Reset(string[] parts, string exitButton) => parts.Aggregate(
        new AnimationClip("Reset", 0).Active(VeilName, (0, false)).Active(exitButton, (0, false)),
        (all, path) => all.Active(path, (0, true)));
}
