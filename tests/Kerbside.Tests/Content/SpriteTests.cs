/*
 * Finds the sprite paths by reflection, from the constants of each type called Art, Glyph or Skin,
 * and paints each sprite on a small canvas to see that it leaves a mark.
 */
using SkiaSharp;

namespace Kerbside.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void EverySpriteThatTheKitNamesExistsAndPaintsSomething()
    {
        using var game = TestGame.Empty();
        // Each public field of these types must be a string constant: reading the raw value of any
        // other field throws.
        var paths = typeof(GameContent).Assembly.GetTypes()
            .Where(type => type.Name is "Art" or "Glyph" or "Skin")
            .SelectMany(type => type.GetFields())
            .Select(field => (string)field.GetRawConstantValue()!);

        // Assert.All passes on an empty list, so a renamed type could otherwise go unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            using var bitmap = new SKBitmap(16, 16);
            using var canvas = new SKCanvas(bitmap);
            // Starts from full transparency, so that any opaque pixel comes from the sprite.
            canvas.Clear();
            Assert.IsType<Sprite>(Resources.Load<Sprite>(path)).Paint(canvas, SKRect.Create(16, 16));
            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }
}
