using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The tutorial's dialogs: the first steps, the explanation and the names of the controls.</summary>
internal sealed class GuidePanels : IContentPack
{
    private const int TextWelcome = 9601012;
    private const int TextWheelLeft = 9601013;
    private const int TextWheelRight = 9601014;
    private const int TextClickToGoOn = 9601015;

    private static readonly AnimationClip Dragging = new AnimationClip("Drag", 2.4f, WrapMode.Loop)
        .Slide("ImgHand", 160, 0, (0, -1), (1.2f, 1), (2.4f, -1));

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/NoviceDialog", Novice);
        library.AddTemplate("UIDialog/ExplainDialog", Explanation);
        library.AddTemplate("UIDialog/GuideControlWindowDialog", ControlNames);
    }

    private static RectNode Novice() =>
        Panel(
            Group("TouchArea").Using(new PointerHandleEvent()).Using(new PinchArea()),
            Plain("GuideCurtain", Theme.Backdrop.WithAlpha(0.35f)).Solid(),
            Frame(
                WindowBody,
                new WindowSize(832, 728),
                Title().Wide(Theme.Margin).Says(TextWelcome),
                Label("TxtWindow").Wide(Theme.Margin).Height(104).Top(128),
                Group("SelectControlPosition", SideCard("RightPart", TextWheelLeft, -1), SideCard("LeftPart", TextWheelRight, 1))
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
            Card("TxtGround").Size(1040, 152).Y(184).Inactive(),
            Label("Txt").Font(38).Bold().Size(976, 128).Y(184).Inactive(),
            Primary("BtnNext", "Text").Width(400).Y(-336).Holding(KeyCap("Enter").Right(16).Y(4)).Keyed(Key.Enter)
                .Inner("Text", label => label.Wide(20, 132)));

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
        .Width(352).X(side * 192).Clickable().Keyed(side < 0 ? [Key.Left, Key.A] : [Key.Right, Key.D]);

    private static RectNode Explanation() =>
        Panel(
            Card("Ground").Size(1136, 152).Y(336),
            Picture("AnimationMask", Art.GearLever, 136).At(-480, 336).Playing(Clips.Pulsing("Pulse")),
            Picture("ImgBays", Art.Bay, 128).At(-480, 336),
            Label("Txt1").Font(38).Bold().AlignLeft().Size(928, 128).At(72, 336))
        .Animated(Clips.In(ExplainDialog.ANIM_UI_IN, takesInput: false), Clips.Out(ExplainDialog.ANIM_UI_OUT));

    /// <summary>It brings its own pictures of the controls, so it is right for either steering side.</summary>
    private static RectNode ControlNames()
    {
        var panel = Panel(
            Backdrop("Btn").Using(new Button()).Set<Button>(button => button.MakePlain()).Keyed(Key.Enter, Key.Escape),
            Card("Ground").Size(1680, 760).Y(24),
            Picture("ImgCamera", Glyph.Camera, 112).At(-560, 280),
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
            Label("TxtGoOn").Says(TextClickToGoOn).Tint(Theme.Quiet).Bottom(88));
        foreach (var (slot, gear) in LeverArt.Gears.Index())
        {
            float y = 40 + LeverArt.SlotY(slot);
            panel.Holding(KeyCap($"{slot + 1}").At(486, y), Name($"TxtGear{gear.Name}", 660, y).AlignLeft());
        }

        return panel.Animated(Clips.In(GuideControlWindowDialog.ANIM_UI_IN), Clips.Out(GuideControlWindowDialog.ANIM_UI_OUT));

        static RectNode Name(string name, float x, float y) => Label(name).Bold().Size(240, 88).At(x, y);
    }
}
