/*
 * Lays out sample pages of interface widgets, with fixed captions and values, for tests to open. A
 * TestGame given Setup runs Register, which adds each page to the library under a name such as
 * KitGallery/Controls; UtilsTools.LoadGameObject then finds it by that name. KitTests reaches into
 * the pages by node path and clip name, so names here are part of what the tests rely on.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Tests;

/// <summary>Every widget on three pages of their own.</summary>
internal static class KitGallery
{
    private const int NoText = 1008003;

    public static TestSetup Setup { get; } = new() { Content = Register };

    private static void Register(ResourceLibrary library)
    {
        // The methods are passed uncalled, leaving it to the library when a page is built.
        // KitTests.Open puts the prefix KitGallery/ before the page name, so the two must agree.
        library.AddTemplate("KitGallery/Controls", Controls);
        library.AddTemplate("KitGallery/Result", Result);
        library.AddTemplate("KitGallery/Menu", Menu);
    }

    /// <summary>
    /// KitTests looks up UIWindow/Left/Sound/Switch and expects it to start off, so the switch gets
    /// no value here. BtnNo takes its caption from SharedText.No, not from a literal, and a test
    /// checks that it changes with the language. Sliders and bars stand at part values, so both a
    /// filled and an empty stretch are there. The Bars row is 944 wide and its widgets take 296 +
    /// 296 + 304 = 896, which leaves 48 for gaps.
    /// </summary>
    private static RectNode Controls() =>
        Window(
            WindowSize.Full,
            Title().Says("Controls"),
            CloseButton(),
            Column(
                "Left",
                ListRow("Sound", Glyph.Sound, Switch("Switch").Says("On").Inner("SwitchOff", off => off.Says("Off")))
                    .Width(944).Says("Sound").Inner("TxtLore", note => note.Says("Engine, horn and sensors")),
                ListRow("Volume", Glyph.Music, DragSlider("Slider").Width(360).Set<Slider>(slider => slider.Value = 0.6f))
                    .Width(944).Says("Music").Inner("TxtLore", note => note.Says("In menus and on the road")),
                Row(
                    "Bars",
                    ProgressBar("Bar", Theme.Green).Width(296)
                        .Inner("Fill", fill => fill.Set<Image>(image => image.FillAmount = 0.7f)),
                    ProgressSlider("Gift").Width(296).Set<Slider>(slider => slider.Value = 0.35f),
                    Checkbox("Toggle").Width(304).Says("Don't ask again").Set<Toggle>(toggle => toggle.IsOn = true))
                        .Size(944, 56),
                Row("Entry", InputBox().Width(472).Set<InputField>(field => field.Value = "PARK-2048"), Badge("Free")
                    .Says("Free"),
                    Badge("Best", Theme.Gold).Says("Best"), KeyCap("W"), KeyCap("Esc")).Size(944, 88),
                Row("Icons", BackButton(), IconButton("BtnPlay", Glyph.Play, ButtonStyle.Primary),
                    IconButton("BtnTasks", Glyph.Tasks).Holding(RedDot("Dot")), Danger("BtnQuit").Width(264).Says("Quit"),
                    Confirm("BtnOff").Width(296).Says("Claimed").Set<Button>(button => button.Interactable = false))
                        .Size(944, 96))
                .FillWindow().Width(944).Left(Theme.Margin),
            Row("Tabs", Tab("Open").Width(304).Says("Daily").Set<Image>(image => image.Sprite = SpriteAt(Skin.SelectedTab)),
                Tab("Closed").Width(304).Says("Awards")).Size(648, 80).Top(144).Right(Theme.Margin),
            ScrollList("List").Width(648).Tall(240, Theme.FooterHeight).Right(Theme.Margin)
                .Inner("Viewport/Content", list => list.Holding(
                Task(Art.Bay, "Park 10 times"), Task(Art.Stopwatch, "Beat the clock"), Task(Art.Star, "Collect 9 stars"),
                Task(Art.OffRoad, "Cross the dunes"), Task(Art.Trophy, "Enter the trial"))))
        .Footer(
            Secondary("BtnNo").Says(SharedText.No),
            Confirm("BtnSave", glyph: Glyph.Tick).Says("Save"),
            VideoButton().Says("Watch"),
            Primary("BtnPay").Width(424).Says("Continue").Priced(Art.Ticket, "Txt1/ImgTicket", "Txt1/ImgTicket/TxtValue")
                .Inner("Txt1/ImgTicket/TxtValue", price => price.Says("50")));

    /// <summary>
    /// The picture ends at 20 + 88 = 108, before the label's 128; the price tag takes 176 + 20 =
    /// 196 from the right, within the label's 208. Cards share the node name Task, so a path cannot
    /// tell them apart.
    /// </summary>
    private static RectNode Task(string art, string name) =>
        Card("Task", Picture("Img", art, 88).Left(20), Label("Txt").Says(name).AlignLeft().Wide(128, 208),
            PriceTag("Reward", Art.Money).Width(176).Says("250").Right(20)).Size(632, 120);

    /// <summary>
    /// Entering refers to TopPart, BottomPart and Rewards by name, so each has to match a child
    /// above. KitTests plays the clips In and Out and measures BottomPart. The outer stars mirror
    /// each other at -224 and 224, turned by 12 and -12.
    /// </summary>
    private static RectNode Result() =>
        Panel(
            Backdrop(),
            Shine(size: 880).Y(170),
            Ribbon("TopPart").Says("Perfectly parked!").Top(72),
            Picture("Star1", Art.Star, 192).At(-224, 160).Turned(12),
            Picture("Star2", Art.Star, 256).At(0, 192),
            Picture("Star3", Art.EmptyStar, 192).At(224, 160).Turned(-12),
            Amount("TxtBonus", Art.Money).Says("1200").At(40, 0),
            Row("Rewards", RewardTile("Money", Art.MoneyHeap).Says("500"), RewardTile("Gift", Art.Gift, shines: true).Says("×1"),
                RewardTile("Tickets", Art.TicketPile).Says("20").Holding(Highlight("Today"))).Height(256).Y(-200),
            ButtonRow("BottomPart", LinkButton("BtnNoThanks").Says("No, thanks"), VideoButton().Says("×4"),
                Primary("BtnNext", glyph: Glyph.Next).Says("Next").Holding(GuideHand())))
        .Entering("In", "Out", ("TopPart", Alignment.Top), ("BottomPart", Alignment.Bottom), ("Rewards", Alignment.Center));

    /// <summary>
    /// Only the parts listed in Entering are given a side; the logo and the headline are not among
    /// them.
    /// </summary>
    private static RectNode Menu() =>
        Panel(
            TopBar(children: IconButton("BtnOptions", Glyph.Settings).Top(24).Left(Theme.Margin)),
            Picture("Logo", Art.Logo).Size(840, 180).Y(200),
            Headline("TxtHeadline").Says("Chapter 3"),
            Column("LeftPart", MenuButton("BtnMission", Art.Tasks).Says("Daily tasks").Holding(RedDot("Dot")),
                MenuButton("BtnTurnTable", Art.PrizeWheel).Says("Lucky wheel"), MenuButton("BtnSignIn", Art.Calendar)
                    .Says("Sign in"))
                .Width(168).Left(Theme.Margin).Tall(200))
        .Entering("In", "Out", ("TopPart", Alignment.Top), ("LeftPart", Alignment.Left));
}
