namespace Kerbside.Content;

/// <summary>Lines through points on a level's plan.</summary>
public static class Polyline
{
    /// <summary>The same ends, with the corners cut off as a driver would.</summary>
    public static List<Vector2> Rounded(List<Vector2> points)
    {
        for (int pass = 0; pass < 4; pass++)
        {
            var cuts = points.Zip(points.Skip(1), (a, b) => new[] { Vector2.Lerp(a, b, 0.25f), Vector2.Lerp(a, b, 0.75f) });
            points = [points[0], .. cuts.SelectMany(pair => pair), points[^1]];
        }

        return points;
    }

    /// <summary>Evenly spaced from the first point on, each heading along the line.</summary>
    public static IEnumerable<Spot> Along(List<Vector2> points, float spacing)
    {
        float due = 0;
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            float length = Vector2.Distance(from, to);
            for (; due <= length; due += spacing)
            {
                yield return Spot.Facing(from, to).Move(0, due);
            }

            due -= length;
        }
    }
}
