namespace Kerbside.Game;

/// <summary>Shows a colour picker's square for red: saturation rises upward, brightness to the right.</summary>
public sealed class TestColor : Component
{
    public required RawImage ri { get; init; }

    public int TexPixelLength { get; init; } = 256;

    protected override void OnCreate()
    {
        float last = TexPixelLength - 1;
        ri.Texture = PixelPicture.Of(TexPixelLength, TexPixelLength, (x, y) =>
            Color.Lerp(Color.Black, Color.Lerp(Color.White, TrialColors.Red, y / last), x / last));
    }
}
