/*
 * Builds the chapter lock window and the tile for its list of levels. The window starts on its
 * tips, at ChapterLockWindowDialog.TipsSize, with the list already built but inactive. Its clip
 * changes the size of the body alone, so changing over from TipsPart to LevelPart has to happen
 * apart from the clip.
 */
using static Kerbside.Content.Kit;

namespace Kerbside.Content;

/// <summary>The chapter lock's two faces, and the tiles of its list.</summary>
internal sealed class ChapterLockPanel : IContentPack
{
    private const int PickLevelText = 9201103;
    private const float TileWidth = 192;
    private const float TileHeight = 152;

    /// <summary>
    /// The clip runs a share from 0 to 1 and hands it to Resize, which blends the two sizes: a
    /// share of 0.5 puts the body midway between them.
    /// </summary>
    private static readonly AnimationClip Swift = new AnimationClip(ChapterLockWindowDialog.ANIM_UI_SHOW_LEVEL, Clips.Seconds)
        .Number(WindowBody, Resize, (0, 0), (Clips.Seconds, 1));

    public void Register(ResourceLibrary library)
    {
        library.AddTemplate("UIDialog/ChapterLockWindowDialog", Build);
        library.AddTemplate("UIComponet/FillUpLevelItem", Tile);
    }

    private static RectNode Build()
    {
        var size = ChapterLockWindowDialog.TipsSize;
        return Window(new WindowSize(size.X, size.Y), Title(), CloseButton(), Tips().Size(size.X, size.Y), List().Inactive())
            .Animated(Swift);
    }

    private static RectNode Tips() =>
        Group(
            "TipsPart",
            Shine(size: 288).Left(8).Y(16),
            Picture("ImgLock", Art.Lock, 176).Left(64).Y(16),
            Label("TxtTips").AlignLeft().Wide(304, Theme.Margin).Height(136).Top(132),
            Figure("TxtStars", Theme.TitleSize, Theme.Gold).AlignLeft().Wide(384, Theme.Margin).Top(272)
                .Holding(Picture("ImgStar", Art.Star, 68).Left(-82)),
            Primary("Btn", "Text", Glyph.Star).Width(480).Bottom(Theme.Margin).Holding(Gleam()));

    private static RectNode List() =>
        Group(
            "LevelPart",
            Label("TxtHint").Says(PickLevelText).Tint(Theme.Quiet).Wide(Theme.Margin).Top(132),
            ScrollGrid("LevelList", TileWidth, TileHeight).Fill(Theme.Margin, 200, Theme.Margin, 32));

    private static RectNode Tile() =>
        Surface("FillUpLevelItem", Skin.GreyButton, Figure("Text", Theme.TitleSize)
            .Top(6), Stars("Sockets", Art.EmptyStar), Stars("Stars", Art.Star))
            .Size(TileWidth, TileHeight).Clickable();

    /// <summary>
    /// The index less one centres a row of three, with offsets of -52, 0 and 52. Sockets and Stars
    /// use the same positions, so a star lies exactly over its empty socket.
    /// </summary>
    private static RectNode Stars(string name, string art) => Group(
        name, [.. Enumerable.Range(0, GameConfig.NormalLevelTotalStarNums)
            .Select(i => Picture("Star", art, 48).X((i - 1) * 52).Bottom(22))]);

    private static void Resize(Node window, float share) =>
        window.RectAt().SizeDelta = Vector2.Lerp(ChapterLockWindowDialog.TipsSize, ChapterLockWindowDialog.ListSize, share);
}
