/*
 * Builds two node trees out of Kit calls and puts them in the library under fixed dialog paths.
 * Register hands over the building methods uncalled, so a tree comes into being only when the
 * library invokes one. Node names tie the pieces together: the clips that close each tree find
 * what they move by slash-separated paths of names, so renaming or re-nesting a part means
 * changing its clip as well.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The two pop-ups that hand a reward over.</summary>
internal sealed class ObtainPanels : IContentPack
{
    private const int PerksText = 1016006;
    private const int RewardEarnedText = 1016007;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/ObtainWindowDialog", Popup);
        library.AddTemplate("UIDialog/ObtainFullScreenDialog", FullScreen);
    }

    /// <summary>
    /// ImagePart covers 128 to 488 from the top and SubscriptionImagePart 144 to 472, so showing
    /// both would draw one across the other. Txt1 starts below either, at 800 - 176 - 128 = 496.
    /// The opening clip pops only ImagePart; the other group just grows with the body.
    /// </summary>
    private static RectNode Popup() =>
        Panel(
            Backdrop(),
            Frame(
                WindowBody,
                new WindowSize(880, 800),
                Title(),
                CloseButton(),
                Group(
                    "ImagePart",
                    Shine(size: 520),
                    Picture("ImgItem", Art.MoneyPile).Size(560, 320).Holding(Swatch()),
                    Picture("ImgLuxuryCar", Art.GiftCar, 320).Inactive()).Height(360).Top(128),
                Group(
                    "SubscriptionImagePart",
                    Heading("TxtPerks").Says(PerksText).Wide(Theme.Margin).Top(),
                    RewardTile("img1", Art.MoneyHeap, amount: "Text", shines: true).X(-256).Bottom(),
                    RewardTile("img2", Art.EnergyPile, amount: "Text", shines: true).Bottom(),
                    RewardTile("img3", Art.ExtraLife, amount: "Text", shines: true).X(256).Bottom()).Height(328).Top(144),
                Heading("Txt1").Set<Text>(text => text.RichText = true).Wide(Theme.Margin).Height(128).Bottom(176),
                Primary("BtnSure").Width(400).Bottom(Theme.Margin).Holding(Gleam()).KeyedWithCap(Key.Enter)))
        .Animated(
            Clips.In(ObtainWindowDialog.ANIM_UI_IN, 0.45f).Grow(WindowBody, 0, Clips.Seconds).Pop("UIWindow/ImagePart", 0.1f),
            Clips.Out(ObtainWindowDialog.ANIM_UI_OUT).Shrink(WindowBody));

    /// <summary>
    /// The rim is a child of the circle, so it moves and hides with it.
    /// </summary>
    private static RectNode Swatch() =>
        Picture("PaintColor", Skin.Circle, 136).At(128, -72).Holding(Surface("Rim", Skin.Ring).Tint(Theme.Text));

    /// <summary>
    /// The slides start 200 off in opposite directions, so the ribbon and the buttons close in on
    /// the picture from both ends.
    /// </summary>
    private static RectNode FullScreen() =>
        Panel(
            Backdrop(),
            Group(
                "SettlementPart",
                Group("ImagePart", Shine(size: 920), Picture("Image", Art.MoneyPile, 400)).Size(400).Y(64),
                Headline("Txt1").Font(112).Height(152).Y(-208),
                ButtonRow("BottomPart", VideoButton().Font(44).Holding(Gleam()), Secondary("BtnNoThanks").KeyedWithCap(Key.Enter))
                    .Bottom(104)),
            Group(
                "TopPart",
                Note("TxtTitle").Inactive(),
                Ribbon("Ribbon", "TxtRibbon").Says(RewardEarnedText).Top(96)))
        .Animated(
            Clips.In(ObtainFullScreenDialog.ANIM_UI_IN, 0.5f)
                .SlideIn("TopPart", 0, 200, 0, 0.3f)
                .Pop("SettlementPart/ImagePart", 0.05f, 0.35f)
                .Pop("SettlementPart/Txt1", 0.2f)
                .SlideIn("SettlementPart/BottomPart", 0, -200, 0, 0.3f),
            Clips.Out(ObtainFullScreenDialog.ANIM_UI_OUT).Shrink("SettlementPart/ImagePart"));
}
