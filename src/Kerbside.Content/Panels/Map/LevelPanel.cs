/*
 * Builds the screen over the level map: a scroll area that takes pointer events, the top bar, and
 * a card for the chosen level. The card has two faces in one sheet, PlayContent for a level and
 * ChapterLockContent for a locked chapter, and the second starts inactive. The in and out clips
 * slide the bar and the card from and to their edges. The two look-around clips trade these map
 * parts for an exit button and back again under LookAround's veil.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>What lies over the level map: the wallet, and the chosen level's card along the foot of the screen.</summary>
internal sealed class LevelPanel : IContentPack
{
    private const float CardWidth = 1648;
    private const float CardHeight = 176;
    private const float FirstColumn = 360;
    private const float ColumnWidth = 248;

    /// <summary>
    /// The look-around clips and the reset find the parts by these names, so a group renamed in
    /// Build must be renamed here too.
    /// </summary>
    private static readonly string[] MapParts = ["ScrollArea", "TopPart", "LevelInfoPart"];

    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/LevelDialog", Build);

    /// <summary>
    /// The two swaps pass the same lists in opposite order: going in, the map parts leave and the
    /// exit button comes, and going out it is the reverse. The veil is the last child, so that it
    /// lies over the rest while they change.
    /// </summary>
    private static RectNode Build() =>
        Panel(
            Group("ScrollArea").Using(new PointerHandleEvent()),
            TopBar(children: BackButton()),
            Group("LevelInfoPart", LevelCard()),
            LookAround.ExitButton("BtnExitPreview"),
            Blocker("AnimationMask").Inactive(),
            LookAround.Veil())
        .Animated(
            Clips.In(LevelDialog.ANIM_UI_IN, 0.3f).SlideIn("TopPart", 0, 160).SlideIn("LevelInfoPart", 0, -240)
                .Including(LookAround.Reset(MapParts, "BtnExitPreview")),
            Clips.Out(LevelDialog.ANIM_UI_OUT).SlideOut("TopPart", 0, 160).SlideOut("LevelInfoPart", 0, -240),
            LookAround.Swap(LevelDialog.ANIM_UI_CHECKIN, LevelDialog.ViewChangeTime, MapParts, ["BtnExitPreview"]),
            LookAround.Swap(LevelDialog.ANIM_UI_CHECKOUT, LevelDialog.ViewChangeTime, ["BtnExitPreview"], MapParts));

    private static RectNode LevelCard() =>
        Sheet(
            "ContentOutside",
            new WindowSize(CardWidth, CardHeight),
            Card("TitleBg", Figure("TxtLevel", 52).Wide(16).Top(8)).Width(312).Tall(16).Left(16),
            PlayFace(),
            ChapterFace().Inactive()).Bottom(24);

    /// <summary>
    /// Columns start at 360, 608 and 856. LevelLock starts hidden at 360 + 248 + 96 = 704 with its
    /// icon at 600, across the space of the two rule columns, so showing it together with LevelRule
    /// would overlap them.
    /// </summary>
    private static RectNode PlayFace() =>
        Group(
            "PlayContent",
            Group(
                "LevelBonus",
                Stars(),
                Caption("TxtBonus", 0),
                Group("Bonus", Value("TxtBonusValueThree", Art.Money).Tint(Theme.Gold)).Size(ColumnWidth, 40).Left(FirstColumn)
                    .Top(32)),
            Group(
                "LevelRule",
                Group("RuleTarget", Caption("TxtRuleTarget", 1).Holding(Value("TxtValue", Art.Bay))),
                Group("RulelimitTime", Caption("TxtRulelimitTime", 2).Holding(Value("TxtValue", Art.Stopwatch)))),
            Label("LevelLock").AlignLeft().Size(400, 128).Left(FirstColumn + ColumnWidth + 96)
                .Holding(Picture("ImgIcon", Art.Lock, 88).Left(-104)).Inactive(),
            LookButton(),
            Primary("BtnPlay").Size(312, 112).Font(44).Right(32)
                .Priced(Art.Energy, digits: 1).Inner("TxtValue", cost => cost.Says("1")).KeyedWithCap(Key.Enter));

    /// <summary>
    /// The text is a child of the lock picture, which stands at 140, so 140 is taken off to bring
    /// the text to FirstColumn on the card.
    /// </summary>
    private static RectNode ChapterFace() =>
        Group(
            "ChapterLockContent",
            Picture("ImgLock", Art.Lock, 64).Left(140).Bottom(24)
                .Holding(Label("Text").AlignLeft().Size(440, 128).Left(FirstColumn - 140).Y(32)),
            Figure("TxtStars", Theme.TitleSize).AlignLeft().Width(232).Left(896)
                .Holding(Picture("ImgIcon", Art.Star, 72).Left(-84)),
            LookButton(),
            Primary("BtnPlay").Size(312, 112).Right(32).KeyedWithCap(Key.Enter));

    /// <summary>
    /// Names count from 1, and a filled star is a child of its empty one, as in ImgStarBg1/Star1.
    /// Hiding the child leaves the empty star in view.
    /// </summary>
    private static RectNode Stars() =>
        Row("Stars", [.. Enumerable.Range(1, GameConfig.NormalLevelTotalStarNums).Select(number =>
            Picture($"ImgStarBg{number}", Art.EmptyStar, 60).Holding(Picture($"Star{number}", Art.Star).Fill()))])
            .Size(312, 64).Left(16).Bottom(26);

    private static RectNode Caption(string name, int column) =>
        Note(name).AlignLeft().Size(ColumnWidth - 16, 40).Left(FirstColumn + column * ColumnWidth).Top(32);

    /// <summary>Goes below its parent, a caption.</summary>
    private static RectNode Value(string name, string art) =>
        Figure(name, 42).AlignLeft().Size(192, 64).Left(68).Bottom(-68).Holding(Picture("ImgIcon", art, 60).Left(-70));

    /// <summary>
    /// Right of 360 clears the play button, which takes 32 + 312 = 344 from the edge, and leaves a
    /// gap of 16. Both faces have their own button under this one name.
    /// </summary>
    private static RectNode LookButton() => IconButton("BtnCheck", Glyph.Eye).Size(112).Right(360);
}
