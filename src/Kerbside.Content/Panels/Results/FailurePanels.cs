/*
 * Builds four screens for a run that went wrong: the failure itself, the offer of a trial car, and
 * two second chances, one for more time and one for another life. The second chances share
 * SecondChance, which lays out picture, text and two buttons; each caller then adds its own parts
 * to the window's body through Inner. The failure screen is put together from ResultParts, whose
 * clips find the banner and the buttons by name, so those names have to match the paths given to
 * Entrance and Exit.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Content.ResultParts;

namespace Kerbside.Content;

/// <summary>The second chances, the failure that follows them, and the trial car that softens it.</summary>
internal sealed class FailurePanels : IContentPack
{
    private const int ImpactAdviceText = 1009101;
    private const int TimeOutAdviceText = 1009102;
    private const int FreeRestartText = 1009103;
    private const float OfferButtonWidth = 440;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/FailureWindowDialog", Failure);
        library.AddTemplate("UIDialog/FailFreeCarWindowDialog", TrialCar);
        library.AddTemplate("UIDialog/ResurrectionWindowDialog", Revival);
        // The close button is added afterwards and not in SecondChance, because Revival has to put
        // its count-down beneath it first.
        library.AddTemplate("UIDialog/OvertimeWindowDialog", () =>
            SecondChance(height: 752, Art.ExtraTime, Theme.Blue, Theme.Margin)
                .Inner(WindowBody, body => body.Holding(CloseButton())));
    }

    /// <summary>
    /// Both causes are built in the same place, one above the other, under names of their own. The
    /// tips hang their icon 68 to the left of the text, 56 for the picture and 12 for the space,
    /// and the shift of 32 to the right brings the pair roughly back to the middle. The restart
    /// price comes from the game's configuration, as on the success screen.
    /// </summary>
    private static RectNode Failure() =>
        Panel(
            Backdrop(),
            Group(
                "MiddlePart",
                Cause("Impact", Art.Crash, Theme.Red, ImpactAdviceText),
                Cause("TimeOut", Art.Stopwatch, Theme.Blue, TimeOutAdviceText),
                Label("TxtTips").Tint(Theme.Green).Snug(1200).At(32, -240).Holding(Picture("ImgIcon", Art.Energy, 56).Left(-68))),
            Banner(isFestive: false, HomeButton()),
            ButtonRow(
                "BottomPart",
                VideoButton().Width(OfferButtonWidth).Says(FreeRestartText),
                Primary("BtnRestart", glyph: Glyph.Restart).Width(OfferButtonWidth).Priced(Art.Energy, digits: 1).KeyedWithCap(Key.Enter)
                    .Inner("TxtValue", price => price.Says($"{GameConfig.NormalGameEnergyCost}"))).Bottom(ButtonMargin))
        .Animated(
            Entrance(FailureWindowDialog.InClip, "BottomPart").Grow("MiddlePart"),
            Exit(FailureWindowDialog.OutClip, "BottomPart"));

    /// <summary>What went wrong, and a word of advice for the next try.</summary>
    private static RectNode Cause(string name, string art, Color glow, int adviceId) =>
        Group(
            name,
            Surface("Glow", Skin.Glow).Tint(glow.WithAlpha(0.45f)).Size(1040, 800).Y(136),
            Picture("ImgCause", art, 336).Y(136),
            Picture("ImgLeftCone", Art.Cone, 168).At(-232, 40),
            Picture("ImgRightCone", Art.Cone, 168).At(240, 36).Turned(-24),
            Heading("TxtAdvice").Says(adviceId).Shadowed().Size(1200, 128).Y(-128));

    /// <summary>
    /// The car is a general gift picture and the class badge shows level D; the name and the line
    /// below it are built without a text.
    /// </summary>
    private static RectNode TrialCar() =>
        Window(
            new WindowSize(1120, 856),
            Title(),
            CloseButton(),
            Shine(size: 560, color: Theme.Blue).Y(104),
            Picture("ImgCar", Art.GiftCar).Size(720, 405).Y(112),
            Picture("ImgClass", AssetsPath.IMG_VEHICLE_LEVEL_D, 128).Left(Theme.Margin).Top(144),
            Heading("TxtName").Tint(Theme.Gold).Wide(Theme.Margin).Y(-108),
            Label("Txt1").Wide(Theme.Margin).Height(112).Y(-196),
            ButtonRow("BtnPart", VideoButton().Width(OfferButtonWidth).Holding(Gleam())));

    /// <summary>The count-down stands where the close button will, which then covers it.</summary>
    private static RectNode Revival() =>
        SecondChance(height: 856, Art.ExtraLife, Theme.Red, buttonMargin: 152).Inner(WindowBody, body => body.Holding(
            Surface("ImgTimeRing", Skin.Ring).Tint(Theme.Line).Size(68).Top(21).Right(26),
            Figure("TxtTime", Theme.BodySize, Theme.Quiet).Size(72).Top(19).Right(24),
            CloseButton(),
            Secondary("BtnSubscription", glyph: Glyph.Crown).Font(32).Size(2 * OfferButtonWidth + Theme.Gap, 88).Bottom(40)
                .Inner("ImgGlyph", crown => crown.Tint(Theme.Gold))));

    /// <summary>
    /// Picture and text are placed from the top and end at 576, while the buttons are placed from
    /// the bottom, so height and buttonMargin have to be chosen together. Revival's margin of 152
    /// leaves room for a subscription button 88 high at 40, with 24 between it and the row, and its
    /// 856 makes up for that.
    /// </summary>
    private static RectNode SecondChance(float height, string art, Color glow, float buttonMargin) =>
        Window(
            new WindowSize(1040, height),
            Title(),
            Group("Picture", Shine(size: 440, color: glow), Picture("ImgOffer", art, 272).Playing(Clips.Pulsing("Beat")))
                .Height(320).Top(128),
            Heading("Txt1").Bold(false).Font(36).Wide(Theme.Margin).Height(120).Top(456),
            ButtonRow(
                "BtnPart",
                VideoButton().Width(OfferButtonWidth),
                Primary("BtnPay").Width(OfferButtonWidth).Priced(Art.Ticket, "Txt1/ImgTicket", "Txt1/ImgTicket/TxtValue")
                    .Holding(GuideHand())).Bottom(buttonMargin));
}
