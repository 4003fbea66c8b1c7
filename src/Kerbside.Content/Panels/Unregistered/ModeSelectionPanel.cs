/*
 * Builds the mode selection screen and, separately, a reusable row of three buttons. Build makes
 * its four cards through Mode, which fixes the common layout and takes only the contents of the
 * info well from the caller. Two of the cards also get a padlock, a clickable node with its own
 * animation. The screen's entrance moves TopPart and MiddlePart by name.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>Four tall cards, one for each mode, and a row of buttons that any screen could take.</summary>
internal sealed class ModeSelectionPanel : IContentPack
{
    /// <summary>
    /// Public so that other code can ask for the row by the very path it is registered under.
    /// </summary>
    public const string BottomRowPath = "UIComponet/BottomPartItem";

    /// <summary>
    /// Swings shrink from 14 to -12 to 8 and end at 0, so the icon comes to rest upright. ImgIcon
    /// is looked up from the padlock that plays the clip, not from the card's picture of the same
    /// name.
    /// </summary>
    private static readonly AnimationClip Rattle = new AnimationClip(MainDialog.ANIM_UI_LOCK, 0.4f)
        .Roll("ImgIcon", (0, 0), (0.08f, 14), (0.18f, -12), (0.28f, 8), (0.4f, 0));

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate(UnregisteredPanel.PathOf<MainDialog>(), Build);
        library.AddTemplate(BottomRowPath, () =>
            Row(
                "BottomPart",
                IconButton("BtnOptions", Glyph.Settings),
                IconButton("BtnMission", Glyph.Tasks),
                IconButton("BtnStore", Glyph.Cart)).Height(112).Bottom(32));
    }

    private static RectNode Build() =>
        Panel(
            Backdrop(),
            Group("TopPart", BackButton(), Picture("ImgLogo", Art.Logo).Size(616, 132).Top(32)).Height(TopBarHeight).Top(),
            Group(
                "MiddlePart",
                Row(
                    "ModeList",
                    Mode("BtnMainLevel", Art.Bay, Count("TxtLevelValue")),
                    Mode("BtnOff-RoadLevel", Art.OffRoad, Count("TxtLevelValue")).Holding(Padlock()),
                    Mode("BtnChallengeLevel", Art.Trophy, Label("TxtLeftTimes").Fill()).Holding(Padlock()),
                    Mode("BtnGarage", Art.Garage, Note("TxtCollection").Top(), Count("TxtCollectionValue").Bottom()))))
        .Entering(MainDialog.ANIM_UI_IN, MainDialog.ANIM_UI_OUT, ("TopPart", Alignment.Top), ("MiddlePart", Alignment.Center));

    /// <summary>
    /// From the top, the picture takes 48 to 336, the name 368 to 448 and the well 472 to 584 of
    /// the 608.
    /// </summary>
    private static RectNode Mode(string name, string art, params ReadOnlySpan<Node> info) =>
        Card(
            name,
            Picture("ImgIcon", art, 288).Top(48),
            Figure("TxtName", Theme.TitleSize).Wide(24).Height(80).Bottom(160),
            Well("ModeInfo", info).Wide(24).Height(112).Bottom(24))
            .Size(408, 608).Clickable();

    /// <summary>
    /// At 64 high it leaves 48 of the 112 in the well, which is where the garage's caption goes.
    /// </summary>
    private static RectNode Count(string name) => Figure(name, 44).Height(64);

    /// <summary>
    /// Hung on the card itself, 24 above its top edge, and clickable apart from the card.
    /// </summary>
    private static RectNode Padlock() =>
        Glass("BtnLock", Picture("ImgIcon", Art.Lock, 56).Left(12), Label("Txt1").Font(Theme.SmallSize).Bold().Fill(72, 0, 16, 0))
            .Size(208, 72).Top(-24).Clickable().Animated(Rattle);
}
