/*
 * Registers the interior window and the card that fills its list. The window has one row of three
 * tabs above one scrolling grid, so the tabs share a list instead of having one each. SlotTab and
 * PartCard only lay out the possible states; choosing which of them shows is left to the code that
 * uses the templates.
 */
using static Kerbside.Content.GarageWidgets;
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The interior window: three tabs over a card for each series.</summary>
internal sealed class InteriorPanel : IContentPack
{
    private const float CardWidth = 512;
    private const float CardHeight = 344;
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 80;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/InteriorWindowDialog", () => Window(
            WindowSize.Full,
            Title(),
            CloseButton(),
            Group("Switch", [.. SlotTab("SteeringWheel", Glyph.Steering, -1), .. SlotTab("Dashboard", Glyph.Gauge, 0),
                .. SlotTab("Gear", Glyph.Gearbox, 1)]).Height(80).Top(132),
            Group("Interior", ScrollGrid("ScrollRect", CardWidth, CardHeight, "InteriorList")).Fill(48, 224, 48, 32)));
        library.AddTemplate("UIComponet/InteriorItem", PartCard);
    }

    /// <summary>
    /// The caption lies beside its button, not within it, so that it stays when the open tab's button goes clear.
    /// </summary>
    private static RectNode[] SlotTab(string name, string glyph, int column)
    {
        // Columns -1, 0 and 1 give offsets of -528, 0 and 528 from the middle.
        float x = column * (CardWidth + 16);
        // The two surfaces share one place, for the open and the closed state, and come before the
        // icon and the caption so that these lie on top. The icon's middle is 204 left of the
        // tab's and the caption reaches 168 to either side, which leaves 14 between them.
        return
        [
            Surface("Selected" + name, Skin.SelectedTab).Width(CardWidth).X(x),
            Surface("UIBottom" + name, Skin.GreyButton).Width(CardWidth).X(x).Clickable(),
            Icon("Img" + name, glyph, 44).At(x - CardWidth / 2 + 52, 3),
            Label("Txt" + name).Bold().Width(CardWidth - 176).At(x, 3),
        ];
    }

    /// <summary>
    /// The five items of ButtonPart have the same size and no offsets, so they lie on one another
    /// and just one should be active at a time. The picture stops 104 from the bottom, 8 above the
    /// buttons, which end at 16 + 80 = 96. At the top it starts at 56, just under the title's end
    /// at 54.
    /// </summary>
    private static RectNode PartCard() =>
        Card(
            "Card",
            Group(
                "ImagePart",
                Surface("Glow", Skin.Glow).Tint(Color.Hex(0xA9C8F5, 0.55f)).Fill(40, -24, 40, -24))
                .Holding(PartPreviews(width: 446, height: 187))
                .Inner("ImgInteriorDashboard/GasPointer", needle => needle.Inactive())
                .Fill(16, 56, 16, ButtonHeight + 24),
            Group("UITitle", Label("TxtName").Font(30).Bold().Fill()).Wide(24).Height(44).Top(10),
            Group(
                "ButtonPart",
                BuyButton(ButtonWidth).Height(ButtonHeight),
                Confirm("BtnEquip").Size(ButtonWidth, ButtonHeight),
                InUseMark("BtnCurrent", ButtonWidth).Says(SharedText.InUse).Height(ButtonHeight),
                Well("BtnLockup", Icon("ImgIcon", Glyph.Lock, 40, Theme.Quiet).Left(28), Note("Text").Fill(80, 4, 24, 4))
                    .Size(ButtonWidth, ButtonHeight),
                Secondary("BtnSubscription", "Text", Glyph.Crown).Size(ButtonWidth, ButtonHeight).Font(30))
            .Height(ButtonHeight).Bottom(16));
}
