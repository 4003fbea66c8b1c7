/*
 * Draws an image as quads: plain colour, a whole texture, or a sprite rasterised at the size it
 * needs. DrawImage settles the rectangle and the raster size, then draws the picture once for each
 * convex piece that CutToFill leaves of it. DrawPicture picks the kind of quads, and RasterOf
 * supplies pixels from a cache keyed by sprite and pixel size. The cuts live in the shared mesh,
 * so each piece has to remove its own before the next is made.
 */
namespace Kerbside.Engine;

public sealed partial class UiPainter
{
    private const int MaxRasterSize = 4000;
    private const int CornerSteps = 24;

    /// <summary>
    /// Entries point into the atlas's textures, so they are of no use once the atlas has been
    /// cleared.
    /// </summary>
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), SpriteRaster> _sprites = [];

    /// <summary>
    /// The largest rectangle of the given proportions that fits, centred: a square shape in a room
    /// of 200 by 100 becomes 100 by 100.
    /// </summary>
    private static Rect FitInto(Rect room, Vector2 shape)
    {
        var size = shape * Math.Min(room.Width / shape.X, room.Height / shape.Y);
        return Rect.FromCorners(room.Center - size / 2, room.Center + size / 2);
    }

    private void DrawImage(Image image, in Matrix3x2 toPixels, Vector4 color)
    {
        var rect = image.RectNode.Rect;
        float density = image.Raster.Scale * _pixelScale;
        var rasterSize = Vector2.Zero;
        if (image.Sprite is { IsSliced: true } sliced)
        {
            // How many times the borders fit along each axis, with One guarding against division
            // by zero. Borders of 40 in a length of 28 give 0.7, which the step below rounds up to
            // 17/24; Slice squeezes away the small excess.
            var room = rect.Size / Vector2.Max((sliced.Border.Total - sliced.Bleed.Total) * image.BorderScale, Vector2.One);

            // Corners that do not fit shrink alike both ways, so that they stay round; in steps, since bars grow.
            float cornerScale =
                image.BorderScale * MathF.Ceiling(Math.Min(1, Math.Min(room.X, room.Y)) * CornerSteps) / CornerSteps;
            rect = (sliced.Bleed * cornerScale).Grow(rect);
            rasterSize = sliced.Size * cornerScale;
        }
        else if (image.Sprite is { } sprite)
        {
            // The raster size comes from the remembered size, not the current one, so a rectangle
            // that is changing stretches existing pixels instead of asking for new ones each
            // frame.
            var restRect = Rect.FromCorners(Vector2.Zero, image.Raster.Size);
            rect = image.PreserveAspect ? FitInto(rect, sprite.Size) : rect;
            rasterSize = (image.PreserveAspect ? FitInto(restRect, sprite.Size) : restRect).Size;
        }

        var size = EnterRasterSpace(rect, toPixels, density, keepSize: image.Sprite is { IsSliced: false });
        var box = Rect.FromCorners(Vector2.Zero, size);
        int outerCuts = _mesh.CutCount;
        for (int piece = 0; CutToFill(image, box, piece); piece++)
        {
            DrawPicture(image.Sprite, box, rasterSize * density, color);
            // Drops this piece's cuts; left in place, the first half's cut would remove the second
            // half.
            _mesh.CutCount = outerCuts;
        }
    }

    /// <summary>Cuts to one convex piece of the filled part, or returns false if there is no such piece.</summary>
    private bool CutToFill(Image image, Rect box, int piece)
    {
        float amount = image.FillAmount;
        if (amount >= 1 || amount <= 0)
        {
            return piece == 0 && amount > 0;
        }

        if (image.Fill is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            // Cuts can only leave a convex shape, so a sweep of more than half a turn takes two
            // pieces. An amount of 0.75 is 1.5 half turns: piece 0 ends at 1, piece 1 at 1.5, and
            // piece 2 finds nothing left.
            float halfTurns = Math.Min(2 * amount, piece + 1);
            if (halfTurns <= piece)
            {
                return false;
            }

            var (sin, cos) = float.SinCosPi(halfTurns);
            float way = image.Fill == FillMethod.Clockwise ? 1 : -1;
            // The first cut keeps the half this piece lies in, the second what the sweep has
            // passed. Clockwise at 0.25 they leave the right and upper halves' overlap, so the
            // sweep starts at the top.
            _mesh.Cut(box.Center, new Vector2(piece == 0 ? way : -way, 0));
            _mesh.Cut(box.Center, new Vector2(-cos * way, sin));
            return true;
        }

        if (piece == 0)
        {
            var growth = image.Fill switch
            {
                FillMethod.LeftToRight => Vector2.UnitX,
                FillMethod.RightToLeft => -Vector2.UnitX,
                FillMethod.BottomToTop => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            // The line lies at the filled share of the box. LeftToRight at 0.3 in a width of 200
            // puts it at 100 - 40 = 60 and keeps what is left of it.
            _mesh.Cut(box.Center + growth * box.Size * (amount - 0.5f), -growth);
        }

        return piece == 0;
    }

    private void DrawPicture(Sprite? sprite, Rect box, Vector2 rasterSize, Vector4 color)
    {
        if (sprite == null)
        {
            AddPlain(box, color);
        }
        else if (sprite.Texture != null)
        {
            // The negative height turns the coordinates over: texture rows start at the top, while
            // the box is measured from the bottom.
            _mesh.AddQuad(box, new Rect(0, 1, 1, -1), textures.IdOf(sprite.Texture), color);
        }
        else if (sprite.IsSliced)
        {
            DrawSlices(RasterOf(sprite, rasterSize), box, color);
        }
        else
        {
            var raster = RasterOf(sprite, rasterSize);
            var stretch = box.Size / raster.Patch.Size;
            foreach (var part in raster.InkedParts)
            {
                var quad = Rect.FromCorners(part.Min * stretch, part.Max * stretch);
                _mesh.AddQuad(quad, raster.Patch.UvOf(part), raster.Patch.Texture, color);
            }
        }
    }

    private void DrawSlices(SpriteRaster raster, Rect box, Vector4 color)
    {
        var (patch, border) = (raster.Patch, raster.Border);
        for (int row = 0; row < 3; row++)
        {
            var (y, height, sourceY, sourceHeight) = Slice(row, box.Height, patch.Size.Y, border.Bottom, border.Top);
            for (int column = 0; column < 3; column++)
            {
                var (x, width, sourceX, sourceWidth) = Slice(column, box.Width, patch.Size.X, border.Left, border.Right);
                var slice = new Rect(x, y, width, height);
                // A middle of one colour is drawn plain, and a clear one not at all, which saves
                // blending pixels that change nothing.
                if (row != 1 || column != 1 || raster.MiddleColor is not { } middle)
                {
                    _mesh.AddQuad(slice, patch.UvOf(new Rect(sourceX, sourceY, sourceWidth, sourceHeight)), patch.Texture, color);
                }
                else if (middle.W > 0)
                {
                    AddPlain(slice, middle * color);
                }
            }
        }
    }

    /// <summary>One of three slices along an axis: where it is drawn, and which pixels it shows.</summary>
    private static (float Start, float Length, float SourceStart, float SourceLength) Slice(
        int index, float length, float sourceLength, float near, float far)
    {
        // Shrinks both ends alike if they do not fit: 20 and 20 in a length of 30 become 15 and
        // 15, leaving no middle.
        float squeeze = Math.Min(1, length / Math.Max(near + far, 1));
        return index switch
        {
            0 => (0, near * squeeze, 0, near),
            2 => (length - far * squeeze, far * squeeze, sourceLength - far, far),

            // From pixel centre to pixel centre, or the stretch would smear the neighbouring slices into it.
            _ => (near * squeeze, length - (near + far) * squeeze, near + 0.5f, sourceLength - near - far - 1),
        };
    }

    private SpriteRaster RasterOf(Sprite sprite, Vector2 size)
    {
        // At least one pixel each way, so that an empty rectangle still gives a valid bitmap; past
        // the maximum the pixels are stretched.
        size = Vector2.Clamp(RoundPixels(size), Vector2.One, new Vector2(MaxRasterSize));
        var key = (sprite, Width: (int)size.X, Height: (int)size.Y);
        if (!_sprites.TryGetValue(key, out var raster))
        {
            RasterCount++;
            _sprites[key] = raster = new SpriteRaster(sprite, key.Width, key.Height, _atlas);
        }

        return raster;
    }
}
