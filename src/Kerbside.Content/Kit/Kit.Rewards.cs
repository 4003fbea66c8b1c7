namespace Kerbside.Content;

// Rewards, prices and the small marks that sit on other widgets.
internal static partial class Kit
{
    private static readonly AnimationClip Shining = new AnimationClip("Shine", 12, WrapMode.Loop)
        .Spin("Rays")
        .Pulse("Glow", 1.15f, beats: 4)
        .Pulse("Sparkle1", 0.2f, beats: 7)
        .Pulse("Sparkle2", 1.8f, beats: 6)
        .Pulse("Sparkle3", 0.3f, beats: 9);

    private static readonly AnimationClip Pointing = new AnimationClip("Point", 0.9f, WrapMode.Loop).Bob("ImgHand", 12, -16);

    private static readonly AnimationClip Gleaming =
        new AnimationClip("Gleam", 3, WrapMode.Loop).Slide("Streak", 640, 0, (0.6f, -1), (1.8f, 1));

    /// <summary>A streak of light that now and then crosses the button it is put on.</summary>
    public static RectNode Gleam(string name = "UILight") =>
        Group(name, Surface("Streak", Skin.Band).Tint(Color.White.WithAlpha(0.35f)).Size(64, 200).Turned(-24))
            .Fill(6, 2, 6, Lip + 2).Masked(Theme.Corner - 4).Playing(Gleaming);

    /// <summary>Turning rays, a glow and sparkles. Put it before the reward that it lies behind.</summary>
    public static RectNode Shine(string name = "UIItemLight-Golden", float size = 480, Color? color = null)
    {
        var light = color ?? Theme.Gold;
        return Group(
            name,
            Surface("Glow", Skin.Glow).Tint(light.WithAlpha(0.55f)),
            Surface("Rays", Skin.Rays).Tint(light.WithAlpha(0.7f)),
            Picture("Sparkle1", Skin.Sparkle, size * 0.07f).At(size * -0.31f, size * 0.17f),
            Picture("Sparkle2", Skin.Sparkle, size * 0.035f).At(size * 0.33f, size * -0.04f),
            Picture("Sparkle3", Skin.Sparkle, size * 0.05f).At(size * -0.27f, size * -0.2f)).Size(size).Playing(Shining);
    }

    /// <summary>A card with a reward's picture over its amount.</summary>
    public static RectNode RewardTile(
        string name, string art, string picture = "Img", string amount = "TxtValue", bool shines = false) =>
        Card(
            name,
            shines ? Shine(size: 224).Y(24) : Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.3f)).Fill(0, 0, 0, 48),
            Picture(picture, art).Fill(24, 16, 24, 72),
            Figure(amount).Wide(16).Bottom(12)).Size(224, 256);

    /// <summary>A sunken pill with a currency and an amount.</summary>
    public static RectNode PriceTag(string name, string currency, string icon = "ImgIcon", string value = "TxtValue") =>
        Well(name, Picture(icon, currency, 56).Left(8), Figure(value, Theme.BodySize).Fill(68, 0, 20, 0)).Corners(32)
            .Size(216, 64);

    /// <summary>A figure as wide as its digits, with its currency as a child on its left.</summary>
    public static RectNode Amount(string name, string currency, string icon = "ImgIcon", float size = Theme.TitleSize) =>
        Figure(name, size).Snug().Holding(Picture(icon, currency, size * 1.3f).Left(size * -1.5f));

    /// <summary>A small coloured tag: "Free", "New", "Best buy".</summary>
    public static RectNode Badge(string name, Color? color = null, string label = "Txt1")
    {
        var ground = color ?? Theme.Red;
        var caption = Words(label, Theme.SmallSize, Theme.TextOn(ground)).Bold().Fill(10, 0, 10, 0)
            .Set<Text>(text => text.Wraps = false);
        return Surface(name, Skin.Glossy, caption).Tint(ground).Corners(20).Size(128, 40);
    }

    /// <summary>Asks for attention from the top right corner of its parent.</summary>
    public static RectNode RedDot(string name) =>
        Picture(name, Skin.Circle, 36).Holding(Surface("Dot", Skin.Circle).Tint(Theme.Red).Fill(4))
            .Top(-10).Right(-10).Playing(Clips.Pulsing("Pulse", 1.2f));

    /// <summary>The key that works a control.</summary>
    public static RectNode KeyCap(string key, string name = "KeyCap") =>
        Surface(name, Skin.KeyCap, Figure("Text", Theme.SmallSize, Theme.Ink).Says(key).Fill(2, 0, 2, 5))
            .Size(28 + 16 * key.Length, 44);

    /// <summary>
    /// Lets the keys press it, and hangs the first one's cap from its lower edge, where every control of the HUD carries
    /// its own, so that a player finds the key of each button without a manual.
    /// </summary>
    public static RectNode KeyedWithCap(this RectNode control, params Key[] keys) =>
        control.Keyed(keys).Holding(KeyCap(CapOf(keys[0])).Bottom(-26));

    /// <summary>What a key's cap says.</summary>
    public static string CapOf(Key key) => key switch
    {
        Key.Enter => "Enter",
        Key.Escape => "Esc",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString(),
    };

    /// <summary>
    /// A hand that taps the lower right corner of its parent, right of where a button shows its price, so that its finger
    /// never hides the figure.
    /// </summary>
    public static RectNode GuideHand(string name = "GuideHand") =>
        Group(name, Picture("ImgHand", Art.Hand, 112).Turned(28)).Size(112).Right(-92).Bottom(-52).Playing(Pointing);
}
