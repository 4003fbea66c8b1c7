/*
 * Builds the shop window and, as a template of its own, the card for a single offer. The window
 * stacks a consume part, with tabs above a list, over a package part that advertises the two-car
 * offer. The list's Rect row starts empty, and Offer is the card registered beside it. Package
 * writes its price while the tree is built, whereas an offer card's price, name and value are left
 * blank for whoever fills it.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Content.OfferParts;

namespace Kerbside.Content;

/// <summary>The shop and its offer cards.</summary>
internal sealed class ShopPanel : IContentPack
{
    private const float TabWidth = 264;
    private const float TabHeight = 80;
    /// <summary>
    /// Used for both the card and the Viewport, so that a card exactly fills the list's height.
    /// </summary>
    private const float OfferHeight = 464;
    private const int TwoCarsText = 9711008;
    private const int ReceivedText = 9711009;
    private const int WatchVideoText = 9711010;

    /// <summary>
    /// Shows Received at once, pops its tick within 0.3 s and hides it again at 2 s. The paths
    /// start at the Cost group that plays the clip.
    /// </summary>
    private static readonly AnimationClip Stamp = new AnimationClip("Stamp", 2)
        .Active("Received", (0, true), (2, false))
        .Pop("Received/ImgGlyph", 0, 0.3f);

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/RechargeWindowDialog", Shop);
        library.AddTemplate("UIComponet/RechargeItem", Offer);
    }

    /// <summary>
    /// The content keeps 136 clear above, where BtnAds ends at 20 + 72 = 92, and 76 below, where
    /// the note about prices reaches up to 20 + 40 = 60.
    /// </summary>
    private static RectNode Shop() =>
        Window(
            WindowSize.Full,
            Title().Wide(400),
            CloseButton(),
            Secondary("BtnAds", glyph: Glyph.NoAds).Size(TabWidth, 72).Font(30).Top(20).Left(Theme.Margin),
            Group(
                "ContentWindow",
                Group("ConsumeWindow", Tabs(), Offers()),
                Group("PackageWindow", Package()).Height(160).Bottom()).Wide(Theme.Margin).Tall(136, 76),
            PretendPricesNote());

    /// <summary>
    /// The three looped tabs start at 0, 280 and 560, which leaves 840 for the wider subscription
    /// tab. That one gets no "Open" surface behind it.
    /// </summary>
    private static RectNode Tabs()
    {
        var bar = Group("Switch").Height(TabHeight).Top();
        (string Name, string Label, string Art)[] tabs =
        [
            ("UIBottomEnergy", "TxtEnergy", Art.Energy),
            ("UIBottomMoney", "TxtMoney", Art.Money),
            ("UIBottomTicket", "TxtTicket", Art.Ticket),
        ];
        float left = 0;
        foreach (var (name, label, art) in tabs)
        {
            // The open tab's own face goes clear and lets this one show.
            bar.Holding(
                Surface(name + "Open", Skin.SelectedTab).Size(TabWidth, TabHeight).Left(left),
                PictureTab(name, label, art).Left(left));
            // Runs after the last tab too, since the subscription tab takes its place from the
            // final value.
            left += TabWidth + 16;
        }

        // Its label is also named TxtTicket, so look the label up from its own tab and not from
        // the bar.
        return bar.Holding(PictureTab("UIBottomSubscription", "TxtTicket", Art.Crown).Width(344).Left(left));
    }

    /// <summary>
    /// The label is found again by the name just given to Tab. Its left inset of 80 clears the
    /// icon, which ends at 20 + 56 = 76.
    /// </summary>
    private static RectNode PictureTab(string name, string label, string art) =>
        Tab(name, label).Width(TabWidth).Inner(label, text => text.Wide(80, 20))
            .Holding(Picture("ImgIcon", art, 56).Left(20).Y(3));

    private static RectNode Offers() =>
        Group(
            "RechargeList",
            Note("Txt1").AlignRight().Size(424, TabHeight).Top().Right(),
            Group("Viewport", Row("Rect")).Height(OfferHeight).Top(TabHeight + 40));

    /// <summary>
    /// Several parts are alternatives in one place: ImgItem and ImgTwoItem, Cost and Free, and the
    /// two tags. They are all built active, so whoever fills the card must hide what doesn't apply,
    /// or they overlap. Prices end at 320 + 44 = 364, just above the buttons, which start at 464 -
    /// 16 - 80 = 368.
    /// </summary>
    private static RectNode Offer() =>
        Card(
            "RechargeItem",
            Halo(Theme.Blue).Wide().Height(280).Top(32),
            Group("UITitle", Label("TxtName").Font(30).Bold().Fill(12, 0, 12, 0)).Height(48).Top(24),
            Picture("ImgItem", Art.MoneyPile, 168).Top(72).Holding(
                Box("ImgNoads", Theme.Well, Picture("ImgIcon", Art.NoAds, 52).Left(-8)).Corners(22).Size(216, 48).Bottom(8)
                    .Holding(Label("Text").Font(Theme.SmallSize).Bold().Says(SharedText.NoAds).Fill(48, 0, 8, 0))),
            Group("ImgTwoItem", Picture("Tickets", Art.TicketPile, 152).X(-36), Picture("Energy", Art.Energy, 112).At(60, -12))
                .Size(168).Top(72),
            Label("TxtValue").Font(48).Bold().Set<Text>(text => text.LineSpacing = 1).Wide(20).Height(64).Top(230),
            Figure("TxtDiscount", Theme.SmallSize, Theme.Green).Wide(12).Height(32).Top(288),
            Group(
                "Cost",
                FormerPrice("TxtOriginalCost").Top(284),
                Figure("TxtPrice", 32, Theme.Gold).Wide(12).Height(44).Top(320),
                Primary("BtnBuy").Wide(20).Height(80).Bottom(16),
                Badge("ImgTagBestBuy", Theme.Green, "Text").Width(232).Top(-20),
                Badge("ImgTagMostPopular", Theme.Red, "Text").Width(232).Top(-20)),
            Group(
                "Free",
                Note("TxtHow").Says(WatchVideoText).Wide(12).Height(44).Top(320),
                VideoButton().Wide(20).Height(80).Bottom(16)))
        .Size(304, OfferHeight);

    /// <summary>
    /// The second car overlaps the first by 40, as 16 + 240 = 256 passes 216. TxtCars hangs from
    /// the title's right edge with a gap of 384 - 360 = 24, so it follows the title's width.
    /// Received lies exactly over BtnBuy and stays inactive until the Stamp clip turns it on; the
    /// player ignores pause, so the clip also runs while the game is halted.
    /// </summary>
    private static RectNode Package() =>
        Card(
            "RechargeItem",
            Halo(Theme.Gold, 0.3f).Width(560).Left(-32),
            CarPicture("ImgCar1", InPurchasingClass.NovicePackageVehicle, 240).Left(16),
            CarPicture("ImgCar2", InPurchasingClass.NovicePackageVehicle2, 240).Left(216),
            Figure("UITitle", Theme.HeadingSize, Theme.Gold).Set<Text>(text => text.RectNode.Pivot = new Vector2(0, 0.5f))
                .Snug(440).Left(480).Top(20).Holding(
                Note("TxtCars").Says(TwoCarsText).AlignLeft().Size(360, 48).Right(-384).Y(-4)),
            Group("Content", Line("Txt1", Art.Money, 0), Line("Txt2", Art.Ticket, 280), Line("Txt3", Art.Energy, 560))
                .Size(840, 56).Left(480).Bottom(20),
            Group(
                "Cost",
                Figure("TxtPrice", 32, Theme.Gold).Says(PriceOf(GameConfig.NovicePackage)).Height(44).Top(16),
                Primary("BtnBuy").Wide().Height(80).Bottom(16),
                Confirm("Received", glyph: Glyph.Tick).Says(ReceivedText).Font(30).Wide().Height(80).Bottom(16).Inactive())
                .Width(264).Right(24).Using(new AnimationPlayer(Stamp) { IgnoresPause = true }));

    /// <summary>
    /// The figure is shifted by 60 so that its icon, hung 60 to its left, begins at the given
    /// position. A line ends at left + 268, 12 before the next at a pitch of 280.
    /// </summary>
    private static RectNode Line(string name, string art, float left) =>
        Figure(name, Theme.NoteSize).AlignLeft().Size(208, 56).Left(left + 60).Holding(Picture("ImgIcon", art, 52).Left(-60));
}
