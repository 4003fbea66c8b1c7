/*
 * Builds the options window and four others: rating, feedback, contacts and the placing of the
 * steering wheel. Register ties a template name to the method that builds it. These methods lay
 * out nodes and set fixed texts, while labels without Says are left empty here. Several parts of
 * the options start inactive, among them a second row of buttons and a second save button, so a
 * search by name alone can meet more than one BtnSave.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The options, and the small windows around them.</summary>
internal sealed class OptionsPanels : IContentPack
{
    private const float RowWidth = 1184;
    private const float ControlWidth = 440;
    /// <summary>
    /// These numbers are text ids for Says and for the input box's hint, not the texts themselves.
    /// </summary>
    private const int FeedbackText = 1020004;
    private const int ContactText = 1002022;
    private const int FeedbackHintText = 9711002;
    private const int NotDeliveredText = 9711003;
    private const int CancelText = 9711004;
    private const int SendText = 9711005;
    private const int DragWheelText = 9711006;

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/OptionsWindowDialog", Options);
        library.AddTemplate("UIDialog/EvaluateWindowDialog", Rate);
        library.AddTemplate("UIDialog/EmailWindowDialog", Feedback);
        library.AddTemplate("UIDialog/AboutUsWindowDialog", About);
        library.AddTemplate("UIDialog/AdjustKeyWindowDialog", AdjustKey);
    }

    /// <summary>
    /// The window is as wide as a setting row plus a margin on both sides, so RowWidth sets both.
    /// BtnSave exists twice: active inside BriscaButtonPart, and inactive directly in the window.
    /// </summary>
    private static RectNode Options() =>
        Window(
            new WindowSize(RowWidth + 2 * Theme.Margin, 912),
            Title(),
            CloseButton(),
            Group(
                "OptinsList",
                Setting("SoundPart", Glyph.Sound, Switch("Switch", onIsLeft: false))
                    .Inner("ImgIcon", icon => icon.Using(new PointerHandleEvent())),
                Setting("MusicPart", Glyph.Music, Switch("Switch", onIsLeft: false)),
                Setting("RudderPart", Glyph.Person, Switch("Switch", onIsLeft: false)),
                Setting("ControlPart", Glyph.Steering, Switch("Switch")),
                Setting("LanguagePart", Glyph.Globe, LanguageSelector())).AsColumn(16).FillWindow(),
            ButtonRow(
                "BriscaButtonPart",
                Secondary("BtnRate", glyph: Glyph.Star).Font(32),
                Secondary("BtnContactUs", glyph: Glyph.Mail).Font(32),
                Primary("BtnSave", glyph: Glyph.Tick).Width(448)),
            ButtonRow("OttamButtonPart").Inactive(),
            Primary("BtnSave").Bottom(Theme.Margin).Inactive(),
            IconButton("BtnTest", Glyph.Wrench).Size(72).Top(19).Left(24).Inactive());

    /// <summary>
    /// The width is set here on the control it is given, so switches and the language selector end
    /// up equally wide at 440 and line up down the column.
    /// </summary>
    private static RectNode Setting(string name, string glyph, RectNode control) =>
        ListRow(name, glyph, control.Width(ControlWidth)).Width(RowWidth);

    /// <summary>
    /// The text keeps 80 free at both ends, which is the 72 of an arrow button and a gap of 8. The
    /// negative fill makes the highlight reach 5 beyond the flag on its sides, as a frame.
    /// </summary>
    private static RectNode LanguageSelector() =>
        Well(
            "Select",
            IconButton("BtnLeft", Glyph.Left).Size(72).Left(),
            Picture("ImgIcon", AssetsPath.IMG_ENGLISH).Size(90, 60).Holding(Highlight("Frame").Corners(14).Fill(-5)),
            Figure("Txt", 32).Fill(80, 0, 80, 0),
            IconButton("BtnRight", Glyph.Right).Size(72).Right()).Height(72);

    /// <summary>
    /// Range(-2, 5) gives places -2 to 2, which become Star1 to Star5. Place -2 is 176 - 48 = 128
    /// in size, stands at x -336 and y 128 - 48 = 80, and is turned by 18. Place 0 is the largest
    /// and highest, upright at 176, so the five form an arc.
    /// </summary>
    private static RectNode Rate() =>
        Window(
            WindowSize.Medium,
            Title(),
            CloseButton(),
            Surface("Glow", Skin.Glow).Tint(Theme.Gold.WithAlpha(0.3f)).Size(880, 320).Y(110),
            Group("Stars", [.. Enumerable.Range(-2, 5).Select(Star)]),
            Label("Txt1").Wide(96).Height(160).Y(-90))
        .Footer(Secondary("BtnEmail", glyph: Glyph.Mail).Width(400), Primary("BtnGo", glyph: Glyph.Star).Width(400));

    /// <param name="place">0 in the middle of the arc.</param>
    private static RectNode Star(int place) =>
        Picture($"Star{place + 3}", Art.Star, 176 - 24 * Math.Abs(place))
            .At(place * 168, 128 - 12 * place * place).Turned(-9 * place);

    /// <summary>
    /// The box ends at 144 + 320 = 464, and the mail picture and its note share the line below from
    /// 480. Input is limited to 400 characters.
    /// </summary>
    private static RectNode Feedback() =>
        Window(
            WindowSize.Medium,
            Title().Says(FeedbackText),
            InputBox(hintId: FeedbackHintText, multiLine: true, maxLength: 400).Wide(Theme.Margin).Height(320).Top(144),
            Picture("ImgMail", Art.Mail, 88).Left(Theme.Margin).Top(480),
            Note("TxtNote").Says(NotDeliveredText).AlignLeft().Wide(152, Theme.Margin).Height(88).Top(480))
        .Footer(Secondary("BtnCancel").Says(CancelText), Primary("BtnSend").Says(SendText));

    /// <summary>
    /// Wide comes after FillWindow to replace its sides, which moves the column to 480, clear of
    /// the picture that ends at 72 + 280 = 352. Chat and Email can be clicked, while Phone and
    /// Messenger are plain lines.
    /// </summary>
    private static RectNode About() =>
        Window(
            new WindowSize(1120, 680),
            Title().Says(ContactText),
            Picture("ImgMail", Art.Mail, 280).Left(72).Y(16),
            Column(
                "Content",
                ContactLine("Chat", Glyph.Person).Clickable(),
                ContactLine("Phone", Glyph.Vibration),
                ContactLine("Messenger", Glyph.Globe),
                ContactLine("Email", Glyph.Mail).Clickable()).FillWindow().Wide(480, Theme.Margin))
        .Footer(Primary("BtnSure").Says(SharedText.Confirm));

    /// <summary>
    /// The icon hangs 72 to the left of its label, so whatever holds the line must leave that much
    /// room there.
    /// </summary>
    private static RectNode ContactLine(string name, string glyph) =>
        Label(name).AlignLeft().Size(592, 68).Holding(Icon("ImgIcon", glyph, color: Theme.Gold).Left(-72));

    /// <summary>
    /// The backdrop is made a button, so a press beside the wheel can be handled. It comes first to
    /// lie beneath the wheel, which takes its own pointer events for dragging.
    /// </summary>
    private static RectNode AdjustKey() =>
        Panel(
            Backdrop().Using(new Button()).Set<Button>(button => button.MakePlain()),
            Card("Hint", Heading("TxtHint").Says(DragWheelText).Fill(Theme.Gap)).Size(1440, 152).Y(184),
            Picture("ControlSteeringWheel", CockpitPack.Skin("Wheel"), 440).Left(80).Bottom(56).Using(new PointerHandleEvent()));
}
