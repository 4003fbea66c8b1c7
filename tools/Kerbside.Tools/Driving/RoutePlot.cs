/*
 * Save fits a bitmap around the trail and waypoints, sets up the canvas so that everything can be
 * drawn in metres, and writes a PNG. Draw lays down the shapes in order, so later ones cover
 * earlier ones and the car's outlines end up on top.
 */
using SkiaSharp;

namespace Kerbside.Tools;

/// <summary>A drive from above: obstacles in grey, lanes in orange, and the car's trail in blue, or red in reverse.</summary>
public sealed class RoutePlot(Course course, IReadOnlyList<Waypoint> waypoints, IReadOnlyList<CarPose> trail)
{
    private const float PixelsPerMetre = 12;
    private const float Border = 10;
    private const int PosesPerOutline = 6;

    public void Save(string path)
    {
        // Obstacles and lanes don't widen the picture; whatever lies beyond the border is cut off.
        // At least one point is needed, as Aggregate throws on an empty list.
        var points = trail.Select(pose => pose.Point).Concat(waypoints.Select(waypoint => waypoint.Point)).ToList();
        var min = points.Aggregate(Vector2.Min) - new Vector2(Border);
        var max = points.Aggregate(Vector2.Max) + new Vector2(Border);
        using var bitmap = new SKBitmap((int)((max - min).X * PixelsPerMetre), (int)((max - min).Y * PixelsPerMetre));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // Y is flipped because bitmap rows run downward. The shift follows the scaling and so is
        // in metres: it puts the point (min.X, max.Y) in the top left corner.
        canvas.Scale(PixelsPerMetre, -PixelsPerMetre);
        canvas.Translate(-min.X, -max.Y);
        Draw(canvas);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private void Draw(SKCanvas canvas)
    {
        Shapes(course.Lanes, SKColors.Bisque);
        Shapes(course.Field.Obstacles, SKColors.DimGray);
        Shapes(waypoints.Where(each => each.IsBay).Select(AreaOf), SKColors.LightGreen);
        Shapes(waypoints.Where(each => !each.IsBay).Select(AreaOf), SKColors.Gold);
        // Starts at 1 because the direction comes from the pose before. A car that hasn't moved
        // since then is drawn as reversing.
        for (int i = 1; i < trail.Count; i += PosesPerOutline)
        {
            bool forward = trail[i - 1].Relative(trail[i].Point).X > 0;
            Shapes([course.Car.At(trail[i])], forward ? SKColors.RoyalBlue : SKColors.Crimson, SKPaintStyle.Stroke);
        }

        void Shapes(IEnumerable<Footprint> shapes, SKColor color, SKPaintStyle style = SKPaintStyle.Fill)
        {
            using var paint = new SKPaint { Color = color, Style = style, IsAntialias = true };
            foreach (var shape in shapes)
            {
                using var outline = new SKPathBuilder();
                outline.AddPoly([.. shape.Corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
                using var path = outline.Detach();
                canvas.DrawPath(path, paint);
            }
        }
    }

    private static Footprint AreaOf(Waypoint waypoint) => waypoint.IsBay
        ? Footprint.Strip(waypoint.Place, -BayMarker.Length / 2, BayMarker.Length / 2, BayMarker.Width / 2)
        : Footprint.Strip(waypoint.Place, -StarPickup.Reach, StarPickup.Reach, StarPickup.Reach);
}
