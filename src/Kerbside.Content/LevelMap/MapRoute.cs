namespace Kerbside.Content;

/// <summary>The map's road: a zigzag of equal legs with two levels on each. Points are X and Z.</summary>
internal static class MapRoute
{
    public const float NodeSpacing = LevelManager.IntervalAxisX / LevelManager.ParkingNumsPerOnePrefab;

    /// <summary>How far a leg reaches along X, and along Z.</summary>
    public const float Leg = 2 * NodeSpacing;

    /// <summary>From one near corner to the next.</summary>
    public const float Period = 2 * Leg;

    public const float ChapterLength = GameConfig.LevelNumsPerChapter * NodeSpacing;
    public const int Chapters = GameConfig.TotalLevelNums / GameConfig.LevelNumsPerChapter;

    /// <summary>The corner before level 1. Every chapter begins at such a near corner.</summary>
    public const float StartX = 4.23f;

    public const float NearZ = 6.51f;
    public const float FarZ = NearZ + Leg;
    public const float Height = 0.09f;

    /// <summary>Puts a leg's second level 3.25 before its corner, which is how far the marker drives before it turns.</summary>
    private const float FirstNodeOffset = NodeSpacing - 3.25f / 1.41421356f;

    public static float ChapterStart(int index) => StartX + index * ChapterLength;

    /// <summary>Counted from 0. The land before the first and after the last belongs to them.</summary>
    public static int ChapterAt(float x) => Math.Clamp((int)MathF.Floor((x - StartX) / ChapterLength), 0, Chapters - 1);

    public static float ZAt(float x) => FarZ - MathF.Abs(Maths.Repeat(x - StartX, Period) - Leg);

    /// <summary>Whether the road leads away from the camera here.</summary>
    public static bool RunsAwayAt(float x) => Maths.Repeat(x - StartX, Period) < Leg;

    public static Vector3 NodeAt(int sort)
    {
        float x = StartX + FirstNodeOffset + (sort - 1) * NodeSpacing;
        return new Vector3(x, Height, ZAt(x));
    }

    public static float DistanceTo(float x, float z)
    {
        // By symmetry the nearest leg is the one that covers this X.
        var point = new Vector2(ZAt(x) - NearZ, z - NearZ);
        return Vector2.Distance(point, new Vector2(Math.Clamp((point.X + point.Y) / 2, 0, Leg)));
    }
}
