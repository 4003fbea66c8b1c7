using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>What the screens at the end of a level are made of, so that they look like one family.</summary>
internal static class ResultParts
{
    /// <summary>From the screen's lower edge to the row of buttons.</summary>
    public const float ButtonMargin = 88;

    private const float InSeconds = 0.35f;

    /// <summary>"TopPart": a ribbon with "TxtTitle" on it.</summary>
    /// <param name="isFestive">Gold for a victory; otherwise a sober slate.</param>
    public static RectNode Banner(bool isFestive, params ReadOnlySpan<Node> children) =>
        Group(
            "TopPart",
            Surface("ImgRibbon", isFestive ? Skin.Ribbon : Skin.QuietRibbon).Size(880, 136).Top(56),
            Title().Tint(isFestive ? Theme.Ink : Theme.Text).Size(688, 86).Top(68)).Holding(children);

    /// <summary>The way back to the start screen.</summary>
    public static RectNode HomeButton() => IconButton("BtnBack", Glyph.Home).Top(24).Left(Theme.Margin).KeyedWithCap(Key.Escape);

    /// <summary>What a subscription has added to a reward.</summary>
    public static RectNode SubscriberBonus(string name) => Amount(name, Art.Crown, size: Theme.HeadingSize).Tint(Theme.Gold);

    /// <summary>Pops up whenever it is switched on, as a button that comes late should.</summary>
    public static RectNode Appearing(this RectNode node) => node.Playing(new AnimationClip("Appear", 0.25f).Grow("").FadeIn(""));

    /// <summary>An in clip that drops the banner and lifts the buttons.</summary>
    public static AnimationClip Entrance(string name, string buttons) =>
        Clips.In(name, InSeconds).SlideIn("TopPart", 0, 200).SlideIn(buttons, 0, -200);

    public static AnimationClip Exit(string name, string buttons) =>
        Clips.Out(name).SlideOut("TopPart", 0, 120).SlideOut(buttons, 0, -120);
}
