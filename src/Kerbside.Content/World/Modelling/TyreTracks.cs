namespace Kerbside.Content;

/// <summary>The ruts that wheels leave in loose ground.</summary>
internal static class TyreTracks
{
    private const float Width = 2.6f;

    /// <param name="path">X and Z, about two metres apart.</param>
    /// <param name="heightAt">The ground's height where it is not level.</param>
    public static void Lay(ModelBuilder m, IReadOnlyList<Vector2> path, Func<float, float, float>? heightAt = null)
    {
        // A straight ribbon has to clear the creases of uneven ground between its corners.
        float lift = heightAt == null ? ModelBuilder.MarkLift : 0.05f;
        var mesh = m.On(Surface.Marks, Color.White);
        mesh.UvRect = GroundArt.Ruts;
        for (int i = 1; i < path.Count; i++)
        {
            mesh.Color = Color.White.WithAlpha(0.75f + 0.25f * LandNoise.At(path[i].X, path[i].Y, 12));
            mesh.Quad(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
        }

        Vector3 Edge(int i, int side)
        {
            var ahead = Vector2.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            var at = path[i] + new Vector2(ahead.Y, -ahead.X) * side * Width / 2;
            return new Vector3(at.X, (heightAt?.Invoke(at.X, at.Y) ?? 0) + lift, at.Y);
        }
    }
}
