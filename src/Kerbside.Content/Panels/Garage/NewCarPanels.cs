/*
 * Registers two separate dialogs. Presentation fills the whole panel and plays its own timed
 * entrance, while Suggestion is a framed window over a backdrop and takes its entrance from
 * Entering. Both leave the car's name and the action to the code that opens them.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The presentation of a new car, and the suggestion to buy one.</summary>
internal sealed class NewCarPanels : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/GetCarDialog", Presentation);
        library.AddTemplate("UIDialog/BuyCarWindowDialog", Suggestion);
    }

    /// <summary>
    /// The title is a separate label over the ribbon, so both pop at time 0 to move as one. The
    /// name follows at 0.3 s, and the buttons fade in from 0.5 s. They take no input until 0.7 s,
    /// so a click left over from the previous screen does not dismiss the car unseen.
    /// </summary>
    private static RectNode Presentation() =>
        Panel(
            Surface("Shade", Skin.FadeDown).Tint(Theme.Well.WithAlpha(0.8f)).Height(320).Bottom().Turned(180),
            Shine(size: 640).Size(1100, 420).Top(-100),
            Surface("Ribbon", Skin.Ribbon).Size(880, 136).Top(48),
            Label("Txt1").Font(Theme.TitleSize).Bold().Tint(Theme.Ink).Size(688, 86).Top(60),
            Headline("TxtName").Bottom(152),
            ButtonRow("BtnPart", Secondary("BtnSure"), Primary("BtnUse").Holding(Gleam())))
        .Animated(
            Clips.In(GetCarDialog.ANIM_UI_IN, 0.9f).Pop("Ribbon", 0, 0.4f).Pop("Txt1", 0, 0.4f).Pop("TxtName", 0.3f, 0.4f)
                .FadeIn("BtnPart", 0.5f).TakesInput("BtnPart", (0, false), (0.7f, true)),
            Clips.Out(GetCarDialog.ANIM_UI_OUT));

    /// <summary>
    /// The name starts at 504, over the last 21 of the picture, which ends at 120 + 405 = 525. It
    /// comes later in the list so that it is drawn on top.
    /// </summary>
    private static RectNode Suggestion() =>
        Panel(
            Backdrop(),
            Frame(
                WindowBody,
                new WindowSize(1120, 840),
                Title(),
                CloseButton(),
                Shine(size: 440).Top(104),
                Picture("CarImage", Art.GiftCar).Size(720, 405).Top(120),
                Heading("TxtName").Font(Theme.TitleSize).Tint(Theme.Gold).Top(504).Height(72),
                Label("TxtContent").Wide(Theme.Margin).Height(96).Top(576)))
        .Footer(
            Primary("BtnBuy").Width(456).Priced(Art.Money, "Txt1/Image", "Txt1/Image/Text", digits: 5).Holding(Gleam()),
            Confirm("BtnUse").Width(456))
        .Entering(BuyCarWindowDialog.ANIM_UI_IN, BuyCarWindowDialog.ANIM_UI_OUT, (WindowBody, Alignment.Center));
}
