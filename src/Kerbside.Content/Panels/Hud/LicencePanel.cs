/*
 * Builds the dialog that awards the driving licence: a shine, a title, the card with its stamp,
 * and a line with an energy figure. Register adds the one template, Licence draws the card, and
 * Awarded brings the parts in one after another. The clip reaches the card and the stamp by path,
 * so WindowBody, ImagePart and ImgStamp must keep their names and nesting.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The driving licence. It goes by itself, so its buttons stay inactive rather than ignore a click.</summary>
internal sealed class LicencePanel : IContentPack
{
    private const int CardNameText = 9601016;
    private const int ClassText = 9601017;

    private static readonly Color CardInk = Color.Hex(0x1D3A66);

    /// <summary>
    /// The stamp comes last: it appears from 0.6 seconds at three times its size and is down to 1
    /// at 0.85. The clip's 0.9 seconds must outlast that, so lengthen it if the stamp is to land
    /// later.
    /// </summary>
    private static readonly AnimationClip Awarded = Clips.In("UIWindowIn", 0.9f)
        .Grow(WindowBody, 0, 0.3f)
        .Pop($"{WindowBody}/ImagePart", 0.1f, 0.4f)
        .FadeIn($"{WindowBody}/ImagePart/ImgStamp", 0.6f, 0.1f)
        .Scale($"{WindowBody}/ImagePart/ImgStamp", (0.6f, 3), (0.85f, 1, Ease.Out));

    /// <summary>
    /// The energy icon hangs 92 to the left of Txt2, 80 for itself and 12 of gap. Moving the figure
    /// 40 to the right makes up for it, so that the pair looks centred. This Txt1 is not the one in
    /// the card's header, which has a fixed text.
    /// </summary>
    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/DriveLicenseWindowDialog", () =>
        Panel(
            Backdrop(),
            Group(
                WindowBody,
                Shine(size: 1040).Y(24),
                Headline("TxtTitle").Tint(Theme.Gold).Top(),
                Licence(),
                Heading("Txt1").Shadowed().Bottom(128),
                Figure("Txt2", 48, Theme.Green).Snug(900).Bottom(32).X(40)
                    .Holding(Picture("ImgIcon", Art.Energy, 80).Left(-92)),
                CloseButton().Inactive(),
                Primary("BtnSure").Inactive())
            .Size(1280, 880))
        .Animated(Awarded, Clips.WindowOut));

    /// <summary>
    /// The photo ends at 32 + 208 = 240 and the column beside it starts at 272. The stamp is the
    /// last child, so it lies over the card, and it hangs 24 past the corner.
    /// </summary>
    private static RectNode Licence() =>
        Box(
            "ImagePart",
            Color.Hex(0xF3F6FB),
            Surface("Header", Skin.Glossy, Heading("Txt1").Says(CardNameText).AlignLeft().Wide(104, 24))
                .Holding(Icon("ImgIcon", Glyph.Steering, 60).Left(24))
                .Tint(Color.Hex(0x2F7FE0)).Wide(16).Height(96).Top(16),
            Box("Photo", Color.Hex(0xC9DCF5), Icon("ImgDriver", Glyph.Person, 184, CardInk).Bottom(8))
                .Size(208, 256).Left(32).Bottom(40),
            Picture("ImgLogo", Art.Logo).Size(400, 88).Left(272).Top(136),
            Label("TxtClass").Says(ClassText).Bold().Tint(CardInk).AlignLeft().Width(400).Left(272).Top(240),
            Box("Line1", Color.Hex(0xC9D5E6)).Corners(8).Size(288, 16).Left(272).Bottom(108),
            Box("Line2", Color.Hex(0xC9D5E6)).Corners(8).Size(208, 16).Left(272).Bottom(68),
            Picture("ImgStamp", Art.Done, 168).Right(-24).Bottom(-24))
        .Size(720, 440).Y(40);
}
