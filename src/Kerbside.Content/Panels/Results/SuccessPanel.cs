/*
 * Builds the screen after a career level: star sockets with stars that drop into them, the reward,
 * a card with the progress to the next gift, and the buttons. The stars, the gifts and the energy
 * labels carry clips of their own beside the screen's in and out clips, and the clips find their
 * targets by node name, so a renamed node has to be renamed in the paths too. AtStar places
 * sockets and stars from one table, which is why each star lands exactly in its socket. FlankedRow
 * arranges the buttons by their names and their order.
 */
using static Kerbside.Content.Kit;
using static Kerbside.Content.ResultParts;

namespace Kerbside.Content;

/// <summary>
/// The result of a career level: stars, reward, the way to the next gift. The buttons keep their places as offers come
/// and go, and close up once the offers are used.
/// </summary>
internal sealed class SuccessPanel : IContentPack
{
    private const int NextGiftText = 1010014;
    private const int GiftsInGroup = 10;
    private const float StarsY = 184;
    private const float ButtonGap = 24;
    private const string Buttons = "SettlementPart/BottomPart";

    /// <summary>
    /// From left to right, as Star1 to Star3, measured from the middle of a block of 720 by 320.
    /// The outer two mirror each other, and the one in the middle is larger and upright.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Degrees)[] StarPlaces =
        [(-240, -28, 208, 12), (0, 8, 272, 0), (240, -28, 208, -12)];

    /// <summary>
    /// Rises by 56 and stays opaque for 0.25 seconds, then fades out by 0.35. It ends as invisible
    /// as EnergyLabel is built, so it can be played again without a reset.
    /// </summary>
    private static readonly AnimationClip EnergyFloat = new AnimationClip(SuccessWindowDialog.EnergyClip, 0.35f)
        .Slide("", 0, 56, (0, 0), (0.35f, 1, Ease.Out))
        .Fade("", (0, 1), (0.25f, 1), (0.35f, 0));

    private static readonly AnimationClip GiftPop = new AnimationClip(SuccessWindowDialog.GiftClip, 0.4f).Pop("");

    /// <summary>
    /// Later children lie on top, so the two blockers come last to cover the gift card and the
    /// banner as well when they are switched on. The stars aren't part of the in clip; they wait
    /// for their own.
    /// </summary>
    public void Register(ResourceLibrary library) => library.AddTemplate("UIDialog/SuccessWindowDialog", () =>
        Panel(
            Backdrop(),
            Group("SettlementPart", StarSockets(), Stars(), Bonus(), Tips(), BottomPart()),
            GiftCard(),
            Banner(isFestive: true, HomeButton().Appearing()),
            Blocker("ShowGiftMask").Inactive(),
            Blocker("AnimationMask").Inactive())
        .Animated(
            Entrance(SuccessWindowDialog.InClip, Buttons)
                .Grow("SettlementPart/StarSockets")
                .Pop("SettlementPart/LevelBonus", 0.1f)
                .Grow("LevelGiftPart"),
            Exit(SuccessWindowDialog.OutClip, Buttons)));

    private static RectNode AtStar(RectNode node, int index)
    {
        var (x, y, size, degrees) = StarPlaces[index];
        return node.Size(size).At(x, y).Turned(degrees);
    }

    private static RectNode StarSockets() =>
        Group("StarSockets", Surface("Glow", Skin.Glow).Tint(Theme.Blue.WithAlpha(0.45f)).Size(1280, 800))
            .Holding([.. StarPlaces.Select((_, i) => AtStar(Picture("Socket", Art.EmptyStar), i))])
            .Size(720, 320).Y(StarsY);

    /// <summary>Each star drops into its socket from in front of the screen, and lands as its sound plays.</summary>
    private static RectNode Stars()
    {
        // Built fully transparent, so no star shows over its socket before the clip runs. The clip
        // makes the block visible within 0.02 seconds, and from then on the fade of each star
        // decides.
        var block = Group("StarSettlement").Size(720, 320).Y(StarsY).Faded(0);
        var clip = new AnimationClip(SuccessWindowDialog.StarsClip, 1).Fade("", (0, 0), (0.02f, 1));
        for (int i = 0; i < StarPlaces.Length; i++)
        {
            string star = $"Star{i + 1}";
            float landing = SuccessWindowDialog.FirstStarTime + i * SuccessWindowDialog.StarInterval;
            // The fall takes 0.2 seconds, but less if the landing comes sooner: one at 0.15 would
            // start at 0 and fall for 0.15, since a clip has no time before 0.
            float start = MathF.Max(0, landing - 0.2f);
            block.Holding(AtStar(
                Group(
                    star,
                    Shine(size: StarPlaces[i].Size * 2.1f),
                    Surface("Flash", Skin.Ring).Tint(Theme.Gold),
                    Surface("ImgStar", Art.Star)),
                i));
            // A star falls from three times its size while it rolls through 50 degrees, dips to
            // 0.88 on landing and springs back to 1. The shine and the flash begin at the landing,
            // and the flash is held at 0 until 0.01 seconds before it, so it doesn't show during
            // the fall.
            clip = clip.FadeIn(star, start, landing - start)
                .Scale(star + "/ImgStar", (start, 3), (landing, 0.88f, Ease.In), (landing + 0.2f, 1, Ease.OutBack))
                .Roll(star + "/ImgStar", (start, 50), (landing, 0, Ease.In))
                .Pop(star + "/UIItemLight-Golden", landing, 0.3f)
                .Scale(star + "/Flash", (landing, 0.5f), (landing + 0.35f, 1.8f, Ease.Out))
                .Fade(star + "/Flash", (landing - 0.01f, 0), (landing, 1), (landing + 0.35f, 0));
        }

        // It hangs on the third star, so only a full set gets it; the clip sets it off again after an upgrade.
        var last = StarPlaces[^1];
        // The same moment that the loop works out for its third star, so the confetti starts as
        // that star lands.
        float lastLanding = SuccessWindowDialog.FirstStarTime + 2 * SuccessWindowDialog.StarInterval;
        // Star3 is moved by (240, -28) and turned by -12 degrees. Upright turns by 12 to cancel
        // that, and (-240, 28) then brings the confetti back to the middle of the block. This has
        // to follow the loop, which creates Star3.
        block.RectAt("Star3").Holding(Group("Upright", Confetti().At(-last.X, -last.Y).Inactive()).Turned(-last.Degrees));
        return block.Animated(clip.Active("Star3/Upright/Confetti", (0, false), (lastLanding, true)));
    }

    /// <summary>
    /// The group and the amount in it are both called TxtBonusValue, so a path to the amount
    /// repeats the name.
    /// </summary>
    private static RectNode Bonus() =>
        Group(
            "LevelBonus",
            Label("TxtBonus").Bold().Shadowed().Top(),
            Group(
                "RewardPart",
                Group("TxtBonusValue", Amount("TxtBonusValue", Art.Money, size: 80).Shadowed().X(60)),
                SubscriberBonus("TxtExtraBonusValue").X(344)).Height(112).Bottom()).Size(880, 160).Y(-60);

    /// <summary>
    /// The icon stands 56 out of the card's upper edge and reaches 80 into it, so the text starts
    /// at 84.
    /// </summary>
    private static RectNode Tips() =>
        Card("Tips", Picture("ImgIcon", Art.Trophy, 136).Top(-56), Label("Text").Font(30).Bold().Fill(24, 84, 24, 20))
            .Size(400, 248).At(680, StarsY - 40).Appearing().Inactive();

    /// <summary>
    /// The card is 880 wide, so -304 is 136 from its left edge, the middle of the 272 that the text
    /// and the slider leave free. The ten small gifts run from -148 to 356 in steps of 56 and sit
    /// across the upper edge. The video button hangs outside the card, at its right.
    /// </summary>
    private static RectNode GiftCard()
    {
        const float pictureX = -304;
        var smallGifts = Enumerable.Range(0, GiftsInGroup).Select(i =>
            Picture($"Gift{i + 1}", Art.Gift, 48).At(-148 + i * 56, 72).Animated(GiftPop).Inactive());
        return Group(
                "LevelGiftPart",
                Card("ImgBottom", [.. smallGifts]),
                Surface("Glow", Skin.Glow).Tint(Theme.Gold.WithAlpha(0.45f)).Size(320, 240).X(pictureX),
                Picture("ImgWrapped", Art.Gift, 136).X(pictureX).Playing(Clips.Pulsing("Pulse")),
                Picture("Gift", Art.Gift, 160).X(pictureX).Animated(GiftPop),
                Label("TxtNextGift").Says(NextGiftText).Bold().AlignLeft().Wide(272, 184).Y(24),
                ProgressSlider("SlideGiftProcess").Wide(272, 40).Y(-28)
                    .Holding(Figure("Text", Theme.BodySize, Theme.Gold).AlignRight().Width(144).Right().Y(52)),
                VideoButton("BtnGetGiftReward").Font(32).Right(-368).Holding(RedDot("Dot")))
            .Holding(GiftPictures(136, picture => picture.X(pictureX)))
            .Size(880, 152).Y(-240);
    }

    /// <summary>
    /// FlankedRow puts what comes before the offers to the left and what comes after to the right,
    /// so the order here matters. With an offer of 432 the sides start at 216 + 24 = 240 and the
    /// centres of restart and next lie at -432 and 432; without one they start at 12 and close up
    /// to -204 and 204. Both offers are equally wide, so swapping them moves nothing. The floating
    /// buttons have places of their own outside the row.
    /// </summary>
    private static RectNode BottomPart() =>
        Group(
            "BottomPart",
            Secondary("BtnRestart", glyph: Glyph.Restart).Width(384)
                .Holding(EnergyLabel().Says(SharedText.Free)),
            VideoButton().Width(432).Font(48)
                .Inner("Txt1", label => label.Snug().X(-8).Holding(Picture("Image", Art.Money, 60).Right(-72)))
                .Holding(Gleam(), GuideHand().Inactive())
                .Animated(new AnimationClip(SuccessWindowDialog.VideoButtonClip, 0.3f).Pop("")),
            VideoButton("BtnThreeStars").Width(432).Holding(Gleam()),
            LinkButton("BtnNoThanks").Y(-88).Appearing().Floating(),
            Primary("BtnNext").Width(384).Priced(Art.Energy, digits: 1)
                .Inner("TxtValue", price => price.Says($"{GameConfig.NormalGameEnergyCost}"))
                .Holding(EnergyLabel().Says($"-{GameConfig.NormalGameEnergyCost}"), GuideHand().Inactive())
                .KeyedWithCap(Key.Enter).Appearing(),
            Secondary("BtnSubscription", glyph: Glyph.Crown).Right(Theme.Margin).Y(120).Inactive().Floating())
        .Height(Theme.ButtonHeight).Bottom(ButtonMargin)
        .Using(new FlankedRow(ButtonGap, "BtnVideo", "BtnThreeStars"));

    /// <summary>
    /// Shared by restart, where it says that it is free, and next, where it shows the energy spent.
    /// It stays invisible until its clip is played.
    /// </summary>
    private static RectNode EnergyLabel() =>
        Figure("TxtConsume", 44, Theme.Green).Shadowed().Width(200).Right(-24).Top(-48).Faded(0).Animated(EnergyFloat);
}
