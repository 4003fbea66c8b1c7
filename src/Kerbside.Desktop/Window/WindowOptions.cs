using System.CommandLine;
using System.Globalization;

namespace Kerbside.Desktop;

public sealed record WindowOptions
{
    internal const int SmallestSide = 180;
    private const int LargestSide = 8192;

    public static (int Width, int Height) DefaultSize => (1280, 720);

    public (int Width, int Height) Size { get; init; } = DefaultSize;

    public bool Fullscreen { get; init; }

    /// <summary>Whether a frame waits for the monitor. Tools that measure or photograph do not.</summary>
    public bool VerticalSync { get; init; }

    /// <summary>None picks what suits the machine.</summary>
    public Quality? Quality { get; init; }

    /// <summary>The "--size WxH" of every command that opens a window.</summary>
    public static Option<(int Width, int Height)?> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels. [default: 1280x720]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            string text = result.Tokens[0].Value;
            if (text.Split('x', 'X') is [var across, var down] && Side(across) is int width && Side(down) is int height)
            {
                return (width, height);
            }

            result.AddError($"The size must be WxH, each from {SmallestSide} to {LargestSide}, not '{text}'.");
            return null;
        },
    };

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
