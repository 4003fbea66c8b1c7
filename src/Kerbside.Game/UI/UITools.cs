/*
 * Gathers helpers for pictures, text colour and layout that widgets and dialogs call without
 * holding any state. Most pass straight on to UtilsTools or to the RectNode itself; the greying
 * ones draw on the effects that UIEffectData has loaded.
 */
namespace Kerbside.Game;

public static class UITools
{
    /// <summary>
    /// UnloadTexture shows these two in place of the picture it lets go, one for an Image and one
    /// for a RawImage.
    /// </summary>
    public const string SPRITE_BASIC = "QVJ_UI/UI_SpriteBasics";
    public const string TEX_BASIC = "QVJ_UI/UI_TextureBasics";

    public static Sprite? LoadSprite(string path) => UtilsTools.LoadSprite(path);

    public static PaintedTexture? LoadTexture2D(string path) => UtilsTools.LoadTexture2D(path);

    public static string SetTxtColor(string color, string txtContent) => UtilsTools.SetTxtColor(color, txtContent);

    public static void SetAnchor(RectNode rectTransform, AnchorPresets anchorPresets, int offsetX, int offSetY) =>
        rectTransform.SetAnchor(anchorPresets, offsetX, offSetY);

    public static void SetPivot(RectNode rectTransform, PivotPresets pivotPreset) => rectTransform.SetPivot(pivotPreset);

    public static AnchorPresets GetAnchorPresets(RectNode rectTransform) => rectTransform.GetAnchorPresets();

    public static PivotPresets GetPivotPresets(RectNode rectTransform) => rectTransform.GetPivotPresets();

    /// <summary>Gives <paramref name="target"/> the layout and world pose of <paramref name="refer"/>.</summary>
    public static void CopyRectTransformParam(RectNode target, RectNode refer)
    {
        // The pose follows the anchors, pivot and size, so it has the last word on where the
        // target stands. The scale is copied as a local value: under a parent of another scale the
        // target looks larger or smaller than its model.
        target.AnchorMax = refer.AnchorMax;
        target.AnchorMin = refer.AnchorMin;
        target.Pivot = refer.Pivot;
        target.SizeDelta = refer.SizeDelta;
        target.SetPose(refer.Position, refer.Rotation);
        target.LocalScale = refer.LocalScale;
    }

    public static void SetGray(Button button, bool isTrue) =>
        button.Node.GetAllInChildren<Image>().ForEach(image => SetGray(image, isTrue));

    /// <summary>
    /// Turning grey off applies the default effect rather than the one the image had before, so an
    /// image with an effect of its own does not get it back. If the effect is null, the image stays
    /// as it is.
    /// </summary>
    public static void SetGray(Image image, bool isTrue) =>
        (isTrue ? UIEffectData.Instance.GrayMat : UIEffectData.Instance.UIDefaultShader)?.ApplyTo(image);

    /// <summary>Lets go of a large picture by showing a tiny shared one.</summary>
    public static void UnloadTexture(Image image) => image.Sprite = LoadSprite(SPRITE_BASIC);

    /// <inheritdoc cref="UnloadTexture(Image)"/>
    public static void UnloadTexture(RawImage rawImage) => rawImage.Texture = LoadTexture2D(TEX_BASIC);
}
