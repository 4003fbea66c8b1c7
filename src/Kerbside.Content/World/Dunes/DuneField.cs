namespace Kerbside.Content;

/// <summary>The shape of a desert basin: dunes, with a closed track graded through them and level pads along it.</summary>
public sealed class DuneField
{
    /// <summary>The sand within this distance of the origin is open; cliffs stand beyond.</summary>
    public const float OpenRadius = 56;

    /// <summary>Within this distance of a pad's centre the ground is exactly level at 0.</summary>
    public const float PadRadius = 6;

    /// <summary>Nothing fixed stands within this distance of the track's centre line.</summary>
    public const float TrackHalfWidth = 5;

    /// <summary>Metres between the height samples, and half the side of the square that they cover.</summary>
    internal const float Cell = 2;
    internal const float Extent = 72;
    internal const int Cells = (int)(2 * Extent / Cell);

    private const float TrackStep = 2;

    private readonly int _seed;
    private readonly float _duneHeight;
    private readonly Vector4[] _line;
    private readonly Lazy<float[,]> _heights;
    private readonly Lazy<Vector3[]> _track;

    /// <param name="bends">The points that the track runs through: position, and in W its side slope in degrees.</param>
    internal DuneField(int seed, float duneHeight, Vector4[] bends)
    {
        (_seed, _duneHeight) = (seed, duneHeight);
        _line = [.. Smooth(bends)];
        _heights = new(SampleHeights);
        _track = new(() => Array.ConvertAll(_line, point => new Vector3(point.X, HeightAt(point.X, point.Z), point.Z)));
        Pads = [.. bends.Where(bend => bend.Y == 0).Select(bend => bend.AsVector3())];
    }

    /// <summary>The centre line of the loop on the ground, clockwise from the first pad, about 2 m from point to point.</summary>
    public IReadOnlyList<Vector3> Track => _track.Value;

    /// <summary>In the order in which the track passes them.</summary>
    public IReadOnlyList<Vector3> Pads { get; }

    /// <summary>The height of the very triangles that are drawn and driven on.</summary>
    public float HeightAt(float x, float z)
    {
        var at = Vector2.Clamp((new Vector2(x, z) + new Vector2(Extent)) / Cell, Vector2.Zero, new Vector2(Cells - 0.001f));
        var (column, row) = ((int)at.X, (int)at.Y);
        var (u, v) = (at.X - column, at.Y - row);
        float[,] h = _heights.Value;
        float between = u > v ? h[column + 1, row] : h[column, row + 1];
        var (first, last) = (h[column, row], h[column + 1, row + 1]);
        return first + (between - first) * MathF.Max(u, v) + (last - between) * MathF.Min(u, v);
    }

    public Vector3 NormalAt(float x, float z) =>
        Vector3.Normalize(new(HeightAt(x - 1, z) - HeightAt(x + 1, z), 2, HeightAt(x, z - 1) - HeightAt(x, z + 1)));

    public float DistanceToTrack(float x, float z)
    {
        float nearest = float.MaxValue;
        foreach (var point in _line)
        {
            nearest = MathF.Min(nearest, (point.X - x) * (point.X - x) + (point.Z - z) * (point.Z - z));
        }

        return MathF.Sqrt(nearest);
    }

    internal float DistanceToPad(float x, float z) => Pads.Min(pad => Vector3.Distance(pad, new Vector3(x, 0, z)));

    /// <summary>The sand as the wind left it. It goes on beyond the basin, and rises there.</summary>
    internal float WildHeight(float x, float z)
    {
        float wave = (x * 0.8f + z * 0.6f) / 30 + 0.55f * LandNoise.At(x, z, 26, _seed);
        float ridge = 1.04f - MathF.Sqrt(MathF.Pow(MathF.Sin(wave * MathF.PI), 2) + 0.07f);
        float dunes =
            _duneHeight * (ridge * (0.9f + 0.4f * LandNoise.At(x, z, 21, _seed + 1)) + 0.35f * LandNoise.At(x, z, 15, _seed + 2));
        return dunes + 3.5f * LandNoise.Ramp(OpenRadius - 8, Extent, new Vector2(x, z).Length());
    }

    private static IEnumerable<Vector4> Smooth(Vector4[] bends)
    {
        for (int i = 0; i < bends.Length; i++)
        {
            var (before, from) = (bends[(i + bends.Length - 1) % bends.Length], bends[i]);
            var (to, after) = (bends[(i + 1) % bends.Length], bends[(i + 2) % bends.Length]);
            int steps = (int)MathF.Ceiling((to - from).AsVector3().Length() / TrackStep);
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                yield return from + t / 2 * (
                    to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
            }
        }
    }

    private float[,] SampleHeights()
    {
        float[,] heights = new float[Cells + 1, Cells + 1];
        for (int column = 0; column <= Cells; column++)
        {
            for (int row = 0; row <= Cells; row++)
            {
                var (x, z) = (column * Cell - Extent, row * Cell - Extent);
                float wildness = LandNoise.Ramp(TrackHalfWidth - 1, TrackHalfWidth + 9, DistanceToTrack(x, z));
                float height = wildness < 1 ? float.Lerp(GradedHeight(x, z), WildHeight(x, z), wildness) : WildHeight(x, z);

                // A triangle is level only if all its corners are, so the flat reaches a cell's diagonal beyond the pad.
                heights[column, row] = height * LandNoise.Ramp(PadRadius + 1.5f * Cell, PadRadius + 15, DistanceToPad(x, z));
            }
        }

        return heights;
    }

    /// <summary>A weighted mean over the nearby track, so that no step forms where two stretches come close.</summary>
    private float GradedHeight(float x, float z)
    {
        float sum = 0;
        float weights = 0;
        for (int i = 0; i < _line.Length; i++)
        {
            var (point, next) = (_line[i], _line[(i + 1) % _line.Length]);
            var offset = new Vector2(x - point.X, z - point.Z);
            if (offset.LengthSquared() < 400)
            {
                float rightward = Vector2.Dot(offset, Vector2.Normalize(new Vector2(next.Z - point.Z, point.X - next.X)));
                float weight = 1 / MathF.Pow(offset.LengthSquared() + 12, 3);
                sum += weight * (point.Y - Math.Clamp(rightward, -7, 7) * MathF.Tan(point.W * Maths.DegToRad));
                weights += weight;
            }
        }

        return sum / weights + 0.22f * LandNoise.At(x, z, 6, _seed + 3);
    }
}
