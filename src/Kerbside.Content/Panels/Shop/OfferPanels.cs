/*
 * Lays out four offer dialogs and registers their building methods. The no-ads and novice packages
 * differ only in their cards and tips; both go through Package, which supplies the window, title,
 * price and pay button. The subscription window stands apart, made of a list of benefits and three
 * purchase terms, and the notice is a bare panel with a sliding card. Prices and car pictures come
 * from OfferParts and are looked up while a tree is being built.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Content.OfferParts;

namespace Kerbside.Content;

/// <summary>The two packages, the subscription, and the notice that it has begun.</summary>
internal sealed class OfferPanels : IContentPack
{
    private const int NoAdsExplainedText = 9711011;

    /// <summary>
    /// One clip serves the notices built here. Its path starts at the node that plays it, so the
    /// card directly under Subscription must keep the name "crown".
    /// </summary>
    private static readonly AnimationClip Crowning = new AnimationClip("Crowning", 0.4f).SlideIn("crown", 0, 200);

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/PackageNoADWindowDialog", NoAds);
        library.AddTemplate("UIDialog/PackageNoviceWindowDialog", Novice);
        library.AddTemplate("UIDialog/SubscriptionWindowDialog", Subscription);
        library.AddTemplate("UIDialog/TopTipsWindowDialog", Subscribed);
    }

    /// <summary>
    /// The cards sit 24 apart: Item2 ends at 520 + 344 = 864 and Item3 starts at 888, ending at
    /// 1232 of the 1280. They reach down to 144 + 384 = 528, just above the tips at 540.
    /// </summary>
    private static RectNode NoAds() =>
        Package(
            Card("Item1", Shine(size: 320).Y(32), Picture("Img", Art.NoAds, 232).Y(32), Heading("TxtValue").Wide(16).Bottom(20))
                .Size(448, 384).Top(144).Left(Theme.Margin),
            Goods("Item2", Art.MoneyChest).Size(344, 384).Top(144).Left(520),
            Goods("Item3", Art.TicketHeap).Size(344, 384).Top(144).Left(888),
            Label("TxtTips").Says(NoAdsExplainedText).Font(Theme.NoteSize).Wide(Theme.Margin).Height(72).Top(540));

    /// <summary>
    /// The currency cards step by 134, their height of 116 and a gap of 18, so the last ends at 412
    /// + 116 = 528, level with the cars. TxtOff must follow Tag, since it lies on top of it, and
    /// both share the price's height of -220.
    /// </summary>
    private static RectNode Novice() =>
        Package(
            Car("Item1", InPurchasingClass.NovicePackageVehicle).Left(Theme.Margin),
            Car("Item4", InPurchasingClass.NovicePackageVehicle2).Left(488),
            Currency("Item5", Art.MoneyHeap).Top(144),
            Currency("Item3", Art.TicketPile).Top(278),
            Currency("Item2", Art.EnergyPile).Top(412),
            Label("TxtTips").Font(Theme.NoteSize).Wide(Theme.Margin).Height(72).Top(540),
            Surface("Tag", Skin.Glossy).Tint(Theme.Red).Size(184, 48).At(232, -220),
            Figure("TxtOff", Theme.NoteSize).Size(168, 48).At(232, -220));

    /// <summary>
    /// The contents go straight to Window because a lambda can't capture a span. Inner then finds
    /// the body by name and adds the common parts after them. The old price ends 8 short of
    /// TxtPrice: it starts at -104 and is 96 wide.
    /// </summary>
    private static RectNode Package(params ReadOnlySpan<Node> contents) =>
        Window(new WindowSize(1280, 864), contents).Inner(WindowBody, body => body.Holding(
            Title(),
            CloseButton(),
            Figure("TxtPrice", Theme.TitleSize, Theme.Gold).Size(224, 72).Y(-220).Holding(FormerPrice("TxtOldPrice").Left(-104)),
            ButtonRow("BtnPart", Primary("BtnPay").Width(448).Holding(Gleam())).Bottom(72),
            PretendPricesNote()));

    private static RectNode Goods(string name, string art) =>
        Card(
            name,
            Halo(Theme.Blue).Fill(0, 0, 0, 56),
            Picture("Img", art, 232).Y(32),
            Figure("TxtValue", 48).Wide(16).Bottom(16));

    /// <summary>
    /// Sets the size and the top; the caller still has to place it from the left.
    /// </summary>
    private static RectNode Car(string name, Vehicles car) =>
        Card(name, Shine(size: 320).Y(32), CarPicture("Img", car, 400).Y(24), Heading("TxtValue").Wide(16).Bottom(20))
            .Size(416, 384).Top(144);

    /// <summary>
    /// Pinned to the right edge, so the caller gives only the top. The figure starts at 124, 8 past
    /// the picture's end at 16 + 100.
    /// </summary>
    private static RectNode Currency(string name, string art) =>
        Card(name, Picture("Img", art, 100).Left(16), Figure("TxtValue", 44).Fill(124, 0, 16, 0))
            .Size(304, 116).Right(Theme.Margin);

    /// <summary>
    /// The six small benefits fill their column exactly: 6 * 56 + 5 * 4 = 356. With the bold line's
    /// 104 that makes 460 of the 472, leaving 12 between them. Another line needs more height here.
    /// </summary>
    private static RectNode Subscription() =>
        Window(
            new WindowSize(1440, 960),
            Title(),
            CloseButton(),
            Group(
                "RewardsPart",
                Card("Hero", Shine(size: 400).Y(0), Picture("ImgCrown", Art.Crown, 280)).Width(400).Left(),
                Benefit("Text", 96).Font(36).Bold().Tint(Theme.Gold).Size(800, 104).Top().Right(),
                Group("OtherRewardPart", [.. Enumerable.Range(1, 6).Select(line => Benefit($"Txt{line}", 56).Size(800, 56))])
                    .AsColumn(4).Size(800, 356).Bottom().Right()).Wide(Theme.Margin).Height(472).Top(136),
            Row(
                "BtnPart",
                Term("Week", SubscriptionWindowDialog.WeekID, ButtonStyle.Secondary),
                Term("Month", SubscriptionWindowDialog.MonthID, ButtonStyle.Primary),
                Term("Year", SubscriptionWindowDialog.YearID, ButtonStyle.Secondary)).Height(144).Bottom(168),
            Note("Tips").Font(Theme.SmallSize).Tint(Theme.Green).Wide(Theme.Margin).Height(72).Bottom(84),
            LinkButton("Privacy", "Text").Font(Theme.SmallSize).X(-184).Bottom(20),
            LinkButton("ServiceTeams", "Text").Font(Theme.SmallSize).X(184).Bottom(20));

    /// <summary>
    /// Centres the icon 60 to the left of the text whatever its size: 96 starts at -108 and 56 at
    /// -88, and both have their middle at -60. Lines with different icons therefore stay aligned.
    /// </summary>
    private static RectNode Benefit(string name, float iconSize) =>
        Label(name).Font(30).AlignLeft().Holding(Picture("ImgIcon", Art.Crown, iconSize).Left(-60 - iconSize / 2));

    /// <summary>
    /// The label is moved to the top to make room for the price, which is the button's child and
    /// takes the style's ink so that it suits the face.
    /// </summary>
    private static RectNode Term(string name, int offerId, ButtonStyle style) =>
        TextButton(name, style, "Txt").Size(336, 144).Font(30)
            .Inner("Txt", label => label.Height(44).Top(16))
            .Holding(Figure("TxtCost", 48, style.Ink).Says(PriceOf(offerId)).Wide(16).Bottom(20));

    /// <summary>The second text lies behind the first as its shadow.</summary>
    private static RectNode Subscribed() =>
        Panel(
            Group(
                "Subscription",
                Card(
                    "crown",
                    Highlight("Frame"),
                    Picture("ImgCrown", Art.Crown, 96).Left(24),
                    Figure("Text_01", 48, Theme.Well).Fill(136, 6, 32, 0),
                    Figure("Text", 48, Theme.Gold).Fill(136, 0, 32, 0)).Size(640, 104).Top(16))
                .Playing(Crowning));
}
