namespace Kerbside.Game;

/// <summary>A bar that fills by its width, so that a sliced picture keeps both its ends.</summary>
public sealed class FilledHorizontalImgBar(Image img, float width)
{
    public Image Img => img;

    public RectNode RectTransform => img.RectNode;

    public float FillAmount => RectTransform.Width / width;

    public void SetFillAmount(float per) =>
        RectTransform.SizeDelta = RectTransform.SizeDelta with { X = Maths.Clamp01(per) * width };
}
