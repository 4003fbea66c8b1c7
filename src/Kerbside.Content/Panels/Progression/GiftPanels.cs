/*
 * Builds the windows for a random reward, a level gift, chains of gifts and the entry of a code.
 * CodeEntry serves two templates that differ in their picture, and both use the Refusal clip to
 * shake the input box and show why a code failed. The gift windows are built with their
 * alternatives in place, such as a video button and a granted line, or two chains, and the choice
 * between them is made outside the layout.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>Gifts that are taken with a video or a code.</summary>
internal sealed class GiftPanels : IContentPack
{
    /// <summary>Longer than any code, so that cutting a long text short never makes one.</summary>
    private const int MaxCodeLength = 24;
    private const int InvalidCodeText = 1023006;
    private const int GrantedText = 1029003;

    /// <summary>
    /// The empty path means the node that carries the clip, here the input box. It swings by 16
    /// times the listed factor, so -16, 16, -9.6 and 6.4, and is back in place after 0.36 seconds.
    /// The message shows at once, holds until 2.6 and is gone at 3.
    /// </summary>
    private static readonly AnimationClip Refusal = new AnimationClip(ExchangeWindowDialog.RefusalClip, 3)
        .Slide("", 16, 0, (0, 0), (0.05f, -1), (0.13f, 1), (0.21f, -0.6f), (0.29f, 0.4f), (0.36f, 0))
        .Fade("Refusal", (0, 1), (2.6f, 1), (3, 0));

    /// <summary>
    /// The two code windows go through lambdas because CodeEntry needs to be told its picture.
    /// </summary>
    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/RandomRewardsWindowDialog", RandomReward);
        library.AddTemplate("UIDialog/PeriodicalWindowDialog", LevelGift);
        library.AddTemplate("UIDialog/LevelGiftWindowDialog", GiftChains);
        library.AddTemplate("UIDialog/ExchangeWindowDialog", () => CodeEntry(Art.Gift));
        library.AddTemplate("UIDialog/EspecialWindowDialog", () => CodeEntry(Art.Lock));
    }

    private static RectNode RandomReward() => Window(
        new WindowSize(880, 832),
        Title(),
        CloseButton(),
        Group(
            "ImagePart",
            Shine(size: 480),
            Picture("ImgItem", Art.TicketPile, 288),
            Headline("txtNums").Bottom(-72)).Height(320).Top(136),
        Group("SelfAdapt", Label("Txt1").Fill()).Wide(Theme.Margin).Height(96).Bottom(192),
        VideoButton().Width(400).Bottom(88).Holding(Gleam()),
        Checkbox("Toggle").Width(400).Bottom(20));

    /// <summary>
    /// The pictures and the shine are raised by the same 80 to stay centred on each other. Granted
    /// takes the place of the video button at the foot, so showing both would overlap them.
    /// </summary>
    private static RectNode LevelGift() =>
        Panel(
            Backdrop(),
            Frame(
                WindowBody,
                new WindowSize(960, 832),
                [
                    Title(),
                    CloseButton(),
                    Shine(size: 560).Y(80),
                    .. GiftPictures(352, picture => picture.Y(80)),
                    Label("Txt1").Wide(96).Height(104).Bottom(164),
                    VideoButton("BtnGetGiftReward").Width(400).Bottom(Theme.Margin).Holding(Gleam()),
                    Row("Granted", Picture("ImgDone", Art.Done, 64), Heading("TxtGranted").Tint(Theme.Green).Says(GrantedText)
                        .Snug())
                        .Height(Theme.ButtonHeight).Bottom(Theme.Margin),
                ]))
        .Animated(
            Clips.In(PeriodicalWindowDialog.ANIM_UI_IN).Grow(WindowBody),
            Clips.Out(PeriodicalWindowDialog.ANIM_UI_OUT).Shrink(WindowBody));

    /// <summary>
    /// Both chains come out of Chain inactive, so the window shows neither until one is switched
    /// on.
    /// </summary>
    private static RectNode GiftChains() =>
        Panel(
            Backdrop(),
            Heading("TxtTips").Y(160),
            Chain("LevelGift1", LevelGiftWindowDialog.FirstChapterLines),
            Chain("LevelGift2", LevelGiftWindowDialog.LaterChapterLines))
        .Animated(Clips.In(LevelGiftWindowDialog.ANIM_UI_IN));

    /// <summary>
    /// Builds lines numbered from 1 to length, with the gift at the end. The gold LevelGiftLineOn
    /// inside a line starts hidden.
    /// </summary>
    private static RectNode Chain(string name, int length)
    {
        // The path is relative to a line, so one clip object can serve the whole chain, popping
        // the gold part of whichever line plays it.
        var flash = new AnimationClip(LevelGiftWindowDialog.ANIM_FLASH, Clips.Seconds).Pop("LevelGiftLineOn");
        var loop = Clips.Pulsing(LevelGiftWindowDialog.ANIM_LOOP, 1.2f);
        var lines = Enumerable.Range(1, length).Select(n =>
            Box($"LevelGiftLine{n}", Theme.Line, Box("LevelGiftLineOn", Theme.Gold).Corners(12).Inactive())
                .Corners(12).Size(48, 24).Animated(flash, loop));
        var gift = Picture("ImgGift", Art.Gift).Tint(Color.Hex(0x949494))
            .Animated(Clips.Pulsing(LevelGiftWindowDialog.ANIM_GIFT, 1.2f));
        return Row(name, [.. lines, gift]).Inactive();
    }

    /// <summary>
    /// The refusal note is a child of the input box because the clip looks for it there by name. It
    /// is faded to 0 and not made inactive, since the clip changes its alpha and would not switch
    /// it on.
    /// </summary>
    private static RectNode CodeEntry(string art) =>
        Window(
            new WindowSize(960, 792),
            Title(),
            CloseButton(),
            Group("ImagePart", Shine(size: 320), Picture("ImgItem", art, 208)).Size(224).Top(136),
            Label("Txt1").Wide(Theme.Margin).Height(88).Top(376),
            InputBox("ImgInput", maxLength: MaxCodeLength).Top(480).Animated(Refusal)
                .Holding(Note("Refusal").Tint(Theme.Red).Says(InvalidCodeText).Bottom(-52).Faded(0)))
        .Footer(Primary("BtnSure").Width(400).KeyedWithCap(Key.Enter));
}
