namespace Kerbside.Content;

/// <summary>The right half of a rounded outline seen from above, from the front tip to the rear tip, as X and Z.</summary>
internal static class CarPlan
{
    /// <param name="steps">How many segments the front, its corner, the side, the rear corner and the rear each get.</param>
    public static Vector2[] Outline(
        float front, BodyEnd nose, float back, BodyEnd tail, Func<float, float> halfWidth, int[] steps)
    {
        var ahead = End(front, 1, nose, halfWidth, steps[0], steps[1]);
        var behind = End(back, -1, tail, halfWidth, steps[4], steps[3]);
        behind.Reverse();
        var side = Enumerable.Range(1, steps[2] - 1).Select(i => float.Lerp(ahead[^1].Y, behind[0].Y, (float)i / steps[2]));
        return [.. ahead, .. side.Select(z => new Vector2(halfWidth(z), z)), .. behind];
    }

    /// <summary>The outward direction at one of an outline's points.</summary>
    public static Vector2 Normal(Vector2[] outline, int index)
    {
        if (index == 0 || index == outline.Length - 1)
        {
            return new(0, index == 0 ? 1 : -1);
        }

        var along = Vector2.Normalize(outline[index + 1] - outline[index])
            + Vector2.Normalize(outline[index] - outline[index - 1]);
        return Vector2.Normalize(new(-along.Y, along.X));
    }

    private static List<Vector2> End(
        float tip, float sign, BodyEnd end, Func<float, float> halfWidth, int faceSteps, int cornerSteps)
    {
        float half = halfWidth(tip - sign * end.Sweep);
        float flank = tip - sign * (end.Sweep + end.Corner);
        var points = Enumerable.Range(0, faceSteps + 1).Select(i => Face((half - end.Corner) * i / faceSteps)).ToList();
        var (from, corner, to) = (points[^1], Face(half), new Vector2(halfWidth(flank), flank));
        for (int i = 1; i <= cornerSteps; i++)
        {
            float t = (float)i / cornerSteps;
            points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
        }

        return points;

        Vector2 Face(float x) => new(x, tip - sign * end.Sweep * x * x / (half * half));
    }
}
