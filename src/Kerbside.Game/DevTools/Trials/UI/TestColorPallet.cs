namespace Kerbside.Game;

/// <summary>Makes a texture of five upright bands of colour, the size of a rectangle. It does not show it.</summary>
public sealed class TestColorPallet : Component
{
    private static readonly Color[] RowColors =
        [Color.Black, TrialColors.Blue, TrialColors.Red, TrialColors.Yellow, TrialColors.Green];

    /// <summary>Pixels of a band and the gap after it.</summary>
    private int _pitch;

    public required RectNode TransRefer { get; init; }

    /// <summary>Pixels of a gap, and of the black margin on the left.</summary>
    public int interval { get; init; } = 5;

    public PaintedTexture Texture { get; private set; } = null!;

    /// <summary>The band that a column of pixels lies in, or -1.</summary>
    public int GetNums(int pixel)
    {
        var (band, within) = Math.DivRem(pixel - interval, Math.Max(1, _pitch));
        return pixel >= interval && band < RowColors.Length && within < _pitch - interval ? band : -1;
    }

    protected override void OnCreate()
    {
        Log.Info($"{TransRefer.Height}");
        int width = (int)TransRefer.Width;
        _pitch = (width - interval) / RowColors.Length;
        Texture = PixelPicture.Of(width, (int)TransRefer.Height, (x, _) =>
            x < interval ? Color.Black : GetNums(x) is >= 0 and var band ? RowColors[band] : Color.Clear);
    }
}
