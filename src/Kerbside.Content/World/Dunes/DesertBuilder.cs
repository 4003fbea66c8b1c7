/*
 * Builds the scenery of one desert from the heights and distances that a DuneField supplies. Build
 * lays the sand, the far dunes and the ring of cliffs, then tyre tracks, scattered things, an
 * optional spring and a tent by each pad. Scatter picks free spots and Stand sets things on the
 * ground there, so both depend on the field and not on the mesh. Nearly all steps draw from the
 * builder's Dice, so adding or reordering draws changes everything placed later.
 */
using static Kerbside.Content.DuneField;

namespace Kerbside.Content;

/// <summary>Turns a <see cref="DuneField"/> into sand to drive on, ringed by cliffs and strewn with rocks and plants.</summary>
internal sealed class DesertBuilder(ModelBuilder m, DuneField field)
{
    private const float CliffRadius = 5.5f;
    private const float SpringRadius = 7;
    /// <summary>
    /// Comes to 63. A cliff of radius 5.5 moved 0.6 inwards still ends at 56.9, outside the open
    /// sand.
    /// </summary>
    private const float RingRadius = OpenRadius + CliffRadius + 1.5f;

    private static readonly Color LooseSand = Color.Hex(0xFCD898);
    private static readonly Color DeepSand = Color.Hex(0xF0B878);
    private static readonly Color PackedSand = Color.Hex(0xE0B484);

    public void Build(Desert desert)
    {
        m.Reach = new Vector2(Extent);
        Sand();
        Horizon();
        Cliffs(desert == Desert.Stony ? 6 : 3);
        foreach (float wander in (float[])[1.3f, -1.5f])
        {
            // The first point is appended again to close the loop. The opposite signs of wander
            // part the two trails, and the noise makes them drift instead of running parallel.
            var path = field.Track.Append(field.Track[0]).Select(point => new Vector2(
                point.X + wander * (0.6f + LandNoise.At(point.X, point.Z, 19, 1)),
                point.Z + wander * LandNoise.At(point.X, point.Z, 19, 2)));
            TyreTracks.Lay(m, [.. path], field.HeightAt);
        }

        Scatter(desert == Desert.Stony ? 95 : 36, 1.9f, thing => Rocks.Boulder(thing, m.Dice.Range(0.5f, 1.8f)));
        Scatter(
            desert == Desert.Stony ? 14 : 3,
            4.5f,
            thing => Rocks.Cliff(thing, m.Dice.Range(2.2f, 3.6f), m.Dice.Range(2.5f, 4.5f)));
        Scatter(26, 1, desert == Desert.Green ? Plants.Palm : Plants.Cactus);
        // A clearance of -2 allows tufts from 3 m off the centre line, as the track's half width
        // is 5.
        Scatter(desert == Desert.Green ? 190 : 130, -2, Plants.Tuft);
        Scatter(120, -3.5f, Pebble);
        if (desert == Desert.Green)
        {
            Spring();
        }

        foreach (var pad in field.Pads)
        {
            // Moves 10 m from the pad's centre, directly away from the origin, and turns the tent
            // to that bearing: a pad at 30, 40 puts it at 36, 48 with a yaw of about 37 degrees. A
            // pad at the origin would have no direction.
            var outside = pad + Vector3.Normalize(pad) * (PadRadius + 4);
            Stand(DesertProps.Tent, outside.X, outside.Z, MathF.Atan2(pad.X, pad.Z) * Maths.RadToDeg);
        }
    }

    private static void Pebble(ModelBuilder m) => m.On(Surface.Rock, m.Dice.Pick(0xB88464u, 0xD8B090u, 0x9C8070u))
        .Frustum(new(0, -0.06f, 0), new(0.42f, 0.3f), new(0.22f, 0.12f), 0.17f);

    /// <summary>A walled pool in the middle of the basin.</summary>
    private void Spring()
    {
        for (int i = 0; i < 21; i++)
        {
            var at = Rotations.Yaw(i * 360 / 21f).Rotate(Vector3.UnitZ * (SpringRadius + m.Dice.Range(0.2f, 0.9f)));
            // Every third plant is a palm, which makes 7 palms and 14 shrubs.
            Stand(i % 3 == 0 ? Plants.Palm : Plants.Shrub, at.X, at.Z, i * 70, m.Dice.Range(1, 1.4f));
        }

        // Opened only after the planting, because Stand passes heights of its own. The heights
        // below count from 0.7 above the sand.
        using var frame = m.At(0, 0, y: field.HeightAt(0, 0) + 0.7f);
        // The wall goes down to -4 so that no gap opens under it where the sand is uneven.
        m.On(Surface.Bricks, 0xF4DCB4).Lathe(
            [new(SpringRadius, -4), new(SpringRadius, 0.5f), new(SpringRadius - 0.7f, 0.5f), new(SpringRadius - 0.7f, 0)], 18);
        // The water reaches 0.2 into the wall, whose inner face is at 6.3, so no slit shows
        // between them.
        m.On(Surface.Water, 0x38C0CC).Lathe([new(SpringRadius - 0.5f, 0.25f), new(0, 0.25f)], 18);
        // From -4 and 4.5 high, the solid ends level with the rim at 0.5.
        m.Put(thing => thing.RoundSolid(SpringRadius, 4.5f), 0, 0, y: -4);
    }

    private void Sand()
    {
        var sand = new MeshBuilder();
        // Vertices fall on the field's own height samples, every 2 m from -72 to 72, so the mesh
        // has the shape that HeightAt describes.
        ModelBuilder.Grid(sand, Cells, Cells, (column, row) =>
        {
            var (x, z) = (column * Cell - Extent, row * Cell - Extent);
            // Taking 3 off the pad distance widens the packed sand there: it starts to give way 5
            // m from a pad's centre, but 2 m from the track's line. The noise added below frays
            // the border.
            float fromTraffic = MathF.Min(field.DistanceToTrack(x, z), field.DistanceToPad(x, z) - 3);
            var colour = Color.Lerp(PackedSand, WildColour(x, z), LandNoise.Ramp(2, 5.5f, fromTraffic + LandNoise.At(x, z, 4)));
            return sand.AddVertex(new(x, field.HeightAt(x, z), z), field.NormalAt(x, z), color: colour);
        });
        m.Terrain = sand.Build();
        m.On(Surface.Sand, Color.White).Append(m.Terrain);
    }

    /// <summary>
    /// Height brightens the sand: a crest 2 m up moves 0.2 further towards the loose colour.
    /// </summary>
    private Color WildColour(float x, float z) =>
        Color.Lerp(DeepSand, LooseSand, 0.45f + 0.4f * LandNoise.At(x, z, 13, 5) + 0.1f * field.WildHeight(x, z));

    /// <summary>Rings of ever larger dunes from behind the cliffs to the haze, and table mountains on them.</summary>
    private void Horizon()
    {
        const int sides = 48;
        float[] radii = [RingRadius + 2, 80, 100, 125, 160, 210, 290, 420];
        // Reversed, so the loft runs from the outermost ring to the innermost.
        var rings = Enumerable.Reverse(radii).Select(radius => Enumerable.Range(0, sides).Select(side =>
        {
            var (z, x) = MathF.SinCos(side * MathF.Tau / sides);
            (x, z) = (x * radius, z * radius);
            float swell = LandNoise.Ramp(RingRadius, 150, radius) * (11 + 9 * LandNoise.At(x, z, 38, 9));
            // Only the ring at 65 lies within Extent, 7 m inside the edge of the sand square. It
            // is raised by 1 instead of 5 to stay low where the two overlap.
            return new Vector3(x, swell + (radius < Extent ? 1 : 5), z);
        }).ToArray());
        m.On(Surface.Sand, Color.Lerp(DeepSand, LooseSand, 0.6f)).Loft([.. rings], creaseAngle: 60);
        for (int bearing = 0; bearing < 360; bearing += 36)
        {
            // Ten mesas stand 36 degrees apart, and a shift of up to 12 either way keeps at least
            // 12 degrees between neighbours' bearings.
            using var frame = m.At(0, 0, bearing + m.Dice.Range(-12, 12));
            m.Put(thing => Rocks.Mesa(thing, m.Dice.Range(14, 34), m.Dice.Range(34, 58)), 0, m.Dice.Range(160, 240));
        }
    }

    private void Cliffs(float usualHeight)
    {
        const int count = 52;
        for (int i = 0; i < count; i++)
        {
            var (x, z) = MathF.SinCos(i * MathF.Tau / count);
            float radius = RingRadius + m.Dice.Range(-0.6f, 1.2f);
            float height = usualHeight * (1 + 0.35f * LandNoise.At(i, 0, 3)) + m.Dice.Range(0.4f, 2);
            // 52 cliffs on this ring stand about 7.6 m apart, less than their width of 11, so they
            // close into a wall.
            Stand(thing => Rocks.Cliff(thing, CliffRadius, height), x * radius, z * radius, m.Dice.Range(0, 360));
        }
    }

    /// <param name="clearance">Metres kept beyond the track's edge; below 0 for what may grow on its shoulders.</param>
    private void Scatter(int count, float clearance, Action<ModelBuilder> thing)
    {
        // Tries random spots and counts only those that are used, so the clearance must leave some
        // ground free or the loop can't end.
        while (count > 0)
        {
            var at = new Vector2(m.Dice.Range(-1, 1), m.Dice.Range(-1, 1)) * OpenRadius;
            float room =
                MathF.Min(field.DistanceToTrack(at.X, at.Y) - TrackHalfWidth, field.DistanceToPad(at.X, at.Y) - PadRadius - 1);

            // Most of it goes where the chase camera passes.
            bool isWanted = room > clearance && (room < clearance + 5 || m.Dice.Chance(0.3f));
            // The length test cuts off the corners of the square and keeps the middle 9 m clear,
            // whether or not there is a spring.
            if (isWanted && at.Length() is > SpringRadius + 2 and < OpenRadius)
            {
                Stand(thing, at.X, at.Y, m.Dice.Range(0, 360), m.Dice.Range(0.85f, 1.1f));
                count--;
            }
        }
    }

    /// <summary>
    /// Things are modelled around their own origin, which lands on the sand at x, z.
    /// </summary>
    private void Stand(Action<ModelBuilder> thing, float x, float z, float yaw, float scale = 1) =>
        m.Put(thing, x, z, yaw, field.HeightAt(x, z), scale);
}
