using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>Packs small pictures into shared pages, shelf by shelf. A large picture gets a texture of its own.</summary>
internal sealed class Atlas(IUiTextures textures)
{
    /// <summary>Clear pixels around every picture, so that filtering never reaches a neighbour.</summary>
    public const int Margin = 1;

    private const int PageSize = 2048;
    private const int MaxSharedHeight = 420;
    private const int MaxSharedArea = 200_000;
    private const int WhiteSize = 4;
    private const int ShelfStep = 8;

    /// <summary>
    /// Pages' worth of texture memory at a 1280x720 picture, past which whatever is still in use is painted afresh.
    /// Rasters grow with the square of the picture's height, and so does the budget.
    /// </summary>
    private const float LeastPages = 2;
    private const float LeastPagesHeight = 720f / 1080;

    private readonly List<uint> _pages = [];
    private readonly List<uint> _singles = [];
    private readonly List<Shelf> _shelves = [];
    private int _freeTop = PageSize;
    private long _pixels;
    private long _budget = (long)(LeastPages * PageSize * PageSize);

    /// <summary>A spot that is white on every page, so that plain colour can join any page's batch.</summary>
    public static Rect WhiteUv => new(WhiteSize / 2f / PageSize, WhiteSize / 2f / PageSize, 0, 0);

    public bool IsOverBudget => _pixels > _budget;

    /// <summary>A clear bitmap for a picture of this size and its margin.</summary>
    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width + 2 * Margin, height + 2 * Margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public bool IsPage(uint texture) => _pages.Contains(texture);

    /// <param name="bitmap">From <see cref="NewBitmap"/>.</param>
    public Patch Add(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        bool isShared = width <= PageSize && height <= MaxSharedHeight && width * height <= MaxSharedArea;
        var (texture, x, y) = isShared ? Reserve(width, height) : (NewTexture(_singles, width, height), 0, 0);
        textures.Upload(texture, x, y, width, height, bitmap.GetPixelSpan());
        var textureSize = isShared ? new Vector2(PageSize) : new Vector2(width, height);
        return new Patch(texture, new Vector2(width - 2 * Margin, height - 2 * Margin), Rect.FromCorners(
            new Vector2(x + Margin, y + height - Margin) / textureSize,
            new Vector2(x + width - Margin, y + Margin) / textureSize));
    }

    /// <summary>
    /// Sets the budget after everything in sight was painted afresh: the least for the picture's scale, and never less
    /// than a page beyond what is in sight, so that a screen that needs more is not painted afresh frame after frame.
    /// </summary>
    /// <param name="pixelScale">Real pixels to a logical one.</param>
    public void LeaveRoom(float pixelScale)
    {
        float scale = Math.Max(1, pixelScale / LeastPagesHeight);
        _budget = Math.Max((long)(LeastPages * scale * scale * PageSize * PageSize), _pixels + (long)PageSize * PageSize);
    }

    public void Clear()
    {
        _pages.ForEach(textures.Delete);
        _singles.ForEach(textures.Delete);
        _pages.Clear();
        _singles.Clear();
        _shelves.Clear();
        (_freeTop, _pixels) = (PageSize, 0);
    }

    private (uint Texture, int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf =
            _shelves.Find(open => open.Height >= height && open.Height <= shelfHeight * 1.3f && open.Used + width <= PageSize)
            ?? AddShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private Shelf AddShelf(int height)
    {
        if (_freeTop + height > PageSize)
        {
            Span<byte> white = stackalloc byte[WhiteSize * WhiteSize * 4];
            white.Fill(byte.MaxValue);
            textures.Upload(NewTexture(_pages, PageSize, PageSize), 0, 0, WhiteSize, WhiteSize, white);
            _freeTop = WhiteSize;
        }

        _shelves.Add(new Shelf(_pages[^1], _freeTop, height));
        _freeTop += height;
        return _shelves[^1];
    }

    private uint NewTexture(List<uint> owner, int width, int height)
    {
        _pixels += width * height;
        owner.Add(textures.Create(width, height));
        return owner[^1];
    }

    private sealed record Shelf(uint Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
