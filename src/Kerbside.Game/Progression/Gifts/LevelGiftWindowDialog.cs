/*
 * Plays a timed sequence that starts when the window's entry clip ends. AfterShow writes the tip
 * from curChapter, and LightChain lights one line per passed level, then animates either the gift
 * or the last line. The same routine calls OnShowHandle, hides the window and puts the nodes back
 * to their unlit state. curChapter and passCount therefore have to be set before the window is
 * shown.
 */
namespace Kerbside.Game;

/// <summary>
/// Shows the way to a chapter's gift car as a chain of lines that light up. It is not registered in this edition, where
/// the success screen shows that progress itself.
/// </summary>
public sealed class LevelGiftWindowDialog : UIDialog<LevelGiftWindowDialog>
{
    public const string ANIM_UI_IN = "UILevelGiftWindowIn";
    public const string ANIM_FLASH = "UILevelGiftLineOnIn";
    public const string ANIM_LOOP = "UILevelGiftLineOn";
    public const string ANIM_GIFT = "UILevelGift";
    public const int FirstChapterLines = 9;
    public const int LaterChapterLines = 19;

    private const int LastGiftChapter = 4;
    private const int LevelsLeftText = 1019001;
    private const int EarnedText = 1019002;
    private static readonly Color COLOR_GREY = Color.Hex(0x949494);
    private static readonly Color COLOR_WHITE = Color.White;

    public int curChapter { get; set; }

    /// <summary>The levels of the chapter that have been passed.</summary>
    public int passCount { get; set; }

    /// <summary>Runs once, a second before the window hides itself.</summary>
    public Action? OnShowHandle { get; set; }

    public override void Init()
    {
        base.Init();
        Anim.OnClipEnd(ANIM_UI_IN, () => TimerManager.Instance.StartRoutine(LightChain()));
    }

    /// <summary>Does nothing in this edition.</summary>
    public void Show(bool isFirstPass, bool hasShow, Action? onShowHandle) { }

    public override void CanvasShowLogic() => PlayInClip(ANIM_UI_IN);

    public override void AfterShow()
    {
        base.AfterShow();
        int levelsLeft = SaveDataManager.Instance.GetUnPassLevelPerChapterCounts(LevelContent.LevelTypes.Normal, curChapter);
        // Chapters 1 to 4 give the vehicle level of the same number, and any other chapter gives
        // 0.
        var giftClass = (VehicleContent.VehicleLevels)(curChapter is >= 1 and <= LastGiftChapter ? curChapter : 0);
        // The lowest id wins if several cars fit. The table must hold at least one NOLIMIT car of
        // this class, since MinBy yields null for none and reading Name would then throw.
        string car = ContentManager.Instance.DicVehicleContents.Values
            .Where(row => row.VehicleType == VehicleContent.VehicleTypes.NOLIMIT && row.VehicleLevel == giftClass)
            .MinBy(row => row.Id)!.Name;
        SetText("TxtTips", levelsLeft > 0
            ? Localized(LevelsLeftText, levelsLeft, car)
            : Localized(EarnedText, car));
    }

    private IEnumerator<Wait> LightChain()
    {
        var (chain, length) = curChapter == 1 ? (Find("LevelGift1"), FirstChapterLines) : (Find("LevelGift2"), LaterChapterLines);
        var gift = chain.Require<Image>("ImgGift");
        // Chapters 2 to 4 share the second chain and differ only in this picture. Other chapters
        // keep the sprite the image already has.
        gift.Sprite = curChapter switch
        {
            2 => UtilsTools.LoadSprite(AssetsPath.IMG_GIFT_NORMAL2),
            3 => UtilsTools.LoadSprite(AssetsPath.IMG_GIFT_NORMAL3),
            4 => UtilsTools.LoadSprite(AssetsPath.IMG_GIFT_NORMAL4),
            _ => gift.Sprite,
        };
        chain.SetActive(true);
        var lines = Enumerable.Range(1, Math.Clamp(passCount, 0, length)).Select(n => chain.Child($"LevelGiftLine{n}")).ToList();
        foreach (var line in lines)
        {
            line.Child("LevelGiftLineOn").SetActive(true);
            line.Require<AnimationPlayer>().Play(ANIM_FLASH);

            // A longer chain lights faster.
            yield return Wait.Seconds(0.3f - 0.01f * lines.Count);
        }

        // The gift is one step beyond the last line. In chapter 1, 9 passes light the whole chain
        // but only loop its last line, and the tenth lights the gift.
        if (passCount > length)
        {
            gift.Color = COLOR_WHITE;
            gift.Node.Require<AnimationPlayer>().Play(ANIM_GIFT);
        }
        else
        {
            // With no level passed there is no last line, and nothing is played.
            lines.LastOrDefault()?.Require<AnimationPlayer>().Play(ANIM_LOOP);
        }

        yield return Wait.Seconds(2);
        OnShowHandle?.Invoke();
        // Cleared so that a later showing does not run the same handler again.
        OnShowHandle = null;
        yield return Wait.Seconds(1);
        Hide();
        // Undoes the lighting once the window is hidden, so that the next showing starts from a
        // dark chain and a grey gift.
        lines.ForEach(line => line.Child("LevelGiftLineOn").SetActive(false));
        gift.Color = COLOR_GREY;
        chain.SetActive(false);
    }
}
