/*
 * Builds the passages that fit between the edges of the road, so none of them asks for ground and
 * each returns true. Positions are metres across from the centre line, with the edges at plus and
 * minus Edge, and metres along from the start. Each lambda places its props, and most mark the way
 * through with Lead; all set road.Star. Narrow, PassOnTheLeft and BuildOut hold the shared
 * geometry, and BuildOut alone decides between lawn, plain wall and filled enclosure.
 */
namespace Kerbside.Tools;

/// <summary>What stands in the way between the bays, within the width of the road.</summary>
internal static partial class Passages
{
    /// <summary>Metres along the road in which the longest car can change sides without hurry.</summary>
    private const float Swerve = 9;

    public static Situation Slalom { get; } = new("A slalom", Swerve + 1, 3 * Swerve + 1, road =>
    {
        string prop = road.Dice.Pick(road.Scenery.Obstacles);
        // At least Edge + 0.2, so a row stops 0.2 m or more short of the centre line. With Edge 3
        // and Gap 2.6 the gap is 3.2: the row runs from 0.2 to 3, and the middle of the way past
        // it is at -1.4.
        float gap = MathF.Max(road.Gap + 0.4f, road.Edge + 0.2f);
        // Rounded down, so that rows are never closer than Swerve: 10 m gives one swerve, 19 m two
        // and 28 m three. Below 10 m it would be zero, and the division by it would spoil the
        // positions.
        int swerves = (int)((road.Length - 1) / Swerve);
        for (int i = 0; i <= swerves; i++)
        {
            var (side, s) = (i % 2 == 0 ? 1 : -1, 0.5f + i * (road.Length - 1) / swerves);
            road.Across(prop, side * (gap - road.Edge), side * road.Edge, s);
            road.Lead(side * (gap / 2 - road.Edge), s - 1);
            if (i > 0)
            {
                road.Lead(0, s - (road.Length - 1) / swerves / 2, side * -25);
                // Only the first swerve sets the star; later rows leave it alone.
                road.Star ??= road.At(side * (gap / 2 - road.Edge), s + 0.6f);
            }
        }

        return true;
    });

    public static Situation Gateway { get; } = new("A gateway", 3, 4, road =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            BuildOut(road, side * road.Gap / 2, side * road.Edge, 0, road.Length);
        }

        road.Put("StopLine", 0, -0.4f);
        road.Star = road.At(0, road.Middle);
        return true;
    });

    public static Situation Alley { get; } = new("A narrow alley", 7, 18, road => Narrow(road, road.Gap));

    public static Situation Needle { get; } = new("The eye of the needle", 6, 12, road => Narrow(road, road.Gap - 0.25f));

    /// <summary>Two narrows, on opposite sides of the road.</summary>
    public static Situation Dogleg { get; } = new("A dogleg", Swerve + 7, Swerve + 14, road =>
    {
        float gap = road.Gap + 0.3f;
        // What is left after a full Swerve between the two narrows, shared equally: 3.5 m each on
        // a stretch of 16.
        float narrows = (road.Length - Swerve) / 2;
        BuildOut(road, gap - road.Edge, road.Edge, 0, narrows);
        BuildOut(road, road.Edge - gap, -road.Edge, road.Length - narrows, road.Length);
        road.Lead(gap / 2 - road.Edge, 0);
        road.Lead(0, road.Middle, 30);
        road.Star = road.At(road.Edge - gap / 2, road.Length - narrows / 2);
        return true;
    });

    public static Situation Roadworks { get; } = new("Roadworks", 9, 16, road =>
    {
        const float taper = 3;
        float inner = road.Gap + 0.5f - road.Edge;
        var hole = road.Area(inner + 0.3f, road.Edge, taper, road.Length - 0.3f);
        road.Patch(GroundPatch.Dig, hole);
        road.Draft.Say("link", "Cone", road.At(inner, taper - 0.6f).Point, road.At(road.Edge - 0.3f, 0).Point, 0.95f);
        // The fence covers the inner side and the far end; the slanting row of cones closes the
        // near end.
        road.Fence("Barrier", (inner, taper), (inner, road.Length), (road.Edge, road.Length));
        road.Put("WorksSign", road.Edge - 0.6f, taper - 0.8f);
        Fillings.Heap(road.Draft, hole.Grown(-0.1f), ["Digger", "Pipes", "Skip", "CableDrum", "BrickStack", "Barrels"]);
        PassOnTheLeft(road, inner - 0.2f);
        return true;
    });

    public static Situation DoubleParked { get; } = new("Double-parked vans", 7, 7 + 2 * (Swerve + 5), road =>
    {
        // One van up to 20 m, two from there and three from 33 m, which keeps neighbours at least
        // 13 m apart. The Max below avoids a division by zero for a single van.
        int count = 1 + (int)((road.Length - 7) / (Swerve + 4));
        foreach (var (i, place) in CopyLayout.Line(count, (road.Length - 7) / Math.Max(count - 1, 1)).Index())
        {
            var shape = road.Dice.Pick(road.Scenery.Vehicles);
            int side = i % 2 == 0 ? 1 : -1;
            float half = ParkedCars.BoundsOf(shape).Size.X / 2;
            // The second term leaves a way of Gap + 0.6 on the other side; the first keeps the van
            // 0.1 m inside the edge and wins on a narrow road. With Edge 3, Gap 2.6 and a half
            // width of 1, x is 1.2 and the way is centred on -1.4.
            float x = MathF.Min(road.Edge - half - 0.1f, road.Gap + 0.6f + half - road.Edge);
            float clear = (x - half - road.Edge) / 2;
            road.Car(shape, side * x, road.Middle + place.X, side > 0 == road.Side > 0 ? 0 : 180);
            road.Put("Cone", side * (x + 0.2f), road.Middle + place.X - 3.7f);
            road.Lead(side * clear, road.Middle + place.X - 3);
            // Overwritten on each pass, so the star ends up beside the last van.
            road.Star = road.At(side * clear, road.Middle + place.X);
        }

        return true;
    });

    /// <summary>Pairs of pillars whose gap wanders across the road.</summary>
    public static Situation Pillars { get; } = new("A colonnade", 8, 20, road =>
    {
        float aside = road.Gap / 2 + 0.55f;
        // The first limit keeps the outer pillar 0.3 m inside the edge, the second keeps the weave
        // gentle on a short stretch.
        float wander = MathF.Min(road.Edge - aside - 0.3f, road.Length / 12);
        int pairs = (int)(road.Length / 3.8f) + 1;
        for (int i = 0; i < pairs; i++)
        {
            // Needs two pairs or more. The shortest stretch, 8 m, gives three, and 20 m gives six
            // pairs 4 m apart.
            float share = i / (pairs - 1f);
            var (x, s) = (wander * float.CosPi(share), share * road.Length);
            road.Draft.Line("Pillar", road.At(x, s), 2, 2 * aside);
            road.Lead(x, s - 1, -8 * float.SinPi(share));
        }

        road.Star = road.At(0, road.Middle + 0.8f);
        return true;
    })
    { IsIndustrial = true };

    private static bool Narrow(Stretch road, float gap)
    {
        bool isCentral = road.Dice.Chance(0.5f);
        // Off centre, the left build-out is just 0.5 m deep and the right one takes the rest.
        float x = isCentral ? 0 : gap / 2 + 0.5f - road.Edge;
        BuildOut(road, x + gap / 2, road.Edge, 0, road.Length);
        BuildOut(road, x - gap / 2, -road.Edge, 0, road.Length);
        road.Lead(x, -1);
        road.Put("Arrow", x, road.Length - 1.5f);
        road.Star = road.At(x, road.Middle);
        return true;
    }

    private static void PassOnTheLeft(Stretch road, float obstacleX)
    {
        float x = (obstacleX - road.Edge) / 2;
        road.Lead(x / 2, -1.5f, -20);
        road.Lead(x, 2);
        road.Lead(x, road.Length - 1);
        road.Star = road.At(x, road.Middle + 1);
    }

    /// <summary>Fills the road from <paramref name="inner"/> out to its edge with whatever belongs in this place.</summary>
    private static void BuildOut(Stretch road, float inner, float edge, float from, float to)
    {
        string wall = road.Scenery.Wall;
        // Signed towards the edge, so the wall stands wholly outside the gap on either side: a 0.4
        // m wall at inner 1 has its middle at 1.2, and at inner -1 it is at -1.2.
        float thickness = Draft.SizeOf(wall).Z * MathF.Sign(edge - inner);
        float face = inner + thickness / 2;
        if (road.Scenery.IsPlanted && (road.Length < 5 || MathF.Abs(thickness) > 0.6f))
        {
            road.Patch(GroundPatch.Lawn, road.Area(inner, edge, from, to));
        }
        else if (MathF.Abs(edge - inner) < 1.2f)
        {
            road.Fence(wall, (face, from), (face, to));
        }
        else
        {
            // Deep enough to hold something: the wall turns back to the edge at both ends, and the
            // clutter stays clear of it.
            road.Fence(wall, (edge, from), (face, from), (face, to), (edge, to));
            Fillings.Heap(road.Draft, road.Area(inner + thickness, edge, from + 0.4f, to - 0.4f), road.Scenery.Clutter);
        }
    }
}
