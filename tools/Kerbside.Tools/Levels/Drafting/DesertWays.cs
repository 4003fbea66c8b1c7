namespace Kerbside.Tools;

/// <summary>The centre lines of off-road trails. They run between pads, which are given by their numbers.</summary>
internal static class DesertWays
{
    /// <summary>Metres from one spot of a line to the next.</summary>
    public const float Spacing = 2;

    private const int Tries = 30_000;

    // Degrees: of the ground, and of the turn from one spot to the next.
    private const float SteepestSlope = 22;
    private const float SharpestTurn = 14;

    /// <param name="direction">1 for clockwise, -1 for the other way.</param>
    public static Func<Site, Random, List<Spot>> OnTrack(int from, int to, int direction) => (site, _) =>
    {
        List<Vector2> track = [.. site.Dunes!.Track.Select(Plan)];
        int first = IndexOfPad(from);
        int steps = ((IndexOfPad(to) - first) * direction + track.Count) % track.Count;
        return LineThrough(
            [.. Enumerable.Range(0, steps + 1).Select(step => track[(first + step * direction + track.Count) % track.Count])]);

        int IndexOfPad(int pad) => track.Index().MinBy(point => Vector2.Distance(point.Item, Plan(site.Dunes.Pads[pad]))).Index;
    };

    /// <summary>Over the open dunes: of many lines that can be driven, the one with the most climbing.</summary>
    public static Func<Site, Random, List<Spot>> CrossCountry(int from, int to, float length) => (site, dice) =>
        Enumerable.Range(0, Tries)
            .Select(_ => Enumerable.Range(0, dice.Next(2, 5))
                .Select(_ => new Spot(0, 0, dice.Range(0, 360)).Move(0, dice.Range(8, 54)).Point))
            .Select(bends => LineThrough(Polyline.Rounded([Plan(site.Dunes!.Pads[from]), .. bends, Plan(site.Dunes.Pads[to])])))
            .Where(line => MathF.Abs(line.Count * Spacing - length) < length / 5 && CanBeDriven(site, line))
            .MaxBy(line => line.Zip(line.Skip(1), (a, b) => MathF.Abs(site.HeightAt(a.X, a.Z) - site.HeightAt(b.X, b.Z))).Sum())
        ?? throw new InvalidOperationException($"There is no way across {site} from pad {from} to pad {to}.");

    /// <summary>Metres to the nearest of the site's own rocks, plants and tents.</summary>
    public static float RoomAt(Site site, Vector2 point) => site.Model.Solids.Where(solid => !solid.IsGround)
        .Min(solid => Vector2.Distance(Plan(solid.Centre), point) - MathF.Max(solid.Size.X, solid.Size.Z) / 2);

    private static bool CanBeDriven(Site site, List<Spot> line) =>
        line.Zip(line.Skip(1)).All(pair => MathF.Abs(Maths.DeltaAngle(pair.First.Yaw, pair.Second.Yaw)) < SharpestTurn)
        && line.TrueForAll(spot => Maths.Angle(site.Dunes!.NormalAt(spot.X, spot.Z), Vector3.UnitY) < SteepestSlope)
        && line.Index().All(spot => line.Skip(spot.Index + 12).All(later => Vector2.Distance(later.Point, spot.Item.Point) > 14))
        && line.TrueForAll(spot => RoomAt(site, spot.Point) > 1.2f);

    private static List<Spot> LineThrough(List<Vector2> points) => [.. Polyline.Along(points, Spacing)];

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);
}
