/*
 * Registers the bare nodes that dialogs need around them: one canvas per UICanvasType value, a
 * camera and an event system, plus a plain white sprite and texture.
 */
using SkiaSharp;

namespace Kerbside.Content;

/// <summary>What every dialog stands on: the canvases, the UI camera and the input switch.</summary>
internal sealed class UiFurniture : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        foreach (var canvas in Enum.GetValues<UICanvasType>())
        {
            // Name and number both go into the path, so renaming or renumbering an enum member
            // changes it. Each pass has its own loop variable, so the lambda keeps the right
            // number for later.
            library.AddTemplate($"QVJ_UI/UICanvas_{canvas}_{(int)canvas}", () => Canvas.Create("Canvas", (int)canvas));
        }

        // The orthographic size is half the view's height in world units: 1080 pixels at 100 to
        // the unit would give 5.4. The camera starts disabled and must be switched on.
        library.AddTemplate("QVJ_UI/UICamera", () => new Node("UICamera") { Position = new Vector3(0, 0, -10) }
            .Add(new Camera
            {
                Enabled = false,
                Orthographic = true,
                OrthographicSize = Screen.Height / Canvas.PixelsPerUnit / 2,
            }).Node);
        library.AddTemplate("QVJ_UI/EventSystem", () => new Node("EventSystem").Add<EventSystem>().Node);
        library.AddShared(UITools.SPRITE_BASIC, () => new Sprite("UI_SpriteBasics", new Vector2(4), PaintWhite));
        library.AddShared(UITools.TEX_BASIC, () => new PaintedTexture(4, 4, PaintWhite));
    }

    private static void PaintWhite(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
}
