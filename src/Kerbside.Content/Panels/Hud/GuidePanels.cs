/*
 * Supplies the tutorial's three dialog templates. Register hands the library the builder methods
 * Novice, Explanation and ControlNames, and each call builds a new node tree with the Kit helpers.
 * Novice holds the parts of several tutorial steps in one tree and starts the later ones inactive,
 * so at first only the choice of steering side and the next button stand over the curtain.
 * Explanation and ControlNames are shorter panels with their own entrance and exit clips. Apart
 * from the labels given a text number, the texts are left unset here, and node names are what
 * other code has to find them by.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The tutorial's dialogs: the first steps, the explanation and the names of the controls.</summary>
internal sealed class GuidePanels : IContentPack
{
    private const int WelcomeText = 9601012;
    private const int WheelLeftText = 9601013;
    private const int WheelRightText = 9601014;
    private const int ClickToGoOnText = 9601015;
    private const int ChangeViewText = 4001009;
    /// <summary>
    /// Number of dots in each Lesson row. Lesson paints dots 1 to its step gold and the rest in the
    /// line colour, so step 2 gives two gold dots and one plain. A step has to lie between 1 and
    /// this number to read properly. Three dots of 20 with gaps of 12 take 84 of the 96 the row
    /// allows, so a fourth needs a wider row.
    /// </summary>
    private const int Steps = 3;

    /// <summary>Between the read-outs and the car's nose.</summary>
    private const float LessonY = 288;

    /// <summary>
    /// Swings the hand 160 to each side of its place: the keys -1, 1, -1 multiply the offset at 0,
    /// 1.2 and 2.4 seconds. The first and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Dragging = new AnimationClip("Drag", 2.4f, WrapMode.Loop)
        .Slide("ImgHand", 160, 0, (0, -1), (1.2f, 1), (2.4f, -1));

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/NoviceDialog", Novice);
        library.AddTemplate("UIDialog/ExplainDialog", Explanation);
        library.AddTemplate("UIDialog/GuideControlWindowDialog", ControlNames);
    }

    /// <summary>
    /// The card named RightPart gets side -1, which puts it at X -192 with the wheel drawn on the
    /// left, and LeftPart is its mirror image, so go by the side number and not by the name.
    /// RotateView and ChangeView occur twice, directly under the panel and again as lessons in
    /// TxtGround, and only the parent tells them apart. Txt is a sibling of TxtGround and serves
    /// both lessons: its left edge, 88 - 976 / 2 = -400, meets the lesson titles at -1216 / 2 + 208
    /// = -400. Move or resize the sheet and Txt has to follow.
    /// </summary>
    private static RectNode Novice() =>
        Panel(
            Group("TouchArea").Using(new PointerHandleEvent()).Using(new PinchArea()),
            Plain("GuideCurtain", Theme.Backdrop.WithAlpha(0.35f)).Solid(),
            Frame(
                WindowBody,
                new WindowSize(832, 728),
                Title().Wide(Theme.Margin).Says(WelcomeText),
                Label("TxtWindow").Wide(Theme.Margin).Height(104).Top(128),
                Group("SelectControlPosition", SideCard("RightPart", WheelLeftText, -1), SideCard("LeftPart", WheelRightText, 1))
                    .Height(304).Top(248))
            .Y(-68),
            Group(
                "RotateView",
                Icon("ImgLeft", Glyph.Left, 80).X(-280),
                Icon("ImgRight", Glyph.Right, 80).X(280),
                Picture("ImgHand", Art.Hand, 144).Y(-40))
            .Size(640, 200).Y(-56).Playing(Dragging).Inactive(),
            HudPanel.CameraButton("ChangeView")
                .Holding(Highlight("Ring").Fill(-10).Playing(Clips.Pulsing("Pulse", 1.12f)), GuideHand())
                .Inactive(),
            Sheet(
                "TxtGround",
                new WindowSize(1216, 232),
                Lesson("RotateView", Glyph.Eye, SharedText.LookAround, step: 2),
                Lesson("ChangeView", Glyph.Camera, ChangeViewText, step: 3))
            .Set<Image>(sheet => sheet.TakesInput = false).Y(LessonY).Inactive(),
            Label("Txt").AlignLeft().Size(976, 128).At(88, LessonY - 32).Inactive(),
            Primary("BtnNext", "Text").Width(400).Y(-336).KeyedWithCap(Key.Enter));

    /// <summary>A step's emblem and title, and how far along the introduction it is.</summary>
    private static RectNode Lesson(string name, string glyph, int titleId, int step) =>
        Group(
            name,
            Card("Emblem", Icon("ImgIcon", glyph, 96, Theme.Gold)).Size(152).Left(32),
            Heading("TxtTitle").Font(48).Says(titleId).AlignLeft().Size(816, 64).Left(208).Top(24),
            Group("Steps", [.. Enumerable.Range(1, Steps).Select(dot =>
                Icon($"Step{dot}", Skin.Circle, 20, dot <= step ? Theme.Gold : Theme.Line))])
            .AsRow(12).Size(96, 20).Top(44).Right(32));

    /// <summary>The screen in miniature, with the wheel on one <paramref name="side"/>.</summary>
    private static RectNode SideCard(string name, int textId, int side) =>
        Card(
            name,
            Well(
                "Screen",
                Picture("ImgWheel", CockpitPack.Skin("Wheel"), 144).At(side * 78, -16),
                Picture("ImgBrake", GameDialog.BRAKE_UP_SPRITE_PATH, 68).At(side * -80 - 32, -52),
                Picture("ImgGas", GameDialog.GAS_UP_SPRITE_PATH, 96).At(side * -80 + 34, -38))
            .Set<Image>(screen => (screen.Sprite, screen.Color) = (SpriteAt(Skin.Rounded), Color.Hex(0x7F93AD)))
            .Corners(16).Fill(16, 16, 16, 88),
            Label("Txt1").Bold().Says(textId).Wide(16).Bottom(20),
            Highlight("Image"))
        .Width(352).X(side * 192).Clickable().KeyedWithCap(side < 0 ? [Key.Left, Key.A] : [Key.Right, Key.D]);

    /// <summary>
    /// AnimationMask and ImgBays share one spot, the middle of the Emblem card: half the sheet is
    /// 608, so -608 + 24 + 136 / 2 = -516. They are siblings of the sheet and not its children, so
    /// the three Y values of 312, and the text's, must change together.
    /// </summary>
    private static RectNode Explanation() =>
        Panel(
            Sheet("Ground", new WindowSize(1216, 184), Card("Emblem").Size(136).Left(24)).Y(312),
            Picture("AnimationMask", Art.GearLever, 120).At(-516, 312).Playing(Clips.Pulsing("Pulse")),
            Picture("ImgBays", Art.Bay, 112).At(-516, 312),
            Label("Txt1").Font(38).Bold().AlignLeft().Size(992, 144).At(80, 312))
        .Animated(Clips.In(ExplainDialog.ANIM_UI_IN, takesInput: false), Clips.Out(ExplainDialog.ANIM_UI_OUT));

    /// <summary>It brings its own pictures of the controls, so it is right for either steering side.</summary>
    private static RectNode ControlNames()
    {
        // The backdrop is the first child and carries the button, so a click beside the controls,
        // Enter and Escape all press the same thing. The sheet is told not to take input, since it
        // would otherwise keep clicks from the button behind it. The benches are children of the
        // sheet and move with its Y of 24, while the pictures and names are placed from the
        // panel's centre: the bench at 224 really lies at 248. Moving the sheet therefore leaves
        // the pictures behind.
        var panel = Panel(
            Backdrop("Btn").Using(new Button()).Set<Button>(button => button.MakePlain()).Keyed(Key.Enter, Key.Escape),
            Sheet("Ground", new WindowSize(1680, 760)).Set<Image>(sheet => sheet.TakesInput = false).Y(24)
                .Holding(
                    Bench(496, 240, -560, 224), Bench(496, 432, -560, -128), Bench(512, 688, -40, 0), Bench(576, 688, 520, 0)),
            Picture("ImgCamera", Glyph.Camera, 112).At(-560, 288).Holding(KeyCap("C").X(96)),
            Name("TxtCamera", -560, 192),
            Picture("ImgBrake", GameDialog.BRAKE_UP_SPRITE_PATH, 232).At(-680, -96).Holding(KeyCap("S").Bottom(4)),
            Name("TxtBrake", -680, -264),
            Picture("ImgGas", GameDialog.GAS_UP_SPRITE_PATH, 312).At(-440, -56).Holding(KeyCap("W").Bottom(4)),
            Name("TxtGas", -440, -264),
            Picture("ImgWheel", CockpitPack.Skin("Wheel"), Wheels.Size).At(-40, 40)
                .Holding(KeyCap("A").At(-212, -196), KeyCap("D").At(212, -196)),
            Name("TxtSteeringWheel", -40, -264),
            Picture("ImgLever", CockpitPack.Skin("Lever"), LeverArt.Size.Y).At(380, 40)
                .Holding(Picture("ImgHandle", CockpitPack.Skin("Handle"), Knobs.Size).At(LeverArt.TrackX, LeverArt.SlotY(0))),
            Label("TxtGoOn").Says(ClickToGoOnText).Tint(Theme.Quiet).Bottom(88));
        // One cap and one name per gear, in the order of LeverArt.Gears. Slots count from 0 and
        // keys from 1, so slot 0 gets the cap "1", as on the HUD's lever.
        foreach (var (slot, gear) in LeverArt.Gears.Index())
        {
            // SlotY is measured from the lever's centre, and ImgLever stands at Y 40, hence the
            // sum. The cap's 486 is likewise the lever's 380 plus the 106 used on the HUD. If
            // ImgLever moves, these numbers must move too.
            float y = 40 + LeverArt.SlotY(slot);
            panel.Holding(KeyCap($"{slot + 1}").At(486, y), Name($"TxtGear{gear.Name}", 660, y).AlignLeft());
        }

        return panel.Animated(Clips.In(GuideControlWindowDialog.ANIM_UI_IN), Clips.Out(GuideControlWindowDialog.ANIM_UI_OUT));

        static RectNode Bench(float width, float height, float x, float y) => Card("Bench").Size(width, height).At(x, y);

        static RectNode Name(string name, float x, float y) => Label(name).Bold().Size(240, 88).At(x, y);
    }
}
