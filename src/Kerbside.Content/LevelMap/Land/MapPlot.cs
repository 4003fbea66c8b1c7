namespace Kerbside.Content;

/// <summary>What stands in one chapter. X counts from the chapter's start; the same theme always gives the same plot.</summary>
internal sealed class MapPlot
{
    /// <summary>The chapter's signboard stands in the first bend.</summary>
    public static readonly Vector2 SignPlace = new(MapRoute.Leg, 4.4f);

    private const int Variants = 6;
    private const int TriesForEach = 14;
    private const float RoadClearance = 2.1f;
    private const float Forecourt = 1.6f;

    // The first and last chapters also fill what the camera sees beyond the road's ends.
    private const float Overhang = 26;

    private readonly Dictionary<(Action<ModelBuilder>, int), (Model Model, Bounds Bounds)> _models = [];
    private readonly List<Rect> _taken = [];
    private readonly MapTheme _theme;
    private readonly Random _dice;
    private readonly float _start;
    private readonly (float From, float To) _extent;

    public MapPlot(int chapter)
    {
        (_theme, _dice, _start) = (MapThemes.All[chapter], new Random(chapter), MapRoute.ChapterStart(chapter));
        _extent = (chapter == 0 ? -Overhang : 0, MapRoute.ChapterLength + (chapter == MapRoute.Chapters - 1 ? Overhang : 0));
        _taken.Add(new Rect(_start + SignPlace.X - 4.2f, SignPlace.Y - 3.5f, 8.4f, 5.5f));
        Put(Roadside.Signboard, SignPlace.X, SignPlace.Y);
        _theme.Furnish(this);
    }

    public List<Piece> Pieces { get; } = [];

    /// <summary>Stands a thing on the ground, or afloat if there is water.</summary>
    public MapPlot Put(Action<ModelBuilder> thing, float x, float z, float yaw = 0, float scale = 1)
    {
        var (model, bounds) = ModelOf(thing, Pieces.Count % Variants);
        x += _start;
        var pose = PoseAt(new Vector3(x, MapLand.DepthAt(x, z) > 0.5f ? MapLand.WaterLevel : 0, z), yaw, scale);
        Pieces.Add(new Piece(model, pose));

        // With some open ground before it, or trees would hide it.
        var footprint = Footprint(bounds.Transformed(pose), 1);
        _taken.Add(Rect.FromCorners(footprint.Min - Vector2.UnitY * Forecourt, footprint.Max));
        return this;
    }

    /// <summary>One of a thing at each of several X positions.</summary>
    public MapPlot Line(Action<ModelBuilder> thing, float z, float yaw, float scale, params float[] places)
    {
        Array.ForEach(places, x => Put(thing, x, z, yaw, scale));
        return this;
    }

    /// <summary>Something that turns about the Z axis through <paramref name="hub"/>, once in so many seconds.</summary>
    public MapPlot Rotor(Action<ModelBuilder> thing, Vector3 hub, float seconds)
    {
        Pieces.Add(new Piece(ModelOf(thing, 0).Model, PoseAt(hub + Vector3.UnitX * _start, 0, 1), seconds));
        return this;
    }

    /// <summary>Up to so many of a thing, on free land where it hides no road.</summary>
    /// <param name="turn">The degrees by which each may be turned either way.</param>
    public MapPlot Scatter(
        Action<ModelBuilder> thing, int count, float scale = 1, float turn = 180, float near = MapLand.NearEdge,
        float far = MapLand.FarEdge)
    {
        count = (int)(count * (_extent.To - _extent.From) / MapRoute.ChapterLength);
        for (int tries = count * TriesForEach; tries > 0 && count > 0; tries--)
        {
            var (model, bounds) = ModelOf(thing, _dice.Next(Variants));
            var place = new Vector3(_start + _dice.Range(_extent.From, _extent.To), 0, _dice.Range(near, far));
            var pose = PoseAt(place, _dice.Range(-turn, turn), scale * _dice.Range(0.85f, 1.15f));
            var box = bounds.Transformed(pose);
            var footprint = Footprint(box, turn > 90 ? 0.6f : 1);
            if (IsFree(footprint, box.Max.Y) && MapLand.ThemeAt(place.X, place.Z) == _theme)
            {
                Pieces.Add(new Piece(model, pose));
                _taken.Add(footprint);
                count--;
            }
        }

        return this;
    }

    /// <summary>A thing on the inside of every far bend of the road, such as a street lamp.</summary>
    public MapPlot InBends(Action<ModelBuilder> thing, float scale)
    {
        for (float x = MapRoute.Leg; x < MapRoute.ChapterLength; x += MapRoute.Period)
        {
            Put(thing, x, MapRoute.FarZ - 5, 0, scale);
        }

        return this;
    }

    private static Matrix4x4 PoseAt(Vector3 place, float yaw, float scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.DegToRad) * Matrix4x4.CreateTranslation(place);

    private static Rect Footprint(Bounds box, float share)
    {
        var (middle, half) = (new Vector2(box.Center.X, box.Center.Z), new Vector2(box.Size.X, box.Size.Z) * share / 2);
        return Rect.FromCorners(middle - half, middle + half);
    }

    private bool IsFree(Rect area, float height)
    {
        ReadOnlySpan<Vector2> points =
            [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y), area.Center];
        foreach (var point in points)
        {
            if (MapRoute.DistanceTo(point.X, point.Y) < RoadClearance || MapLand.DepthAt(point.X, point.Y) > -0.4f)
            {
                return false;
            }
        }

        // Seen from the camera, a thing covers as much ground behind it as it is tall.
        bool hidesRoad = area.Center.Y < MapRoute.ZAt(area.Center.X)
            && area.Center.Y + height > MapRoute.ZAt(area.Center.X) - RoadClearance;
        return !hidesRoad && !_taken.Exists(other =>
            other.Min.X < area.Max.X && area.Min.X < other.Max.X && other.Min.Y < area.Max.Y && area.Min.Y < other.Max.Y);
    }

    private (Model Model, Bounds Bounds) ModelOf(Action<ModelBuilder> thing, int variant)
    {
        if (!_models.TryGetValue((thing, variant), out var known))
        {
            var model = ModelBuilder.Make(new string('~', variant * 3 + 1), _theme.LightsOn, thing);
            _models[(thing, variant)] = known = (model, model.Bounds);
        }

        return known;
    }

    /// <param name="TurnSeconds">0 for what stands still.</param>
    internal readonly record struct Piece(Model Model, Matrix4x4 Pose, float TurnSeconds = 0);
}
